/*
 * Creates the frame around a scene together with its global menu, header and link router, and
 * joins them. The menu's panels come first in the layer, so the header and buttons lie over them,
 * and the menu itself comes last, over everything else.
 */
namespace Brevane.Game;

public sealed partial class CommonMenuView
{
    const float RoundButtonSize = 80;

    public static Node Build()
    {
        var frame = new CommonMenuView();
        var menu = new GlobalMenu();
        var header = CommonHeader.Build(frame.OnShopMoney);
        (frame.menu, frame.header) = (menu, header.Get<CommonHeader>());
        // From here on each changed header reply refreshes the badges and the header through
        // ShowPlayer.
        frame.Hears(HeaderReplies.Changed, frame.ShowPlayer);
        return Layer("CommonMenu",
            menu.BuildPanels(),
            Layer("HeaderGroup", header).As(out frame._HeaderGroup),
            IconButton("Home", Icons.Home, frame.OnHome, RoundButtonSize).TopLeft(Theme.Unit, 10).As(out frame._HomeButton),
            BackButton().TopLeft(Theme.Unit, Theme.TitleRowTop + 6).Hidden().As(out frame._BackButton),
            SoundSetting.Build().TopRight(164, 6).As(out frame._SoundButton),
            menu.Build().As(out frame._GlobalMenu)).With(frame, new CommonLink());
    }

    /// <summary>
    /// Has no action yet: SetBackButtonAction supplies it.
    /// </summary>
    static Node BackButton() => Box(Symbol(Icons.Back, 46)).Named("Back")
        .On(Skins.Secondary).Sized(Theme.BackButtonWidth - 12, Theme.SmallControlHeight).Tappable(null);
}
