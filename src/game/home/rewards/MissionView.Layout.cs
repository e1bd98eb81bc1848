/*
 * Builds the mission page: the tab column, the recycled mission list, the claim-all button and the
 * hidden reward panel. Build creates the MissionView first and passes it to the helpers, which
 * store the nodes and texts they make in its fields and bind the buttons to its methods. Init and
 * the claim callback use those fields without null checks, so the tree has to be built before
 * either runs.
 */
namespace Brevane.Game;

public sealed partial class MissionView
{
    public const string ClaimAll = "一括受け取り";
    public const string Claim = "受け取る";
    public const string Claimed = "報酬獲得";
    public const string Daily = "デイリー";
    public const string Weekly = "ウィークリー";
    public const string EventMissions = "イベント";
    public const string Challenge = "挑戦する";
    public const string ToPresents = "プレゼントへ";
    const float RowPitch = 160;
    /// <summary>
    /// The order must match both the handlers in Tabs and the values of PANEL_STATE_ID, because a
    /// tab's position is its identity.
    /// </summary>
    static readonly string[] TabCaptions = ["ミッション", Daily, Weekly, EventMissions];

    internal static Node Build()
    {
        // Created before any node, since the builders below write into its fields and take its
        // methods as handlers.
        var view = new MissionView();
        // Each claim reply goes to the callback that continues the chain, so without this
        // subscription a claim-all would stop after its first request.
        view.Hears(UserMissionRewardApi.Replied, view.MissionRewardApiSuccessCallBack);
        // The arguments are evaluated before With attaches the view, so its fields are filled by
        // the time it joins the page. The list adapter is stored in _contentsObject in the same
        // expression that hands it to RecycledList, so both hold the same instance.
        return Page("ミッション",
            Column(16, Tabs(view)).TopLeft(0, 8),
            Panel(
                    Heading().TopLeft(40, 26).As(out view._sceneTitleText),
                    RecycledList(view._contentsObject = new MissionOnUpdateItem(), () => MissionRow()).Stretch(24, 86, 24, 80),
                    EmptyNote(out view._emptyListMessage).Hidden(),
                    Caption().BottomLeft(40, 28).As(out view._footerDescriptionText))
                .Named("MissionList").Sized(1230, 824).TopLeft(330, 0),
            Column(Theme.Unit,
                    Art(MenuArt.Quest).Sized(220, 420),
                    Primary(ClaimAll, view.OnGetMissionRewardAll, Icons.Gift).Sized(240, Theme.ControlHeight))
                .BottomRight(0, 0),
            RewardPanel(view).Hidden().As(out view._getRewardPanel)).With(view);
    }

    /// <summary>
    /// An iterator, so its body runs only while the caller enumerates it. Each pass adds markers
    /// and badges to the view's lists, and a second pass would add them twice and break the match
    /// between index and tab.
    /// </summary>
    static IEnumerable<Node> Tabs(MissionView view)
    {
        // Handler i belongs to caption i; for instance index 2 pairs the weekly caption with
        // OnWeeklyButton.
        Action[] handlers = [view.OnMissionButton, view.OnDailyButton, view.OnWeeklyButton, view.OnEventButton];
        foreach (var (index, caption) in TabCaptions.Index())
        {
            // Repeats the caption on the chosen skin, so showing this one layer over the tab is
            // enough to mark it as selected.
            var marker = Layer("Selected", Label(caption, Theme.ButtonText).Colored(Palette.Navy)).On(Skins.ChosenTab).Hidden();
            var badge = GlobalMenu.Alert(out var alert);
            view._buttonSelectObjects.Add(marker);
            // Added in the same step as the marker, which keeps both lists in tab order for
            // SelectButtonObjectSet and RefreshPresentBadge.
            view._presentBadgeList.Add(alert);
            yield return Box(Label(caption, Theme.ButtonText).Stretch(14, 4, 14, 4), marker, badge.TopRight(-10, -10))
                .Named(caption).On(Skins.Tab).Sized(300, Theme.ControlHeight).Tappable(handlers[index]);
        }
    }

    /// <summary>
    /// Called by the list for each row it creates, so every row has its own MissionPanel holding
    /// that row's controls.
    /// </summary>
    static Node MissionRow()
    {
        var panel = new MissionPanel();
        // The challenge button, the receive button and the received mark share one place at the
        // right edge. Only the challenge button starts visible; showing another without hiding it
        // would draw them on top of each other.
        return ListRow(RowPitch,
                CommonIconView.BuildInList(112, IconParts.Marks | IconParts.Amount).Left(18),
                Column(10,
                        Label("", Theme.Strong).Aligned(Anchor.Left).Sized(620, 44).As(out panel._titleText),
                        Row(10, Caption("報酬"), Label("", Theme.Detail).Colored(Theme.Brass).Aligned(Anchor.Left).Sized(520, 36).As(out panel._rewardText)))
                    .Aligned(Anchor.Left).Left(150),
                Label("", Theme.KeyFigure).Edged().Aligned(Anchor.Right).Sized(190, 90).Right(270).As(out panel._rateText),
                Secondary(Challenge, panel.OnChallengeButton).Small(220).Right(28).As(out panel._ChallengeButton),
                Primary(Claim, panel.OnReceiveButton).Small(220).Right(28).Hidden().As(out panel._ReceiveButton),
                Box(Label("受取済", Theme.SmallButtonText).Colored(Theme.Muted)).On(Skins.Inset).Sized(220, Theme.SmallControlHeight).Right(28).Hidden()
                    .As(out panel._alreadyReceivedButton))
            .With(panel);
    }

    /// <summary>
    /// Starts hidden, and the last reply of a claim chain shows it. The left list gets its adapter
    /// here through claimedList, while the right side is a single scrolling text with one line per
    /// reward.
    /// </summary>
    static Node RewardPanel(MissionView view) => Modal(Panel(
            Display(Claimed, Theme.Title).Top(28),
            Divider(1080).Top(98),
            Column(12,
                    Caption("達成したミッション"),
                    RecycledList(view.claimedList = new MissionRewardOnUpdateItem(), ClaimedRow).Sized(540, 300))
                .TopLeft(48, 124),
            Column(12,
                    Caption("獲得した報酬"),
                    Well(Scroller(Column(0, Body("", Theme.Body).Wide(460).Aligned(Anchor.Center).As(out view._missionRewardText))
                        .Named("Content")).Stretch(10)).Sized(520, 300))
                .TopRight(48, 124),
            Caption("報酬はプレゼントに届いています").Bottom(150),
            ButtonRow(Secondary(Kit.Close, view.CloseRewardPanel), Primary(ToPresents, view.GoPresentScene, Icons.Gift)).Bottom(36))
        .Sized(1200, 660)).Named("RewardPanel");

    /// <summary>
    /// Passed to RecycledList as the row factory; the MissionRewardPanel attached here receives its
    /// title later through the adapter's Fill.
    /// </summary>
    static Node ClaimedRow()
    {
        var panel = new MissionRewardPanel();
        return Box(Row(12, Symbol(Icons.Check, 32).Colored(Theme.Good), Label("", Theme.Detail).Aligned(Anchor.Left).Sized(440, 40).As(out panel._text))
                .Left(16))
            .Named("Claimed").On(Skins.Card).High(60).With(panel);
    }
}
