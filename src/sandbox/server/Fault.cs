using System.Diagnostics;
using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>A way for one exchange to go wrong. Unless it says otherwise, the request has no effect on the server.</summary>
public sealed class Fault
{
    static readonly object DeliveryKey = new();
    static readonly object StreamKey = new();

    Fault(Func<HttpContext, Func<Task>, Task> apply) => Apply = apply;

    enum Delivery { Lost, Stalled, Damaged }

    /// <summary>Status 200 with a body that is not JSON.</summary>
    public static Fault Junk { get; } = Body("<html>out of order</html>");

    /// <summary>The request takes effect, then the connection breaks.</summary>
    public static Fault LostReply { get; } = Spoil(Delivery.Lost, takesEffect: true);

    /// <summary>The reply begins and never ends.</summary>
    public static Fault TimeOut { get; } = Spoil(Delivery.Stalled, takesEffect: false);

    /// <summary>The request takes effect, and its reply comes only after the client has stopped waiting.</summary>
    public static Fault LateReply { get; } = Spoil(Delivery.Stalled, takesEffect: true);

    /// <summary>A reply of untold length that goes on until the client hangs up, or until <see cref="MostEndless"/> bytes.</summary>
    public static Fault EndlessBody() => Stream(new byte[64 * 1024], TimeSpan.Zero);

    /// <summary>A reply of untold length that comes a byte at a time, often enough that the client never hears silence.</summary>
    public static Fault Trickle() => Stream("{"u8.ToArray(), TimeSpan.FromMilliseconds(2));

    /// <summary>Where a stream of a fault ends even for a client that never hangs up, so that it cannot take the machine.</summary>
    public const long MostEndless = 256 << 20;

    /// <summary>How long a stream of a fault goes on at most: longer than any client waits.</summary>
    static readonly TimeSpan StreamingTime = TimeSpan.FromMinutes(3);

    /// <summary>The request takes effect, and the first byte of the reply is changed.</summary>
    public static Fault Damaged { get; } = Spoil(Delivery.Damaged, takesEffect: true);

    /// <summary>How many bytes a fault that streams its reply has sent so far.</summary>
    public long Streamed => Interlocked.Read(ref streamed);

    long streamed;

    /// <summary>Takes the exchange and what would have served it.</summary>
    internal Func<HttpContext, Func<Task>, Task> Apply { get; }

    public static Fault Code(string code, string message = "エラーが発生しました", string? storeUrl = null) =>
        Body(Envelope.Refused(code, message, storeUrl));

    /// <summary>A successful envelope with this text in place of the record.</summary>
    public static Fault Data(string data) => Body(Envelope.Success(data));

    public static Fault Status(int status) => Body("", status);

    public static Fault Body(string body, int status = StatusCodes.Status200OK) => new((context, _) => context.SendJson(body, status));

    /// <summary>Sends a finished reply, unless a fault has marked the exchange for something else.</summary>
    internal static async Task Deliver(HttpContext context, Memory<byte> reply)
    {
        if (context.Items[StreamKey] is Func<HttpContext, Task> stream)
        {
            await stream(context);
            return;
        }
        var delivery = context.Items[DeliveryKey] as Delivery?;
        if (delivery == Delivery.Stalled)
        {
            await context.Response.Body.FlushAsync();
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return;
        }
        if (delivery == Delivery.Damaged && !reply.IsEmpty)
            reply.Span[0] ^= 0xFF;

        // Promising a byte that never comes breaks the connection mid-reply, where no HTTP client retries on its own.
        context.Response.ContentLength = delivery == Delivery.Lost ? reply.Length + 1 : reply.Length;
        await context.Response.Body.FlushAsync();
        if (!reply.IsEmpty)
            await context.Response.Body.WriteAsync(reply);
    }

    // The reply is sent as it is made, past the buffer in which the server gathers a reply.
    static Fault Stream(byte[] piece, TimeSpan pause)
    {
        Fault? fault = null;
        fault = new((context, _) =>
        {
            context.Items[StreamKey] = (Func<HttpContext, Task>)(wire => fault!.Flow(wire, piece, pause));
            return Task.CompletedTask;
        });
        return fault;
    }

    async Task Flow(HttpContext context, byte[] piece, TimeSpan pause)
    {
        context.Response.ContentType = "application/json";
        var sent = 0L;
        var ending = Stopwatch.StartNew();
        try
        {
            while (sent < MostEndless && ending.Elapsed < StreamingTime && !context.RequestAborted.IsCancellationRequested)
            {
                await context.Response.Body.WriteAsync(piece, context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
                sent += piece.Length;
                Interlocked.Add(ref streamed, piece.Length);
                if (pause > TimeSpan.Zero)
                    await Task.Delay(pause, context.RequestAborted);
            }
        }
        catch (Exception hangUp) when (hangUp is OperationCanceledException or IOException && context.RequestAborted.IsCancellationRequested)
        {
            // The client hung up: the stream has met its end.
        }
    }

    static Fault Spoil(Delivery delivery, bool takesEffect) => new((context, serve) =>
    {
        context.Items[DeliveryKey] = delivery;
        return takesEffect ? serve() : Task.CompletedTask;
    });
}
