/*
 * Shows an account's name, id, membership and points under the title it is given. The values are
 * read once, in Build, so a later change does not appear while the page is open.
 */
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

sealed class AccountPage(string title, PlatformAccount account) : PortalPage(title, 630)
{
    public override IEnumerable<Node> Build() =>
    [
        Well(Symbol(Icons.Person, 200)).Sized(324).TopLeft(),
        Column(
                12,
                Fact("ニックネーム", Label(account.Nickname).Verbatim()),
                Fact("QETO ID", Label(account.UserId)),
                Fact("会員種別", Label(account.IsGuest ? "ゲスト" : "QETO会員")),
                Fact("所持ポイント", Label(Points(account.Points))))
            .Stretching().Top().Across(348, 0),
        CloseKey(),
    ];
}
