/*
 * Builds the groups of the material, boss and character tabs, which the Groups initialiser appends
 * after the story's. A group belongs to a tab through its Tab value; that also takes it out of the
 * story's chain, so Before returns null for it and no other group has to be beaten first.
 * Character stories share one builder, which derives both quests and the button from a unit.
 */
using static Brevane.Artwork.Element;
using static Brevane.Artwork.MonsterFamily;

namespace Brevane.Sandbox;

// The groups of the material, boss and character tabs.
public static partial class QuestCatalogue
{
    /// <summary>
    /// Schedule is text sent to the client as it stands. What closes 5003 is IsShut, so a change of
    /// opening days touches both.
    /// </summary>
    static IReadOnlyList<QuestGroupPlan> Materials() =>
    [
        new("5001", "鋼材の採掘場",
        [
            Story("500101", "採掘場 初級", 8, Monster(Beetle, Earth), "強化素材が手に入る。",
                Reward.Material(WeaponKind.LevelMaterial, Rarity.N, 3)),
            Story("500102", "採掘場 上級", 16, Monster(Beetle, Fire), "より良い強化素材が手に入る。",
                Reward.Material(WeaponKind.LevelMaterial, Rarity.R, 3)) with { ApNote = "AP半分キャンペーン中" },
        ]) { Tab = QuestTabType.MATERIAL, Schedule = "毎日開催" },
        new("5002", "歯車工房の裏庭",
        [
            Story("500201", "スキル素材あつめ", 12, Monster(TinSoldier, Wind), "ギアのスキルを上げる素材が手に入る。",
                Reward.Material(WeaponKind.SkillMaterial, Rarity.R)) with { DailyLimit = 5 },
        ]) { Tab = QuestTabType.MATERIAL, Schedule = "毎日開催" },
        new("5003", "星屑の坑道",
        [
            Story("500301", "星屑あつめ", 20, Monster(Bat, Light), "覚醒素材が手に入る。",
                Reward.Material(WeaponKind.GearAwakeMaterial, Rarity.R)),
        ]) { Tab = QuestTabType.MATERIAL, IsShut = true, Schedule = "土・日曜日 開催" },
    ];

    /// <summary>
    /// The boss tab's flag is raised when at least one of these groups is open, so shutting 6002
    /// alone does not lower it. The quest of 6002 has no daily limit, and its play counts are sent
    /// empty.
    /// </summary>
    static IReadOnlyList<QuestGroupPlan> Bosses() =>
    [
        new("6001", "鋼鉄竜の巣",
        [
            Story("600101", "鋼鉄竜 討伐", 20, Monster(Dragon, Wind), "強力なギアと交換できる勲章を落とす。",
                Reward.Item(ItemRoster.BossMedal, 3)) with { IsBoss = true, DailyLimit = 3 },
            Story("600102", "鋼鉄竜 超級", 30, Monster(Dragon, Dark), "腕に覚えのある者だけが挑める。",
                Reward.Item(ItemRoster.BossMedal, 6)) with { IsBoss = true, DailyLimit = 1 },
        ]) { Tab = QuestTabType.BOSS },
        new("6002", "時計塔の最上階",
        [
            Story("600201", "時計王 討伐", 30, Monster(Colossus, Light), "週末だけ時計塔の扉が開く。",
                Reward.Item(ItemRoster.BossMedal, 5)) with { IsBoss = true },
        ]) { Tab = QuestTabType.BOSS, IsShut = true },
    ];

    /// <summary>Each is named by the unit that it is about, which gives it its button's picture.</summary>
    static IReadOnlyList<QuestGroupPlan> Characters() =>
    [
        Character("1110010", "1", "710101", "アカネの修行", Monster(TinSoldier, Fire)),
        Character("1270010", "", "720101", "港の歌姫", Monster(Slime, Water)),
        Character("1330010", "1", "730101", "森の約束", Monster(Wolf, Earth)),
        Character("1160010", "0", "740101", "花火の夜", Monster(Bat, Fire)),
    ];

    /// <summary>
    /// Makes a story and its sequel. The unit's id doubles as the group's id, so a second group for
    /// the same unit would clash in the catalogue.
    /// </summary>
    static QuestGroupPlan Character(string unitId, string flag, string questId, string title, string enemy)
    {
        var unit = World.Unit(unitId);
        // The sequel's id is the first id plus one, 710101 giving 710102, so that next number must
        // be left free and the id must be numeric.
        return new(unitId, unit.Name, [
            Story(questId, title, 10, enemy, $"{unit.Name}のストーリーとスキルが解放される。")
                with { FirstClearRewards = [Reward.Item(ItemRoster.LimitStar)] },
            Story($"{int.Parse(questId) + 1}", title + "・後編", 12, enemy, $"{unit.Name}との絆を深めよう。")
                with { IsBoss = true, FirstClearRewards = [Reward.Item(ItemRoster.GreatLimitStar)] },
        ])
        {
            // GroupInfo sends the flags "1" and "" unchanged, while "0" lets the player's own
            // progress decide. An empty flag also leaves the button without a frame.
            Tab = QuestTabType.CHARACTER,
            CharacterFlag = flag,
            Rarity = flag == "" ? "" : Wire.Id(unit.Rarity),
        };
    }
}
