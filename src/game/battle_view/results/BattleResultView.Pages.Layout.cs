/*
 * Builds the reward, event, friend and gacha pages that Build stacks in the result layer, and fits
 * the first two to their content. The builders store the parts in the view's fields; PlaceRewards
 * and PlaceScores use those fields, so they need the built tree and the number of rewards or score
 * lines. Both compute with the constants here rather than measure nodes, so the constants must
 * match the sizes actually built.
 */
namespace Brevane.Game;

public sealed partial class BattleResultView
{
    public const string ApplyForFriend = "フレンド申請";
    public const string DoNotApply = "申請しない";
    public const string Earned = "獲得報酬";
    public const string TotalScoreCaption = "合計スコア";
    /// <summary>
    /// Width and height must match the 276 by 132 card of BattleResultTemplates.RewardPanel, as the
    /// grid's cells are laid out from them.
    /// </summary>
    const float RewardCellWidth = 276;
    const float RewardCellHeight = 132;
    const int RewardColumns = 5;
    const float RewardSpacing = 12;
    const float RewardListTop = 136;
    const float RewardListBottom = 36;
    const float RewardListPadding = 6;
    const int LargeRewards = 4;
    const float LargeRewardScale = 1.25f;

    Node RewardPage()
    {
        var grid = Grid(RewardColumns, new(RewardCellWidth, RewardCellHeight), RewardSpacing).Named("ItemContent").As(out _ItemContent);
        // The tap area starts disabled so that a tap on the list reaches the background, which
        // turns the page.
        var list = Scroller(Column(0, grid).Named("Content").Stretching().Aligned(Anchor.Top).Padded(RewardListPadding, RewardListPadding))
            .Set<TapArea>(area => area.Enabled = false).As(out _Viewport);
        return Page(
            Heading(Earned).TopLeft(56, 36),
            Row(12, Art(HeaderArt.Gold).Sized(56), Caption("ゴールド"), Label("", Theme.PanelFigure).Colored(Theme.Accent).Edged().As(out _Gold))
                .TopRight(56, 34),
            Divider(PanelWidth - 112).Top(108),
            Layer("ItemInfo",
                Well().Stretch(32, RewardListTop - 12, 32, RewardListBottom - 12),
                Art(Skins.Halo).Colored(Theme.Brass.WithAlpha(0.28f)).Sized(1200, 440).At(0, -(RewardListTop - RewardListBottom) / 2),
                list.Stretch(40, RewardListTop, 24, RewardListBottom))
                .Hidden().As(out _ItemInfo),
            EmptyNote("このクエストで獲得した報酬はありません").At(0, -40).As(out _NoReward));
    }

    /// <summary>
    /// Lays the rewards out by their number: a short first row in the middle of its line, rows that fill less than the list in
    /// the middle of its height, and a few rewards larger.
    /// </summary>
    void PlaceRewards(int count)
    {
        var grid = _ItemContent.Get<GridLayout>();
        // No more columns than rewards, so that a short row can be centred; the lower limit keeps
        // one column for a count of zero.
        grid.Columns = Math.Clamp(count, 1, RewardColumns);
        var rows = (count + RewardColumns - 1) / RewardColumns;
        var scale = count is > 0 and <= LargeRewards ? LargeRewardScale : 1;
        // The last row has no spacing after it: three rewards make one row, (144 - 12) * 1.25 =
        // 165.
        var height = (rows * (RewardCellHeight + RewardSpacing) - RewardSpacing) * scale;
        var room = PanelHeight - RewardListTop - RewardListBottom - 2 * RewardListPadding;
        // The room is 436. Three rewards give 6 + 135.5 + 16.5 = 158, where the last term is half
        // of what the scaling adds, to make up for growth about the grid's centre. Twenty rewards
        // make 564, more than the room, so only the padding of 6 remains and the list scrolls.
        var above = RewardListPadding + Math.Max(0, (room - height) / 2) + height * (scale - 1) / (2 * scale);
        _ItemContent.Scale = new(scale);
        _ItemContent.Parent!.Set<ChildLayout>(layout => layout.Padding = new(RewardListPadding, above, RewardListPadding, RewardListPadding));
    }

    /// <summary>
    /// Heights count upward from the page's centre, so this is 186, just under the divider.
    /// </summary>
    const float ScoreRoomTop = PanelHeight / 2 - 124;
    const float ScoreRoomMiddle = -54;
    const float TotalScoreHeight = 176;
    const float ScoreGap = 32;
    /// <summary>
    /// Has to equal the height of the row built by BattleResultTemplates.ScoreInfo.
    /// </summary>
    const float ScoreLineHeight = 64;
    const float ScoreLineSpacing = 8;

