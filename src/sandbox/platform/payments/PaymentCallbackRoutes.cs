/*
 * Takes the platform's payment notice and turns it into goods on the buyer's account. Serve checks
 * the signature over path and body, then Settle reads the path and runs Grant inside
 * server.Transact. Grant settles buyer, repeat, offer and price in that order before it charges
 * and hands over. A Refusal thrown on the way becomes a 400 reply with its message.
 */
using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>The game server's side of a payment: it takes the platform's notice, checks buyer, item and price, and grants.</summary>
public sealed class PaymentCallbackRoutes(SandboxServer server) : IRoutes
{
    public const string CallbackPath = "/app_brevane/qeto_api/payment_callback/";

    public IReadOnlyList<string> Prefixes { get; } = [CallbackPath];

    /// <summary>Asked in order. A test may put goods of its own in front.</summary>
    public List<IPaidGoods> Goods { get; } =
    [
        .. typeof(IPaidGoods).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IPaidGoods)))
            .Select(type => (IPaidGoods)Activator.CreateInstance(type)!),
    ];

    public async Task Serve(HttpContext context)
    {
        var request = await PlatformRequest.Read(context);
        var signature = context.Request.Headers[Checkout.SignatureHeader].ToString();
        var reply = OAuthVerifier.SameSecret(signature, server.Platform.Checkout.Sign(request.Path, request.Body))
            ? Settle(request)
            : PlatformReply.Unauthorized("invalid signature");
        await context.SendJson(reply.Body, reply.Status);
    }

    /// <summary>
    /// The path after the prefix must have exactly five pieces: user id, item id, a numeric type
    /// and two that are ignored.
    /// </summary>
    PlatformReply Settle(PlatformRequest request)
    {
        if (request.PiecesAfter(CallbackPath) is not [var userId, var itemId, var typeId, _, _] || !int.TryParse(typeId, out var type))
            return PlatformReply.BadRequest;
        try
        {
            return server.Transact(call =>
            {
                Grant(call, request.Json<PaymentNotice>(), userId, (PayItemType)type, itemId);
                return PlatformReply.Of(new { response_code = "OK" });
            });
        }
        catch (Refusal refusal)
        {
            return PlatformReply.Error(StatusCodes.Status400BadRequest, refusal.Message);
        }
    }

    void Grant(Call call, PaymentNotice notice, string userId, PayItemType type, string itemId)
    {
        // The user id comes from the path and the viewer id from the body; both must lead to one
        // account. The goods then make their offer to call.Player.
        call.Player = call.Data.Find(userId) is { } player && player.Uiid == CommonConstants.QETO_ACCOUNT + notice.ViewerId
            ? player
            : throw Refusal.BadRequest();
        // Add returns false for an id already held, so a repeated notice is answered OK without a
        // second grant.
        if (!player.PaymentIds.Add(notice.PaymentId))
            return;

        var offer = Goods.Select(goods => goods.Find(call, type, itemId)).FirstOrDefault(found => found != null) ?? throw Refusal.NotFound();
        // Type 2 with item 15 must arrive as "2-15".
        if (notice.ItemId != $"{(int)type}-{itemId}" || notice.UnitPrice != offer.Price || notice.Quantity != 1)
            throw Refusal.BadRequest();
        // Charging comes first, so a refusal here leaves the goods below ungranted.
        server.Platform.Checkout.Charge(call, notice.PaymentId);
        if (type == PayItemType.GachaItem)
            player.DrawCredits.Add(itemId);
        offer.Grant?.Invoke();
        player.LogPurchase(new PurchaseRecord(call.Now, PaymentPlaces.Platform, offer.Price, offer.Name));
    }
}
