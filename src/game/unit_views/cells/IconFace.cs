namespace Brevane.Game;

/// <summary>The square face that unit and gear cells share: picture, frames and the marks of attribute, type and rarity.</summary>
static class IconFace
{
    public const float Side = IconFrames.Size;

    /// <summary>The sides of the attribute and gear type marks in the face's top corners.</summary>
    public const float AttributeSide = 44, WeaponTypeSide = 40;

    static readonly Sprite Socket = new(Side, Side, IconFrames.Socket);

    static readonly Sprite Plate = Sprite.Fitting((canvas, box) => canvas.Fill(
        Shapes.Box(SKRect.Inflate(box, 0, -4), 6), Ink.Horizontal(box, Palette.Ink.Faded(0), Palette.Ink.Faded(0.75f), Palette.Ink.Faded(0.85f))));

    public sealed class Parts
    {
        public RawImage Picture = null!;
        public Image Frame = null!;
        public Image Awake = null!;
        public Image Attribute = null!;
        public Image WeaponType = null!;
        public Image RarityLetters = null!;
        public Text Level = null!;
    }

    public static Node Build(Parts parts, params IEnumerable<Node?> extras) => new Node("Face").Sized(Side).With(new Image(Socket)).Holding([
        new Node("Image").Stretch(4).With(new RawImage { ClearWhileEmpty = true }).As(out parts.Picture),
        Mark("Frame", Side).As(out parts.Frame),
        Mark("Awake", Side).As(out parts.Awake),
        Mark("Attribute", AttributeSide).TopLeft(-2, -2).As(out parts.Attribute),
        Mark("WeaponType", WeaponTypeSide).TopRight(-1, -1).As(out parts.WeaponType),
        Mark("Rarity", 40).BottomLeft(4, 4).Scaled(0.72f).As(out parts.RarityLetters),
        Box(Label("Lv", Theme.IconLevelTag).Edged().Sized(24, 30).BottomLeft(2, 1),
            Label("", Theme.IconFigure).Edged().Aligned(Anchor.Right).Stretch(26, 0, 4, 0).As(out parts.Level)).Named("Level")
            .On(Plate).Sized(78, 32).BottomRight(6, 4),
        .. extras]);

    /// <summary>Makes a cell a toggle whose selection frame lies over its face while it is on.</summary>
    public static void Selectable(Node cell)
    {
        var chosen = Art(Skins.Selection).Named("Chosen").Sized(Side + 16).Top(-8);
        cell.Switchable(null, chosen, null).Clicks().With(new ToggleFade());
        cell.Get<Toggle>().Dims = false;
        chosen.BringToFront();
    }

    /// <summary>The line under the face: the name of the status column and its value.</summary>
    public static Node StatusLine(out Text name, out Text value, Node? before = null) => Row(8,
        before,
        Label("", Theme.IconNote).Colored(Theme.Brass).Named("StatusName").As(out name),
        Label("", Theme.IconFigure).Edged().Named("Total").As(out value)).Named("Status").Bottom(0);

    static Node Mark(string name, float size) => new Node(name).Sized(size).With(new Image()).Hidden();
}
