/*
 * Builds the story groups of the quest catalogue, one method to a place on a chapter's map. The
 * Chapters initialiser calls these methods and sets their order, and that order decides which
 * group unlocks which. Inside a group the order of the quests matters too: it gives the quest
 * numbers, the lock messages and, through QuestGroupPlan.Key, the quest that opens the next group.
 * Ids must be unique over the whole catalogue, because its dictionaries throw on a duplicate while
 * the class is being initialised.
 */
using static Brevane.Artwork.Element;
using static Brevane.Artwork.MonsterFamily;

namespace Brevane.Sandbox;

// The chapters' groups. Chapter 1 holds the battles of every kind: one to three waves, a big boss and one that cannot be won.
public static partial class QuestCatalogue
{
    /// <summary>
    /// Two quests here are bosses, and Key takes the first: 100104, not 100105. Putting 100105
    /// earlier would make the hill group wait for the battle that cannot be won.
    /// </summary>
    static QuestGroupPlan HarborGroup() => new("1001", "風見の港",
    [
        Story("100101", "はじめての空", 5, Monster(Slime, Water), "港に迷いこんだゼリーを追い払おう。",
            Reward.Gold(500), Reward.Item(ItemRoster.SmallApPotion)),
        Story("100102", "港のゼリー騒ぎ", 6, Monster(Slime, Fire), "荷揚げ場にゼリーの群れが押し寄せた。",
            Reward.Gold(600), Reward.Material(WeaponKind.LevelMaterial, Rarity.N)),
        Story("100103", "消えた設計図", 8, Monster(TinSoldier, Earth), "飛空艇の設計図を持ち去ったブリキ兵を追え。",
            Reward.Gold(800), Reward.Item(ItemRoster.SilverIngot), Reward.Material(WeaponKind.LevelMaterial, Rarity.N), Reward.Item(ItemRoster.SmallApPotion)),
        Story("100104", "機竜、襲来", 10, Monster(Dragon, Fire), "雲海の主が港の真上に現れた！",
            Reward.Gold(2000), Reward.Item(ItemRoster.SilverIngot, 2), Reward.Item(ItemRoster.GoldIngot), Reward.Item(ItemRoster.SmallApPotion, 2),
            Reward.Item(ItemRoster.HalfApPotion), Reward.Item(ItemRoster.Booster), Reward.Item(ItemRoster.SwapMedal, 5),
            Reward.Item(ItemRoster.BossMedal, 3), Reward.Material(WeaponKind.LevelMaterial, Rarity.R, 2),
            Reward.Material(WeaponKind.SkillMaterial, Rarity.R))
        with
        {
            // IsBoss makes this quest the group's key. The first-clear rewards stand apart from
            // the ordinary ones, since they are given once.
            IsBoss = true,
            FirstClearRewards =
            [
                Reward.Item(ItemRoster.LimitStar), Reward.OfGear(GearRoster.Of(WeaponKind.Sword, Fire, Rarity.SR).Id),
                Reward.Item(ItemRoster.GachaTicket), Reward.Core(50),
            ],
        },
        Story("100105", "時計王の影", 12, Monster(Colossus, Dark), "今はまだ、決して勝てない相手。挑むなら覚悟して。",
            Reward.Item(ItemRoster.GreatLimitStar)) with { IsBoss = true },
    ])
    { Chapter = 1 };

    /// <summary>
    /// The limit of 100202 stands twice, in DailyLimit and in the Japanese description, so change
    /// both together. The rate of 100203 is above 0, which also raises its rare-boss flag.
    /// </summary>
    static QuestGroupPlan HillGroup() => new("1002", "こがね色の丘",
    [
        Story("100201", "丘をこえて", 8, Monster(Wolf, Wind), "丘を吹きぬける機械の狼に気をつけて。", Reward.Gold(900)),
        Story("100202", "ブリキ兵の行進", 9, Monster(TinSoldier, Light), "一日三回まで。行進の列から部品を拾い集めよう。",
            Reward.Material(WeaponKind.LevelMaterial, Rarity.R), Reward.Gold(1200)) with { DailyLimit = 3 },
        Story("100203", "まぼろしの宝箱", 10, Monster(Mimic, Earth), "黄金の宝箱が姿を現すという。",
            Reward.Item(ItemRoster.GoldIngot), Reward.Gold(1000)) with { RareBossRate = 2.5f, ApNote = "レアボス出現中" },
        Story("100204", "丘の主", 12, Monster(Golem, Earth), "丘を守る古いゴーレムが目を覚ました。",
            Reward.Gold(2500), Reward.Item(ItemRoster.HalfApPotion)) with { IsBoss = true },
    ])
    { Chapter = 1, Place = Scenery.Meadow };

