using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brevane.Game.PlatformSdk;

namespace Brevane.Sandbox;

/// <summary>The platform's till. Placing an order costs nothing, so a repeated POST is harmless; each order is paid at most once.</summary>
public sealed class Checkout(SandboxServer server) : IDisposable
{
    public const string SignatureHeader = "X-Platform-Signature";

    const int CallbackAttempts = 3;

    readonly ConcurrentDictionary<string, Payment> orders = [];
    readonly SemaphoreSlim till = new(1);
    Payment? paying;
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };

    // The client knows the consumer secret, so callbacks are signed with a key that it never sees.
    readonly byte[] callbackKey = RandomNumberGenerator.GetBytes(32);

    public static int Total(Payment order) => order.paymentItems.Sum(item => item.unitPrice * item.quantity ?? 0);

    /// <summary>The open order whose payment page has exactly this address.</summary>
    public Payment? OpenOrderAt(string? transactionUrl) =>
        orders.Values.FirstOrDefault(order => order.transactionUrl == transactionUrl && order.status == (int)OrderStatus.Open);

    public void Cancel(Payment order)
    {
        if (order.status == (int)OrderStatus.Open)
            order.status = (int)OrderStatus.Closed;
    }

    /// <summary>
    /// The points are taken in the very save in which the game server grants the goods (see <see cref="Charge"/>), so that no
    /// failure, nor a kill at any moment, either costs the player something or gives something for nothing.
    /// </summary>
    public async Task<PaymentOutcome> Pay(Payment order)
    {
        await till.WaitAsync();
        try
        {
            if (order.status != (int)OrderStatus.Open)
                return PaymentOutcome.Refused;
            if (server.Platform.Account.Points < Total(order))
                return PaymentOutcome.TooFewPoints;
            order.status = (int)OrderStatus.Closed;
            paying = order;
            // The game server may have granted and charged with its every answer lost on the way.
            if (!await Notify(order) && server.Platform.Account.LastCharged != order.paymentId)
                return PaymentOutcome.Refused;
            order.status = (int)OrderStatus.Paid;
            order.executedTime = server.Now.DateTime;
            return PaymentOutcome.Paid;
        }
        finally
        {
            paying = null;
            till.Release();
        }
    }

    /// <summary>
    /// Takes the points of the order being paid, inside the game server's change that grants it: the platform and the game
    /// server keep one save here. Refuses a payment that is not being paid now, or that the points no longer cover.
    /// </summary>
    public void Charge(Call call, string paymentId)
    {
        if (paying is not { } order || order.paymentId != paymentId || call.Data.PlatformAccount is not { } account || account.Points < Total(order))
            throw Refusal.BadRequest();
        account.Points -= Total(order);
        account.LastCharged = paymentId;
    }

    public void Dispose() => client.Dispose();

    internal Payment? Find(string paymentId) => orders.GetValueOrDefault(paymentId);

    /// <summary>Null unless the payment is for one priced item, with its callback on this game's server.</summary>
    public Payment? Place(Payment payment, PlatformAccount account)
    {
        if (payment.paymentItems is not [{ itemId: not null, unitPrice: > 0 and <= PlatformAccount.MostPoints, quantity: > 0 and < 100 }]
            || !Uri.TryCreate(payment.callbackUrl, UriKind.Absolute, out var callback)
            || !callback.AbsoluteUri.StartsWith(server.Origin + PaymentCallbackRoutes.CallbackPath, StringComparison.Ordinal))
            return null;
        payment.paymentId = Guid.NewGuid().ToString("N");
        payment.appId = EnvironmentManager.APP_ID;
        payment.userId = account.UserId;
        payment.status = (int)OrderStatus.Open;
        payment.transactionUrl = $"{server.Origin}/platform/payment/{payment.paymentId}";
        payment.orderedTime = server.Now.DateTime;
        return orders[payment.paymentId] = payment;
    }

    internal string Sign(string path, string body) =>
        Convert.ToHexString(HMACSHA256.HashData(callbackKey, Encoding.UTF8.GetBytes($"{path}\n{body}")));

    /// <summary>The game server grants a payment id only once, so a notice whose reply was lost is simply sent again.</summary>
    async Task<bool> Notify(Payment order)
    {
        var item = order.paymentItems[0];
        var notice = new PaymentNotice(order.paymentId!, order.userId!, item.itemId!, item.unitPrice ?? 0, item.quantity ?? 0);
        var body = JsonSerializer.Serialize(notice);
        var callback = new Uri(order.callbackUrl!);
        for (var attempt = 0; attempt < CallbackAttempts; attempt++)
        {
            if (await Deliver(callback, body) is { } confirmed)
                return confirmed;
        }
        return false;
    }

    /// <summary>Null when the game server gave no answer either way.</summary>
    async Task<bool?> Deliver(Uri callback, string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        content.Headers.Add(SignatureHeader, Sign(callback.AbsolutePath, body));
        try
        {
            using var reply = await client.PostAsync(callback, content);
            return (int)reply.StatusCode >= 500 ? null : reply.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
