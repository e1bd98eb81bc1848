namespace Brevane.Artwork;

/// <summary>
/// Specks of light over the whole of the graphic's box, each drawn from a small picture of its own, between pixels as the
/// box drifts. Drawn as one picture of the box, the mostly clear pixels between them were sampled over the frame too: two
/// such layers drifting over the draw cost some 2-3 ms of one core in each of its frames.
/// </summary>
/// <param name="motes">Where each speck stands and how large it is, in the units of a box of <paramref name="field"/>.</param>
public sealed class DriftingMotes(IReadOnlyList<Mote> motes, SKSize field) : Graphic
{
    // Clear pixels about each speck's picture, so that its glow is never cut.
    const int Margin = 2;

    readonly SKPaint faded = new();
    readonly (SKImage Image, SKPointI At)[] painted = new (SKImage, SKPointI)[motes.Count];
    SKSize paintedScale;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        Settle();
        var box = Bounds;
        if (tint.A <= 0 || box.Width <= 0 || box.Height <= 0)
            return;
        var matrix = canvas.TotalMatrix;
        var scale = new SKSize(matrix.ScaleX * box.Width / field.Width, matrix.ScaleY * box.Height / field.Height);
        if (scale != paintedScale)
            Paint(scale);
        var corner = matrix.MapPoint(box.Left, box.Top);
        faded.Color = Fade.Of(tint);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var (image, at) in painted)
            canvas.DrawImage(image, corner.X + at.X, corner.Y + at.Y, Brush.Linear, faded);
        canvas.Restore();
    }

    // Each speck about where it falls between whole pixels, at the size at which the box is seen.
    void Paint(SKSize scale)
    {
        Forget();
        for (var i = 0; i < motes.Count; i++)
        {
            var mote = motes[i];
            var (x, y) = (mote.X * scale.Width, mote.Y * scale.Height);
            var reach = mote.Reach * MathF.Max(scale.Width, scale.Height);
            var at = new SKPointI((int)MathF.Floor(x - reach) - Margin, (int)MathF.Floor(y - reach) - Margin);
            var side = (int)MathF.Ceiling(2 * reach) + 2 * Margin + 1;
            using var surface = SKSurface.Create(new SKImageInfo(side, side));
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(x - at.X, y - at.Y);
            canvas.Scale(scale.Width, scale.Height);
            mote.Paint(canvas);
            painted[i] = (surface.Snapshot(), at);
        }
        paintedScale = scale;
    }

    void Forget()
    {
        foreach (var (image, _) in painted)
            image?.Dispose();
        Array.Clear(painted);
        paintedScale = SKSize.Empty;
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => faded.Dispose();
}

/// <summary>A speck of light, about its middle at (<paramref name="X"/>, <paramref name="Y"/>), y down.</summary>
/// <param name="Glow">The radius of its soft light.</param>
/// <param name="Glint">The radius of the glint in its middle.</param>
public readonly record struct Mote(float X, float Y, float Glow, float Glint, SKColor Light, SKColor Shine)
{
    /// <summary>How far it reaches from its middle.</summary>
    public float Reach => MathF.Max(Glow, Glint);

    /// <summary>Paints it about the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Glow(0, 0, Glow, Light);
        canvas.Sparkle(0, 0, Glint, Shine);
    }
}
