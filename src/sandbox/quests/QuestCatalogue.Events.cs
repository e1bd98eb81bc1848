/*
 * Defines the event groups as fixed data: Events lists them, and Event expands one into three
 * quests of rising point value. Milestones and Bands supply reward tables that several events
 * share, so an edit there changes them all. EventRules reads the resulting plans to build the top
 * page and pay out point rewards.
 */
using static Brevane.Artwork.Element;
using static Brevane.Artwork.MonsterFamily;

namespace Brevane.Sandbox;

// The events of the event tab: one of each top-page layout, two from the bundle, and one out of season.
public static partial class QuestCatalogue
{
    /// <summary>
    /// The medal only affects the 300-point step; the other steps are the same for whichever event
    /// uses them. Clearing an event's three quests once brings 120 + 300 + 800 = 1220 points,
    /// enough for the first three steps. Thresholds must stay distinct, as a received reward is
    /// recorded by its threshold.
    /// </summary>
    static IReadOnlyList<(int, Reward)> Milestones(string medal) =>
    [
        (100, Reward.Gold(5000)),
        (300, Reward.Item(medal, 10)),
        (800, Reward.Item(ItemRoster.HalfApPotion, 2)),
        (1500, Reward.Item(ItemRoster.LimitStar)),
        (3000, Reward.OfUnit("1540010")),
        (6000, Reward.OfGear(GearRoster.Of(WeaponKind.Gun, Light, Rarity.SSR).Id)),
        (12345, Reward.Item(ItemRoster.SsrTicket)),
    ];

    /// <summary>
    /// The bands follow on without gaps or overlaps: rank 7 falls in 5 to 10, and the last one,
    /// from 11 to 0, takes in everyone below.
    /// </summary>
    static IReadOnlyList<(int, int, IReadOnlyList<Reward>)> Bands =>
    [
        (1, 1, [Reward.Item(ItemRoster.SsrTicket), Reward.Core(3000), Reward.OfUnit("1650010")]),
        (2, 2, [Reward.Item(ItemRoster.SsrTicket), Reward.Core(2000)]),
        (3, 3, [Reward.Item(ItemRoster.SrTicket), Reward.Core(1500)]),
        (4, 4, [Reward.Item(ItemRoster.SrTicket), Reward.Core(1000)]),
        (5, 10, [Reward.Item(ItemRoster.GachaTicket, 5), Reward.Core(500)]),
        (11, 0, [Reward.Item(ItemRoster.GachaTicket), Reward.Gold(10000)]),
    ];

    /// <summary>
    /// The schedule is display text and opens or closes nothing here; the last event is closed by
    /// IsShut, which Player.IsGroupOpen checks. Group ids are also the keys of players' points and
    /// received rewards, so changing one detaches that progress. A boss works without a ranking, as
    /// in 8005, and a ranking without point rewards, as in 8003.
    /// </summary>
    static IReadOnlyList<QuestGroupPlan> Events() =>
    [
        Event("8001", "星祭りの夜", "12/20 15:00 〜 1/10 14:59", new("0")
        {
            BannerCount = 3,
            HasRanking = true,
            HasGacha = true,
            Items = [ItemRoster.EventMedal],
            PointRewards = Milestones(ItemRoster.EventMedal),
            RankingRewards = Bands,
        }, Monster(Phantom, Light), Monster(Dragon, Light)),
        Event("8002", "工房フェスタ", "12/25 15:00 〜 1/15 14:59", new("1")
        {
            BannerCount = 1,
            HasShop = true,
            Items = [ItemRoster.SwapMedal, ItemRoster.EventMedal, ItemRoster.SilverIngot, ItemRoster.GoldIngot],
            PointRewards = Milestones(ItemRoster.SwapMedal),
        }, Monster(Mimic, Fire), Monster(Golem, Fire)),
        Event("8003", "機竜討伐戦", "12/18 15:00 〜 1/8 14:59", new("2")
        {
            BannerCount = 2,
            HasRanking = true,
            Items = [ItemRoster.BossMedal, ItemRoster.EventMedal],
            BossHp = 12_000_000,
            RankingRewards = Bands,
        }, Monster(Wolf, Dark), Monster(Dragon, Dark)),
        Event("8004", "空賊団の逆襲", "12/22 15:00 〜 1/12 14:59", new("3")
        {
            BannerCount = 2,
            HasRanking = true,
            HasShop = true,
            Items = [ItemRoster.EventMedal, ItemRoster.SwapMedal],
            PointRewards = Milestones(ItemRoster.EventMedal),
            RankingRewards = Bands,
        }, Monster(TinSoldier, Wind), Monster(Beetle, Wind)),
        Event("8005", "時計塔の謎", "12/26 15:00 〜 1/16 14:59", new("3")
        {
            BannerCount = 1,
            Items = [ItemRoster.AntiqueWatch],
            BossHp = 9_000_000,
            PointRewards = Milestones(ItemRoster.EventMedal),
        }, Monster(Phantom, Dark), Monster(Colossus, Dark)),
        Event("8006", "雪まつり", "近日開催", new("0"), Monster(Slime, Water), Monster(Golem, Water)) with { IsShut = true },
    ];

    /// <summary>
    /// Quest ids append 01 to 03 to the group id, as in 800101. Their order matters, because a
    /// quest opens only once the one before it is beaten. The enemy serves the first two quests and
    /// the boss the third.
    /// </summary>
    static QuestGroupPlan Event(string id, string title, string schedule, EventPlan plan, string enemy, string boss) => new(id, title,
    [
        Story(id + "01", title + " 初級", 8, enemy, "イベントポイントを集めよう。", Reward.Item(ItemRoster.EventMedal, 2))
            with { EventPoints = 120 },
        Story(id + "02", title + " 上級", 15, enemy, "上級ではポイントが多くもらえる。", Reward.Item(ItemRoster.EventMedal, 5))
            with { EventPoints = 300 },
        Story(id + "03", title + " 決戦", 25, boss, "イベントのボスに挑もう。", Reward.Item(ItemRoster.EventMedal, 10))
            with { EventPoints = 800, IsBoss = true },
    ])
    {
        // The plan set below is what makes clears add event points and lets rewards be claimed;
        // both check that it is not null.
        Tab = QuestTabType.EVENT,
        Schedule = schedule,
        Event = plan,
    };
}
