namespace Brevane.Game;

/// <summary>
/// The one GET behind every content loader. It has no retry: callers decide what a failure means. A large file may take as long
/// as it needs, but a server that stops sending fails the fetch, or a screen would wait for it for ever.
/// </summary>
static class ContentFetch
{
    /// <summary>How long a fetch may hear nothing before it has failed.</summary>
    const float Silence = 60;

    /// <summary>The longest content that is taken when no list tells its size: more than any picture, movie or sound of the game.</summary>
    public const long MostUnlisted = 64 << 20;

    /// <summary>The longest listed file that is taken: its listed size, with room for a list that is a little behind the file.</summary>
    public static long MostListed(string? listedSize) =>
        long.TryParse(listedSize, out var size) && size >= 0 ? size + size / 8 + (1 << 20) : MostUnlisted;

    public static bool IsAddress(string? path) => path != null && (path.Contains("http://") || path.Contains("https://"));

    public static bool IsOnDevice(FileLoadType fileLoadType, string? path) => fileLoadType == FileLoadType.LOCAL && ContentStore.Holds(path);

    /// <summary>Later gives the bytes, or null and the reason, unless the owner has been destroyed by then.</summary>
    /// <param name="savePath">Where the caller will store them, if it does. Outside the download root, the fetch fails unsent.</param>
    /// <param name="mostBytes">A longer body fails the fetch before it is all in memory.</param>
    public static void Start(Component owner, string url, string? savePath, Action<byte[]?, string> completed, long mostBytes = MostUnlisted) =>
        Send(owner, url, null, savePath, lends: false, mostBytes, completed, static (completed, response, error) => completed(response?.Data, error));

    /// <summary>
    /// As <see cref="Start"/>, for bytes that <paramref name="store"/> writes to <paramref name="savePath"/> at once: they are
    /// lent, valid only within the call, so that a download of many files takes no memory for each. What it needs comes
    /// as <paramref name="state"/>, so that a download makes no closures for each file.
    /// </summary>
    /// <param name="address"><paramref name="url"/> read ahead, if it was.</param>
    public static void Store<TState>(Component owner, string url, Uri? address, string savePath, TState state, Action<TState, ReadOnlyMemory<byte>?, string> store, long mostBytes) =>
        Send(owner, url, address, savePath, lends: true, mostBytes, (state, store), static (storing, response, error) => storing.store(storing.state, response?.Body, error));

    static void Send<TState>(Component owner, string url, Uri? address, string? savePath, bool lends, long mostBytes, TState state, Action<TState, WebResponse?, string> completed)
    {
        var sending = Sending<TState>.Take(owner, state, completed);
        if (savePath != null && !ContentStore.IsInside(savePath))
        {
            MainThread.Post(sending.Refused);
            return;
        }
        var request = address is null ? WebRequest.Get(url) : sending.RequestFor(address);
        request.Timeout = Silence;
        request.MostBytes = mostBytes;
        request.LendsBody = lends;
        if (Path.GetExtension(savePath.AsSpan()).SequenceEqual(FileConstants.EXTENTION_USM))
            request.Headers["Content-Type"] = "application/octet-stream";
        request.Send(sending.Heard);
    }

    /// <summary>
    /// What a fetch hands its bytes to, taken again by a later fetch once it has: a download fetches a file in every frame.
    /// Of the main thread, where requests are sent and complete.
    /// </summary>
    sealed class Sending<TState>
    {
        static readonly Stack<Sending<TState>> spare = [];

        (Component Owner, TState State, Action<TState, WebResponse?, string> Completed) waiting;

        // The request of the last fetch by address, which is over once the fetch is taken again.
        WebRequest? byAddress;

        Sending()
        {
            Heard = OnHeard;
            Refused = () => Complete(null, ContentStore.PathError);
        }

        public Action<WebRequest> Heard { get; }

        public Action Refused { get; }

        public static Sending<TState> Take(Component owner, TState state, Action<TState, WebResponse?, string> completed)
        {
            var sending = spare.TryPop(out var kept) ? kept : new();
            sending.waiting = (owner, state, completed);
            return sending;
        }

        public WebRequest RequestFor(Uri address) => byAddress is null ? byAddress = WebRequest.Get(address) : byAddress.Aim(address);

        void OnHeard(WebRequest request)
        {
            if (request is { Succeeded: true, Response.StatusCode: WebResponse.Ok })
                Complete(request.Response, "");
            else
                Complete(null, request.Error ?? $"HTTP {request.Response?.StatusCode}");
        }

        // Given back first, so that a completion that fetches again may take it.
        void Complete(WebResponse? response, string error)
        {
            var (owner, state, completed) = waiting;
            waiting = default;
            spare.Push(this);
            if (owner.IsAlive)
                completed(state, response, error);
        }
    }
}
