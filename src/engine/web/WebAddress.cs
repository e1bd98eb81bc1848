namespace Brevane.Engine;

public static class WebAddress
{
    internal const string Rule = "Only HTTPS addresses, and HTTP on this machine, are fetched.";

    /// <summary>HTTPS anywhere, plain HTTP on this machine alone.</summary>
    public static bool IsSafeToFetch(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
