namespace Brevane.Engine;

/// <summary>One HTTP request, used on the main thread. Each send completes exactly once, in a later frame.</summary>
public sealed class WebRequest
{
    WebRequest(string url, Uri? address = null) => (Url, Address) = (url, address);

    public string Url { get; private set; }

    /// <summary>The address read from <see cref="Url"/> ahead of the send, if it was.</summary>
    internal Uri? Address { get; private set; }

    // Made when first asked for: most requests send none of their own.
    public Dictionary<string, string> Headers => headers ??= [];

    Dictionary<string, string>? headers;

    /// <summary>The fields to post. Null for a GET.</summary>
    public IReadOnlyDictionary<string, string>? Form { get; set; }

    /// <summary>The longest body that is taken from a server that nothing else bounds: a game's reply is far shorter.</summary>
    public const long DefaultMostBytes = 8 << 20;

    /// <summary>Seconds on the unscaled frame clock that the server may stay silent.</summary>
    public float Timeout { get; set; } = 60;

    /// <summary>
    /// Seconds on the unscaled frame clock, counted from the send, within which the whole reply must have come, however
    /// often the server speaks meanwhile. Null for none: a large download may take as long as it keeps coming.
    /// </summary>
    public float? Deadline { get; set; }

    /// <summary>The longest body that is read. A longer one, told or not, ends the send as an error before it is all in memory.</summary>
    public long MostBytes { get; set; } = DefaultMostBytes;

    /// <summary>
    /// Whether the body of a reply of told length is lent instead of given: <see cref="WebResponse.Data"/> is then empty, and
    /// <see cref="WebResponse.Body"/> holds it only until the completion callback returns. For a body that is stored as it
    /// arrives, such as a file being downloaded, which then costs no memory of its own however long it is.
    /// </summary>
    public bool LendsBody { get; set; }

    /// <summary>
    /// Reads a reply's body off the main thread, for the completion to find in <see cref="WebResponse.Read"/>: a long reply
    /// parsed on the main thread held its frame for milliseconds. Readers run one at a time on a thread of their own
    /// (<see cref="ReplyReader"/>). It must be safe to run on any thread, and is not given a body that is lent.
    /// </summary>
    public Func<WebResponse, object?>? Reader { get; set; }

    public WebRequestState State { get; internal set; }

    /// <summary>Present when the state is <see cref="WebRequestState.Finished"/>.</summary>
    public WebResponse? Response { get; internal set; }

    /// <summary>Why the last send brought no reply, or one with an error status. Null otherwise.</summary>
    public string? Error { get; internal set; }

    public bool Succeeded => State == WebRequestState.Finished && Error is null;

    internal WebExchange? Exchange { get; set; }

    // None when all were taken away: a send reads them through the interface, whose enumerator is an object.
    internal IReadOnlyDictionary<string, string>? OwnHeaders => headers is { Count: > 0 } ? headers : null;

    public static WebRequest Get(string url) => new(url);

    /// <summary>As <see cref="Get(string)"/>, with the address read ahead: a download sends a request in every frame.</summary>
    public static WebRequest Get(Uri address) => new(address.OriginalString, address);

    public static WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) => new(url) { Form = fields };

    /// <summary>
    /// Points a request that is not under way at another address, read ahead, without the headers of its own that it had:
    /// a caller that sends one request after another keeps one, as a download does, which sends one every other frame.
    /// </summary>
    public WebRequest Aim(Uri address)
    {
        if (Exchange is not null)
            throw new InvalidOperationException("The request is still under way.");
        (Url, Address) = (address.OriginalString, address);
        headers?.Clear();
        return this;
    }

    /// <summary>A completed request may be sent again.</summary>
    public WebRequest Send(Action<WebRequest> completed)
    {
        if (Exchange is not null)
            throw new InvalidOperationException("The request is still under way.");
        (State, Response, Error) = (WebRequestState.Queued, null, null);
        Runtime.Get<WebTraffic>().Start(this, completed);
        return this;
    }

    public void Abort() => Exchange?.Cancel(WebRequestState.Aborted);
}
