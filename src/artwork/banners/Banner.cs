namespace Brevane.Artwork;

/// <summary>
/// An advertisement of any shape: a place, the units that it is about, and lettering. In a wide one the units stand at the
/// right, in a square or upright one above the title.
/// </summary>
/// <param name="Title">One line, or two parted by a line feed.</param>
public sealed partial record Banner(string Title, string Subtitle, SKColor Theme, Scenery Place)
{
    /// <summary>The units to show, the foremost first. Three at most are used.</summary>
    public IReadOnlyList<UnitProfile> Units { get; init; } = [];

    /// <summary>An item, weapon or monster, shown when there are no units.</summary>
    public Sprite? Subject { get; init; }

    /// <summary>A word or two on a flag in the corner, such as "期間限定".</summary>
    public string Tag { get; init; } = "";

    public Texture Picture(int width, int height) => Texture.Paint(width, height, canvas => Paint(canvas, SKRect.Create(width, height)));

    /// <summary>Fills the box, to its corners.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds) => Paint(canvas, bounds, BannerLayers.All);

    /// <summary>Paints some of the banner's layers, each where it lies in the whole; the others are left clear.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds, BannerLayers layers)
    {
        // Everything is laid out as if the shorter side were 300 long.
        var scale = Math.Min(bounds.Width, bounds.Height) / 300;
        var box = SKRect.Create(bounds.Width / scale, bounds.Height / scale);
        var isWide = box.Width > box.Height * 1.35f;
        var hasCast = Units.Count > 0 || Subject != null;
        var castWidth = hasCast ? Math.Min(box.Width * 0.46f, 200 + 110 * Math.Clamp(Units.Count, 1, 3)) : 0;
        var stage = isWide ? box with { Left = box.Right - castWidth } : box with { Bottom = box.Bottom * 0.8f };
        var words = isWide
            ? new SKRect(24, Tag == "" ? 30 : 56, box.Right - Math.Max(24, castWidth * 0.88f), box.Bottom - 26)
            : new SKRect(16, hasCast ? box.Bottom - 132 : box.MidY - 80, box.Right - 16, hasCast ? box.Bottom - 14 : box.MidY + 80);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(bounds);
        canvas.At(bounds.Left, bounds.Top, () =>
        {
            if (layers.HasFlag(BannerLayers.Setting))
                PaintSetting(canvas, box, words, hasCast ? new(stage.MidX, stage.MidY) : new(words.MidX, words.MidY));
            if (layers.HasFlag(BannerLayers.Cast))
                PaintCast(canvas, stage);
            if (!isWide && hasCast && layers.HasFlag(BannerLayers.Setting))
                canvas.Fill(box with { Top = words.Top - 30 }, Ink.Vertical(words with { Top = words.Top - 30 }, Deep.Faded(0), Deep.Faded(0.85f), Deep));
            if (layers.HasFlag(BannerLayers.Words))
                PaintWords(canvas, words);
            if (layers.HasFlag(BannerLayers.Setting))
                PaintTrim(canvas, box);
        }, scale);
    }

    SKColor Deep => Theme.Darker(0.68f);

    void PaintSetting(SKCanvas canvas, SKRect box, SKRect words, SKPoint focus)
    {
        using var easel = new Easel(canvas, Daylight.Noon, Title.Sum(letter => letter));
        Backdrops.Paint(canvas, Place, box);
        canvas.Fill(box, Ink.Diagonal(box, Theme.Darker(0.3f).Faded(0.6f), Theme.Faded(0.2f), Theme.Faded(0.1f)));
        easel.Shafts(focus.X, focus.Y, 0, 360, Math.Max(box.Width, box.Height) * 0.7f, Theme.Lighter(0.8f).Faded(0.5f), 16);
        canvas.Glow(focus.X, focus.Y, 240, Theme.Lighter(0.7f).Faded(0.8f));
        easel.Glow(words.MidX, words.MidY, words.Width * 0.95f, words.Height * 0.95f, Deep);
        canvas.At(words.MidX, words.MidY, () => easel.Dial(Math.Min(words.Height * 0.8f, 170), Palette.BrassLight.Faded(0.22f)));
        easel.Gear(6, box.Bottom - 4, 58, Easel.Brass);
        easel.Gear(82, box.Bottom + 8, 32, Palette.Silver);
        for (var i = 0; i < 14; i++)
            canvas.Sparkle(easel.Roll(0, box.Width), easel.Roll(0, box.Height), easel.Roll(4, 15), Theme.Lighter(0.7f));
    }

    void PaintCast(SKCanvas canvas, SKRect stage) => new Enamel(canvas).Haloed(SKColors.White, 4, () =>
    {
        if (Units.Count == 0)
            Subject?.Paint(canvas, stage.Inset(18).AspectFit(new SKSize(Subject.Size.X, Subject.Size.Y)));
        var count = Math.Min(Units.Count, 3);
        float[] places = count == 2 ? [-0.17f, 0.24f] : [0, 0.31f, -0.29f];
        var head = Math.Min(stage.Height * 0.52f, stage.Width * (count == 1 ? 0.52f : count == 2 ? 0.42f : 0.36f));
        for (var i = count - 1; i >= 0; i--)
        {
            var face = new SKPoint(stage.MidX + places[i] * stage.Width, stage.Height * (count == 1 ? 0.44f : i == 0 ? 0.5f : 0.36f));
            UnitArt.PaintBust(canvas, Units[i], face, i == 0 ? head : head * 0.84f, i == 1 ? Expression.Smile : Expression.Usual, count == 1);
        }
    });
}
