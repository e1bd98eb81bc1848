namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>A sprite at its native size, or an image that gets its sprite later.</summary>
    public static Node Art(Sprite? sprite = null) => new Node("Image") { SizeDelta = sprite?.Size ?? new(100) }.With(new Image(sprite));

    /// <summary>A sprite fitted into a square.</summary>
    public static Node Symbol(Sprite? sprite, float size = 48) => new Node("Symbol").With(new Image(sprite) { KeepsAspect = true }).Sized(size);

    /// <summary>A <see cref="RawImage"/> for a picture that is loaded later; it is clear until then.</summary>
    public static Node Photo(float width, float height) => new Node("Photo").With(new RawImage { ClearWhileEmpty = true }).Sized(width, height);

    public static Node Solid(Color color) => Art().Colored(color);

    /// <summary>Puts a surface behind a node's own children, such as those of a row.</summary>
    public static Node On(this Node node, Sprite skin) => node.With(new Image(skin));

    /// <summary>Keeps taps from whatever lies under the node.</summary>
    public static Node Blocking(this Node node) => node.With(new TapArea());

    /// <summary>The main surface: navy with a brass edge.</summary>
    public static Node Panel(params IEnumerable<Node?> children) => Box(children).Named("Panel").On(Skins.Panel).Blocking();

    /// <summary>A sunken area inside a panel.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Box(children).Named("Well").On(Skins.Inset);

    /// <summary>A raised plate: a row of a list, or a tile.</summary>
    public static Node Card(params IEnumerable<Node?> children) => Box(children).Named("Card").On(Skins.Card).Sized(600, 144);

    /// <summary>A dark strip that fades at both ends, for text over a picture.</summary>
    public static Node Band(params IEnumerable<Node?> children) => Box(children).Named("Band").On(Skins.Band);

    public static Node Divider(float width = 600) => Art(Skins.Rule).Sized(width, DividerHeight);

    const float DividerHeight = 8;

    /// <summary>Darkens the whole screen and blocks it.</summary>
    public static Node Shade() => Solid(Theme.Shade).Named("Shade").Sized(Canvas.Width * 3, Canvas.Height * 3).Blocking();

    /// <summary>A bar whose <paramref name="fill"/> shows a share.</summary>
    public static Node Gauge(Color color, out Image fill) =>
        Box(Art(Skins.Pill).Colored(color).Stretch(3).As(out fill)).Named("Gauge").On(Skins.Groove).Sized(320, 22);

    /// <summary>A short word on a coloured pill, such as "NEW".</summary>
    public static Node Tag(string text, Color color) =>
        Row(0, Label(text, Theme.Note).Edged(((SKColor)color).Darker(0.55f))).Named("Tag").Padded(16, 4).On(Skins.Pill).Colored(color);

    /// <summary>A count on a red disc, for the corner of a button.</summary>
    public static Node Badge(out Text count) =>
        Box(Label("", Theme.BadgeCount).Edged(Palette.Rose.Darker(0.55f)).Stretch(4, 0, 4, 0).As(out count))
            .Named("Badge").On(Skins.Pill).Colored(Theme.Bad).Sized(48, 44).TopRight(-12, -12);
}
