/*
 * Explains to a guest why membership is needed and offers to register. Either button closes the
 * page; only the second upgrades the account.
 */
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>Offers a guest full membership.</summary>
sealed class UpgradePage(SandboxPlatform platform) : PortalPage("会員登録", 660)
{
    public const string Registered = "QETO会員に登録しました";

    public override IEnumerable<Node> Build() =>
    [
        Well(Column(
                16,
                Symbol(Icons.Crown, 88),
                Heading("この機能には会員登録が必要です"),
                Body("いまはゲストとしてプレイしています。\n登録は無料で、ゲームのデータはそのまま引き継がれます。\n登録が済んだら、もう一度お試しください。", Theme.Reading)))
            .Stretch(0, 0, 0, 116),
        ButtonRow(Secondary("あとで", Close), Primary("登録する", Upgrade)).Bottom(),
    ];

    void Upgrade()
    {
        platform.Upgrade();
        Close();
        // The toast is a node of its own, so it outlives the closed page.
        PortalPanel.Toast(Registered);
    }
}
