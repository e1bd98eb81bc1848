namespace Brevane.Engine;

/// <summary>A component that draws. While it catches taps, its box blocks whatever lies under it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool CatchesTaps { get; set; }

    /// <summary>How far outside its box the graphic still catches taps.</summary>
    public float TapMargin { get; set; }

    /// <summary>Whether a tap at a point of the world lands on the graphic, while it catches taps: anywhere in its box, by default.</summary>
    protected internal virtual bool Catches(Vector2 world) => Node.Contains(world, TapMargin);

    public Material Material { get; set => Change(ref field, value); } = Material.Plain;

    /// <summary>How far outside its box the graphic may draw. One that is wholly out of sight is skipped.</summary>
    protected internal virtual float Overhang => float.PositiveInfinity;

    /// <summary>
    /// Whether the graphic tells, as it draws, every box that it draws in: then what it did not tell stays as it was, however
    /// far its overhang reaches.
    /// </summary>
    protected internal virtual bool TellsReach => false;

    /// <summary>Whether the graphic tells, as it draws, where it samples a picture rather than copying it to whole pixels.</summary>
    protected internal virtual bool TellsSampling => false;

    /// <summary>
    /// Whether the graphic may have sampled a picture, or cut to an antialiased outline, this frame. Skia steps through
    /// either from where the pixels that it draws begin, so a rectangle of them that cuts into it can come out a few levels
    /// apart from the whole frame.
    /// </summary>
    internal bool Samples { get; private set; }

    /// <summary>The pixels that the graphic told it sampled pictures in, this frame; null when it told none.</summary>
    internal SKRect? SampledBox { get; private set; }

    /// <summary>The pixels that the graphic told it drew in, this frame; null when it told none and need not.</summary>
    internal SKRect? Reached { get; private set; }

    /// <summary>The pixels that the graphic told it covered with opaque paint, this frame.</summary>
    internal SKRect Covered { get; private set; }

    /// <summary>
    /// Whether the graphic told that this frame's drawing is the one that it keeps while nothing changes. Otherwise it may
    /// draw otherwise in the next frame, as a picture that has just changed size does once its copy at that size is ready.
    /// </summary>
    internal bool IsSettled { get; private set; }

    /// <summary>
    /// Counts the changes to how the graphic draws that leave its node as it was, as a copy of its picture that has come
    /// from a worker: a window that keeps its pixels draws it again for each.
    /// </summary>
    internal int Redraws { get; private set; }

    /// <inheritdoc cref="Node.Bounds"/>
    protected SKRect Bounds => Node.Bounds;

    /// <summary>The tints and group alphas from above, without the graphic's own colour. Valid while drawing.</summary>
    protected Color Inherited { get; private set; }

    /// <summary>
    /// Draws in the node's units, with the origin at the pivot and y down. The calls are recorded and played later,
    /// on other threads. <paramref name="tint"/> is the graphic's colour times all that it inherits.
    /// </summary>
    protected abstract void Draw(SKCanvas canvas, Color tint);

    protected void Invalidate() => Node?.Invalidate();

    /// <summary>Stores a value that shows, asking for a new frame when it differs.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Invalidate();
        return true;
    }

    /// <summary>Tells a box, in the canvas's current units, that this frame's drawing reaches into.</summary>
    internal void Reach(SKCanvas canvas, SKRect box)
    {
        var pixels = canvas.TotalMatrix.MapRect(box);
        Reached = Reached is { Width: > 0, Height: > 0 } known ? SKRect.Union(known, pixels) : pixels;
    }

    /// <summary>Tells that this frame's drawing sampled a picture, anywhere that the graphic can reach.</summary>
    protected void Sample() => Samples = true;

    /// <summary>Tells a box, in the canvas's current units, in which this frame's drawing sampled a picture.</summary>
    internal void Sample(SKCanvas canvas, SKRect box) => SampleIn(canvas.TotalMatrix.MapRect(box), IsUpright(canvas.TotalMatrix));

    /// <summary>Tells a box, in the canvas's current units, in which this frame's drawing cut to an antialiased outline.</summary>
    internal void Outline(SKCanvas canvas, SKRect box) => SampleIn(canvas.TotalMatrix.MapRect(box), upright: false);

    /// <summary>Tells a box of pixels in which this frame's drawing sampled a picture.</summary>
    internal void SampleIn(SKRect pixels, bool upright)
    {
        SampledBox = SampledBox is { } known ? SKRect.Union(known, pixels) : pixels;
        Samples = true;
        IsOutlined |= !upright;
    }

    /// <summary>
    /// Whether the graphic cut to an antialiased outline, or sampled a picture that is turned, mirrored or skewed, this
    /// frame. Skia sets up the edges of either from where the rows that it draws begin.
    /// </summary>
    internal bool IsOutlined { get; private set; }

    internal static bool IsUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 };

    /// <summary>
    /// Whether a copy of a picture that the graphic drew has come since it drew, which it would draw now: a window that
    /// keeps the graphic's last drawing while nothing changes draws it anew.
    /// </summary>
    protected internal virtual bool HasNewCopies => false;

    /// <summary>Tells that this frame's drawing differs from the last one, though the node has not changed.</summary>
    protected void Redraw() => Redraws++;

    /// <summary>Tells that this frame's drawing is the one that the graphic keeps while nothing changes.</summary>
    protected void Settle() => IsSettled = true;

    /// <summary>
    /// Tells a box, in the canvas's current units, that this frame's drawing covers with opaque paint, hiding all under it.
    /// Only an upright box counts.
    /// </summary>
    protected void Cover(SKCanvas canvas, SKRect box)
    {
        if (canvas.TotalMatrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 } matrix)
            Covered = matrix.MapRect(box);
    }

    /// <summary>Tells a box of pixels that this frame's drawing wrote over, hiding all under it whatever its paint's alpha.</summary>
    internal void CoverPixels(SKRect pixels) => Covered = pixels;

    internal void Render(SKCanvas canvas, Color inherited)
    {
        Inherited = inherited;
        (Reached, Covered, Samples, SampledBox, IsOutlined, IsSettled) = (TellsReach ? SKRect.Empty : null, SKRect.Empty, !TellsSampling, null, false, false);
        Draw(canvas, Color * inherited);
    }
}
