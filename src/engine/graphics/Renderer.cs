namespace Brevane.Engine;

/// <summary>Draws the stage onto a canvas, whether that is on the GPU or records for the CPU.</summary>
public sealed class Renderer : ISceneCache
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    // For how many frames a graphic must have drawn the same before it is drawn into a picture of its own. One that drifts
    // slowly holds still for a few frames at a time between steps of a pixel, and made a picture at most of those halts, to
    // draw it once or twice.
    const int StillBeforePicture = 8;

    // For how many frames a part must have been taken in again, by itself or with a part above it, before its graphics'
    // pictures go into the frame as one picture.
    const int RepeatsBeforeTogether = 8;

    Queue<(Node Node, Matrix3x2 ParentToPixels, Color Tint)> overlays = [];

    public Renderer() => SceneCaches.Register(this);

    // A node that scales as one is drawn at rest, with all below it, into a picture of its own, which the frame draws at
    // the node's scale; the overlays below it go into that picture too. While it is drawn so, nothing below it is noted.
    readonly SKPictureRecorder flatRecorder = new();
    readonly Queue<(Node Node, Matrix3x2 ParentToPixels, Color Tint)> flatOverlays = [];
    readonly List<Flat> flats = [];
    Node? flattening;

    // Pixels come by and cleared on a worker for a window that a screen is likely to pop in, which the first picture of a
    // node that scales as one takes if they fit it: pixels of a window's size newly come by cost the frame that first
    // painted its picture 2-3 ms of one thread, most of it the system handing over their pages. They go with the first
    // picture painted that they do not fit, and at the next scene load. A screen with two such windows has them for each.
    const int MostReady = 2;
    readonly List<(SKSurface Pixels, SKSizeI Size, int Load)> ready = [];
    readonly List<SKSizeI> readying = [];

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

    // The pictures of the graphics at the bottom of a window's frame that hold still, drawn through the underlay while the
    // frame fills the window, once a graphic that does not comes or the frame ends.
    readonly List<SKPicture> bottom = [];
    Underlay? underlay;
    SKSizeI frame;

    // The whole pixels that the viewport touches.
    SKRect viewportPixels;
    SKRect viewport;
    float density = 1;
    Damage? damage;

    // A window's frame goes through a node and all below it, and the frames after take in again what it took in there
    // while nothing there is touched and it is drawn the same from above: its graphics hold still in their pictures, so a
    // frame needs only those, in their order, and not the walk through every node that finds each again. Only what the
    // frame just before took in can be taken again, with the same damage, and no copy of a picture may have come since,
    // nor a frame been drawn for anything else, which leaves its own marks of where each node was drawn.
    int walks;
    Damage? walkedWith;
    int arrivalsSeen;
    bool repeats;

    // Each frame draws a picture for every graphic that it takes in again, and recording so many cost more than the walk
    // that they spare. A part that has been taken in again for some frames draws them as one picture, which lives while
    // its graphics show as they did: it holds their pictures alive, which the damage lets go of once they change or go.
    readonly List<Walk> together = [];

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
    public static void Draw(SKCanvas canvas, int width, int height, Damage? damage = null) => Draw(canvas, width, height, damage, underlay: null);

    /// <summary>
    /// Draws a window's frame as <see cref="Draw(SKCanvas, int, int, Damage?)"/> does, the graphics at its bottom that hold
    /// still through <paramref name="underlay"/> while the frame fills the window.
    /// </summary>
    internal static void Draw(SKCanvas canvas, int width, int height, Damage? damage, Underlay? underlay)
    {
        NativeMemory.FitFrames(width, height);
        if (Runtime.Get<Brush>().EndBlurs())
            NativeMemory.ForgetBlurs();
        var viewport = Canvas.Viewport(width, height);
        var renderer = Runtime.Get<Renderer>();
        var density = renderer.density = viewport.Width / Canvas.Width;
        renderer.damage = damage;
        renderer.viewport = viewport;
        renderer.underlay = damage != null && viewport == SKRect.Create(width, height) ? underlay : null;
        renderer.frame = new SKSizeI(width, height);
        renderer.bottom.Clear();
        damage?.Begin(width, height);
        var arrivals = Texture.AllArrivals;
        renderer.repeats = damage != null && ReferenceEquals(damage, renderer.walkedWith) && arrivals == renderer.arrivalsSeen;
        (renderer.walkedWith, renderer.arrivalsSeen) = (damage, arrivals);
        renderer.walks++;
        var saved = canvas.Save();
        if (renderer.underlay == null)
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
                renderer.DrawNode(canvas, next.Node, next.ParentToPixels, next.Tint, viewport, viewport, masks: 0, cut: false, above: null);
        }
        if (damage != null)
        {
            renderer.DrawBottom();
            renderer.LayUnder(hidden: false);
            renderer.LetGoTogether();
        }
        renderer.LetGoFlats();
        canvas.RestoreToCount(saved);
        damage?.End();
        renderer.damage = null;
        Runtime.Current.NeedsDrawing = false;
    }

    /// <summary>
    /// Starts coming by, on a worker, the pixels of the picture of a window that will pop in as one, for one that a screen
    /// is likely to open: <paramref name="size"/> is what it draws at rest in canvas units, its shadow included.
    /// </summary>
    public static void ReadyPopAhead(Vector2 size)
    {
        var renderer = Runtime.Get<Renderer>();
        // Whole pixels and one to spare on each side: the picture's edges fall where its drawing's outline does.
        var pixels = new SKSizeI((int)MathF.Ceiling(size.X * Density) + 2, (int)MathF.Ceiling(size.Y * Density) + 2);
        if (renderer.readying.Contains(pixels) || renderer.Fitting(pixels, spare: 0) >= 0 || pixels.Width <= 0 || pixels.Height <= 0
            || (long)pixels.Width * pixels.Height > Flat.MostPixels)
            return;
        renderer.readying.Add(pixels);
        Background.Run((renderer, pixels), static ask =>
        {
            var surface = SKSurface.Create(new SKImageInfo(ask.pixels.Width, ask.pixels.Height));
            surface?.Canvas.Clear(SKColors.Transparent);
            return surface;
        }, static (ask, surface) =>
        {
            var ready = ask.renderer.ready;
            ask.renderer.readying.Remove(ask.pixels);
            if (surface == null)
                return;
            if (ready.Count >= MostReady)
            {
                ready[0].Pixels.Dispose();
                ready.RemoveAt(0);
            }
            ready.Add((surface, ask.pixels, SceneCaches.Loads));
        });
    }

    // The pixels come by ahead that fit a picture of so many pixels, which they may exceed by a few on the right and at
    // the bottom; when none do, all are let go of.
    SKSurface? TakeReady(SKSizeI pixels, out SKSizeI size)
    {
        var at = Fitting(pixels, spare: 4);
        if (at < 0)
        {
            size = default;
            LetGoReady(stale: false);
            return null;
        }
        (var surface, size, _) = ready[at];
        ready.RemoveAt(at);
        return surface;
    }

    // Where the pixels of this scene load lie that a picture of so many pixels fits, with at most so many to spare each way.
    int Fitting(SKSizeI pixels, int spare)
    {
        for (var i = 0; i < ready.Count; i++)
        {
            var (_, size, load) = ready[i];
            if (load == SceneCaches.Loads && size.Width >= pixels.Width && size.Height >= pixels.Height
                && size.Width - pixels.Width <= spare && size.Height - pixels.Height <= spare)
                return i;
        }
        return -1;
    }

    void LetGoReady(bool stale)
    {
        for (var i = ready.Count - 1; i >= 0; i--)
        {
            if (stale && ready[i].Load == SceneCaches.Loads)
                continue;
            ready[i].Pixels.Dispose();
            ready.RemoveAt(i);
        }
    }

    void ISceneCache.LetGoOfStale() => LetGoReady(stale: true);

    /// <summary>The current frame as a picture.</summary>
    public static Texture Capture(int width = 1280, int height = 720) => Texture.Paint(width, height, canvas => Draw(canvas, width, height));

    /// <param name="visible">The pixels that the masks above let through at all.</param>
    /// <param name="open">The pixels that they let through whole.</param>
    /// <param name="cut">Whether one of them cuts to an antialiased outline.</param>
    /// <param name="above">How a window's frame went through the parent, unless the node is drawn as a root or an overlay.</param>
    /// <returns>Whether a window's next frame may take in again what this one took in from the node and all below it.</returns>
    bool DrawNode(SKCanvas canvas, Node node, Matrix3x2 parentToPixels, Color tint, SKRect visible, SKRect open, long masks, bool cut, Walk? above)
    {
        // What goes into a flat picture is noted nowhere: in a window's frame the picture stands for it.
        var damage = flattening == null ? this.damage : null;
        var toPixels = node.LocalMatrix * parentToPixels;
        var size = node.Size;
        var across = size.X * new Vector2(toPixels.M11, toPixels.M12).Length();
        node.WasDrawn(parentToPixels, across);
        if (node.DrawnOffset != Vector2.Zero)
            toPixels.Translation += HalfPixels.Offset(node.DrawnOffset, parentToPixels);
        var atRest = toPixels;
        var flat = ReferenceEquals(node, flattening);
        if (node.DrawnScale != 1 && !flat)
            toPixels = Matrix3x2.CreateScale(HalfPixels.Scale(node.DrawnScale, across), (new Vector2(0.5f) - node.Pivot) * size) * toPixels;
        var asOne = node.ScalesAsOne && flattening == null && toPixels != atRest;

        // The node's own size and place and what comes from above decide all below it, with the nodes there.
        Walk? walk = null;
        if (damage != null)
        {
            walk = node.Walked ??= new();
            walk.Find(above, walks - 1);
            if (repeats && !node.IsTouched && walk.IsRepeatable(out var first) && walk.Holds(toPixels, size, tint, visible, open, masks, cut))
            {
                Repeat(walk, above, first);
                return true;
            }
            node.Untouch();
            walk.Begin(walks, damage.ShownCount, above, toPixels, size, tint, visible, open, masks, cut);
        }
        var repeatable = walk != null;

        var fromAbove = tint;
        tint *= node.Tint.WithAlpha(node.Tint.A * (flat ? 1 : node.DrawnAlpha));
        Mask? mask = null;
        foreach (var component in node.ComponentArray)
        {
            if (component is Group { Enabled: true } group)
                tint = tint.WithAlpha(tint.A * group.Alpha);
            else if (component is Mask { Enabled: true } found)
                mask = found;
        }
        // What is not drawn here leaves the nodes below as they were, touched or not.
        if (tint.A <= 0 || toPixels.GetDeterminant() == 0)
            return false;

        var drawing = FlipY * toPixels;
        if (asOne && FlatOf(node, parentToPixels, atRest, fromAbove) is { } drawnFlat)
        {
            // Its own alpha is drawn with its picture, whose pieces were drawn at rest without it.
            var alone = Color.White.WithAlpha(node.DrawnAlpha);
            if (IsInSight(drawnFlat.Graphic, drawing, visible, out var flatReach))
                DrawGraphic(canvas, drawnFlat.Graphic, drawing, alone, visible, open, masks, cut, flatReach, damage, ref repeatable);
            walk?.End(damage!.ShownCount, repeatable: false);
            return false;
        }
        foreach (var component in node.ComponentArray)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic && IsInSight(graphic, drawing, visible, out var reach))
                DrawGraphic(canvas, graphic, drawing, tint, visible, open, masks, cut, reach, damage, ref repeatable);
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
            {
                overlays.Enqueue((child, toPixels, tint));
                repeatable = false;
            }
            else if (child.IsActive)
            {
                repeatable &= DrawNode(canvas, child, toPixels, tint, visible, open, masks, cut, walk);
            }
        }
        if (mask != null && damage != null)
            clips.RemoveAt(clips.Count - 1);
        else if (mask != null)
            canvas.Restore();
        walk?.End(damage!.ShownCount, repeatable);
        return repeatable;
    }

    void DrawGraphic(SKCanvas canvas, Graphic graphic, in Matrix3x2 drawing, Color tint, SKRect visible, SKRect open, long masks, bool cut, SKRect reach, Damage? damage, ref bool repeatable)
    {
        if (damage == null)
        {
            Use(canvas, drawing);
            Runtime.Guard((graphic, canvas, tint), static call => call.graphic.Render(call.canvas, call.tint));
            return;
        }

        // One that draws as it did keeps what it told of its drawing then.
        var holds = damage.HoldsStill(graphic, drawing, tint, visible, masks, out var picture, out var still) && (picture != null || still >= StillBeforePicture);
        if (graphic == lastCover && drawsUnder && !(holds && drawingUnder == null && underlay != null))
        {
            // Whether it hides all that was drawn before it is known once it has drawn.
            using var own = holds ? null : DrawApart(graphic, drawing, tint);
            var drawnApart = own ?? (picture ??= DrawApart(graphic, drawing, tint));
            DrawBottom();
            LayUnder(hidden: HidesAll(graphic, masks));
            frameCanvas.DrawPicture(drawnApart);
            repeatable = false;
        }
        else if (holds)
        {
            // A cover drawn first, with nothing under it, lies at the bottom as any other; the part that holds it
            // is walked each frame all the same, as the last frame's cover always is.
            if (graphic == lastCover)
                (drawsUnder, repeatable) = (false, false);
            DrawHeld(picture ??= DrawApart(graphic, drawing, tint));
        }
        else
        {
            DrawClipped(Drawing(), graphic, drawing, tint);
            repeatable = false;
        }
        if (HidesAll(graphic, masks))
            (cover, repeatable) = (graphic, false);
        var sampled = graphic.Samples ? SKRect.Intersect(visible, graphic.SampledBox ?? reach) : SKRect.Empty;
        if (graphic.Reached is { } drawn)
            reach = SKRect.Intersect(visible, drawn);

        // A mask's outline may cut into what looks covered.
        var covered = SKRect.Intersect(open, graphic.Covered);
        damage.Note(graphic, drawing, tint, visible, masks, cut, reach, covered, sampled, outlined: graphic.SampledBox == null || graphic.IsOutlined, graphic.IsSettled, picture);
    }

    /// <summary>
    /// The picture of a node and all below it at rest, drawn anew whenever anything there may draw otherwise; null while
    /// they are drawn piece by piece instead, as when the picture would be too large.
    /// </summary>
    Flat? FlatOf(Node node, in Matrix3x2 parentToPixels, in Matrix3x2 atRest, Color fromAbove)
    {
        if (node.Flat is not { } flat)
            flats.Add(flat = node.Flat = new(node));
        flat.Used = walks;
        if (!flat.Holds(atRest, fromAbove, viewport))
            Flatten(flat, parentToPixels, atRest, fromAbove);
        return flat.Image == null ? null : flat;
    }

    void Flatten(Flat flat, in Matrix3x2 parentToPixels, in Matrix3x2 atRest, Color fromAbove)
    {
        // What lies outside the window at rest comes into it as the node shrinks.
        var bounds = SKRect.Inflate(viewport, viewport.Width * Flat.Reach, viewport.Height * Flat.Reach);
        var canvas = flatRecorder.BeginRecording(bounds, useRTree: true);
        var outer = overlays;
        (overlays, flattening) = (flatOverlays, flat.Node);
        DrawNode(canvas, flat.Node, parentToPixels, fromAbove, bounds, bounds, masks: 0, cut: false, above: null);
        while (overlays.TryDequeue(out var next))
            DrawNode(canvas, next.Node, next.ParentToPixels, next.Tint, bounds, bounds, masks: 0, cut: false, above: null);
        (overlays, flattening) = (outer, null);
        using var drawn = flatRecorder.EndRecording();
        flat.Paint(drawn, SKRectI.Intersect(Outward(drawn.CullRect), Outward(bounds)), atRest, fromAbove, viewport, this);
    }

    // Lets go of the pictures of nodes that this frame did not draw as one.
    void LetGoFlats()
    {
        var kept = 0;
        for (var i = 0; i < flats.Count; i++)
        {
            var flat = flats[i];
            if (flat.Used == walks)
            {
                flats[kept++] = flat;
                continue;
            }
            flat.LetGo();
            flat.Node.Flat = null;
        }
        flats.RemoveRange(kept, flats.Count - kept);
    }

    // Takes in again the pictures of the graphics of a node and all below it, in their order, as the last frame took them.
    // None of them hid the whole window, so none is the last frame's cover.
    void Repeat(Walk walk, Walk? above, int first)
    {
        var count = walk.Count;
        walk.Repeat(walks, damage!.ShownCount, above);
        if (walk.Together is { } drawn)
        {
            for (var i = first; i < first + count; i++)
                damage.Repeat(i);
            DrawHeld(drawn);
        }
        else if (count > 1 && walks - walk.Walked >= RepeatsBeforeTogether)
        {
            var canvas = apart.BeginRecording(viewport, useRTree: true);
            for (var i = first; i < first + count; i++)
                canvas.DrawPicture(damage.Repeat(i));
            walk.HoldTogether(apart.EndRecording(), damage.Latest);
            together.Add(walk);
            DrawHeld(walk.Together!);
        }
        else
        {
            for (var i = first; i < first + count; i++)
                DrawHeld(damage.Repeat(i));
        }
    }

    // Lets go of the pictures of parts that this frame walked through again or did not show.
    void LetGoTogether()
    {
        var kept = 0;
        for (var i = 0; i < together.Count; i++)
        {
            var walk = together[i];
            if (walk.Last is { } last && damage!.IsShown(last))
                together[kept++] = walk;
            else
                walk.LetGo();
        }
        together.RemoveRange(kept, together.Count - kept);
    }

    void BeginFrame(SKCanvas canvas, int width, int height)
    {
        (lastCover, cover, frameCanvas, drawsUnder) = (cover, null, canvas, cover != null);
        viewportPixels = new(MathF.Floor(viewport.Left), MathF.Floor(viewport.Top), MathF.Ceiling(viewport.Right), MathF.Ceiling(viewport.Bottom));
        frameBounds = SKRect.Create(width, height);
    }

    // Draws the graphics at the bottom of the frame that hold still, once one that does not comes or the frame ends, and
    // before anything is drawn apart under the last frame's cover. The frame's canvas is as its drawing began: each
    // graphic's picture is drawn under its own matrix and clips.
    void DrawBottom()
    {
        if (underlay == null)
            return;
        underlay.Draw(frameCanvas, bottom, frame);
        underlay = null;
        bottom.Clear();
    }

    // Where a window's frame draws the picture of a graphic that holds still, or of a part taken in again, which holds
    // still all the same: at the bottom while nothing that does not has come.
    void DrawHeld(SKPicture picture)
    {
        if (underlay != null && !drawsUnder)
            bottom.Add(picture);
        else
            Drawing().DrawPicture(picture);
    }

    // Where a window's frame draws a graphic: apart while it may lie under the last frame's cover, else on the frame.
    SKCanvas Drawing()
    {
        if (!drawsUnder)
        {
            DrawBottom();
            return frameCanvas;
        }
        if (drawingUnder == null)
        {
            DrawBottom();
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

    static SKRectI Outward(SKRect box) => new((int)MathF.Floor(box.Left), (int)MathF.Floor(box.Top), (int)MathF.Ceiling(box.Right), (int)MathF.Ceiling(box.Bottom));

    static void Use(SKCanvas canvas, Matrix3x2 m) => canvas.SetMatrix(SkiaMatrix(m));

    static SKMatrix SkiaMatrix(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static SKRect Map(SKRect box, Matrix3x2 m)
    {
        var center = Vector2.Transform(new(box.MidX, box.MidY), m);
        var half = Vector2.Abs(new Vector2(m.M11, m.M12) * box.Width / 2) + Vector2.Abs(new Vector2(m.M21, m.M22) * box.Height / 2);
        return new(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y);
    }

    /// <summary>How a window's frame went through a node and all below it: from above, and the graphics that it took in there.</summary>
    internal sealed class Walk
    {
        Matrix3x2 toPixels;
        Vector2 size;
        Color tint;
        SKRect visible;
        SKRect open;
        long masks;
        bool cut;

        // The walk of the parent, none for a root or an overlay, and where the graphics below the node begin from where
        // the parent's do: a frame that takes the parent in again leaves them as they were.
        Walk? above;
        int offset;

        // Which of the window's frames went through here or took it in again last, and which went through here last.
        int number;
        int walked;

        /// <summary>The pictures of the graphics below as one, once the part has been taken in again for some frames.</summary>
        public SKPicture? Together { get; private set; }

        /// <summary>The last graphic below, while the pictures are held as one: the part shows as it did while it shows.</summary>
        public Graphic? Last { get; private set; }

        /// <inheritdoc cref="walked"/>
        public int Walked => walked;

        // Whether the graphics below were in the frame before this one just as that walk took them in, and where they began
        // there; and which frame went through here before this one, for the nodes below.
        bool wasLast;
        int lastFirst;
        int walkedBefore;

        // Whether every graphic below held still in a picture, and there is no overlay below, which comes later.
        bool repeatable;

        /// <summary>Where in this frame's order the graphics below begin.</summary>
        public int First { get; private set; }

        public int Count { get; private set; }

        /// <summary>
        /// Finds whether the frame before this one took in the graphics below the node, under the same parent, as the last
        /// frame that went through it did; and where they began in that frame.
        /// </summary>
        public void Find(Walk? above, int last)
        {
            if (above == null)
                (wasLast, lastFirst) = (this.above == null && number == last, offset);
            else
                (wasLast, lastFirst) = (above.wasLast && this.above == above && number == above.walkedBefore, above.lastFirst + offset);
        }

        /// <summary>Whether this frame may take in again the pictures that the frame before took in from below the node, from where.</summary>
        public bool IsRepeatable(out int first)
        {
            first = lastFirst;
            return repeatable && wasLast;
        }

        public void Begin(int number, int first, Walk? above, in Matrix3x2 toPixels, Vector2 size, Color tint, SKRect visible, SKRect open, long masks, bool cut)
        {
            walkedBefore = walked;
            (this.number, walked, Count, repeatable) = (number, number, 0, false);
            LetGo();
            Place(first, above);
            (this.toPixels, this.size, this.tint, this.visible, this.open, this.masks, this.cut) = (toPixels, size, tint, visible, open, masks, cut);
        }

        public void End(int shownCount, bool repeatable) => (Count, this.repeatable) = (shownCount - First, repeatable);

        public void Repeat(int number, int first, Walk? above)
        {
            this.number = number;
            Place(first, above);
        }

        public void HoldTogether(SKPicture drawn, Graphic last) => (Together, Last) = (drawn, last);

        public void LetGo()
        {
            Together?.Dispose();
            (Together, Last) = (null, null);
        }

        public bool Holds(in Matrix3x2 toPixels, Vector2 size, Color tint, SKRect visible, SKRect open, long masks, bool cut) =>
            this.toPixels == toPixels && this.size == size && this.tint == tint && this.visible == visible && this.open == open && this.masks == masks && this.cut == cut;

        void Place(int first, Walk? above) => (First, this.above, offset) = (first, above, first - (above?.First ?? 0));
    }

    /// <summary>A node and all below it drawn at rest into one picture, which is drawn at the node's scale.</summary>
    internal sealed class Flat(Node node)
    {
        /// <summary>How far past each side of the window, as a share of its size, the picture reaches at most.</summary>
        public const float Reach = 0.25f;

        /// <summary>A window's picture is a few megabytes; one larger than a screen is not worth its memory.</summary>
        public const long MostPixels = 2560 * 1600;

        // A part that changes in every frame of its scaling draws no less as one picture drawn anew each time.
        const int MostPaintings = 4;

        Matrix3x2 atRest;
        Color fromAbove;
        SKRect viewport;
        long looks;
        int paintings;

        // The pixels that the pictures are painted into, kept from one painting to the next: pixels of a window's size
        // newly come by took up to 2 ms of one thread to clear, each time a change below painted the picture again.
        SKSurface? surface;
        SKSizeI surfaceSize;

        // The pixels that the drawing needs, which those come by ahead may exceed.
        SKSizeI drawnSize;

        public Node Node { get; } = node;

        /// <summary>Draws the picture into the place of the node's box at its scale.</summary>
        public FlatGraphic Graphic { get; } = new() { Node = node };

        /// <summary>The picture, in the pixels of the window at rest; null while the node is drawn piece by piece.</summary>
        public SKImage? Image => Graphic.Image;

        /// <summary>The number of the window's frame or capture that drew it last.</summary>
        public int Used { get; set; }

        /// <summary>Whether the picture drawn last still shows what the node and all below it would draw at rest.</summary>
        public bool Holds(in Matrix3x2 atRest, Color fromAbove, SKRect viewport) =>
            paintings > 0 && (paintings >= MostPaintings
                || this.atRest == atRest && this.fromAbove == fromAbove && this.viewport == viewport && looks == LooksOf(Node, isRoot: true));

        public void Paint(SKPicture drawn, SKRectI pixels, in Matrix3x2 atRest, Color fromAbove, SKRect viewport, Renderer renderer)
        {
            (this.atRest, this.fromAbove, this.viewport) = (atRest, fromAbove, viewport);
            looks = LooksOf(Node, isRoot: true);
            // The picture drawn last goes first, so that its pixels are free to be painted over rather than copied.
            Graphic.Show(null, default, default);
            // Past the most paintings the node is drawn piece by piece, for as long as it scales.
            if (++paintings >= MostPaintings || pixels.Width <= 0 || pixels.Height <= 0 || (long)pixels.Width * pixels.Height > MostPixels)
            {
                LetGo();
                return;
            }
            if (surface == null || drawnSize != pixels.Size)
            {
                surface?.Dispose();
                drawnSize = pixels.Size;
                if (renderer.TakeReady(pixels.Size, out var readySize) is { } ready)
                    (surface, surfaceSize) = (ready, readySize);
                else
                    (surface, surfaceSize) = (SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height)), pixels.Size);
                if (surface == null)
                    return;
            }
            // Pixels come by ahead reach a little further right and down than the drawing, and stay clear there.
            pixels = SKRectI.Create(pixels.Left, pixels.Top, surfaceSize.Width, surfaceSize.Height);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.DrawPicture(drawn);
            canvas.Restore();
            Matrix3x2.Invert(FlipY * atRest, out var toUnits);
            Graphic.Show(surface.Snapshot(), pixels, toUnits);
        }

        /// <summary>Lets go of the picture and of the pixels that it was painted into.</summary>
        public void LetGo()
        {
            Graphic.Show(null, default, default);
            surface?.Dispose();
            surface = null;
        }

        // All that decides how the nodes below draw, apart from where they are drawn and through what tint from above. The
        // node's own scale and alpha are drawn with the picture. A copy of a picture that comes from a worker meanwhile, or
        // one that would settle to whole pixels, draws within a few levels of what the picture shows, which is drawn again
        // piece by piece once the node is at rest.
        static long LooksOf(Node node, bool isRoot)
        {
            // A node below that has nothing to draw and nothing drawn below it looks the same however it changes: a list
            // with no rows yet is laid out anew in each frame that it fills in.
            if (!isRoot && DrawsNothing(node))
                return 0;
            var looks = isRoot ? node.Changes - node.AlphaChanges : node.Changes * 31 + BitConverter.SingleToInt32Bits(node.DrawnScale);
            if (!isRoot)
                looks = looks * 31 + node.DrawnOffset.GetHashCode();
            foreach (var child in node.ChildArray)
            {
                if (child.IsActive)
                    looks = looks * 31 + LooksOf(child, isRoot: false);
            }
            return looks;
        }

        static bool DrawsNothing(Node node)
        {
            foreach (var child in node.ChildArray)
            {
                if (child.IsActive)
                    return false;
            }
            foreach (var component in node.ComponentArray)
            {
                if (component is Graphic { Enabled: true })
                    return false;
            }
            return true;
        }
    }

    /// <summary>The graphic that draws a flat picture of a node, which the window's frame notes in place of its pieces.</summary>
    internal sealed class FlatGraphic : Graphic
    {
        SKRectI pixels;
        Matrix3x2 toUnits;

        public SKImage? Image { get; private set; }

        protected internal override bool TellsReach => true;

        protected internal override bool TellsSampling => true;

        /// <summary>Shows another picture, which lies in these pixels of the window at rest; none lets go of it.</summary>
        public void Show(SKImage? image, SKRectI pixels, in Matrix3x2 toUnits)
        {
            Image?.Dispose();
            (Image, this.pixels, this.toUnits) = (image, pixels, toUnits);
            if (image != null)
                Redraw();
        }

        protected override void Draw(SKCanvas canvas, Color tint)
        {
            // It draws the same while nothing changes; a change below paints another picture.
            Settle();
            if (Image == null)
                return;
            canvas.Concat(SkiaMatrix(toUnits));
            var box = (SKRect)pixels;
            Reach(canvas, box);
            Sample(canvas, box);
            canvas.DrawImage(Image, box, Brush.Linear, Brush.ForPicture(tint, Material.Plain));
        }
    }
}
