/*
 * Holds the gacha groups as one table, built once when the class is first used. Group finds a
 * group by its id and the public Offer finds a button together with its group; the private Offer
 * only builds buttons for the table. Banner painting, the records sent to the client and the paid
 * goods all read Groups, so a change here reaches each of them. The initialiser calls Pools and
 * World, so their set-up must not depend on Groups already being filled.
 */
namespace Brevane.Sandbox;

/// <summary>The sample world's draws.</summary>
public static class GachaCatalogue
{
    /// <summary>
    /// Group ids also key the player's saved boxes and selections and form part of the banner file
    /// names, so changing one cuts it off from that saved state.
    /// </summary>
    public const string Premium = "50001";
    public const string Daily = "50002";
    /// <summary>
    /// The id of a button inside Daily, not of a group.
    /// </summary>
    public const string DailyFree = "5000203";
    public const string FirstTime = "50003";
    public const string Featured = "50004";
    public const string Pickup = "50005";
    public const string Boosted = "50006";
    public const string Selection = "50007";
    public const string RealMoney = "50008";
    public const string Ticket = "50009";
    public const string StepUp = "50010";
    public const string MedalBox = "50011";
    public const string BossBox = "50012";

    /// <summary>
    /// The money type of a button when the private Offer is given none.
    /// </summary>
    const string Core = "1";
    /// <summary>
    /// GachaPaidGoods and GachaRecords test for the literal "3", so this value must stay in step
    /// with them.
    /// </summary>
    const string Money = "3";

    /// <summary>
    /// Must stand above Groups: static fields are initialised in the order of the text, and Groups
    /// would otherwise read null. One array feeds both the banner and the pool, which keeps the two
    /// in agreement, and its order numbers the unit pictures.
    /// </summary>
    static readonly string[] FeaturedUnits = ["1220010", "1550010"];
    static readonly string[] PickupUnits = ["1110010", "1470010", "1630010"];

