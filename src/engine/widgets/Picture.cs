namespace Brevane.Engine;

/// <summary>What <see cref="Image"/> and <see cref="RawImage"/> share: a picture in a box, or a flat colour without one.</summary>
public abstract class Picture : Graphic
{
    Stamp stamp;
    (int Texture, Color Tint)? last;

    // The picture drawn, with the copies that had come from workers of it and of the tinted copy drawn for it. It is let go
    // of once the graphic is hidden or given another picture, which it no longer shows: a popup that stays closed in its
    // scene kept its full-screen pictures, and their copies, for as long as the scene lasted.
    (int Picture, int Arrivals, int Tinted) copiesSeen;
    (Texture Picture, Texture Drawn)? copiesOf;

    // The picture that the last drawing fitted to whole pixels, as it was drawn, at that size, and the alpha inherited then.
    (Texture Drawn, SKSizeI Size, float Inherited)? fitted;

    // The picture whose blurred steps were asked for ahead.
    Texture? blurredAhead;

    /// <summary>Whether the picture keeps its proportions, centred in the box.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Whether it is drawn between pixels. That costs more, and is for pictures that drift slowly.</summary>
    public bool Glides { get; set; }

    /// <summary>The picture's own size; null without a picture.</summary>
    public abstract Vector2? NativeSize { get; }

    protected internal override float Overhang => Node.TryGet<IQuadBender>() == null ? 0 : float.PositiveInfinity;

    protected internal override bool TellsSampling => true;

    /// <summary>Whether each box that the picture is drawn into shows whole, with no part of it cut away.</summary>
    protected virtual bool ShowsWhole => true;

    /// <summary>The box that the picture is drawn into.</summary>
    protected SKRect Box => KeepsAspect && NativeSize is { } size ? Bounds.AspectFit(new SKSize(size.X, size.Y)) : Bounds;

    protected void DrawBox(SKCanvas canvas, Texture? texture, SKRect box, Color tint)
    {
        fitted = null;
        if (Node.TryGet<IQuadBender>() is { } bender and Component { IsRunning: true })
        {
            var mesh = Mesh.Quad(box);
            bender.Bend(mesh);
            Sample();
            Mesh.Draw(canvas, mesh, texture, tint, Material);
        }
        else if (texture == null)
        {
            canvas.DrawRect(box, Brush.ForFill(tint, Material));
            if (IsOpaque(tint))
                Cover(canvas, box);
            Settle();
        }
        else
        {
            Reach(canvas, Within(box, texture, texture.PaintedArea));
            if (IsOpaque(tint) && texture.OpaqueArea is { IsEmpty: false } opaque)
                Cover(canvas, Within(box, texture, opaque));
            var keeps = last is not { } known || (known.Texture == texture.Number && (known.Tint.R, known.Tint.G, known.Tint.B) == (tint.R, tint.G, tint.B));
            last = (texture.Number, tint);
            var (picture, arrivals) = (texture.Number, texture.Arrivals);
            var source = texture;
            var paint = Brush.ForPicture(ref texture, tint, Material, keeps, stamp.FittingFor(canvas, box, Glides));
            copiesOf = (source, texture);
            if ((picture, arrivals, texture.Arrivals) is var seen && seen != copiesSeen)
            {
                copiesSeen = seen;
                Redraw();
            }
            if (stamp.Draw(canvas, texture, box, paint, Glides, Material.Blur) is { } sampled)
                SampleIn(sampled, IsUpright(canvas.TotalMatrix));
            // A blurred copy of an opaque picture is written over what lies under it.
            if (stamp.Overwritten is { } overwritten)
                CoverPixels(overwritten);
            fitted = stamp.Fitting is { } size ? (texture, size, Inherited.A) : null;
            if (stamp.IsSettled)
                Settle();
        }
    }

    /// <summary>
    /// Starts blurring, on a worker, the picture as it was drawn last, for a coming frame that draws it in the same place
    /// with a blur of <paramref name="radius"/> and an alpha of <paramref name="alpha"/>: that frame then copies it in
    /// rather than blurring it all anew. For a picture that blurs out step by step.
    /// </summary>
    public void PrepareBlur(float radius, float alpha)
    {
        if (fitted is not var (texture, size, inherited) || radius <= 0)
            return;
        BlurAhead(texture, size, radius, alpha * inherited);
    }

    /// <summary>
    /// Starts blurring <paramref name="texture"/> at <paramref name="size"/> on a worker, for a frame that draws it so with
    /// a blur of <paramref name="radius"/> and a paint of <paramref name="alpha"/>; <see cref="EndBlurs"/> lets it go.
    /// </summary>
    protected void BlurAhead(Texture texture, SKSizeI size, float radius, float alpha)
    {
        var paintAlpha = ((SKColor)Color.White.WithAlpha(alpha)).Alpha;
        if (paintAlpha == 255 || texture.Image.AlphaType != SKAlphaType.Opaque)
        {
            // The copies of a picture shown before, whose blur-out this one's takes the place of, would be held until it went.
            if (blurredAhead != texture)
                EndBlurs();
            texture.BlurAhead(size, radius, paintAlpha);
            blurredAhead = texture;
        }
    }

    /// <summary>
    /// Lets go of the blurs that <see cref="PrepareBlur"/> made, once the picture no longer blurs out. Hiding the graphic
    /// does the same: a blur-out that is skipped halfway never ends.
    /// </summary>
    public void EndBlurs()
    {
        blurredAhead?.ForgetBlurred();
        blurredAhead = null;
    }

    /// <summary>Lets go of the picture last drawn, for one that the graphic will not show again as it was.</summary>
    protected void ForgetDrawn() => (copiesOf, fitted) = (null, null);

    protected override void OnDisable()
    {
        EndBlurs();
        ForgetDrawn();
    }

    protected internal override bool HasNewCopies =>
        copiesOf is ({ } picture, { } drawn) && (picture.Number, picture.Arrivals, drawn.Arrivals) != copiesSeen;

    bool IsOpaque(Color tint) => tint.A >= 1 && Material is { IsAdditive: false, Blur: 0 } && ShowsWhole;

    // A rectangle of a texture's texels, where it lands when the texture is drawn into a box.
    static SKRect Within(SKRect box, Texture texture, SKRectI texels)
    {
        var (x, y) = (box.Width / texture.Width, box.Height / texture.Height);
        return new(box.Left + texels.Left * x, box.Top + texels.Top * y, box.Left + texels.Right * x, box.Top + texels.Bottom * y);
    }
}
