/*
 * Combines the table of families with the elements into one fixed list of monsters, which Find and
 * Of search from the start. A new row in Families adds a monster for each element, with its id
 * derived by MonsterDesign.
 */
namespace Brevane.Artwork;

/// <summary>Every monster that has pictures: each family in each attribute.</summary>
public static class MonsterRoster
{
    /// <summary>The picture that the game shows for a monster whose own is missing.</summary>
    public const string FallbackId = "320811";

    sealed record Kin(MonsterFamily Family, string Name, WeaponKind Weapon, string Skill, string Limit, string Description);

    /// <summary>
    /// One row per family: a repeated family would give duplicate ids and make Of throw.
    /// </summary>
    static readonly Kin[] Families =
    [
        new(MonsterFamily.Slime, "ゼリー", WeaponKind.Fist, "たいあたり", "ぷるぷるプレス", "ねじ巻きを飲み込んで元気になりすぎたゼリー。"),
        new(MonsterFamily.TinSoldier, "ブリキ兵", WeaponKind.Sword, "とつげき", "全力行進", "終わった戦の号令を今も待っているブリキの兵隊。"),
        new(MonsterFamily.Bat, "バット", WeaponKind.Throw, "超音波", "ランタンストーム", "坑道のランタンに翼が生えたもの。"),
        new(MonsterFamily.Wolf, "ウルフ", WeaponKind.Katana, "かみつき", "蒸気の遠吠え", "蒸気を吐いて荒野を駆ける機械の狼。"),
        new(MonsterFamily.Beetle, "ビートル", WeaponKind.Machine, "つのアッパー", "ギアホーン", "自慢の角で飛空艇に穴を開ける甲虫。"),
        new(MonsterFamily.Mimic, "ミミック", WeaponKind.Axe, "まるかじり", "コインシャワー", "宝箱のふりをして冒険者を待つ。"),
        new(MonsterFamily.Phantom, "ゴースト", WeaponKind.Throw, "時の鐘", "真夜中の十二時", "止まった時計に住みつく、さみしがりの幽霊。"),
        new(MonsterFamily.Golem, "ゴーレム", WeaponKind.Fist, "鉄拳", "ボイラー全開", "炉の火が消えるまで遺跡を守り続ける。"),
        new(MonsterFamily.Dragon, "機竜ヴァルガロン", WeaponKind.Axe, "裂空の爪", "コアブレス", "雲海の主。胸のコアは都ひとつを動かすという。"),
        new(MonsterFamily.Colossus, "時計王ホロギウス", WeaponKind.Machine, "振り子の鉄槌", "終刻の大鐘", "世界の時を刻んできた大時計塔が立ち上がった姿。"),
    ];

    /// <summary>
    /// Both lists follow the numeric order of Element from Fire on, because All indexes them by
    /// that distance.
    /// </summary>
    static readonly string[] Prefixes = ["フレア", "アクア", "ロック", "ゲイル", "シャイン", "シャドウ"];
    static readonly string[] BossPrefixes = ["紅の", "蒼の", "琥珀の", "翠の", "白金の", "宵闇の"];

    /// <summary>
    /// Must stay below the arrays it reads, since static initializers run in textual order. Ten
    /// families and six elements give sixty monsters.
    /// </summary>
    public static IReadOnlyList<MonsterDesign> All { get; } =
    [
        .. from kin in Families
           from element in Heraldry.Elements
           let prefix = (kin.Family >= MonsterFamily.Dragon ? BossPrefixes : Prefixes)[element - Element.Fire]
           select new MonsterDesign(kin.Family, element, prefix + kin.Name, kin.Description, kin.Weapon, kin.Skill, kin.Limit),
    ];

    /// <summary>
    /// Gives null for an unknown id, whereas Of throws when no monster matches.
    /// </summary>
    public static MonsterDesign? Find(string id) => All.FirstOrDefault(monster => monster.Id == id);

    public static MonsterDesign Of(MonsterFamily family, Element element) =>
        All.Single(monster => monster.Family == family && monster.Element == element);
}
