using System.Runtime.InteropServices;
using System.Runtime.CompilerServices;

namespace Brevane.Engine;

/// <summary>
/// Follows what one window shows from frame to frame, and finds the few rectangles of its pixels that differ from the
/// frame drawn through it before: wherever a graphic moved, changed, came, went or moved in front of another, at its
/// old place and its new one. The rest of the window can keep its pixels.
/// </summary>
public sealed class Damage
{
    // Antialiased edges and the rounding of a box to pixels reach a little past it.
    const int Margin = 2;
    const int MostRectangles = 8;
    const int MostWidenings = 64;
    const int LeastCover = 64 * 64;
    const int LeastSeparation = 96 * 96;

    // The most frames for which a graphic is counted to have drawn the same.
    const int MostStill = 255;

    // Past this share of the window, playing the frame over all of it costs about as much as over its parts.
    const float WholeShare = 0.6f;

    readonly Dictionary<Graphic, Drawn> drawn = new(ReferenceEqualityComparer.Instance);
    readonly List<SKRectI> rectangles = [];

    // What changed this frame, each with the place in the order of the graphic whose pixels it holds, and what hides it.
    readonly List<(SKRectI Pixels, int Order)> changed = [];
    readonly List<(SKRectI Pixels, int Order)> covers = [];
    readonly Stack<SKRectI> pieces = [];

    // The parts of the window where a rectangle must take in more than it changed, each with the place in the order of
    // the graphic that drew it, until the end of the frame leaves out what covers hide of them.
    readonly List<(SKRectI Pixels, int Order)> outlinedParts = [];
    readonly List<(SKRectI Pixels, int Order)> sampledParts = [];
    readonly List<SKRectI> outlined = [];
    readonly List<SKRectI> widened = [];
    readonly List<SKRectI> sampled = [];
    List<Graphic> shown = [];
    List<Graphic> shownBefore = [];
    SKSizeI size;
    bool isLost = true;
    int order;
    int latestBefore;
    bool settles;

    // Overlapping rectangles cut by rows this frame: a few, so that cutting pieces that overlap others ends.
    int splits;

