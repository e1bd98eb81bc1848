using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>
/// The signs of effects in force: a small badge for each effect type, and the word that floats up over an actor when an
/// effect lands, a blow misses or a counter strikes. Both are named by the effect type's number.
/// </summary>
public static class StateMarks
{
    // Made for the battles, and let go of once they are over.
    static readonly SceneCache<string, SkeletonData> Made = new();

    public const int Miss = 999;
    public const int Counter = 3023;

    /// <summary>Every effect type that has a badge or a word, with its short word and its colour.</summary>
    public static readonly IReadOnlyList<(int Type, string Word, SKColor Color)> All =
    [
        (3001, "攻撃UP", Palette.Fire), (3002, "防御UP", Palette.Water), (3003, "HP UP", Palette.Mint), (3004, "速度UP", Palette.Wind),
        (3005, "会心UP", Palette.Amber), (3006, "属性UP", Palette.Light), (3007, "命中UP", Palette.Crystal), (3008, "耐性UP", Palette.Steel),
        (3009, "技威力UP", Palette.Crystal), (3010, "限界UP", Palette.Dark), (3011, "会心撃UP", Palette.Amber), (3012, "CT短縮", Palette.Wind),
        (3013, "LIMIT+", Palette.Dark), (3014, "回避UP", Palette.Wind), (3015, "毒耐性", Palette.Mint), (3016, "出血耐性", Palette.Mint),
        (3017, "麻痺耐性", Palette.Mint), (3018, "睡眠耐性", Palette.Mint), (3019, "暗闇耐性", Palette.Mint), (3020, "沈黙耐性", Palette.Mint),
        (3021, "恐怖耐性", Palette.Mint), (3022, "シールド", Palette.Crystal), (Counter, "反撃", Palette.Amber),
        (4001, "攻撃DOWN", Palette.Fire), (4002, "防御DOWN", Palette.Water), (4003, "速度DOWN", Palette.Wind), (4004, "会心DOWN", Palette.Amber),
        (4005, "属性DOWN", Palette.Light), (4006, "耐性DOWN", Palette.Steel), (4007, "技威力DOWN", Palette.Crystal), (4008, "限界DOWN", Palette.Dark),
        (4009, "会心撃DOWN", Palette.Amber), (4010, "CT延長", Palette.Wind), (4011, "LIMIT-", Palette.Dark),
        (4012, "毒", new SKColor(0xFF9B5FE0)), (4013, "出血", new SKColor(0xFFD8283C)), (4014, "麻痺", new SKColor(0xFFFFD23C)),
        (4015, "睡眠", new SKColor(0xFF7F9CFF)), (4016, "暗闇", new SKColor(0xFF5A5478)), (4017, "沈黙", new SKColor(0xFF9FB4D8)),
        (4018, "恐怖", new SKColor(0xFFB04ED8)), (4019, "解除", Palette.Mint), (Miss, "MISS", Palette.Mist),
    ];

    const float Side = 44;

    static readonly Dictionary<int, Sprite> Icons = [];

    /// <summary>A round badge: an arrow up for a buff, down for a debuff, and the first letter of a bad state. Each is made once.</summary>
    public static Sprite Icon(int type)
    {
        if (!Icons.TryGetValue(type, out var icon))
            Icons[type] = icon = PaintIcon(type);
        return icon;
    }

    static Sprite PaintIcon(int type) => new(Side, Side, (canvas, box) =>
    {
        var (_, word, color) = All.First(entry => entry.Type == type);
        var (x, y, r) = (box.MidX, box.MidY, box.Width / 2 - 1.5f);
        var isBuff = type is >= 3000 and < 4000;
        var isBadState = type is >= 4012 and <= 4018;
        canvas.Fill(Shapes.Circle(x, y, r), Ink.Metal(box, isBuff ? Palette.Brass : Palette.Steel));
        canvas.Fill(Shapes.Circle(x, y, r - 3.5f), Ink.Radial(new(x, y - 8), r * 1.6f, color.Lighter(0.3f), color.Darker(0.35f)));
        if (isBadState)
        {
            canvas.Letter(word[..1], x, y, 24, SKColors.White, Palette.Ink, 2.4f);
            return;
        }
        canvas.Letter(word[..1], x - 5, y + 1, 19, SKColors.White, Palette.Ink, 2);
        var arrow = isBuff ? Invariant($"M{x + 6},{y + 2} l6,-9 l6,9z") : Invariant($"M{x + 6},{y - 4} l6,9 l6,-9z");
        canvas.Outlined(Shapes.Svg(arrow), isBuff ? new SKColor(0xFF7CFF9A) : new SKColor(0xFFFF6C6C), Palette.Ink, 1.6f);
    });

    /// <summary>The floating word: one animation for each effect type, named by its number, that shows its word and rises.</summary>
    public static SkeletonData Labels => Made.GetOrAdd(nameof(Labels), _ => BuildLabels());

    static SkeletonData BuildLabels()
    {
        const double Seconds = 1.1;
        var builder = new SkeletonBuilder().Bone("word").Slot("word", "word");
        foreach (var (type, word, color) in All)
        {
            builder.Attach("word", $"{type}", Cutout.Paint(canvas =>
                canvas.Letter(word, 0, 0, 46, Ink.Vertical(new(0, -24, 0, 24), SKColors.White, color.Lighter(0.25f)), color.Darker(0.75f), 5)));
            builder.Animate($"{type}", Seconds, keys => keys
                .Show("word", 0, $"{type}")
                .MoveY("word", (0, 20), (0.25, -30, Ease.Out), (Seconds, -70))
                .Scale("word", (0, 0.5), (0.18, 1.1, Ease.Back), (0.3, 1))
                .Fade("word", (0, 0), (0.1, 1), (0.8, 1), (Seconds, 0, Ease.In)));
        }
        return builder.Build();
    }
}
