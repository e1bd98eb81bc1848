/*
 * Builds the node tree of an icon and hands its parts to the other half of the class. Build
 * creates the view first, then the helpers make the parts that the flags ask for and store them in
 * the view's fields. A part left out stays null, which the setters pass over. Marks and the level
 * plate start hidden until a setter gives them something to show.
 */
namespace Brevane.Game;

public sealed partial class CommonIconView
{
    const float Side = IconFrames.Size;

    /// <summary>The attribute mark's side on an icon of <see cref="IconFrames.Size"/> units.</summary>
    public const float AttributeMarkSide = 46;

    /// <summary>How far an icon shrinks the rarity's letters from their own size.</summary>
    public const float RarityMarkScale = 0.82f;

    /// <summary>
    /// SetBurstSkillList walks the slots, not the skills, so a fourth skill would not be shown.
    /// </summary>
    const int BurstSlots = 3;

    static readonly Sprite Socket = new(Side, Side, IconFrames.Socket);

    /// <summary>
    /// Painted to fit the box it is given, so one sprite serves both widths of the plate. The fill
    /// is 5 units shorter at top and bottom: 30 high in a box of 40.
    /// </summary>
    static readonly Sprite LevelPlate = Sprite.Fitting((canvas, box) => canvas.Fill(
        Shapes.Box(SKRect.Inflate(box, 0, -5), 6),
        Ink.Horizontal(box, Palette.Ink.Faded(0), Palette.Ink.Faded(0.7f), Palette.Ink.Faded(0.8f))));

    /// <summary>An icon for a row of a list, which shows art still to decode a frame or two later.</summary>
    public static Node BuildInList(float size = Side, IconParts parts = IconParts.Standard) =>
        Build(size, parts).Set<CommonIconView>(view => view.InList = true);

    /// <summary>An empty icon, <paramref name="size"/> units square. It catches no taps.</summary>
    public static Node Build(float size = Side, IconParts parts = IconParts.Standard)
    {
        var view = new CommonIconView();
        // The face is laid out at Side units and scaled as a whole, so offsets inside it hold for
        // any size: an icon of half Side gets a scale of 0.5.
        var face = new Node("Face").Sized(Side).Scaled(size / Side).With(new Image(Socket)).Holding(
            new Node("Icon").Stretch(4).With(new RawImage { ClearWhileEmpty = true }).As(out view._Icon),
            Mark("Frame", Side).As(out view._Frame));
        if (parts.HasFlag(IconParts.Marks))
            face.Holding(view.Marks());
        if (parts.HasFlag(IconParts.Bursts))
            face.Holding(view.Bursts());
        // Amount wins over Level when both are set, as in Standard | Amount, and drops the
        // caption.
        if ((parts & (IconParts.Level | IconParts.Amount)) != 0)
            face.Holding(view.Level(captioned: !parts.HasFlag(IconParts.Amount)));
        // The name hangs on the root, outside the scaled face, so its text does not shrink with
        // the icon.
        return new Node("CommonIcon").Sized(size).With(view).Holding(face, parts.HasFlag(IconParts.Name) ? view.Caption(size) : null);
    }

    static Node Mark(string name, float size) => new Node(name).Sized(size).With(new Image()).Hidden();

    static Node Label(string name, string text, TextStyle style, Vector2 alignment) => new Node(name).With(new Text(text)
    {
        FontSize = style.Size,
        SmallestSize = style.Size * 0.55f,
        Alignment = alignment,
        Color = Palette.Ivory,
        OutlineColor = Palette.Ink,
        OutlineWidth = 3,
    });

    Node[] Marks() =>
    [
        Mark("Rarity", Side).As(out _Rarity),
        Mark("Attribute", AttributeMarkSide).TopLeft(-2, -2).As(out _Attribute),
        Mark("WeaponType", 42).TopRight(-1, -1).As(out _WeaponType),
        Mark("RarityIcon", 40).BottomLeft(2, 3).Scaled(RarityMarkScale).As(out _RarityIcon),
    ];

    Node[] Bursts()
    {
        // The slots go in from top to bottom, at 42, 68 and 94, since skills are matched to them
        // by index. The list must be filled before the return below spreads it.
        _BurstSkillList.AddRange(Enumerable.Range(0, BurstSlots)
            .Select(slot => Mark("BurstSkill", 32).TopLeft(1, 42 + slot * 26).Get<Image>()));
        return [Mark("BurstSkillIcon", 42).TopLeft(0, 44).As(out _BurstSkillIcon), .. _BurstSkillList.Select(slot => slot.Node)];
    }

    /// <summary>
    /// With a caption, the value starts 30 units in, clear of "Lv".
    /// </summary>
    Node Level(bool captioned) => new Node("Level").Sized(captioned ? 76 : Side - 20, 40).BottomRight(9, 3)
        .With(new Image(LevelPlate)).Hidden().As(out _Level).Holding(
            captioned ? Label("Caption", "Lv", Theme.IconNote, Anchor.Left).Sized(30, 32).BottomLeft(4, 1) : null,
            Label("LevelValue", "", Theme.IconLevel, captioned ? Anchor.Center : Anchor.Right).Stretch(captioned ? 30 : 0, 0, 0, 0).As(out _LevelValue));

    Node Caption(float size) =>
        Label("Name", "", Theme.IconName, Anchor.Top).Sized(size + 24, 64).Top(size + 4).As(out _Name).Set<Text>(text => text.Wraps = true);
}