    /// <summary>The rectangles of pixels to draw again, which do not overlap; none when nothing changed.</summary>
    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    /// <summary>Whether the frame is drawn over the whole window: the first, one of a new size, or one that changed widely.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>The pixels to draw again.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rectangle in rectangles)
                area += (long)rectangle.Width * rectangle.Height;
            return area;
        }
    }

    /// <summary>
    /// Whether the next frame must be drawn even if nothing changes: a picture that has just changed size or tint is
    /// drawn sampled at first, and copied to whole pixels once it holds still.
    /// </summary>
    public bool IsSettling => settles;

    /// <summary>The window in pixels.</summary>
    public SKRectI Window => SKRectI.Create(size);

    /// <summary>Has the next frame drawn whole, for the pixels that were kept are gone.</summary>
    public void Forget() => isLost = true;

    /// <summary>Plays a frame recorded with this into a rectangle of pixels, leaving those around it as they were.</summary>
    public static void Play(SKCanvas canvas, SKPicture frame, SKRectI rectangle)
    {
        var saved = canvas.Save();
        canvas.ClipRect(rectangle);
        canvas.DrawPicture(frame);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Plays a frame recorded with this over all that differs.</summary>
    public void Play(SKCanvas canvas, SKPicture frame)
    {
        foreach (var rectangle in rectangles)
            Play(canvas, frame, rectangle);
    }

    internal void Begin(int width, int height)
    {
        rectangles.Clear();
        changed.Clear();
        covers.Clear();
        outlinedParts.Clear();
        sampledParts.Clear();
        IsWhole = isLost || size != new SKSizeI(width, height);
        isLost = false;
        size = new(width, height);
        order = 0;
        latestBefore = -1;
        settles = false;
        splits = 0;
        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
    }

    /// <summary>
    /// Takes in a graphic as it is drawn, with all that decides its pixels, the box that it reached, the box that it
    /// covered with opaque paint and the box in which it sampled pictures.
    /// </summary>
    /// <param name="cut">Whether a mask above cuts it to an antialiased outline. An upright box cuts it to whole pixels,
    /// the same in any rectangle.</param>
    /// <param name="picture">What the graphic drew, if it drew it apart, which this keeps and disposes of once another takes its place.</param>
    internal void Note(Graphic graphic, in Matrix3x2 drawing, Color tint, SKRect clip, long masks, bool cut, SKRect reach, SKRect covered, SKRect sampled, bool outlined, bool settled, SKPicture? picture)
    {
        var pixels = Outside(reach);
        var parts = new Parts(
            Inside(covered) is { Width: > 0, Height: > 0 } hidden ? hidden : SKRectI.Empty,
            cut && SKRectI.Intersect(pixels, Window) is { Width: > 0, Height: > 0 } inMask ? inMask : SKRectI.Empty,
            SKRectI.Intersect(Outside(sampled), Window) is { Width: > 0, Height: > 0 } stepped ? stepped : SKRectI.Empty,
            outlined);
        var now = new Drawn(graphic.Node.Changes, graphic.Node.Size, graphic.Redraws, drawing, tint, clip, masks, pixels, order++, Changed: true, settled, picture, parts);
        AddParts(parts, now.Order);
        shown.Add(graphic);
        ref var before = ref CollectionsMarshal.GetValueRefOrAddDefault(drawn, graphic, out var wasShown);
        if (!wasShown)
        {
            Change(now.Pixels, now.Order);
        }
        else
        {
            // One that now comes after a graphic that it used to come before may cover it, or be covered, differently.
            var sameOrder = before.Order > latestBefore;
            latestBefore = Math.Max(latestBefore, before.Order);
            if (!sameOrder || !before.LooksAs(now))
            {
                Change(before.Pixels, now.Order);
                Change(now.Pixels, now.Order);
            }
            else
            {
                if (before.Changed)
                    Change(now.Pixels, now.Order);
                now = now with { Changed = false, Still = Math.Min(before.Still + 1, MostStill) };
            }
        }
        // One that will draw the same while nothing changes needs no frame more to settle.
        now = now with { Changed = now.Changed && !settled };
        settles |= now.Changed;
        if (wasShown && !ReferenceEquals(before.Picture, picture))
            before.Picture?.Dispose();
        before = now;
    }

    /// <summary>How many graphics the frame has taken in so far.</summary>
    internal int ShownCount => shown.Count;

    /// <summary>
    /// Takes in again, in its place in this frame's order, the graphic that the last frame took in at <paramref name="index"/>,
    /// which draws just as it did then from the picture that it drew apart: all that decides its drawing is as it was.
    /// </summary>
    /// <returns>That picture.</returns>
    internal SKPicture Repeat(int index)
    {
        var graphic = shownBefore[index];
        ref var before = ref CollectionsMarshal.GetValueRefOrNullRef(drawn, graphic);
        if (Unsafe.IsNullRef(ref before) || before.Picture is not { } picture || !before.Settled)
            throw new InvalidOperationException($"A graphic of {graphic.Node} is taken in again that did not hold still in a picture.");
        var at = order++;
        AddParts(before.Parts, at);
        shown.Add(graphic);
        var sameOrder = before.Order > latestBefore;
        latestBefore = Math.Max(latestBefore, before.Order);
        var still = 0;
        if (!sameOrder)
        {
            Change(before.Pixels, at);
            Change(before.Pixels, at);
        }
        else
        {
            if (before.Changed)
                Change(before.Pixels, at);
            still = Math.Min(before.Still + 1, MostStill);
        }
        before = before with { Order = at, Changed = false, Still = still };
        return picture;
    }

    /// <summary>The graphic that the frame took in last.</summary>
    internal Graphic Latest => shown[^1];

    /// <summary>Whether the frame has taken in a graphic.</summary>
    internal bool IsShown(Graphic graphic)
    {
        ref var last = ref CollectionsMarshal.GetValueRefOrNullRef(drawn, graphic);
        return !Unsafe.IsNullRef(ref last) && IsShownNow(graphic, last);
    }

    void AddParts(in Parts parts, int at)
    {
        if (!parts.Hidden.IsEmpty)
            covers.Add((parts.Hidden, at));
        if (!parts.InMask.IsEmpty)
            outlinedParts.Add((parts.InMask, at));
        if (!parts.Sampled.IsEmpty)
            (parts.Outlined ? outlinedParts : sampledParts).Add((parts.Sampled, at));
    }

    /// <summary>
    /// Whether a graphic is about to draw as it did in the last frame, where it told that it keeps that drawing while
    /// nothing changes: nothing that decides its pixels has changed since, nor has a copy of its picture come.
    /// </summary>
    /// <param name="kept">The picture of that drawing, when the graphic drew it apart.</param>
    /// <param name="still">For how many frames before the last one it had drawn the same, up to <see cref="MostStill"/>:
    /// one that changes every few frames, as a slow motion does, is not worth a picture of its own.</param>
    internal bool HoldsStill(Graphic graphic, in Matrix3x2 drawing, Color tint, SKRect clip, long masks, out SKPicture? kept, out int still)
    {
        (kept, still) = (null, 0);
        if (!drawn.TryGetValue(graphic, out var before) || !before.Settled || graphic.HasNewCopies
            || !before.DrawsAs(graphic.Node.Changes, graphic.Node.Size, graphic.Redraws, drawing, tint, clip, masks))
            return false;
        (kept, still) = (before.Picture, before.Still);
        return true;
    }

    internal void End()
    {
        Uncovered(outlinedParts, outlined);
        Uncovered(sampledParts, sampled);
        foreach (var graphic in shownBefore)
        {
            if (drawn.TryGetValue(graphic, out var last) && !IsShownNow(graphic, last))
            {
                // Whatever now covers a graphic that has gone may not have covered it before.
                Add(last.Pixels);
                last.Picture?.Dispose();
                drawn.Remove(graphic);
            }
        }
        // Adding, widening and merging only take in more pixels: once past the share, the frame is drawn whole whatever
        // comes after.
        foreach (var (pixels, at) in changed)
        {
            if (IsWhole)
                break;
            AddUncovered(pixels, at);
            IsWhole = IsPastWholeShare();
        }
        if (!IsWhole)
        {
            Widen();
            if (MergesNear())
                Widen();
            IsWhole = IsPastWholeShare();
        }
        if (IsWhole)
        {
            rectangles.Clear();
            rectangles.Add(Window);
        }
    }

    bool IsPastWholeShare() => Area > WholeShare * size.Width * size.Height;

    // A graphic drawn this frame holds this frame's place in the order, and the list of those drawn is in that order.
    bool IsShownNow(Graphic graphic, in Drawn last) => last.Order < shown.Count && ReferenceEquals(shown[last.Order], graphic);

    static SKRectI Outside(SKRect reach) => reach is not { Width: > 0, Height: > 0 }
        ? SKRectI.Empty
        : new((int)MathF.Floor(reach.Left) - Margin, (int)MathF.Floor(reach.Top) - Margin, (int)MathF.Ceiling(reach.Right) + Margin, (int)MathF.Ceiling(reach.Bottom) + Margin);

    // A picture copied to whole pixels lands up to half a pixel from its place, and sampling blurs its edge by a pixel.
    static SKRectI Inside(SKRect covered) =>
        new((int)MathF.Ceiling(covered.Left) + Margin, (int)MathF.Ceiling(covered.Top) + Margin, (int)MathF.Floor(covered.Right) - Margin, (int)MathF.Floor(covered.Bottom) - Margin);

    // What shows of each part: one that an opaque graphic drawn after it hides wholly plays no part in any pixel, and one
    // whose right or lower side it hides across all of the part's rows or columns keeps the rest, for where the part's rows
    // begin, and where each of them begins, stays as it was.
    void Uncovered(List<(SKRectI Pixels, int Order)> parts, List<SKRectI> shown)
    {
        shown.Clear();
        var after = CollectionsMarshal.AsSpan(covers);
        foreach (var (pixels, at) in parts)
        {
            var part = pixels;
            var later = after[CoversAfter(at)..];
            for (var trimmed = true; trimmed && !part.IsEmpty;)
            {
                trimmed = false;
                foreach (var (cover, _) in later)
                {
                    if (!cover.IntersectsWith(part))
                        continue;
                    if (cover.Contains(part))
                        part = SKRectI.Empty;
                    else if (cover.Top <= part.Top && part.Bottom <= cover.Bottom && part.Left < cover.Left && part.Right <= cover.Right)
                        part.Right = cover.Left;
                    else if (cover.Left <= part.Left && part.Right <= cover.Right && part.Top < cover.Top && part.Bottom <= cover.Bottom)
                        part.Bottom = cover.Top;
                    else
                        continue;
                    trimmed = true;
                    break;
                }
            }
            if (!part.IsEmpty)
                shown.Add(part);
        }
    }

    // Skia steps through a sampled picture from where each of its rows that it draws begins, and sets up the edges of what
    // it fills and of a mask's outline from where the rows that it draws begin: a rectangle that cut into either could
    // come out many levels apart from the whole frame. So a rectangle that reaches into a sampled picture reaches back to
    // where the picture's rows begin, and one that reaches into an outline takes in all of it, in the rows that they share.
    void Widen()
    {
        var steps = 0;
        for (var i = 0; i < rectangles.Count; i++)
        {
            if (!Widens(rectangles[i]))
                continue;

            // Rectangles that trim each other back and forth are drawn as one.
            if (++steps > MostWidenings)
            {
                Bound();
                return;
            }
            rectangles.RemoveAt(i);
            foreach (var piece in widened)
                Add(piece);
            i = -1;
        }
    }

    // One rectangle round them all, grown until it takes in every outline that it reaches into and reaches back to where the
    // rows of every sampled picture that it reaches into begin.
    void Bound()
    {
        var bound = rectangles[0];
        foreach (var rectangle in rectangles)
            bound = SKRectI.Union(bound, rectangle);
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var part in outlined)
            {
                if (bound.IntersectsWith(part) && !bound.Contains(part))
                    (bound, grown) = (SKRectI.Union(bound, part), true);
            }
            foreach (var part in sampled)
            {
                if (bound.IntersectsWith(part) && part.Left < bound.Left)
                    (bound.Left, grown) = (part.Left, true);
            }
        }
        rectangles.Clear();
        rectangles.Add(bound);
    }

    // Splits a rectangle that cuts into a part into what lies above and below the part's rows, and, across those rows,
    // what it must draw to leave the part as the whole frame does.
    bool Widens(SKRectI rectangle)
    {
        foreach (var part in outlined)
        {
            if (rectangle.IntersectsWith(part) && !rectangle.Contains(part))
                return Split(rectangle, part, SKRectI.Union(Rows(rectangle, part), part));
        }
        foreach (var part in sampled)
        {
            if (rectangle.IntersectsWith(part) && part.Left < rectangle.Left)
                return Split(rectangle, part, Rows(rectangle, part) with { Left = part.Left });
        }
        return false;
    }

    bool Split(SKRectI rectangle, SKRectI part, SKRectI across)
    {
        widened.Clear();
        if (rectangle.Top < part.Top)
            widened.Add(rectangle with { Bottom = part.Top });
        if (part.Bottom < rectangle.Bottom)
            widened.Add(rectangle with { Top = part.Bottom });
        widened.Add(across);
        return true;
    }

    static SKRectI Rows(SKRectI rectangle, SKRectI part) =>
        rectangle with { Top = Math.Max(rectangle.Top, part.Top), Bottom = Math.Min(rectangle.Bottom, part.Bottom) };

    void Change(SKRectI pixels, int at)
    {
        if (!IsWhole && pixels is { Width: > 0, Height: > 0 })
            changed.Add((pixels, at));
    }

    // A change of a graphic's pixels shows only where no opaque graphic drawn after it covers them. The pixels that such a
    // graphic covers depend on it and on what comes after it alone, which adds rectangles of its own when it changes.
    void AddUncovered(SKRectI pixels, int at)
    {
        var later = CollectionsMarshal.AsSpan(covers)[CoversAfter(at)..];
        pieces.Push(pixels);
        while (pieces.TryPop(out var piece))
        {
            var whole = true;
            foreach (var (cover, _) in later)
            {
                if (cover.IntersectsWith(piece) && IsWorthSplitting(piece, cover))
                {
                    Split(piece, cover);
                    whole = false;
                    break;
                }
            }
            if (whole)
                Add(piece);
        }
    }

    // Where the covers of the graphics drawn after the one at a place in the order begin: covers are taken in in the
    // frame's order, and a frame with many graphics went through all of them for each change, most of them drawn before.
    int CoversAfter(int at)
    {
        var (low, high) = (0, covers.Count);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (covers[middle].Order > at)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    // Each rectangle costs a playing of the whole frame's recording, as much as drawing some thousands of pixels: two
    // rectangles close together are drawn as one.
    bool MergesNear()
    {
        var merged = false;
        for (var round = 0; round < MostRectangles * 4 && rectangles.Count > 1; round++)
        {
            var (best, first, second) = (long.MaxValue, 0, 0);
            for (var i = 0; i < rectangles.Count; i++)
            {
                for (var j = i + 1; j < rectangles.Count; j++)
                {
                    var (one, other) = (rectangles[i], rectangles[j]);
                    var union = SKRectI.Union(one, other);
                    var added = (long)union.Width * union.Height - (long)one.Width * one.Height - (long)other.Width * other.Height;
                    if (added < best)
                        (best, first, second) = (added, i, j);
                }
            }
            if (best > LeastSeparation)
                return merged;
            var joined = SKRectI.Union(rectangles[first], rectangles[second]);
            rectangles.RemoveAt(second);
            rectangles.RemoveAt(first);
            Add(joined);
            merged = true;
        }
        return merged;
    }

    // Cutting round a small cover leaves more rectangles, and more merging, than it saves.
    static bool IsWorthSplitting(SKRectI piece, SKRectI cover)
    {
        var hidden = SKRectI.Intersect(piece, cover);
        var area = (long)hidden.Width * hidden.Height;
        return area >= LeastCover || area * 4 >= (long)piece.Width * piece.Height;
    }

    // Leaves the parts of a rectangle outside another: above and below it across the whole width, then beside it.
    void Split(SKRectI piece, SKRectI cover)
    {
        var middle = SKRectI.Intersect(piece, cover);
        if (piece.Top < middle.Top)
            pieces.Push(piece with { Bottom = middle.Top });
        if (middle.Bottom < piece.Bottom)
            pieces.Push(piece with { Top = middle.Bottom });
        if (piece.Left < middle.Left)
            pieces.Push(middle with { Left = piece.Left, Right = middle.Left });
        if (middle.Right < piece.Right)
            pieces.Push(middle with { Left = middle.Right, Right = piece.Right });
    }

    void Add(SKRectI rectangle)
    {
        if (IsWhole)
            return;
        rectangle.Intersect(Window);
        if (rectangle.IsEmpty)
            return;
        if (rectangles.Count == MostRectangles)
        {
            var closest = 0;
            for (var i = 1; i < rectangles.Count; i++)
            {
                if (Growth(rectangles[i], rectangle) < Growth(rectangles[closest], rectangle))
                    closest = i;
            }
            rectangle = SKRectI.Union(rectangles[closest], rectangle);
            rectangles.RemoveAt(closest);
        }

        // One that spans the columns of one before it leaves that one its rows above and below: cutting rows off a
        // rectangle moves where none of its rows begin. Others merge, and as a union can reach others, the merging goes on
        // until the rectangles are apart.
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            var kept = rectangles[i];
            if (!kept.IntersectsWith(rectangle))
                continue;
            rectangles.RemoveAt(i);
            var rows = (kept.Top < rectangle.Top ? 1 : 0) + (rectangle.Bottom < kept.Bottom ? 1 : 0);
            if (rectangle.Left <= kept.Left && kept.Right <= rectangle.Right && rectangles.Count + rows < MostRectangles)
            {
                if (kept.Top < rectangle.Top)
                    rectangles.Add(kept with { Bottom = rectangle.Top });
                if (rectangle.Bottom < kept.Bottom)
                    rectangles.Add(kept with { Top = rectangle.Bottom });
                i = rectangles.Count;
                continue;
            }
            // Two that overlap at a corner or an edge, such as the strips of a figure that shows round the sides of a panel,
            // would join into a box over much that changed in neither. They are cut by rows instead, each row of the pieces
            // beginning where the first of the two does that reaches into it, unless an outline needs either whole.
            if (splits < MostRectangles && rectangles.Count + 3 <= MostRectangles && Waste(kept, rectangle) > LeastSeparation
                && !ReachesOutline(kept) && !ReachesOutline(rectangle))
            {
                splits++;
                var (upper, lower) = kept.Top <= rectangle.Top ? (kept, rectangle) : (rectangle, kept);
                var (shallower, deeper) = kept.Bottom <= rectangle.Bottom ? (kept, rectangle) : (rectangle, kept);
                var shared = SKRectI.Union(kept, rectangle) with { Top = lower.Top, Bottom = shallower.Bottom };
                if (upper.Top < lower.Top)
                    Add(upper with { Bottom = lower.Top });
                Add(shared);
                if (shallower.Bottom < deeper.Bottom)
                    Add(deeper with { Top = shallower.Bottom });
                return;
            }
            rectangle = SKRectI.Union(kept, rectangle);
            i = rectangles.Count;
        }
        rectangles.Add(rectangle);
    }

    // The pixels of the union of two rectangles that neither holds.
    static long Waste(SKRectI one, SKRectI other)
    {
        var (union, shared) = (SKRectI.Union(one, other), SKRectI.Intersect(one, other));
        return (long)union.Width * union.Height - (long)one.Width * one.Height - (long)other.Width * other.Height + (long)shared.Width * shared.Height;
    }

    bool ReachesOutline(SKRectI rectangle)
    {
        foreach (var part in outlined)
        {
            if (part.IntersectsWith(rectangle))
                return true;
        }
        return false;
    }

    static long Growth(SKRectI kept, SKRectI added)
    {
        var union = SKRectI.Union(kept, added);
        return (long)union.Width * union.Height - (long)kept.Width * kept.Height;
    }

    // The size counts apart from the changes: a node stretched between its anchors takes its size from its parent's,
    // which changes the parent alone.
    readonly record struct Drawn(long Changes, Vector2 Size, int Redraws, Matrix3x2 Drawing, Color Tint, SKRect Clip, long Masks, SKRectI Pixels, int Order, bool Changed, bool Settled, SKPicture? Picture, Parts Parts, int Still = 0)
    {
        public bool LooksAs(in Drawn other) =>
            DrawsAs(other.Changes, other.Size, other.Redraws, other.Drawing, other.Tint, other.Clip, other.Masks) && Pixels == other.Pixels;

        /// <summary>Whether all that decides the graphic's drawing is as it was.</summary>
        public bool DrawsAs(long changes, Vector2 size, int redraws, in Matrix3x2 drawing, Color tint, SKRect clip, long masks) =>
            Changes == changes && Size == size && Redraws == redraws && Drawing == drawing && Tint == tint && Clip == clip && Masks == masks;
    }

    // The pixels of a graphic that its drawing hides under opaque paint, that a mask above cuts to an outline, and in which
    // it sampled a picture, and whether that sampling cut to an outline too; each empty where there is none.
    readonly record struct Parts(SKRectI Hidden, SKRectI InMask, SKRectI Sampled, bool Outlined);
}