    /// <summary>
    /// Last group of chapter 1. Before looks through the groups of all chapters in one list, so
    /// beating 100302 is what opens chapter 2.
    /// </summary>
    static QuestGroupPlan VillageGroup() => new("1003", "風車の村",
    [
        Story("100301", "風車小屋の異変", 10, Monster(Bat, Dark), "風車の中からランタンの光がもれている。", Reward.Gold(1200)),
        Story("100302", "村はずれの影", 12, Monster(Phantom, Dark), "止まった時計が夜ごとに鳴り出す。",
            Reward.Gold(3000)) with { IsBoss = true, FirstClearRewards = [Reward.Item(ItemRoster.SrTicket)] },
    ])
    { Chapter = 1, Place = Scenery.Meadow };

    /// <summary>
    /// Chapter must match the ChapterPlan that lists the group. The quest page finds the group's
    /// place within that chapter, and a mismatch would number the first quest 2-0-1 instead of
    /// 2-1-1.
    /// </summary>
    static QuestGroupPlan ForestGate() => new("2001", "苔むす入口",
    [
        Story("200101", "霧の中へ", 10, Monster(Beetle, Earth), "霧の向こうから角のある影がやって来る。", Reward.Gold(1200)),
        Story("200102", "迷いの小道", 11, Monster(Slime, Earth), "同じ道をぐるぐる回っている気がする。", Reward.Gold(1300)),
        Story("200103", "森番の甲虫", 13, Monster(Beetle, Wind), "森の入口を塞ぐ大きな甲虫。",
            Reward.Gold(3000), Reward.Item(ItemRoster.HalfApPotion)) with { IsBoss = true },
    ])
    { Chapter = 2, Place = Scenery.Forest };

    /// <summary>
    /// The key is 200202, whose clear leads on to the desert chapter.
    /// </summary>
    static QuestGroupPlan GreatTree() => new("2002", "大樹のふもと",
    [
        Story("200201", "根っこの迷宮", 12, Monster(Wolf, Earth), "大樹の根が作った迷路を抜けよう。", Reward.Gold(1500)),
        Story("200202", "大樹の守り手", 15, Monster(Golem, Wind), "大樹に近づく者を拒むゴーレム。",
            Reward.Gold(4000)) with { IsBoss = true, FirstClearRewards = [Reward.Item(ItemRoster.LimitStar)] },
    ])
    { Chapter = 2, Place = Scenery.Forest };

    /// <summary>
    /// As the sole group of its chapter it gives the numbers 3-1-1 and 3-1-2.
    /// </summary>
    static QuestGroupPlan SandGate() => new("3001", "砂に眠る門",
    [
        Story("300101", "熱砂の行軍", 14, Monster(TinSoldier, Fire), "砂に埋もれた門を目指して進め。", Reward.Gold(1800)),
        Story("300102", "門の番人", 18, Monster(Golem, Fire), "千年の眠りから覚めた番人。",
            Reward.Gold(5000)) with { IsBoss = true },
    ])
    { Chapter = 3, Place = Scenery.Desert };

    /// <summary>
    /// With no boss here, Key falls back to the last quest, 400101. A group therefore needs at
    /// least one quest.
    /// </summary>
    static QuestGroupPlan Crater() => new("4001", "火口の工房",
    [
        Story("400101", "溶岩の川", 16, Monster(Slime, Fire), "足元の溶岩に気をつけて。", Reward.Gold(2000)),
    ])
    { Chapter = 4, Place = Scenery.Volcano };
}
