namespace Brevane.Engine;

/// <summary>Catches taps in its box and draws nothing.</summary>
public sealed class TapArea : Graphic
{
    public TapArea() => CatchesTaps = true;

    protected internal override float Overhang => 0;

    protected internal override bool TellsReach => true;

    protected internal override bool TellsSampling => true;

    // Nothing, which it keeps while nothing changes.
    protected override void Draw(SKCanvas canvas, Color tint) => Settle();
}
