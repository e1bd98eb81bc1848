namespace Brevane.Game;

/// <summary>The one GET behind every content loader. It has no time-out and no retry: callers decide what a failure means.</summary>
static class ContentFetch
{
    public static bool IsAddress(string? path) => path != null && (path.Contains("http://") || path.Contains("https://"));

    public static bool IsOnDevice(FileLoadType fileLoadType, string? path) => fileLoadType == FileLoadType.LOCAL && ContentStore.Holds(path);

    /// <summary>Later gives the bytes, or null and the reason, unless the owner has been destroyed by then.</summary>
    /// <param name="savePath">Where the caller will store them, if it does. Outside the download root, the fetch fails unsent.</param>
    public static void Start(Component owner, string url, string? savePath, Action<byte[]?, string> completed)
    {
        if (savePath != null && !ContentStore.IsInside(savePath))
        {
            MainThread.Post(() => Complete(null, ContentStore.PathError));
            return;
        }
        var request = WebRequest.Get(url);
        request.Timeout = float.PositiveInfinity;
        if (Path.GetExtension(savePath) == FileConstants.EXTENTION_USM)
            request.Headers["Content-Type"] = "application/octet-stream";
        request.Send(_ =>
        {
            if (request is { Succeeded: true, Response.StatusCode: WebResponse.Ok })
                Complete(request.Response.Data, "");
            else
                Complete(null, request.Error ?? $"HTTP {request.Response?.StatusCode}");
        });

        void Complete(byte[]? bytes, string error)
        {
            if (owner.IsAlive)
                completed(bytes, error);
        }
    }
}
