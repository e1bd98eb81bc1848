namespace Brevane.Engine;

/// <summary>Draws the stage onto a canvas, whether that is on the GPU or records for the CPU.</summary>
public sealed class Renderer
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    // For how many frames a graphic must have drawn the same before it is drawn into a picture of its own. One that drifts
    // slowly holds still for a few frames at a time between steps of a pixel, and made a picture at most of those halts, to
    // draw it once or twice.
    const int StillBeforePicture = 8;

    readonly Queue<(Node Node, Matrix3x2 ParentToPixels, Color Tint)> overlays = [];

    // In a window's frame a graphic that holds still is drawn into a picture of its own, which the frames after draw again
    // while it looks as it did: recording the whole stage anew cost more than painting the little that changed. Each
    // graphic is drawn under the clips of the masks above it, in its picture or on the frame, and the frame holds no others.
    readonly SKPictureRecorder apart = new();
    readonly List<(Mask Mask, Matrix3x2 Drawing)> clips = [];

    // What a window's frame draws before the graphic that hid the whole window in the last frame is recorded apart, and
    // left out of the frame when that graphic hides it all again, for none of it would show. Under a quest list, the map
    // and the place behind it, which the map's blurred copy hides, cost two full layers of every frame that the list
    // scrolled or changed in.
    // It is begun with the first graphic drawn before that one: a cover drawn first, as a backdrop is, records nothing apart.
    readonly SKPictureRecorder under = new();
    SKCanvas frameCanvas = null!;
    SKCanvas? drawingUnder;
    SKRect frameBounds;
    Graphic? lastCover;
    Graphic? cover;
    bool drawsUnder;

    // The whole pixels that the viewport touches.
    SKRect viewportPixels;
    SKRect viewport;
    float density = 1;
    Damage? damage;

    /// <summary>Pixels to a canvas unit in the frame that is being drawn.</summary>
    public static float Density => Runtime.Get<Renderer>().density;

    /// <summary>
    /// Whether the frame being drawn is one of a window's, which follows it where it changes: its pictures may wait a frame
    /// or two for copies made on workers, which a picture drawn once, such as a capture, would not see.
    /// </summary>
    internal static bool DrawsForWindow => Runtime.Get<Renderer>().damage != null;

    /// <summary>
    /// Draws a whole frame of so many pixels, bars included. With <paramref name="damage"/>, it also finds where the frame
    /// differs from the last one drawn with it.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height, Damage? damage = null)
    {
        NativeMemory.FitFrames(width, height);
        if (Runtime.Get<Brush>().EndBlurs())
            NativeMemory.ForgetBlurs();
        var viewport = Canvas.Viewport(width, height);
        var renderer = Runtime.Get<Renderer>();
        var density = renderer.density = viewport.Width / Canvas.Width;
        renderer.damage = damage;
        renderer.viewport = viewport;
        damage?.Begin(width, height);
        var saved = canvas.Save();
        canvas.DrawColor(SKColors.Black, SKBlendMode.Src);
        canvas.ClipRect(viewport);
        var toPixels = new Matrix3x2(density, 0, 0, -density, viewport.Left + viewport.Width / 2f, viewport.Top + viewport.Height / 2f);
        if (damage != null)
            renderer.BeginFrame(canvas, width, height);
        foreach (var root in Runtime.Current.Stage.ChildArray)
        {
            if (root.IsActive)
                renderer.overlays.Enqueue((root, toPixels, Color.White));
            while (renderer.overlays.TryDequeue(out var next))
                renderer.DrawNode(canvas, next.Node, next.ParentToPixels, next.Tint, viewport, viewport, masks: 0, cut: false);
        }
        if (damage != null)
            renderer.LayUnder(hidden: false);
        canvas.RestoreToCount(saved);
        damage?.End();
        renderer.damage = null;
        Runtime.Current.NeedsDrawing = false;
    }

    /// <summary>The current frame as a picture.</summary>
    public static Texture Capture(int width = 1280, int height = 720) => Texture.Paint(width, height, canvas => Draw(canvas, width, height));

    /// <param name="visible">The pixels that the masks above let through at all.</param>
    /// <param name="open">The pixels that they let through whole.</param>
    /// <param name="cut">Whether one of them cuts to an antialiased outline.</param>
    void DrawNode(SKCanvas canvas, Node node, Matrix3x2 parentToPixels, Color tint, SKRect visible, SKRect open, long masks, bool cut)
    {
        var toPixels = node.LocalMatrix * parentToPixels;
        var across = node.Size.X * new Vector2(toPixels.M11, toPixels.M12).Length();
        node.WasDrawn(parentToPixels, across);
        if (node.DrawnOffset != Vector2.Zero)
            toPixels.Translation += HalfPixels.Offset(node.DrawnOffset, parentToPixels);
        if (node.DrawnScale != 1)
            toPixels = Matrix3x2.CreateScale(HalfPixels.Scale(node.DrawnScale, across), (new Vector2(0.5f) - node.Pivot) * node.Size) * toPixels;
        tint *= node.Tint.WithAlpha(node.Tint.A * node.DrawnAlpha);
        Mask? mask = null;
        foreach (var component in node.ComponentArray)
        {
            if (component is Group { Enabled: true } group)
                tint = tint.WithAlpha(tint.A * group.Alpha);
            else if (component is Mask { Enabled: true } found)
                mask = found;
        }
        if (tint.A <= 0 || toPixels.GetDeterminant() == 0)
            return;

        var drawing = FlipY * toPixels;
        foreach (var component in node.ComponentArray)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic && IsInSight(graphic, drawing, visible, out var reach))
            {
                if (damage == null)
                {
                    Use(canvas, drawing);
                    Runtime.Guard((graphic, canvas, tint), static call => call.graphic.Render(call.canvas, call.tint));
                    continue;
                }

                // One that draws as it did keeps what it told of its drawing then.
                var holds = damage.HoldsStill(graphic, drawing, tint, visible, masks, out var picture, out var still) && (picture != null || still >= StillBeforePicture);
                if (graphic == lastCover && drawsUnder)
                {
                    // Whether it hides all that was drawn before it is known once it has drawn.
                    using var own = holds ? null : DrawApart(graphic, drawing, tint);
                    var drawnApart = own ?? (picture ??= DrawApart(graphic, drawing, tint));
                    LayUnder(hidden: HidesAll(graphic, masks));
                    frameCanvas.DrawPicture(drawnApart);
                }
                else if (holds)
                    Drawing().DrawPicture(picture ??= DrawApart(graphic, drawing, tint));
                else
                    DrawClipped(Drawing(), graphic, drawing, tint);
                if (HidesAll(graphic, masks))
                    cover = graphic;
                var sampled = graphic.Samples ? SKRect.Intersect(visible, graphic.SampledBox ?? reach) : SKRect.Empty;
                if (graphic.Reached is { } drawn)
                    reach = SKRect.Intersect(visible, drawn);

                // A mask's outline may cut into what looks covered.
                var covered = SKRect.Intersect(open, graphic.Covered);
                damage.Note(graphic, drawing, tint, visible, masks, cut, reach, covered, sampled, outlined: graphic.SampledBox == null || graphic.IsOutlined, graphic.IsSettled, picture);
            }
        }

        if (mask != null)
        {
            if (damage != null)
            {
                clips.Add((mask, drawing));
            }
            else
            {
                canvas.Save();
                Use(canvas, drawing);
                mask.Clip(canvas);
            }
            var box = Map(node.Bounds, drawing);
            var upright = Graphic.IsUpright(SkiaMatrix(drawing));
            visible = SKRect.Intersect(visible, box);
            open = upright ? SKRect.Intersect(open, mask.Inner(box, drawing.M11)) : SKRect.Empty;
            cut |= !upright || mask.IsAntialiased;

            // What lies under a mask changes with the mask's outline, which the count of its changes follows.
            masks = masks * 31 + node.Changes + 1;
        }
        foreach (var child in node.ChildArray)
        {
            // An overlay is drawn after the rest, outside every mask.
            if (child is { IsActive: true, IsOverlay: true })
                overlays.Enqueue((child, toPixels, tint));
            else if (child.IsActive)
                DrawNode(canvas, child, toPixels, tint, visible, open, masks, cut);
        }
        if (mask != null && damage != null)
            clips.RemoveAt(clips.Count - 1);
        else if (mask != null)
            canvas.Restore();
    }

    void BeginFrame(SKCanvas canvas, int width, int height)
    {
        (lastCover, cover, frameCanvas, drawsUnder) = (cover, null, canvas, cover != null);
        viewportPixels = new(MathF.Floor(viewport.Left), MathF.Floor(viewport.Top), MathF.Ceiling(viewport.Right), MathF.Ceiling(viewport.Bottom));
        frameBounds = SKRect.Create(width, height);
    }

    // Where a window's frame draws a graphic: apart while it may lie under the last frame's cover, else on the frame.
    SKCanvas Drawing()
    {
        if (!drawsUnder)
            return frameCanvas;
        if (drawingUnder == null)
        {
            drawingUnder = under.BeginRecording(frameBounds, useRTree: true);
            drawingUnder.ClipRect(viewport);
        }
        return drawingUnder;
    }

    bool HidesAll(Graphic graphic, long masks) => masks == 0 && clips.Count == 0 && graphic.Covered.Contains(viewportPixels);

    // Ends what was drawn apart under the last frame's cover, and puts it in the frame unless the cover hides it all. What
    // follows goes straight into the frame.
    void LayUnder(bool hidden)
    {
        if (!drawsUnder)
            return;
        drawsUnder = false;
        if (drawingUnder == null)
            return;
        drawingUnder = null;
        using var drawn = under.EndRecording();
        if (!hidden)
            frameCanvas.DrawPicture(drawn);
    }

    // A graphic's drawing as a picture of its own, which draws as the same calls made on the frame would.
    SKPicture DrawApart(Graphic graphic, Matrix3x2 drawing, Color tint)
    {
        var canvas = apart.BeginRecording(viewport, useRTree: true);
        canvas.ClipRect(viewport);
        DrawClipped(canvas, graphic, drawing, tint);
        return apart.EndRecording();
    }

    // Leaves the canvas as it found it.
    void DrawClipped(SKCanvas canvas, Graphic graphic, Matrix3x2 drawing, Color tint)
    {
        var saved = canvas.Save();
        foreach (var (mask, at) in clips)
        {
            Use(canvas, at);
            mask.Clip(canvas);
        }
        Use(canvas, drawing);
        Runtime.Guard((graphic, canvas, tint), static call => call.graphic.Render(call.canvas, call.tint));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Whether any of the graphic can show, and the box of pixels that it can reach.</summary>
    static bool IsInSight(Graphic graphic, Matrix3x2 drawing, SKRect visible, out SKRect reach)
    {
        reach = visible;
        if (graphic.Overhang is var overhang && float.IsInfinity(overhang))
            return true;
        var box = Map(SKRect.Inflate(graphic.Node.Bounds, overhang, overhang), drawing);
        if (!visible.IntersectsWith(box))
            return false;
        reach = SKRect.Intersect(visible, box);
        return true;
    }

    static void Use(SKCanvas canvas, Matrix3x2 m) => canvas.SetMatrix(SkiaMatrix(m));

    static SKMatrix SkiaMatrix(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static SKRect Map(SKRect box, Matrix3x2 m)
    {
        var center = Vector2.Transform(new(box.MidX, box.MidY), m);
        var half = Vector2.Abs(new Vector2(m.M11, m.M12) * box.Width / 2) + Vector2.Abs(new Vector2(m.M21, m.M22) * box.Height / 2);
        return new(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y);
    }
}