    // The total and its lines stand together in the middle of the room under the divider.
    Node EventPage() => Page(
        Heading("イベントスコア").TopLeft(56, 36),
        Divider(PanelWidth - 112).Top(108),
        Column(ScoreGap, TotalScore(), Column(ScoreLineSpacing).Named("ScoreList").Stretching().Wide(1200).As(out _ScoreList))
            .Named("Scores").At(0, ScoreRoomMiddle));

    /// <summary>Lines that the room cannot hold start under the divider, drawn smaller so that the last stays on the page.</summary>
    void PlaceScores(int lines)
    {
        // Three lines make 176 + 32 + 3 * 72 - 8 = 416; without lines the gap falls away too.
        var height = TotalScoreHeight + (lines > 0 ? ScoreGap + lines * (ScoreLineHeight + ScoreLineSpacing) - ScoreLineSpacing : 0);
        var room = ScoreRoomTop + PanelHeight / 2 - 24;
        // The room is 472, so three lines keep their full size, while five make 560 and shrink to
        // about 0.84. The limit of 1 keeps a short list from being enlarged.
        var scale = Math.Min(1, room / height);
        var scores = _ScoreList.Parent!;
        scores.Scale = new(scale);
        scores.Y = Math.Min(ScoreRoomMiddle, ScoreRoomTop - height * scale / 2);
    }

    Node TotalScore() => Row(40,
        Symbol(Icons.Crown, 112).Colored(Theme.Brass),
        Column(0, Caption(TotalScoreCaption), Display("", Theme.Grand).Colored(Theme.Accent).As(out _TotalScore)).Aligned(Anchor.Left))
        .Padded(72, 16).On(Skins.Band).Sized(1200, TotalScoreHeight);

    Node FriendPage()
    {
        var friend = new BattleFriendPanel();
        var details = Column(14,
            Row(16, Caption("ランク"), Label().As(out friend._Rank), Gap(24), Label("", Theme.RowTitle).Verbatim().As(out friend._PlayerName)),
            Row(16, Caption("リーダー"), Label().As(out friend._UnitName), Caption("Lv"), Label().As(out friend._UnitLv)),
            Row(16, Caption("最終ログイン"), Label("", Theme.Note).As(out friend._LoginTime))).Aligned(Anchor.Left);
        return Page(
            Heading(ApplyForFriend).TopLeft(56, 36),
            Divider(PanelWidth - 112).Top(108),
            Well(Photo(400, 400).As(out friend._UnitImage).Stretch(6)).Sized(412, 412).Left(72, -34),
            Box(Body("サポートしてくれたプレイヤーにフレンド申請しますか？", Theme.Body).Wide(900).TopLeft(0, 0), details.TopLeft(0, 96))
                .Named("FriendPanel").Sized(960, 360).Left(540, -10).With(friend).As(out _FriendPanel),
            ButtonRow(
                Choice(Secondary(DoNotApply, OnFriendCancel), out _CancelButton),
                // The page opens with the application chosen, so that one tap sends it.
                Choice(Primary(ApplyForFriend, OnFriendApply), out _ApplyButton, chosen: true)).Bottom(40, 240));
    }

    /// <summary>A button that lights while it is the selected one of a two-tap dialog.</summary>
    internal static Node Choice(Node button, out Image selected, bool chosen = false)
    {
        // Reaches 14 beyond the button on each side, so that it shows as a rim.
        var glow = Art(Skins.Selection).Named("Selected").Stretch(-14);
        // The caller gets the glow's image, so _CancelButton and _ApplyButton hold the highlights
        // and not the buttons.
        selected = glow.Get<Image>();
        selected.Enabled = chosen;
        // Placed first among the children, so that the button's own content is drawn over the
        // glow.
        button.AddChild(glow).SiblingIndex = 0;
        return button;
    }

    static Node GachaBridge()
    {
        // The first comment starts shown and the other two hidden; the whole layer takes the tap
        // and hands it to OnNextComment.
        var view = new BattleToGachaView();
        return Layer("BattleToGachaView",
            Solid(Theme.Shade).Stretch(),
            Art(MenuArt.Gacha).Sized(1100, 620).At(0, 140).FadesIn(),
            Comment("クエストクリアおめでとうございます！\nこれで戦いの基本はばっちりです。").As(out view._CommentFrameA),
            Comment("次は新しい仲間を迎えましょう。\nガチャでは心強いユニットを召喚できます。").Hidden().As(out view._CommentFrameB),
            Comment("さあ、さっそくガチャへ向かいましょう！").Hidden().As(out view._CommentFrameC))
            .With(view).Tappable(view.OnNextComment, showsTouch: false);
    }

    static Node Comment(string text) =>
        Panel(Body(text, Theme.GuideComment).Wide(1240).Top(56), Label("▼", Theme.Note).Colored(Theme.Brass).BottomRight(40, 24).Blinks(1.2f))
            .Named("CommentFrame").Sized(1400, 260).Bottom(60).SlidesIn(0, -30);
}
