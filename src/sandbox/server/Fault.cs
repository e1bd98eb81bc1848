using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>A way for one exchange to go wrong. Unless it says otherwise, the request has no effect on the server.</summary>
public sealed class Fault
{
    static readonly object DeliveryKey = new();

    Fault(Func<HttpContext, Func<Task>, Task> apply) => Apply = apply;

    enum Delivery { Lost, Stalled, Damaged }

    /// <summary>Status 200 with a body that is not JSON.</summary>
    public static Fault Junk { get; } = Body("<html>out of order</html>");

    /// <summary>The request takes effect, then the connection breaks.</summary>
    public static Fault LostReply { get; } = Spoil(Delivery.Lost, takesEffect: true);

    /// <summary>The reply begins and never ends.</summary>
    public static Fault TimeOut { get; } = Spoil(Delivery.Stalled, takesEffect: false);

    /// <summary>The request takes effect, and the first byte of the reply is changed.</summary>
    public static Fault Damaged { get; } = Spoil(Delivery.Damaged, takesEffect: true);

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

    static Fault Spoil(Delivery delivery, bool takesEffect) => new((context, serve) =>
    {
        context.Items[DeliveryKey] = delivery;
        return takesEffect ? serve() : Task.CompletedTask;
    });
}
