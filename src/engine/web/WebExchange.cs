using System.Buffers;
using System.Runtime.CompilerServices;

namespace Brevane.Engine;

/// <summary>
/// One send of a request: fetched on a worker, timed and completed on the main thread. Once it is over and its worker is done
/// with it, it may carry another send (<see cref="Reuse"/>).
/// </summary>
sealed class WebExchange(WebRequest request, Action<WebRequest> completed) : IThreadPoolWorkItem, IPosted
{
    const int FirstErrorStatus = 400;
    const int ChunkSize = 64 * 1024;

    WebRequest request = request;
    Action<WebRequest> completed = completed;
    CancellationTokenSource cancellation = new();
    readonly WorkQueue queue = Runtime.Current.Work;
    float silence;
    float elapsed;
    int heard;

    // What the worker sends, set before the exchange is queued: it is its own work item and its own mark of work out, for a
    // download sends in every frame.
    (HttpMessageInvoker Client, HttpRequestMessage Message, Func<WebResponse, object?>? Reader, ExecutionContext? Context) sending;
    int isWorkOver;

    // Set by the worker, or by the reading thread, as the last thing that it does with the exchange. The work that a send marks
    // may end before that: a body of unknown length is read on after it.
    int isLetGo;

    // A reply that waits for the reading thread, with its error, if any.
    (WebResponse Response, string? Error) unread;

    // The first ending, which the exchange carries to the main thread itself.
    (WebRequestState State, WebResponse? Response, string? Error, byte[]? Lent) ending;
    int isEnded;

    public bool IsOver { get; private set; }

    /// <summary>
    /// Whether the exchange may carry another send: it is over, and its worker has let go of it, so that nothing that the last
    /// send left running can end the next.
    /// </summary>
    public bool IsReusable => IsOver && Volatile.Read(ref isLetGo) == 1;

    /// <summary>Makes a reusable exchange the unsent exchange of another request, as a new one would be.</summary>
    public WebExchange Reuse(WebRequest next, Action<WebRequest> whenCompleted)
    {
        if (!IsReusable)
            throw new InvalidOperationException("The exchange is still under way.");
        // A source that was cancelled cannot be reset.
        if (!cancellation.TryReset())
        {
            cancellation.Dispose();
            cancellation = new();
        }
        (request, completed) = (next, whenCompleted);
        (silence, elapsed, heard) = (0, 0, 0);
        (sending, isWorkOver, isLetGo, unread, ending, isEnded, IsOver) = (default, 0, 0, default, default, 0, false);
        return this;
    }

