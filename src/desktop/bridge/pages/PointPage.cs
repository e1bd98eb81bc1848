/*
 * Offers packs of pretend points and adds them to the account at a press. The page stays open, so
 * several packs can be taken in one visit.
 */
using Brevane.Game.PlatformSdk;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

sealed class PointPage(SandboxPlatform platform) : PortalPage("ポイントチャージ", 800)
{
    static readonly int[] Packs = [1000, 5000, 10000];

    Text balance = null!;

    public override IEnumerable<Node> Build() =>
    [
        Fact("所持ポイント", Label(Points(platform.Account.Points), Theme.PanelFigure).Colored(Theme.Info).As(out balance)).Top().Across(),
        Row(Theme.Unit, Packs.Select(Pack)).Top(96),
        PretendMoneyNote().Bottom(116),
        CloseKey(),
    ];

    /// <summary>
    /// The rank sets the number of overlapping coins: 1000 shows one, 5000 two and 10000 three.
    /// </summary>
    Node Pack(int points, int rank) => Card(
            Row(-56, Enumerable.Range(0, rank + 1).Select(_ => Symbol(PlatformLook.Coin, 120))).Top(32),
            Label(Points(points), Theme.TotalFigure).Top(160),
            Primary("チャージ", () => TopUp(points)).Named($"Charge{points}").Small(260).Bottom(24))
        .Sized(352, 340);

    void TopUp(int points)
    {
        platform.TopUp(points);
        balance.Value = Points(platform.Account.Points);
        // One top-up is enough for the page to report success on closing.
        Outcome = WebViewEventKind.Succeeded;
    }
}
