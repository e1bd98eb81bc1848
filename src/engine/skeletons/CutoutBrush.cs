namespace Brevane.Engine;

/// <summary>Draws cutouts, tinted and blended.</summary>
/// <param name="screen">
/// The material of the graphic that is being drawn. Without one a picture is being painted, perhaps on another thread.
/// </param>
/// <param name="drawer">The graphic that is being drawn, told each box that a cutout reaches.</param>
/// <param name="moves">
/// Whether the cutouts are drawn for a window's frame that the next frame will draw otherwise, as a playing film's are:
/// an upright one is then drawn from a copy at the step of scales just above its own, and a turned one from a copy turned to
/// the nearest step of angles, when there is one.
/// </param>
readonly struct CutoutBrush(Material? screen, Graphic? drawer = null, bool moves = false)
{
    // Scaled alike in both directions, to within a step of copies' scales.
    const float MostStretch = 1.01f;

    // A blur of a radius spreads paint about three times as far as its sigma, half the radius.
    const float BlurSpread = 1.5f;

    const float Invisible = 0.004f;

    // A copy of a piece that stands still is kept beside the piece itself while it shows: the draw's circles stand behind its
    // cards with pieces larger than the window, whose copies all together took some 8 MB of a scene that has little to spare.
    // Larger pieces are sampled as when they move.
    const float MostStillPixels = 768 * 768;

    /// <param name="pivot">The point that the cutout turns about, in its own units; the middle of its box when not told.</param>
    public void Draw(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive, Vector2? pivot = null)
    {
        var unstamped = default(Stamp);
        Draw(canvas, cutout, place, color, additive, pivot, ref unstamped, holdsStill: false);
    }

    /// <summary>
    /// Draws a cutout that stands where it stood the frame before, as a picture does that holds still: upright, copied to
    /// whole pixels from a copy of its size; turned, from a turned copy. <paramref name="stamp"/> is the piece's own.
    /// </summary>
    public void DrawStill(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive, Vector2? pivot, ref Stamp stamp) =>
        Draw(canvas, cutout, place, color, additive, pivot, ref stamp, holdsStill: true);

    void Draw(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive, Vector2? pivot, ref Stamp stamp, bool holdsStill)
    {
        if (color.A < Invisible)
            return;
        additive |= screen is { IsAdditive: true };
        var isTinted = color is not { R: 1, G: 1, B: 1 };
        var light = additive && !isTinted && screen is { IsGray: false } ? cutout.Texture.AsLight : null;
        using var own = screen == null ? OwnPaint(color, isTinted) : null;
        var paint = own ?? Brush.ForPicture(color, screen!);
        paint.BlendMode = additive && light == null ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        canvas.Save();
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        if (drawer != null)
        {
            var spread = BlurSpread * (screen?.Blur ?? 0);
            drawer.Reach(canvas, SKRect.Inflate(cutout.Box, spread, spread));
            drawer.Sample(canvas, cutout.Box);
        }
        var texture = light ?? cutout.Texture;
        var scale = Stamp.ScaleOf(canvas.TotalMatrix) * cutout.Width / texture.Width;
        var (matrix, about) = (canvas.TotalMatrix, PivotOf(cutout, pivot));
        if (holdsStill && scale * scale * texture.Width * texture.Height <= MostStillPixels)
            stamp.Draw(canvas, texture, cutout.Box, paint);
        else if (moves && IsEvenlyUpright(matrix) && texture.Stepped(scale) is { } copy)
            canvas.DrawImage(copy, cutout.Box, SKSamplingOptions.Default, paint);
        else if (moves && TurnedCopy.IsCopyable(paint) && texture.Turned(matrix, cutout.Box, new(about.X, about.Y), paint.IsAntialias, out var at) is { } turned)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(turned, at.X, at.Y, SKSamplingOptions.Default, paint);
        }
        else
            texture.DrawSampled(canvas, cutout.Box, scale, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Whether the cutout, placed so, paints every pixel of <paramref name="pixels"/> opaque, as an upright opaque picture
    /// drawn plainly at full strength does over its box: nothing drawn under it there shows.
    /// </summary>
    public bool Hides(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive, SKRectI pixels)
    {
        if (additive || color.A < 1 || screen is not { IsAdditive: false, Blur: 0 })
            return false;
        var matrix = canvas.TotalMatrix.PreConcat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        return matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            && matrix.MapRect(cutout.Box).Contains(pixels) && cutout.Texture.IsOpaque;
    }

    /// <summary>
    /// Asks for the copy that <see cref="Draw"/> would take for the cutout placed so, without drawing: a playing film tells
    /// where its pieces will be a moment later, so that a piece that comes into sight, or that zooms on to a new step, finds
    /// its copy made. A piece that would not show, or that is sampled, asks for nothing.
    /// </summary>
    /// <param name="soon">Whether it is placed as in the next frame, rather than further ahead.</param>
    public void Prepare(SKCanvas canvas, Cutout cutout, in Matrix3x2 place, Color color, bool additive, Vector2? pivot, bool soon)
    {
        if (color.A < Invisible || !moves || screen == null)
            return;
        additive |= screen.IsAdditive;
        var isTinted = color is not { R: 1, G: 1, B: 1 };
        var light = additive && !isTinted && !screen.IsGray ? cutout.Texture.AsLight : null;
        var texture = light ?? cutout.Texture;
        var matrix = canvas.TotalMatrix.PreConcat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        var (about, paint) = (PivotOf(cutout, pivot), Brush.ForPicture(color, screen));
        if (IsEvenlyUpright(matrix))
            texture.StepAhead(Stamp.ScaleOf(matrix) * cutout.Width / texture.Width, soon);
        else if (TurnedCopy.IsCopyable(paint))
            texture.TurnAhead(matrix, cutout.Box, new(about.X, about.Y), paint.IsAntialias);
    }

    static Vector2 PivotOf(Cutout cutout, Vector2? pivot) => pivot ?? new(cutout.Box.MidX, cutout.Box.MidY);

    static bool IsEvenlyUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 }
        && MathF.Max(matrix.ScaleX, matrix.ScaleY) <= MostStretch * MathF.Min(matrix.ScaleX, matrix.ScaleY);

    static SKPaint OwnPaint(Color color, bool isTinted) => new()
    {
        Color = Color.White.WithAlpha(color.A),
        ColorFilter = isTinted ? SKColorFilter.CreateBlendMode(color.WithAlpha(1), SKBlendMode.Modulate) : null,
    };
}