    /// <param name="client">Null when the address may not be fetched.</param>
    /// <param name="address">The request's address, read once.</param>
    public void Begin(HttpMessageInvoker? client, Uri? address)
    {
        request.Exchange = this;
        if (client is null)
        {
            // No worker has it.
            isLetGo = 1;
            End(WebRequestState.Error, null, WebAddress.Rule);
            return;
        }
        request.State = WebRequestState.Processing;
        sending = (client, Compose(address!), request.Reader, ExecutionContext.Capture());
        queue.Enter();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    // In the sender's context, as a task that it started would be.
    void IThreadPoolWorkItem.Execute()
    {
        if (sending.Context is { } context)
            ExecutionContext.Run(context, static exchange => ((WebExchange)exchange!).Send(), this);
        else
            Send();
    }

    void Send() => _ = Fetch(sending.Client, sending.Message);

    /// <summary>The first call ends the work that the send marked.</summary>
    void EndWork()
    {
        if (Interlocked.Exchange(ref isWorkOver, 1) == 0)
            queue.Leave();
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

    HttpRequestMessage Compose(Uri address)
    {
        var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (request.Form is not null)
            message.Content = new FormUrlEncodedContent(request.Form);
        if (request.OwnHeaders is { } headers)
        {
            foreach (var (name, value) in headers)
                message.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    // The reply comes as soon as its headers are in: the handler never reads a body ahead.
    async Task Fetch(HttpMessageInvoker client, HttpRequestMessage message)
    {
        var isHandedOn = false;
        try
        {
            using var reply = await client.SendAsync(message, cancellation.Token);

            // A body of unknown length may never end. It is not work to wait for: frames must go on, or it could not time out.
            // A reply without content has no body to wait for.
            if (reply.Content.Headers.ContentLength is null && reply.StatusCode != System.Net.HttpStatusCode.NoContent)
                EndWork();
            var (response, lent) = await ReadBody(reply);
            var error = response.StatusCode >= FirstErrorStatus ? $"HTTP {response.StatusCode}" : null;
            if (sending.Reader is null || lent is not null)
            {
                End(WebRequestState.Finished, response, error, lent);
                return;
            }
            // The reading thread ends the exchange and its work.
            unread = (response, error);
            isHandedOn = true;
            ReplyReader.Read(this);
        }
        catch (Exception error)
        {
            End(error.InnerException is TimeoutException ? WebRequestState.ConnectionTimedOut : WebRequestState.Error, null, error.Message);
        }
        finally
        {
            message.Dispose();
            if (!isHandedOn)
            {
                EndWork();
                Volatile.Write(ref isLetGo, 1);
            }
        }
    }

    /// <summary>On the reading thread: reads the reply in the sender's context, as the worker did, and ends with it.</summary>
    internal void Read()
    {
        try
        {
            if (sending.Context is { } context)
                ExecutionContext.Run(context, static exchange => ((WebExchange)exchange!).ReadUnread(), this);
            else
                ReadUnread();
        }
        finally
        {
            EndWork();
            Volatile.Write(ref isLetGo, 1);
        }
    }

    void ReadUnread()
    {
        var (response, error) = unread;
        unread = default;
        response.ReadWith(sending.Reader!);
        End(WebRequestState.Finished, response, error);
    }

    /// <returns>The response, and the array that its body was lent from, if it was.</returns>
    // Pooled, as the reads below are: a download reads a body in every frame.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<(WebResponse Response, byte[]? Lent)> ReadBody(HttpResponseMessage reply)
    {
        var status = (int)reply.StatusCode;
        var most = Math.Min(request.MostBytes, Array.MaxLength);
        if (reply.Content.Headers.ContentLength > most)
            throw TooLong();
        // The handler's content is there with the headers.
        await using var stream = reply.Content.ReadAsStream(cancellation.Token);
        if (reply.Content.Headers.ContentLength is { } told and > 0)
        {
            var length = (int)told;
            if (!request.LendsBody)
            {
                var whole = new byte[length];
                var read = await ReadTold(stream, whole, length);
                return (new(status, read == length ? whole : whole[..read]), null);
            }
            var lent = ArrayPool<byte>.Shared.Rent(length);
            try
            {
                var read = await ReadTold(stream, lent, length);
                return (new(status, []) { Body = lent.AsMemory(0, read) }, lent);
            }
            catch
            {
                ArrayPool<byte>.Shared.Return(lent);
                throw;
            }
        }
        return (new(status, await ReadUntold(stream, most)), null);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<byte[]> ReadUntold(Stream stream, long most)
    {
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
    // times the file. The bytes read are counted, for a server may end the body early.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<int> ReadTold(Stream stream, byte[] body, int length)
    {
        var filled = 0;
        while (filled < length && await stream.ReadAsync(body.AsMemory(filled, Math.Min(ChunkSize, length - filled)), cancellation.Token) is > 0 and var count)
        {
            filled += count;
            Interlocked.Exchange(ref heard, 1);
        }
        return filled;
    }

    /// <summary>The first ending counts; a later one only gives back its lent array. Safe on any thread.</summary>
    /// <param name="lent">The array that the response's body was lent from, to be given back once the callback has had it.</param>
    void End(WebRequestState state, WebResponse? response, string? error, byte[]? lent = null)
    {
        if (Interlocked.Exchange(ref isEnded, 1) != 0)
        {
            if (lent != null)
                ArrayPool<byte>.Shared.Return(lent);
            return;
        }
        ending = (state, response, error, lent);
        queue.Post(this);
    }

    void IPosted.Run()
    {
        var (state, response, error, lent) = ending;
        ending = default;
        try
        {
            IsOver = true;
            (request.Exchange, request.State, request.Response, request.Error) = (null, state, response, error);
            completed(request);
        }
        finally
        {
            if (lent != null)
            {
                response!.Body = ReadOnlyMemory<byte>.Empty;
                ArrayPool<byte>.Shared.Return(lent);
            }
        }
    }
}
