/*
 * Builds the Japanese texts of gear by joining stored fragments with nothing between them. Weapon
 * takes one row of words by attribute and one by type, and the rarity decides which words of the
 * two meet in the name. Material leaves those tables alone: its text is fixed by the type, behind
 * a metal chosen by rarity or, for a crystal, the attribute's caption.
 */
namespace Brevane.Artwork;

/// <summary>Names and describes gear from its type, attribute and rarity.</summary>
static class GearNames
{
    sealed record ElementWords(string Plain, string Fine, string Grand, string Stem, string Source, string Burst);

    /// <summary>
    /// Trait is a whole sentence with its own full stop, since it closes the description.
    /// </summary>
    sealed record KindWords(string Plain, string Fine, string Grand, string Ending, string Trait, string Burst);

    static readonly Dictionary<Element, ElementWords> ByElement = new()
    {
        [Element.Fire] = new("火の粉", "紅蓮", "煌炎", "イグニス", "火山炉で鍛えられた", "ブレイズ"),
        [Element.Water] = new("しずく", "蒼波", "氷海", "マリナ", "雲海の雫で冷やされた", "タイダル"),
        [Element.Earth] = new("砂鉄", "琥珀", "剛地", "テラ", "古い鉱脈から削り出された", "クエイク"),
        [Element.Wind] = new("そよ風", "翠嵐", "天翔", "ゼフィル", "飛空艇の工房で生まれた", "ゲイル"),
        [Element.Light] = new("灯火", "暁光", "聖輝", "ルミナ", "大灯台の光を宿した", "レイ"),
        [Element.Dark] = new("夕闇", "宵月", "冥星", "ノクス", "月のない夜に組まれた", "シャドウ"),
    };

    static readonly Dictionary<WeaponKind, KindWords> ByKind = new()
    {
        [WeaponKind.Katana] = new("打刀", "太刀", "刀", "エッジ", "鍔の歯車が回るたび、刃が冴える。", "スラッシュ"),
        [WeaponKind.Sword] = new("ソード", "騎士剣", "剣", "セイバー", "柄のコアが持ち主の勇気に応える。", "ブレイク"),
        [WeaponKind.Axe] = new("アックス", "戦斧", "斧", "クリーヴ", "はずみ車の力で岩をも断つ。", "スマッシュ"),
        [WeaponKind.Fist] = new("ナックル", "籠手", "拳", "フィスト", "蒸気ピストンが一撃を押し込む。", "ラッシュ"),
        [WeaponKind.Gun] = new("ピストル", "連発銃", "銃", "バレット", "ゼンマイ式の弾倉で素早く撃てる。", "ショット"),
        [WeaponKind.Rifle] = new("ライフル", "狙撃銃", "砲", "ホーク", "水晶の照準は雲の先まで見通す。", "スナイプ"),
        [WeaponKind.Throw] = new("チャクラム", "戦輪", "輪", "リング", "投げれば必ず手元へ戻ってくる。", "ダンス"),
        [WeaponKind.Machine] = new("ドリル", "穿孔機", "機", "ドライバー", "うなる螺旋がどんな装甲も貫く。", "スピン"),
    };

    static readonly string[] Metals = ["銅", "銀", "金", "虹"];

    public static GearDesign Weapon(WeaponKind kind, Element element, Rarity rarity)
    {
        // An attribute or type without a row, such as a material's type, throws
        // KeyNotFoundException here.
        var (nature, shape) = (ByElement[element], ByKind[kind]);
        // A fire katana is 火の粉の打刀 at N, 火の粉の太刀 at R, 紅蓮の太刀 at SR and 煌炎刀イグニスエッジ above.
        var name = rarity switch
        {
            Rarity.N => $"{nature.Plain}の{shape.Plain}",
            Rarity.R => $"{nature.Plain}の{shape.Fine}",
            Rarity.SR => $"{nature.Fine}の{shape.Fine}",
            _ => $"{nature.Grand}{shape.Grand}{nature.Stem}{shape.Ending}",
        };
        // The type's Fine word serves at every rarity here, so the N katana named 打刀 is still
        // described as a 太刀.
        return new(kind, element, rarity, name, $"{nature.Source}{shape.Fine}。{shape.Trait}") { BurstName = nature.Burst + shape.Burst };
    }

    public static GearDesign Material(WeaponKind kind, Element element, Rarity rarity)
    {
        // Metals runs upward from N, so its order must follow the enum's values.
        var metal = Metals[rarity - Rarity.N];
        var (name, description) = kind switch
        {
            WeaponKind.SkillMaterial => ($"{metal}の設計書", "名工の工夫を記した書。ギアのスキルレベルを上げる。"),
            WeaponKind.LevelMaterial => ($"{metal}の歯車", "よく磨かれた歯車。ユニットやギアの経験値になる。"),
            WeaponKind.GearAwakeMaterial => ($"{metal}のねじ巻き", "眠る機構を目覚めさせる鍵。同じレアリティのギアを覚醒できる。"),
            _ => (element.Caption() + CrystalName(rarity), $"{element.Caption()}の力が結晶したもの。ユニットの限界突破に使う。"),
        };
        return new(kind, element, rarity, name, description);
    }

    /// <summary>
    /// Each ending starts with の because it is joined straight onto the attribute's caption.
    /// </summary>
    static string CrystalName(Rarity rarity) => rarity switch
    {
        Rarity.SSR => "の大晶核",
        Rarity.SR => "の結晶",
        _ => "のかけら",
    };
}
