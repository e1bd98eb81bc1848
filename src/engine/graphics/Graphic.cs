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

    public Material Material { get; set => Change(ref field, value); } = Material.Plain;

    /// <summary>How far outside its box the graphic may draw. One that is wholly out of sight is skipped.</summary>
    protected internal virtual float Overhang => float.PositiveInfinity;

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

    internal void Render(SKCanvas canvas, Color inherited)
    {
        Inherited = inherited;
        Draw(canvas, Color * inherited);
    }
}
