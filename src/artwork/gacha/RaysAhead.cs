namespace Brevane.Artwork;

/// <summary>
/// Draws nothing: on a node drawn about the same middle as some wheels of rays that are hidden for now, as the layer over
/// which they are stretched, it has their pictures painted ahead on a worker. The frame that first shows a wheel of the
/// screen's size then need not paint its lights, some 7 to 10 ms of one core.
/// </summary>
public sealed class RaysAhead(params TurningRays[] wheels) : Graphic
{
    protected override float Overhang => 0;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        Settle();
        foreach (var wheel in wheels)
            wheel.PaintAhead(canvas, Inherited);
    }
}
