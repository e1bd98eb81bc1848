namespace Brevane.Engine;

/// <summary>One send of a request: fetched on a worker, timed and completed on the main thread.</summary>
sealed class WebExchange(WebRequest request, Action<WebRequest> completed)
{
    const int FirstErrorStatus = 400;
    const int ChunkSize = 64 * 1024;

    readonly CancellationTokenSource cancellation = new();
    readonly WorkQueue queue = Runtime.Current.Work;
    float silence;
    float elapsed;
    int heard;

    public bool IsOver { get; private set; }

    /// <param name="client">Null when the address may not be fetched.</param>
    public void Begin(HttpClient? client)
    {
        request.Exchange = this;
        if (client is null)
        {
            End(WebRequestState.Error, null, WebAddress.Rule);
            return;
        }
        request.State = WebRequestState.Processing;
        var message = Compose();
        var work = queue.Begin();
        _ = Task.Run(() => Fetch(client, message, work));
    }

    public void Advance(float seconds)
    {
        silence = Interlocked.Exchange(ref heard, 0) == 0 ? silence + seconds : 0;
        elapsed += seconds;
        if (silence >= request.Timeout || elapsed >= request.Deadline)
            Cancel(WebRequestState.TimedOut);
    }

    public void Cancel(WebRequestState state)
    {
        End(state, null, state.ToString());
        cancellation.Cancel();
    }

    HttpRequestMessage Compose()
    {
        var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
        if (request.Form is not null)
            message.Content = new FormUrlEncodedContent(request.Form);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    async Task Fetch(HttpClient client, HttpRequestMessage message, IDisposable work)
    {
        try
        {
            using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);

            // A body of unknown length may never end. It is not work to wait for: frames must go on, or it could not time out.
            // A reply without content has no body to wait for.
            if (reply.Content.Headers.ContentLength is null && reply.StatusCode != System.Net.HttpStatusCode.NoContent)
                work.Dispose();
            var response = new WebResponse((int)reply.StatusCode, await ReadBody(reply));
            End(WebRequestState.Finished, response, response.StatusCode >= FirstErrorStatus ? $"HTTP {response.StatusCode}" : null);
        }
        catch (Exception error)
        {
            End(error.InnerException is TimeoutException ? WebRequestState.ConnectionTimedOut : WebRequestState.Error, null, error.Message);
        }
        finally
        {
            message.Dispose();
            work.Dispose();
        }
    }

    async Task<byte[]> ReadBody(HttpResponseMessage reply)
    {
        var most = Math.Min(request.MostBytes, Array.MaxLength);
        if (reply.Content.Headers.ContentLength > most)
            throw TooLong();
        await using var stream = await reply.Content.ReadAsStreamAsync(cancellation.Token);
        if (reply.Content.Headers.ContentLength is { } length and > 0)
            return await ReadTold(stream, (int)length);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            if (body.Length + count > most)
                throw TooLong();
            body.Write(chunk, 0, count);
            Interlocked.Exchange(ref heard, 1);
        }
        return body.ToArray();
    }

    HttpRequestException TooLong() => new($"The reply is longer than {request.MostBytes} bytes.");

    // A body whose length is told is read straight into an array of that size: a growing buffer and its final copy cost three
    // times the file.
    async Task<byte[]> ReadTold(Stream stream, int length)
    {
        var body = new byte[length];
        var filled = 0;
        while (filled < length && await stream.ReadAsync(body.AsMemory(filled, Math.Min(ChunkSize, length - filled)), cancellation.Token) is > 0 and var count)
        {
            filled += count;
            Interlocked.Exchange(ref heard, 1);
        }
        return filled == length ? body : body[..filled];
    }

    /// <summary>The first ending counts. Safe on any thread.</summary>
    void End(WebRequestState state, WebResponse? response, string? error) => queue.Post(() =>
    {
        if (IsOver)
            return;
        IsOver = true;
        (request.Exchange, request.State, request.Response, request.Error) = (null, state, response, error);
        completed(request);
    });
}
