namespace Brevane.Engine;

/// <summary>Shows a sprite, whole or partly filled.</summary>
public sealed class Image(Sprite? sprite = null) : Picture
{
    SKPath? sector;
    SKRect sectorBox;
    float sectorSweep;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value))
                ForgetDrawn();
        }
    } = sprite;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillMode FillMode { get; set => Change(ref field, value); }

    public override Vector2? NativeSize => Sprite?.Size;

    protected internal override float Overhang => base.Overhang + 2 * (Sprite?.Bleed ?? 0);

    protected override bool ShowsWhole => Fill >= 1;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        var box = Box;
        if (Fill <= 0 || box.Width <= 0 || box.Height <= 0)
        {
            // Drawing nothing draws the same while nothing changes. Left unsettled, an empty gauge, such as the header's EXP
            // for a new player, was drawn anew in every frame of a window, and the part round it walked through again.
            Settle();
            return;
        }
        var saved = canvas.SaveCount;
        if (Fill < 1)
        {
            canvas.Save();
            ClipToFill(canvas, box);
        }

        if (Sprite is { Texture: null })
            DrawPainted(canvas, Sprite, box, tint);
        else if (Sprite is { Texture: { } texture, Border: > 0 })
            DrawSliced(canvas, texture, (int)Sprite.Border, box, tint);
        else
            DrawBox(canvas, Sprite?.Texture, box, tint);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Starts painting on a worker the sprite as the image will draw it in its box, at the scale that its node and those
    /// above it give it now, for an image in a window that is about to open: painted in the frame that first shows it, a
    /// mark took up to a millisecond of it, and a draw's card, shown at twice its pieces' size, several.
    /// </summary>
    /// <returns>The painting; null for a sprite that is a picture already, or an empty box.</returns>
    public Task<Texture>? PaintAhead()
    {
        var box = Box;
        if (Sprite is not { Texture: null } sprite || box.Width <= 0 || box.Height <= 0)
            return null;
        var (size, _, zoom) = Painting(sprite, box);
        return sprite.PaintAhead(size, Stamp.DensityFor(Renderer.Density * ScaleInCanvas()) * zoom);
    }

    // Canvas units to one of the node's own, as a canvas drawing it measures its scale: along the longer of its turned axes.
    float ScaleInCanvas()
    {
        var origin = Node.ToWorld(Vector2.Zero);
        return MathF.Max(Vector2.Distance(Node.ToWorld(Vector2.UnitX), origin), Vector2.Distance(Node.ToWorld(Vector2.UnitY), origin));
    }

    void DrawPainted(SKCanvas canvas, Sprite sprite, SKRect box, Color tint)
    {
        var (size, stretch, zoom) = Painting(sprite, box);
        var texture = sprite.Rasterize(size, Stamp.DensityFor(canvas) * zoom);
        DrawBox(canvas, texture, SKRect.Inflate(box, sprite.Bleed * stretch.X, sprite.Bleed * stretch.Y), tint);
    }

    // The size that a painted sprite is painted at for a box, how far the box stretches it, and how many times finer than
    // the canvas it is painted.
    static (Vector2 Size, Vector2 Stretch, float Zoom) Painting(Sprite sprite, SKRect box)
    {
        var size = sprite.Elastic ? new Vector2(MathF.Ceiling(box.Width), MathF.Ceiling(box.Height)) : sprite.Size;
        var stretch = new Vector2(box.Width, box.Height) / size;

        // A picture that is shown larger than its native size is painted larger, in steps that a growing box seldom crosses.
        var zoom = sprite.Elastic ? 1 : Math.Clamp(MathF.Ceiling(Math.Min(stretch.X, stretch.Y) - 0.2f), 1, 8);
        return (size, stretch, zoom);
    }

    void DrawSliced(SKCanvas canvas, Texture texture, int border, SKRect box, Color tint)
    {
        Sample(canvas, box);
        var middle = new SKRectI(border, border, texture.Width - border, texture.Height - border);
        canvas.DrawImageNinePatch(texture.Image, middle, box, SKFilterMode.Linear, Brush.ForPicture(tint, Material));
    }

    // A gauge that stands still is drawn with the same sector each frame.
    SKPath SectorOf(SKRect box)
    {
        var sweep = Fill * (FillMode == FillMode.Clockwise ? 360 : -360);
        if (sector is { } known && sectorBox == box && sectorSweep == sweep)
            return known;
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, sweep, forceMoveTo: false);
        sector?.Dispose();
        (sector, sectorBox, sectorSweep) = (builder.Detach(), box, sweep);
        return sector;
    }

    // How far past its box the sprite paints, in the box's units, with a unit to spare for the edge's antialiasing.
    float Reach(SKRect box) => Sprite is { Bleed: > 0 } sprite
        ? sprite.Bleed * (sprite.Elastic ? 1 : Math.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y)) + 1
        : 1;

    void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            // The sector reaches far past the box. Cut to a rectangle about the box first, Skia sets up its antialiased
            // outline the same way whatever part of the window is drawn, as long as all of that rectangle is. It holds the
            // sprite's bleed and no more: a change beside a gauge redraws all of this rectangle, and round gauges stand
            // side by side.
            var around = SKRect.Inflate(box, Reach(box), Reach(box));
            Outline(canvas, around);
            canvas.ClipRect(around);
            canvas.ClipPath(SectorOf(box), antialias: true);
            return;
        }

        var shown = SKRect.Inflate(box, Sprite?.Bleed ?? 0, Sprite?.Bleed ?? 0);
        canvas.ClipRect(FillMode switch
        {
            FillMode.FromLeft => shown with { Right = box.Left + box.Width * Fill },
            FillMode.FromRight => shown with { Left = box.Right - box.Width * Fill },
            FillMode.FromBottom => shown with { Top = box.Bottom - box.Height * Fill },
            _ => shown with { Bottom = box.Top + box.Height * Fill },
        });
    }
}
