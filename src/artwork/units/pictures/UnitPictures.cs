namespace Brevane.Artwork;

/// <summary>The pictures of a unit that the screens show.</summary>
public static class UnitPictures
{
    /// <summary>Head and shoulders, for the framed icon.</summary>
    public static Texture Small(UnitProfile unit) => Card(unit, 256, 256, new(130, 128), 200);

    /// <summary>The face alone, for battle panels and marks.</summary>
    public static Texture Face(UnitProfile unit) => Card(unit, 192, 192, new(100, 82), 186);

    /// <summary>The size of <see cref="Deck"/>.</summary>
    public static readonly SKSizeI DeckSize = new(300, 632);

    /// <summary>The upright card of a party slot.</summary>
    public static Texture Deck(UnitProfile unit) => Card(unit, DeckSize.Width, DeckSize.Height, new(152, 200), 250);

    /// <summary>From the head to the shins, where the lower edge cuts it off. Tall hats and wide wings move the face to make room.</summary>
    public static Texture Portrait(UnitProfile unit, Expression expression) => Texture.Paint(1024, 1024, canvas =>
    {
        const float Zoom = 1.08f;
        var pose = UnitArt.PoseOf(unit);
        var (extent, face) = (UnitArt.Extent(unit, pose), Figure.FaceIn(pose));
        var zoom = Math.Min(Zoom, 1024 / extent.Width);
        var x = Math.Min(Math.Max(512 - face.X * zoom, -extent.Left * zoom), 1024 - extent.Right * zoom);
        var y = Math.Max(368 - face.Y * zoom, -extent.Top * zoom);
        canvas.At(x, y, () => new Figure(unit).Paint(canvas, pose, expression), zoom);
    });

    /// <summary>The whole figure, leaping before its crest.</summary>
    public static Texture Large(UnitProfile unit) => Texture.Paint(1280, 1280, canvas =>
    {
        var figure = new Figure(unit);
        var pose = Stances.Leap(unit.Weapon, figure.Look);
        var extent = UnitArt.Extent(unit, pose);
        var zoom = Math.Min(1.12f, 1270 / Math.Max(extent.Height, 2 * Math.Max(-extent.Left, extent.Right)));
        canvas.At(640, 640, () => Auras.Crest(canvas, unit));
        canvas.At(640, 880, () => Auras.Swirl(canvas, unit, isNear: false));
        canvas.At(640, 640 - extent.MidY * zoom, () => figure.Paint(canvas, pose, Expression.Usual), zoom);
        canvas.At(640, 880, () => Auras.Swirl(canvas, unit, isNear: true));
        Auras.Motes(canvas, unit, new(120, 160, 1160, 1160), 4 + 3 * unit.Rarity, 30, keepClear: 330);
    });

    /// <summary>A strip for a row of a list: the face on the left, and room for text on the right.</summary>
    public static Texture Quest(UnitProfile unit) => Texture.Paint(512, 256, canvas =>
    {
        var box = SKRect.Create(512, 256);
        Auras.Backdrop(canvas, unit, box, new(170, 120));
        Auras.Backlit(canvas, 5, () => UnitArt.PaintBust(canvas, unit, new(170, 124), 200, isArmed: false));
        canvas.Fill(box, Ink.Horizontal(new(300, 0, 512, 0), Palette.Navy.Faded(0), Palette.Navy));
    });

    /// <summary>The gacha's poster, with the lower left kept clear for the battle figure.</summary>
    public static Texture Poster(UnitProfile unit) => Texture.Paint(1280, 720, canvas =>
    {
        var edge = unit.Element.Tint().Darker(0.75f);
        Auras.Backdrop(canvas, unit, SKRect.Create(1280, 720), new(900, 300));
        canvas.At(900, 350, () => Auras.Crest(canvas, unit), 0.72f);
        UnitArt.PaintBust(canvas, unit, new(920, 280), 300);
        var band = new SKRect(0, 70, 680, 250);
        canvas.Fill(band, Ink.Horizontal(band, edge.Faded(0.85f), edge.Faded(0.6f), edge.Faded(0)));
        foreach (var y in (float[])[band.Top, band.Bottom])
            canvas.Fill(SKRect.Create(0, y - 2, band.Width, 4), Ink.Horizontal(band, Palette.BrassLight, Palette.Brass, Palette.Brass.Faded(0)));
        canvas.Letter(unit.Epithet, 70, 108, 34, Palette.BrassLight, edge, 4, SKTextAlign.Left);
        canvas.Letter(unit.Name, 66, 184, 92, Ink.Vertical(new(0, 150, 0, 226), SKColors.White, unit.Element.Shine()), edge, 7, SKTextAlign.Left);
    });

    static Texture Card(UnitProfile unit, int width, int height, SKPoint face, float headWidth) => Texture.Paint(width, height, canvas =>
    {
        Auras.Backdrop(canvas, unit, SKRect.Create(width, height), face);
        Auras.Backlit(canvas, headWidth / 40, () => UnitArt.PaintBust(canvas, unit, face, headWidth, isArmed: false));
    });
}
