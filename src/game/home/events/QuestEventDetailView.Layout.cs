/*
 * Builds the node tree of the event page and stores its parts in the view's fields, which the
 * other half of the class fills with data. Build arranges the parts for one of the built-in
 * layouts, while Dress puts the same parts into the named boxes of a bundled layout. Both use the
 * small builders below, and a part that a layout leaves out keeps its field null. Optional parts
 * start hidden and are shown by the setters once the event's data calls for them.
 */
namespace Brevane.Game;

public sealed partial class QuestEventDetailView
{
    public const string Points = "イベントポイント";
    public const string ClaimReward = "報酬受取";
    public const string Rewards = "報酬一覧";
    public const string Ranking = "ランキング";
    public const string BossHp = "討伐ボス HP";
    public const string Description = "イベント説明";

    static readonly Vector2 ArtSize = new(1560, 520);
    static readonly Vector2 EntrySize = new(520, 180);

    /// <summary>A built-in layout: "0" the usual, "1" with four item counts, "2" with the points and rank in large.</summary>
    internal static Node Build(string viewType)
    {
        // The item cell is given as a factory, and SetEventItem makes its copies from this
        // template.
        var view = new QuestEventDetailView { _EventItem = new(() => QuestEventItem.Build(withIcon: true)) };
        var isWide = viewType != Layout1;
        return Layer("QuestEventDetail" + viewType,
                view.Art(isWide ? ArtSize : new(1040, 620)).Top(Theme.TitleRowTop + Theme.TitleRowHeight + 12, isWide ? 0 : -360),
                isWide ? view.Entry().Top(Theme.TitleRowTop + Theme.TitleRowHeight + ArtSize.Y - EntrySize.Y - 4, 500) : null,
                viewType switch
                {
                    Layout1 => Column(Theme.Unit, view.Items(Grid(2, new(300, 96), 16)), view.Score(), view.Entry())
                        .TopRight(72, Theme.TitleRowTop + Theme.TitleRowHeight + 12),
                    Layout2 => Row(Theme.Unit, view.Score(), view.Rank(), view.Boss(), view.Items(Row(12))).Bottom(210),
                    _ => Row(Theme.Unit, view.Score(), view.Items(Row(12)), view.Boss()).Bottom(210),
                },
                view.Buttons().Bottom(104))
            .With(view).Hidden();
    }

    /// <summary>Gives a layout from a bundle its behaviour: its named boxes receive the parts of the page.</summary>
    public static Node Dress(Node layout)
    {
        var view = new QuestEventDetailView { _EventItem = new(() => QuestEventItem.Build(withIcon: true)) };
        // A box missing from the bundle does not lose its part: it is added to the layout itself.
        void Fill(string name, Node part) => (layout.Find(name) ?? layout).AddChild(part.Stretch());
        // The art takes the size of the bundle's own box, and ArtSize only when there is none.
        Fill("_EventBg", view.Art(layout.Find("_EventBg")?.Size ?? ArtSize));
        Fill("_TapArea", view.Entry());
        // This panel and the next ones are wrapped in a box, so that Fill stretches the wrapper
        // and not the panel.
        Fill("_EventScoreArea", Box(view.Score()));
        Fill("_EventItemBox", Box(view.Items(Row(12))));
        Fill("_EventBossHpParent", Box(view.Boss()));
        Fill("_Buttons", Box(view.Buttons()));
        return layout.With(view);
    }

    Node Art(Vector2 size) => Box(Photo(size.X, size.Y).Stretch(6).As(out _EventBg)).On(Skins.Panel).Sized(size.X, size.Y).Clipped(18);

    /// <summary>
    /// The picture takes the tap, and the pulsing tag over its corner stays hidden until SetButtons
    /// finds a case for it.
    /// </summary>
    Node Entry() => Box(
            Photo(EntrySize.X, EntrySize.Y).Stretch().Named("EventEntry").As(out _TapArea).Tappable(OnClickToQuestlist),
            Tag("TAP!", Theme.Accent).TopLeft(-16, -16).Pulses(1, 1.15f).Named("EventPushImage").Do(tag => _EventPushImage = tag).Hidden())
        .Named("TapArea").Sized(EntrySize.X, EntrySize.Y);

    Node Score() => Column(4, Caption(Points), Label("", Theme.BigFigure).Edged().As(out _EventScore))
        .Named("EventScoreArea").Padded(32, 12).On(Skins.Inset).As(out _EventScoreArea).Hidden();

    Node Rank() => Column(4, Caption("現在の順位"), Label("", Theme.BigFigure).Edged().Do(node => _MyRanking = node.Get<Text>()))
        .Named("MyRanking").Padded(32, 12).On(Skins.Inset);

    /// <summary>
    /// Keeps two nodes apart: the holder receives the item cells, and the panel around it is what
    /// gets shown or hidden.
    /// </summary>
    Node Items(Node holder) => Column(8, Caption("所持アイテム"), holder.As(out _EventItemParent))
        .Named("EventItemBox").Padded(24, 12).On(Skins.Inset).As(out _EventItemBox).Hidden();

    Node Boss()
    {
        var gauge = Gauge(Theme.Bad, out var fill).Sized(420, 26);
        // The moving part of the gauge is kept, not its frame. It fills from the left, so
        // SetBossHp can set the remaining share directly.
        _EventBossHpGauge = fill;
        fill.FillMode = FillMode.FromLeft;
        return Column(6, Row(12, Caption(BossHp), Label("", Theme.Strong).Edged().Do(node => _EventBossHp = node.Get<Text>())), gauge)
            .Named("EventBossHp").Padded(24, 12).On(Skins.Inset).Do(node => _EventBossHpParent = node).Hidden();
    }

    /// <summary>
    /// All six buttons are created here; SetButtons decides which are seen. The claim button is
    /// kept as _EventItemGetImage.
    /// </summary>
    Node Buttons() => Row(Theme.Unit,
        Secondary(Description, OnClickToDescription, Icons.Info).Small(280).As(out _DescriptionButton),
        Secondary(Ranking, OnClickToRanking, Icons.Crown).Small(280).As(out _RankingButton),
        Secondary(Rewards, OnClickToReward, Icons.Chest).Small(260).As(out _RewardButton),
        Secondary("イベントガチャ", OnClickToGacha, Icons.Crystal).Small(300).As(out _GachaButton),
        Secondary("交換所", OnClickToShop, Icons.Shop).Small(240).As(out _ShopButton),
        Primary(ClaimReward, OnClickGetReward, Icons.Gift).Small(260).Pulses(1.4f, 1.04f).As(out _EventItemGetImage));
}