    /// <summary>
    /// A group has either a Pool or a Box, and GachaRecords chooses between rates and remaining
    /// copies by whether Box is null. Each group needs at least one offer, because
    /// GachaGroup.MoneyTypeId reads the first. Offer ids must be unique across groups, since
    /// lookups take the first match.
    /// </summary>
    public static IReadOnlyList<GachaGroup> Groups { get; } =
    [
        new(Premium, 1, "プレミアム召喚", "常設", [Offer("5000101", 1, 300), Offer("5000102", 10, 3000), Offer("5000103", 30, 9000)])
        {
            // The percentage in the notes is plain text, while the rates page adds up the pool's
            // weights, so a change to the pool means checking the notes too.
            Pool = Pools.Standard(),
            Notes = "いつでも引ける、常設の召喚です。\nSSRユニットの出現率は3.00%です。\n30連召喚では30回分の結果をまとめて受け取れます。",
        },
        new(Daily, 1, "デイリー召喚", "毎日4:00更新", [Offer("5000201", 1, 300), Offer(DailyFree, 1, 0) with { IsDailyFree = true }])
        {
            Pool = Pools.Standard(),
            Notes = "1日1回、無料で召喚できます。\n無料の回数は毎日4:00に戻ります。\n2回目からはCORE300で何度でも召喚できます。",
        },
        new(FirstTime, 4, "はじめての召喚", "初回限定", [Offer(TutorialRules.Gacha, 10, 3000) with { IsOnTheHouse = true }])
        {
            // The only button here takes its id from TutorialRules.Gacha; GachaRules.Shown counts
            // draws under that id to decide when the group disappears.
            Pool = Pools.Standard(),
            Notes = "はじめての方だけの特別な10連召喚です。\nSSRユニットが1体必ず含まれます。",
        },
        new(Featured, 2, "蒼海と星詠みの祝祭", "12/31 23:59まで", [Offer("5000401", 1, 300), Offer("5000402", 11, 3000)])
        {
            Headline = Headline.Featured,
            Featured = FeaturedUnits,
            Pool = Pools.Featuring(FeaturedUnits),
            Tag = "期間限定",
            Notes = "期間中、ミナモとルミナの出現率が上がります。\n11連召喚は10連の価格で11回召喚できます。\n開催は12/31 23:59までです。",
        },
        new(Pickup, 2, "ピックアップ召喚", "1/15 23:59まで", [Offer("5000501", 1, 300), Offer("5000502", 10, 3000)])
        {
            Headline = Headline.Pickup,
            Featured = PickupUnits,
            Pool = Pools.Featuring(PickupUnits),
            Notes = $"期間中、{string.Join("・", PickupUnits.Select(id => World.Unit(id).Name))}の出現率が上がります。\n開催は1/15 23:59までです。",
        },
        new(Boosted, 3, "出現率ブースト召喚", "1/3 23:59まで", [Offer("5000601", 10, 3000)])
        {
            Headline = Headline.Boost,
            Boost = 2,
            Pool = Pools.Boosted(Pools.Standard(), 2),
            Notes = "期間中、SSRユニットの出現率が2倍になります。\n10連召喚だけの特別な召喚です。",
        },
        new(Selection, 3, "えらべるSSR召喚", "1/31 23:59まで", [Offer("5000701", 10, 3000)])
        {
            Headline = Headline.Selection,
            Pool = Pools.Standard(),
            Notes = "召喚の前に、出てほしいSSRユニットを1体選んでください。\n選んだSSRユニットだけが、SSRの出現率のすべてを受け持ちます。",
        },
        new(RealMoney, 4, "プレミアムパス召喚", "常設", [Offer("5000801", 10, 500, Money)])
        {
            Pool = Pools.Standard(),
            Notes = "10連召喚を特別価格で引ける召喚です。\n提供割合はプレミアム召喚と同じです。",
        },
        new(Ticket, 5, "チケット召喚", "常設", [Offer("5000901", 1, 1, ItemRoster.GachaTicket), Offer("5000902", 10, 10, ItemRoster.GachaTicket)])
        {
            Pool = Pools.Common(),
            Notes = "召喚チケットを使う召喚です。\nチケット1枚で1回、10枚で10連召喚ができます。",
        },
        new(StepUp, 3, "ステップアップ召喚", "1/10 23:59まで",
        [
            Offer("5001001", 10, 0) with { Prices = [1500, 2000, 2500, 3000], Kind = DrawKind.Step },
            Offer("5001002", 10, 2500) with { Kind = DrawKind.Last, Limit = 3 },
            Offer("5001003", 1, 100) with { Kind = DrawKind.Count },
        ])
        {
            // Of the buttons above, the first has its single price replaced through "with" by
            // four, one for each step, and the second has a limit of 3 to count down from.
            Pool = Pools.Standard(),
            Notes = "ステップごとに必要なCOREが変わる10連召喚です。\nいまのステップは召喚ボタンに表示されます。",
        },
        new(MedalBox, 6, "メダルボックス", "イベント期間中", [Offer("5001101", 1, 10, ItemRoster.EventMedal), Offer("5001102", 10, 100, ItemRoster.EventMedal)])
        {
            Box = Pools.MedalBox(),
            Notes = BoxNotes(ItemRoster.EventMedal),
        },
        new(BossBox, 6, "ボスメダルボックス", "イベント期間中", [Offer("5001201", 1, 5, ItemRoster.BossMedal)])
        {
            Box = Pools.BossBox(),
            Notes = BoxNotes(ItemRoster.BossMedal),
        },
    ];

    /// <summary>
    /// Runs while Groups is being built, so a failed item lookup would surface as a type
    /// initialisation error at the first use of the catalogue.
    /// </summary>
    static string BoxNotes(string medal) => $"{World.Item(medal).Name}で引けるボックス召喚です。\n引いた景品は箱から減っていきます。箱の中身は「ボックス内容」からご確認いただけます。";

    /// <summary>
    /// A null or unknown id ends in the same refusal. Whether a player may still see the group is
    /// not considered here; GachaRules.ShownGroup does that.
    /// </summary>
    public static GachaGroup Group(string? id) => Groups.FirstOrDefault(group => group.Id == id) ?? throw Refusal.NotFound("ガチャが見つかりません");

    /// <summary>The button of a draw, and its group.</summary>
    public static (GachaGroup Group, GachaOffer Offer) Offer(string? gachaId) =>
        Groups.SelectMany(group => group.Offers, (group, offer) => (group, offer)).FirstOrDefault(pair => pair.offer.Id == gachaId) is
        { group: not null } found
            ? found
            : throw Refusal.NotFound("ガチャが見つかりません");

    /// <summary>
    /// Builds a plain button with one price: Offer("5000102", 10, 3000) gives ten draws, money type
    /// "1" and Prices [3000]. Anything else is added by the caller through "with".
    /// </summary>
    static GachaOffer Offer(string id, int draws, int price, string moneyType = Core) => new(id, draws, moneyType, [price]);
}
