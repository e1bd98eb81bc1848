namespace Brevane.Artwork;

/// <summary>
/// A graphic that draws a pose read from what it follows, such as the bones of a skeleton that plays beside it: it asks for
/// a frame when that pose changes, and holds still while the pose stands.
/// </summary>
public abstract class PosedGraphic<TPose> : Graphic where TPose : struct, IEquatable<TPose>
{
    /// <summary>The pose as it was last drawn.</summary>
    protected TPose Drawn { get; private set; }

    /// <summary>The pose as it stands now.</summary>
    protected abstract TPose Pose();

    /// <summary>Draws the pose just read, <see cref="Drawn"/>.</summary>
    protected abstract void DrawPose(SKCanvas canvas, Color tint);

    protected override void OnUpdate()
    {
        if (!Pose().Equals(Drawn))
            Invalidate();
    }

    protected sealed override void Draw(SKCanvas canvas, Color tint)
    {
        Drawn = Pose();
        Settle();
        DrawPose(canvas, tint);
    }
}
