/*
 * Lays out the page before a battle: the support and booster panels stacked on the left, the party
 * panel on the right, and the two rows of party icons inside it. The panel methods fill the view's
 * fields through As(out ...) and bind its handlers, so Build creates the view before it calls
 * them. Texts and pictures that depend on the player start empty, and the Init methods of the view
 * and the deck supply them.
 */
namespace Brevane.Game;

public sealed partial class QuestPartySelectView
{
    public const string Sortie = "出撃";
    public const string BoostOff = "ブースト OFF";
    public const string BoostOn = "ブースト ON";
    const float SideWidth = 760;
    const float PartyWidth = 1000;
    /// <summary>
    /// Both sides come to this height: the support panel takes QuestSupportSelectButton.Height +
    /// 100, the gap Theme.Unit, and the booster panel what is left.
    /// </summary>
    const float AreaHeight = 680;

    internal static Node Build()
    {
        var view = new QuestPartySelectView { _SupportSelectView = new(QuestSupportSelectButton.Build) };
        return Layer("PartySelect",
                Column(Theme.Unit, view.SupportPanel(), view.BoostPanel()).BottomLeft(Theme.Unit * 2, 96),
                view.PartyPanel().BottomRight(Theme.Unit * 2, 96))
            .With(view);
    }

    /// <summary>
    /// The area for the support card and the no-support notice lie on the same spot; Init fills the
    /// one or shows the other. Of the extra 100 in height, 76 lie above the card and 24 below.
    /// </summary>
    Node SupportPanel() => Panel(
            Section("サポート").Wide(SideWidth - 64).Top(20),
            Box(
                Box().Stretch().As(out _ParentSupportSelectView),
                Box(Row(20, Symbol(Icons.Person, 64).Colored(Theme.Muted), Display("サポートなし", Theme.NamePlate))).Named("NonSupport").On(Skins.Inset)
                    .Stretch().As(out _NonSupportSelect).Hidden())
                .Sized(SideWidth - 48, QuestSupportSelectButton.Height).Top(76))
        .Sized(SideWidth, QuestSupportSelectButton.Height + 100);

    Node BoostPanel()
    {
        // SetBoostItem finds the caption by the child name "Text" to grey it, so the two must
        // agree. Both switches share one handler, which flips the state.
        Node Switch(string caption, Sprite skin, Color color) => Box(Label(caption, Theme.SmallButtonText).Colored(color).Named("Text"))
            .Named(caption).On(skin).Sized(200, Theme.SmallControlHeight).Tappable(OnClickBoostButton);
        var booster = Photo(88, 88).TopLeft(28, 84).As(out boosterPicture);
        var off = Switch(QuestPartySelectView.BoostOff, Skins.Secondary, Theme.Ivory).As(out _BoostOffButton);
        offButton = off.Get<Button>();
        return Panel(
                Section("ブースター").Wide(SideWidth - 64).Top(20),
                booster,
                Label("", Theme.Body).Edged().TopLeft(44, 176).As(out _BoostItemNum),
                Body("", Theme.FinePrint).Aligned(Anchor.TopLeft).Sized(SideWidth - 190, 170).TopLeft(150, 76).As(out _BoostDescription),
                Box(off, Switch(QuestPartySelectView.BoostOn, Skins.Primary, Palette.Navy).As(out _BoostOnButton).Hidden()).Sized(200, Theme.SmallControlHeight)
                    .BottomRight(28, 28))
            .Sized(SideWidth, AreaHeight - QuestSupportSelectButton.Height - 100 - Theme.Unit);
    }

    Node PartyPanel()
    {
        var slider = QuestPartySliderDeck.Build().As(out _QuestPartyDeck);
        return Panel(
                Row(Theme.Unit,
                    IconButton("PartyLeft", Icons.Left, OnPartyLeft),
                    Art().Sized(280, 72).As(out _DeckNum),
                    IconButton("PartyRight", Icons.Right, OnPartyRight)).Top(24),
                slider.Top(112),
                Primary(QuestPartySelectView.Sortie, OnClickToBattle, Icons.Sword).Sized(360, Theme.ControlHeight).BottomRight(32, 28).Pulses(1.6f, 1.03f))
            .Sized(PartyWidth, AreaHeight);
    }
}

public sealed partial class QuestPartySliderDeck
{
    internal static Node Build()
    {
        // Copies of this template are hidden until the deck's Init shows them.
        var deck = new QuestPartySliderDeck { _UnitImage = new(() => QuestPartyUnit.Build(IconSide).Hidden()) };
        return Column(20,
                Row(IconGap).Named("MainUnit").High(IconSide + 56).As(out deck._MainUnit),
                Row(IconGap).Named("SupportUnit").High(IconSide + 56).As(out deck._SupportUnit))
            .Named("QuestPartyDeck").Tappable(deck.OnClickDeck, showsTouch: false).With(deck);
    }
}
