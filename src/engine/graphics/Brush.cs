namespace Brevane.Engine;

/// <summary>Makes the paint for a tint and a material. There is one paint for all graphics: use it before asking again.</summary>
public sealed class Brush
{
    const int KeptFilters = 256;

    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly Dictionary<(Color Tint, bool Gray), SKColorFilter> filters = [];

    // Each plain tint's filter with the filter that multiplies premultiplied colours by the tint's bytes, which comes out
    // within a level of it: on the CPU a picture sampled through it costs less than through a colour matrix.
    readonly Dictionary<SKColorFilter, SKColorFilter> quickTints = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<float, SKImageFilter> blurs = [];

    // The radii of the blurs drawn in the frame being drawn and in the one before it.
    HashSet<float> blurredNow = [];
    HashSet<float> blurredBefore = [];

    /// <summary>A paint that multiplies a picture by <paramref name="tint"/>.</summary>
    public static SKPaint ForPicture(Color tint, Material material)
    {
        var brush = Runtime.Get<Brush>();
        var paint = brush.Prepare(Color.White.WithAlpha(tint.A), material);
        if (IsFiltered(tint, material))
            paint.ColorFilter = brush.Filter(tint.WithAlpha(1), material.IsGray);
        return paint;
    }

    /// <summary>
    /// A paint for a picture that multiplies it by <paramref name="tint"/>, with the picture to draw. A tint's colour and a
    /// grey material are baked into a copy of the picture when <paramref name="keeps"/> says that picture, tint and material
    /// are those of the last frame, so that drawing needs no colour filter: on the CPU that filter costs more than the drawing.
    /// A copy kept from before serves at once, as when a card that was pressed before is pressed again.
    /// </summary>
    /// <param name="drawnAt">The whole pixels that the picture is fitted to as it is drawn now, if it is.</param>
    public static SKPaint ForPicture(ref Texture texture, Color tint, Material material, bool keeps, SKSizeI? drawnAt = null)
    {
        var brush = Runtime.Get<Brush>();
        if (!IsFiltered(tint, material)
            || texture.Tinted(tint, material.IsGray, keeps ? brush.Filter(tint.WithAlpha(1), material.IsGray) : null, drawnAt) is not { } tinted)
            return ForPicture(tint, material);
        texture = tinted;
        return brush.Prepare(Color.White.WithAlpha(tint.A), material);
    }

    /// <summary>
    /// A paint for a picture that a graphic painted for itself, with the picture to draw: its copy in <paramref name="kept"/>
    /// with tint and grey material baked in, when tint and material hold from the drawing before.
    /// </summary>
    internal static SKPaint ForPicture(ref SKImage image, ref TintedImage kept, Color tint, Material material)
    {
        if (!kept.Holds(image, tint, material) || !IsFiltered(tint, material))
            return ForPicture(tint, material);
        var brush = Runtime.Get<Brush>();
        if (kept.Of(image, brush.Filter(tint.WithAlpha(1), material.IsGray)) is not { } copy)
            return ForPicture(tint, material);
        image = copy;
        return brush.Prepare(Color.White.WithAlpha(tint.A), material);
    }

    /// <summary>
    /// For a picture that a window's frame draws sampled and draws again once it settles, as when a pressed card dips: the
    /// quicker filter that tints as <paramref name="filter"/> does within a level, when that filter is a plain tint that
    /// darkens; otherwise the filter itself.
    /// </summary>
    internal static SKColorFilter? Quicker(SKColorFilter? filter) =>
        filter != null && Runtime.Get<Brush>().quickTints.TryGetValue(filter, out var quick) ? quick : filter;

    static bool IsFiltered(Color tint, Material material) => material.IsGray || tint is not { R: 1, G: 1, B: 1 };

    /// <summary>A paint that fills with <paramref name="color"/>.</summary>
    public static SKPaint ForFill(Color color, Material material) => Runtime.Get<Brush>().Prepare(color, material);

    SKPaint Prepare(Color color, Material material)
    {
        paint.Reset();
        paint.Color = color;
        if (material.IsAdditive)
            paint.BlendMode = SKBlendMode.Plus;
        if (material.Blur > 0)
        {
            blurredNow.Add(material.Blur);
            paint.ImageFilter = BlurOf(material.Blur);
        }
        return paint;
    }

    /// <summary>The filter that blurs what is drawn through it by <paramref name="radius"/> pixels.</summary>
    internal static SKImageFilter Blur(float radius) => Runtime.Get<Brush>().BlurOf(radius);

    SKImageFilter BlurOf(float radius)
    {
        if (!blurs.TryGetValue(radius, out var blur))
            blurs[radius] = blur = SKImageFilter.CreateBlur(radius / 2, radius / 2);
        return blur;
    }

    /// <summary>
    /// Ends a frame's count of blurs: true when it drew one that the frame before did not. The drawing library keeps the
    /// result of every blur it draws live, up to 128 MB, for a later frame to draw the same picture again; a blur that
    /// grows or moves with each frame never does, and in a draw's reveal its results took 110 MB within a second.
    /// </summary>
    internal bool EndBlurs()
    {
        var changed = false;
        foreach (var radius in blurredNow)
            changed |= !blurredBefore.Contains(radius);
        (blurredBefore, blurredNow) = (blurredNow, blurredBefore);
        blurredNow.Clear();
        return changed;
    }

    /// <summary>The colour filter that a picture drawn with this tint and grey material goes through; null when it goes through none.</summary>
    internal static SKColorFilter? FilterFor(Color tint, bool gray) =>
        IsFiltered(tint, new Material(IsGray: gray)) ? Runtime.Get<Brush>().Filter(tint.WithAlpha(1), gray) : null;

    SKColorFilter Filter(Color tint, bool gray)
    {
        if (filters.TryGetValue((tint, gray), out var known))
            return known;
        if (filters.Count >= KeptFilters)
        {
            filters.Clear();
            quickTints.Clear();
        }
        var luminance = new Vector3(0.3f, 0.59f, 0.11f);
        var red = (gray ? luminance : Vector3.UnitX) * tint.R;
        var green = (gray ? luminance : Vector3.UnitY) * tint.G;
        var blue = (gray ? luminance : Vector3.UnitZ) * tint.B;
        var filter = filters[(tint, gray)] = SKColorFilter.CreateColorMatrix(
            [red.X, red.Y, red.Z, 0, 0, green.X, green.Y, green.Z, 0, 0, blue.X, blue.Y, blue.Z, 0, 0, 0, 0, 0, 1, 0]);
        // A colour's bytes hold no brightening.
        if (!gray && tint is { R: <= 1, G: <= 1, B: <= 1 })
            quickTints[filter] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }
}
