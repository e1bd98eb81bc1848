namespace Brevane.Engine;

/// <summary>What <see cref="Image"/> and <see cref="RawImage"/> share: a picture in a box, or a flat colour without one.</summary>
public abstract class Picture : Graphic
{
    Stamp stamp;
    (int Texture, Color Tint)? last;

    /// <summary>Whether the picture keeps its proportions, centred in the box.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Whether it is drawn between pixels. That costs more, and is for pictures that drift slowly.</summary>
    public bool Glides { get; set; }

    /// <summary>The picture's own size; null without a picture.</summary>
    public abstract Vector2? NativeSize { get; }

    protected internal override float Overhang => Node.TryGet<IQuadBender>() == null ? 0 : float.PositiveInfinity;

    /// <summary>The box that the picture is drawn into.</summary>
    protected SKRect Box => KeepsAspect && NativeSize is { } size ? Bounds.AspectFit(new SKSize(size.X, size.Y)) : Bounds;

    protected void DrawBox(SKCanvas canvas, Texture? texture, SKRect box, Color tint)
    {
        if (Node.TryGet<IQuadBender>() is { } bender and Component { IsRunning: true })
        {
            var mesh = Mesh.Quad(box);
            bender.Bend(mesh);
            Mesh.Draw(canvas, mesh, texture, tint, Material);
        }
        else if (texture == null)
        {
            canvas.DrawRect(box, Brush.ForFill(tint, Material));
        }
        else
        {
            var keeps = last is not { } known || (known.Texture == texture.Number && (known.Tint.R, known.Tint.G, known.Tint.B) == (tint.R, tint.G, tint.B));
            last = (texture.Number, tint);
            var paint = Brush.ForPicture(ref texture, tint, Material, keeps);
            stamp.Draw(canvas, texture, box, paint, Glides);
        }
    }
}
