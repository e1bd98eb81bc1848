/*
 * Decides by scheme, and for plain HTTP by loopback host, whether an address may be fetched; null,
 * relative or malformed text is refused.
 */
namespace Brevane.Engine;

public static class WebAddress
{
    /// <summary>
    /// The error that an exchange ends with when it is begun without a client.
    /// </summary>
    internal const string Rule = "Only HTTPS addresses, and HTTP on this machine, are fetched.";

    /// <summary>HTTPS anywhere, plain HTTP on this machine alone.</summary>
    public static bool IsSafeToFetch(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsSafeToFetch(uri);

    /// <inheritdoc cref="IsSafeToFetch(string?)"/>
    public static bool IsSafeToFetch(Uri absolute) =>
        absolute.Scheme == Uri.UriSchemeHttps || (absolute.Scheme == Uri.UriSchemeHttp && absolute.IsLoopback);
}
