/*
 * Lays out the quest page and builds the row templates for its three lists. Build creates a button
 * and a heading for each entry of Tabs, then assigns them to the view's fields by position. The
 * lists and the empty note share one area, and the view decides which of them is visible. The
 * rows' child names matter, because the view finds the parts by name when it fills a row.
 */
namespace Brevane.Game;

public sealed partial class QuestEventView
{
    public const string Materials = "素材";
    public const string Bosses = "ボス";
    public const string Units = "キャラ";

    /// <summary>
    /// Other sizes follow from this one: 1100 makes the lists 1140 wide and the panel behind them
    /// 1220.
    /// </summary>
    public static readonly Vector2 BannerSize = new(1100, 220);
    const float ListHeight = 700;

    /// <summary>
    /// The order is a contract: Build assigns buttons and headings by position, and the view picks
    /// them with the tab number minus one. A new entry also needs a field, a heading and a Topics
    /// text in the view.
    /// </summary>
    internal static readonly (QuestTabType Tab, string Caption, Sprite Icon)[] Tabs =
    [
        (QuestTabType.MATERIAL, Materials, Icons.Hammer),
        (QuestTabType.BOSS, Bosses, Icons.Sword),
        (QuestTabType.CHARACTER, Units, Icons.Person),
        (QuestTabType.EVENT, "イベント", Icons.Star),
    ];

    /// <param name="subTitle">The scene's subtitle, which the page sets.</param>
    internal static Node Build(Text subTitle)
    {
        // The templates receive the row builders as functions; rows are made when the view
        // instantiates them for a group.
        var view = new QuestEventView
        {
            _SubQuestTitle = subTitle,
            _QuestListBanner = new(BannerRow),
            _QuestBossButton = new(BossRow),
            _QuestUnitButton = new(UnitButton),
        };
        // Each button carries its own tab number, so a click does not depend on the position,
        // unlike the assignments below.
        var buttons = Tabs.Select(tab => QuestEventListButton.Build(tab.Tab, tab.Caption, tab.Icon)).ToArray();
        // The headings stand on the tab's scenery, not on a panel: without an edge the boss tab's light clouds washed them out.
        var headings = Tabs.Select(tab => Heading(tab.Caption + "クエスト").Edged().Hidden()).ToArray();
        (view._SideMenuMaterialCurrent, view._SideMenuBossCurrent, view._SideMenuCharacterCurrent, view._SideMenuEventCurrent) =
            (buttons[0].Get<QuestEventListButton>(), buttons[1].Get<QuestEventListButton>(), buttons[2].Get<QuestEventListButton>(),
                buttons[3].Get<QuestEventListButton>());
        (view._SideMenuTitleMaterial, view._SideMenuTitleBoss, view._SideMenuTitleChara, view._SideMenuTitleEvent) =
            (headings[0], headings[1], headings[2], headings[3]);
        // The four boxes lie over each other. Init hides the note and shows one list, and
        // ShowEmpty brings the note back when that list got no rows. The message field is the
        // first text inside the note, and the view switches its parent node.
        var lists = Box(
                Scroller(ListColumn().As(out view._ParentQuestListBanner)).Stretch().Named("BannerList").As(out view._QuestListView),
                Scroller(ListColumn().As(out view._ParentQuestBossButton)).Stretch().Named("BossList").As(out view._QuestBossListView),
                Scroller(Grid(4, new(250, 300), Theme.Unit).Named("Content").Aligned(Anchor.Top).As(out view._ParentQuestUnitButton))
                    .Stretch().Named("UnitList").As(out view._QuestUnitButtonView),
                Box(EmptyNote("").Do(note => view._emptyListMessage = note.Below<Text>().First())).Named("EmptyList"))
            .Sized(BannerSize.X + 40, ListHeight);
        return Layer("QuestEvent",
                Panel().Sized(BannerSize.X + 120, ListHeight + 140).Bottom(Theme.Unit, 90).Named("BackGroundImage").As(out view._BackGroundImage),
                Column(12, [Box(headings).Named("Headings").Sized(360, 50), .. buttons])
                    .Named("SideMenu").Left(Theme.Unit * 2, -40).As(out view._SideMenuTitle),
                Column(12,
                    Row(0, Label("", Theme.RowText).Edged().As(out view._EventTitle)).Named("Topics").Padded(60, 8).On(Skins.Band),
                    lists).Bottom(Theme.Unit + 30, 90))
            .With(view);
    }

    /// <summary>
    /// SetEventBannerList looks up "Rect", then "Banner" inside it, and "TextParent" with "Text"
    /// inside, so names and nesting must match. The row is tappable without a handler; the view
    /// adds one for open groups.
    /// </summary>
    static Node BannerRow() => Box(
            Box(Photo(BannerSize.X, BannerSize.Y).Named("Banner")).Named("Rect").Stretch().Clipped(12),
            Row(0, Label("", Theme.Detail).Edged().Named("Text")).Named("TextParent").Padded(36, 6).On(Skins.Band).BottomRight(12, 12))
        .Named("EventBanner").High(BannerSize.Y).Tappable(null).Hidden();

    /// <summary>
    /// Unlike the event banner, "Banner" is a direct child here, and SetBossEventBannerList looks
    /// for it there.
    /// </summary>
    static Node BossRow() => Box(Photo(BannerSize.X, BannerSize.Y).Named("Banner"))
        .Named("BossBanner").High(BannerSize.Y).Clipped(12).Tappable(null).Hidden();

    /// <summary>
    /// "Frame" and "Overlay" start hidden; SetQuestUnitButtons shows the frame when the unit has a
    /// rarity picture and the overlay when the group is locked.
    /// </summary>
    static Node UnitButton() => Box(
            Art(Skins.Inset).Sized(228).Top(0),
            Photo(216, 216).Named("Character").Top(6),
            Art().Sized(228).Top(0).Named("Frame").Hidden(),
            Label("", Theme.RowText).Edged().Bottom(8).Named("Name"),
            Layer("Overlay", Solid(Theme.Shade).Stretch(), Symbol(Icons.Lock, 72)).Hidden())
        .Named("UnitQuest").Sized(250, 300).Tappable(null).Hidden();
}
