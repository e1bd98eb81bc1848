/*
 * Shows an order with its price and the player's points, and pays it on request. Build fills the
 * fields, then OnCreate checks the points and fetches the picture. Buy locks the controls and runs
 * Pay in the background; Settle receives the result and either closes the page or explains the
 * problem.
 */
using Brevane.Game.PlatformSdk;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>Confirms one order. It cannot be left while the game server is being told, and succeeds only once that has saved.</summary>
sealed class PaymentPage(SandboxPlatform platform, Payment order) : PortalPage("お支払いの確認", 800)
{
    const float PictureSide = 400;

    Button buyButton = null!;
    Text status = null!;
    RawImage picture = null!;
    Node wrapping = null!;

    /// <summary>
    /// Name, description and picture come from this first item, so an order needs at least one.
    /// </summary>
    PaymentItem Item => order.paymentItems[0];

    public override IEnumerable<Node> Build() =>
    [
        Well(Symbol(Icons.Gift, 200).As(out wrapping), Photo(PictureSide - 32, PictureSide - 32).As(out picture)).Sized(PictureSide).TopLeft(),
        Column(
                12,
                Heading(Item.itemName ?? "").Verbatim().Aligned(Anchor.Left).High(60),
                Body(Item.description ?? "", Theme.SideText).Verbatim().Aligned(Anchor.TopLeft).Set<Text>(text => text.FitsHeight = false).High(144),
                Fact("価格", Amount(Checkout.Total(order), Theme.Accent)),
                Fact("所持ポイント", Amount(platform.Account.Points, Theme.Info)))
            .Stretching().Top().Across(PictureSide + 32, 0),
        Label("", Theme.Warning).Bottom(158).As(out status),
        PretendMoneyNote().Bottom(112),
        ButtonRow(Secondary(Kit.Cancel, Close), Primary("購入する", Buy).As(out buyButton)).Bottom(),
    ];

    /// <summary>
    /// Runs for each way of closing, including the one after a successful payment, so Cancel is
    /// called then too.
    /// </summary>
    public override void Close()
    {
        platform.Checkout.Cancel(order);
        base.Close();
    }

    protected override void OnCreate()
    {
        picture.KeepsAspect = true;
        // An exact match is enough: 500 points can buy an order of 500.
        if (platform.Account.Points < Checkout.Total(order))
            Settle(PaymentOutcome.TooFewPoints);
        if (!string.IsNullOrEmpty(Item.imageUrl))
            WebRequest.Get(Item.imageUrl).Send(ShowPicture);
    }

    static Node Amount(int points, Color color) => Row(12, Symbol(PlatformLook.Coin, 44), Label(Points(points), Theme.PanelFigure).Colored(color));

    void ShowPicture(WebRequest request)
    {
        picture.Texture = request.Succeeded ? Texture.Decode(request.Response!.Data) : null;
        // The gift icon stays in view until there is a texture to replace it.
        wrapping.SetActive(picture.Texture == null);
    }

    void Buy()
    {
        // The group locks the cancel and close buttons as well, since closing would cancel the
        // order during payment. The buy button is switched off by itself so that it stays off when
        // the group is released.
        Node.Get<Group>().Interactable = buyButton.Interactable = false;
        Background.RunAsync(Pay, Settle);
    }

    // An unexpected error, such as a full disk, must not leave the player locked in the page.
    async Task<PaymentOutcome> Pay()
    {
        try
        {
            return await platform.Checkout.Pay(order);
        }
        finally
        {
            // Controls belong to the main thread, and this code may be running on another.
            MainThread.Post(() => Node.Get<Group>().Interactable = true);
        }
    }

    void Settle(PaymentOutcome outcome)
    {
        buyButton.Interactable = false;
        switch (outcome)
        {
            case PaymentOutcome.Paid:
                // Must come before Close, because the panel reads Outcome as the page closes.
                Outcome = WebViewEventKind.Succeeded;
                Close();
                break;
            case PaymentOutcome.TooFewPoints:
                // Outcome stays Cancelled here, as nothing was attempted or charged.
                status.Value = "ポイントが不足しています。QETOメニューの「ポイントチャージ」で追加できます。";
                break;
            default:
                Outcome = WebViewEventKind.Failed;
                status.Value = "購入を完了できませんでした。ポイントは消費されていません。";
                break;
        }
    }
}
