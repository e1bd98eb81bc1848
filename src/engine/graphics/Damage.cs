using System.Runtime.InteropServices;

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
    const int MostRectangles = 4;

    // Past this share of the window, playing the frame over all of it costs about as much as over its parts.
    const float WholeShare = 0.6f;

    readonly Dictionary<Graphic, Drawn> drawn = new(ReferenceEqualityComparer.Instance);
    readonly List<SKRectI> rectangles = [];
    List<Graphic> shown = [];
    List<Graphic> shownBefore = [];
    SKSizeI size;
    bool isLost = true;
    int order;
    int latestBefore;
    bool settles;
    long copiesSeen;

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
        IsWhole = isLost || size != new SKSizeI(width, height) || copiesSeen != Texture.CopiesMade;
        isLost = false;
        copiesSeen = Texture.CopiesMade;
        size = new(width, height);
        order = 0;
        latestBefore = -1;
        settles = false;
        (shown, shownBefore) = (shownBefore, shown);
        shown.Clear();
    }

    /// <summary>Takes in a graphic as it is drawn, with all that decides its pixels and the box that it can reach.</summary>
    internal void Note(Graphic graphic, in Matrix3x2 drawing, Color tint, SKRect clip, long masks, SKRect reach)
    {
        var now = new Drawn(graphic.Node.Changes, drawing, tint, clip, masks, Outside(reach), order++, Changed: true);
        shown.Add(graphic);
        ref var before = ref CollectionsMarshal.GetValueRefOrAddDefault(drawn, graphic, out var wasShown);
        if (!wasShown)
        {
            Add(now.Pixels);
        }
        else
        {
            // One that now comes after a graphic that it used to come before may cover it, or be covered, differently.
            var sameOrder = before.Order > latestBefore;
            latestBefore = Math.Max(latestBefore, before.Order);
            if (!sameOrder || !before.LooksAs(now))
            {
                Add(before.Pixels);
                Add(now.Pixels);
            }
            else
            {
                if (before.Changed)
                    Add(now.Pixels);
                now = now with { Changed = false };
            }
        }
        settles |= now.Changed;
        before = now;
    }

    internal void End()
    {
        foreach (var graphic in shownBefore)
        {
            if (drawn.TryGetValue(graphic, out var last) && !IsShownNow(graphic, last))
            {
                Add(last.Pixels);
                drawn.Remove(graphic);
            }
        }
        if (Area > WholeShare * size.Width * size.Height)
            IsWhole = true;
        if (IsWhole)
        {
            rectangles.Clear();
            rectangles.Add(Window);
        }
    }

    // A graphic drawn this frame holds this frame's place in the order, and the list of those drawn is in that order.
    bool IsShownNow(Graphic graphic, in Drawn last) => last.Order < shown.Count && ReferenceEquals(shown[last.Order], graphic);

    static SKRectI Outside(SKRect reach) =>
        new((int)MathF.Floor(reach.Left) - Margin, (int)MathF.Floor(reach.Top) - Margin, (int)MathF.Ceiling(reach.Right) + Margin, (int)MathF.Ceiling(reach.Bottom) + Margin);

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

        // A union can reach others, so the merging goes on until the rectangles are apart.
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (rectangles[i].IntersectsWith(rectangle))
            {
                rectangle = SKRectI.Union(rectangles[i], rectangle);
                rectangles.RemoveAt(i);
                i = rectangles.Count;
            }
        }
        rectangles.Add(rectangle);
    }

    static long Growth(SKRectI kept, SKRectI added)
    {
        var union = SKRectI.Union(kept, added);
        return (long)union.Width * union.Height - (long)kept.Width * kept.Height;
    }

    readonly record struct Drawn(long Changes, Matrix3x2 Drawing, Color Tint, SKRect Clip, long Masks, SKRectI Pixels, int Order, bool Changed)
    {
        public bool LooksAs(in Drawn other) =>
            Changes == other.Changes && Drawing == other.Drawing && Tint == other.Tint && Clip == other.Clip && Masks == other.Masks
            && Pixels == other.Pixels;
    }
}
