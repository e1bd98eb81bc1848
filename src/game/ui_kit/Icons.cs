/*
 * Holds the interface's symbols as sprites that are drawn from path data, not from image files.
 * Each field hands Traced its lines, its filled areas or both, and Traced returns a sprite whose
 * delegate parses and paints them when it is drawn. Coordinates and weights are in the same
 * 24-unit space, so a symbol can be changed by editing its path alone.
 */
namespace Brevane.Game;

/// <summary>The interface's symbols, ivory with a dark edge. Each is traced on a square of 24 units.</summary>
public static class Icons
{
    /// <summary>
    /// The four chevrons are one shape mirrored or turned: 15.5 and 8 here become 8.5 and 16 in
    /// Right. Change them together to keep them matched.
    /// </summary>
    public static readonly Sprite Left = Traced("M15.5 4.5 8 12l7.5 7.5", weight: 3.2f);
    public static readonly Sprite Right = Traced("M8.5 4.5 16 12l-7.5 7.5", weight: 3.2f);
    public static readonly Sprite Up = Traced("M4.5 15.5 12 8l7.5 7.5", weight: 3.2f);
    public static readonly Sprite Down = Traced("M4.5 8.5 12 16l7.5-7.5", weight: 3.2f);
    public static readonly Sprite Back = Traced("M8 9h7a5.3 5.3 0 0 1 0 10.6H9", "M9.5 3.5v11L2.5 9z", 3);
    public static readonly Sprite Close = Traced("M6 6l12 12M18 6 6 18", weight: 3);
    public static readonly Sprite Menu = Traced("M4.5 6.5h15M4.5 12h15M4.5 17.5h15", weight: 2.6f);
    public static readonly Sprite Plus = Traced("M12 5v14M5 12h14", weight: 3.2f);
    public static readonly Sprite Minus = Traced("M5 12h14", weight: 3.2f);
    public static readonly Sprite Check = Traced("M4.5 12.5 10 18 20 6.5", weight: 3.4f);
    public static readonly Sprite Home = Traced("M2.5 12 12 3.5l9.5 8.5", "M5.5 13 12 7.3l6.5 5.7v7.5h-4.3v-5.5H9.8v5.5H5.5z");
    public static readonly Sprite Lock = Traced("M8 11V7.5a4 4 0 0 1 8 0V11", "M5 10.5h14V21H5zM11 13.5v4.5h2v-4.5z");
    /// <summary>
    /// The body is the same as Lock's. Only the shackle differs: its arc stops at (15.8, 5.3)
    /// instead of coming down to the body.
    /// </summary>
    public static readonly Sprite Unlock = Traced("M8 11V6.5a4 4 0 0 1 7.8-1.2", "M5 10.5h14V21H5zM11 13.5v4.5h2v-4.5z");
    /// <summary>
    /// The circle is two half arcs, since an SVG arc that ends where it starts draws nothing. The
    /// handle begins about 6.6 units from the centre, inside the ring's stroke, which reaches 7.25.
    /// </summary>
    public static readonly Sprite Search = Traced("M4 10a6 6 0 1 0 12 0 6 6 0 1 0-12 0M14.7 14.7l5.8 5.8", weight: 2.5f);
    public static readonly Sprite Sort = Traced("M7.5 19.5v-15M3.5 8.5l4-4 4 4M16.5 4.5v15M12.5 15.5l4 4 4-4");
    public static readonly Sprite Filter = Traced("", "M3 4h18l-6.8 8.5V21l-4.4-2.5v-6z");
    /// <summary>
    /// The dot is a line only 0.1 long, so its size comes from the stroke's weight.
    /// </summary>
    public static readonly Sprite Info = Traced("M2.5 12a9.5 9.5 0 1 0 19 0 9.5 9.5 0 1 0-19 0M12 11.3v5.5M12 7.3v.1");
    public static readonly Sprite Help = Traced("M7.5 8.3c0-6 9-6 9-.3 0 3.5-4.5 3.3-4.5 7M12 19.8v.1", weight: 3);
    public static readonly Sprite Gift = Traced("M12 7C5 8 6 0 12 7c6-7 7 1 0 0", "M3 8h8v4H3zM13 8h8v4h-8zM4.5 13.5H11V21H4.5zM13 13.5h6.5V21H13z", 1.6f);
    /// <summary>
    /// The second contour is left open, but filling closes it, so the flap becomes a triangular
    /// hole in the envelope.
    /// </summary>
    public static readonly Sprite Mail = Traced("M3 5.5h18v13H3zM3.5 6.5 12 13.5l8.5-7");
    public static readonly Sprite Person = Traced("", "M7.8 7.3a4.2 4.2 0 1 0 8.4 0 4.2 4.2 0 1 0-8.4 0M4 21c0-10.5 16-10.5 16 0z");
    public static readonly Sprite Friends = Traced("", "M5 8a3.5 3.5 0 1 0 7 0 3.5 3.5 0 1 0-7 0M1.5 20c0-9.5 14-9.5 14 0zM14 8.5a3 3 0 1 0 6 0 3 3 0 1 0-6 0M15 13.3c4-1 7.5 1.2 7.5 6.7h-5c0-3-1-5-2.5-6.7z");
    /// <summary>
    /// Four scallops of 5.25 units span the awning's edge exactly, from 1.5 to 22.5. The door and
    /// the window lie within the wall and so become holes.
    /// </summary>
    public static readonly Sprite Shop = Traced("", "M4 2.5h16l2.5 7H1.5zM1.5 9.5a2.6 2.4 0 0 0 5.25 0zM6.75 9.5a2.6 2.4 0 0 0 5.25 0zM12 9.5a2.6 2.4 0 0 0 5.25 0zM17.25 9.5a2.6 2.4 0 0 0 5.25 0zM3.5 13.5h17V21h-17zM13.5 15.5h4.5V21h-4.5zM6 15.5h5V19H6z");
    public static readonly Sprite Sword = Traced("M5 13l6 6M7.5 16.5l-4 4", "M21.5 2.5l-1 5.3-9 8.3-3.6-3.6 8.3-9z");
    public static readonly Sprite Shield = Traced("", "M12 2.5l8.5 3c0 8-2 13-8.5 16.5C5.5 18.5 3.5 13.5 3.5 5.5zM12 5.7v12.8c4-2.8 5.5-6 5.7-10.8z");
    public static readonly Sprite Hammer = Traced("M12.5 11.5 4 20", "M12.5 2l9.5 9.5-4.5 4.5L8 6.5z", 3);
    public static readonly Sprite Book = Traced("", "M2 5c3-1.5 6.5-1 9.2 1v14.5C8.5 18.5 5 18 2 19.5zM22 5c-3-1.5-6.5-1-9.2 1v14.5c2.7-2 6.2-2.5 9.2-1z");
    /// <summary>
    /// The shape is turned into path text because Traced takes its areas only in that form.
    /// </summary>
    public static readonly Sprite Cog = Traced("", Shapes.Gear(12, 12, 10, 8, 0.38f).ToSvgPathData());
    public static readonly Sprite Star = Traced("", Shapes.Star(12, 12.8f, 10.5f, 4.8f).ToSvgPathData());
    public static readonly Sprite Bell = Traced("M10.3 20.7h3.4", "M3.5 18c4.5-4-.5-14 8.5-15 9 1 4 11 8.5 15z");
    public static readonly Sprite Flag = Traced("M5 3v18.5", "M7 4c5-2.5 8 2.5 13.5 0v10c-5.5 2.5-8.5-2.5-13.5 0z");
    /// <summary>
    /// The clasp is filled, not a hole: it stands in a notch of the lower half, 1.5 units clear of
    /// either side.
    /// </summary>
    public static readonly Sprite Chest = Traced("", "M2.5 10.5C2.5 6 4.5 4 8 4h8c3.5 0 5.5 2 5.5 6.5zM2.5 12h6.8v4h5.4v-4h6.8v8.5h-19zM10.8 12h2.4v2.6h-2.4z");
    public static readonly Sprite Crystal = Traced("", "M7 3.5h10l5 5.5H2zM2 10.5h5.5l3 10zM9 10.5h6l-3 11zM16.5 10.5H22l-8.5 10z");
    public static readonly Sprite Crown = Traced("M4.5 20.5h15", "M2.5 6.5l5 4.5L12 3.5l4.5 7.5 5-4.5-2 11h-15z");
    /// <summary>
    /// Mute has the same loudspeaker area, so a change to it belongs in both.
    /// </summary>
    public static readonly Sprite Sound = Traced("M15.5 8.5c2 2 2 5 0 7M18.5 5.5c3.7 3.7 3.7 9.3 0 13", "M2.5 9h4l6-5v16l-6-5h-4z");
    public static readonly Sprite Mute = Traced("M16 9l5.5 6M21.5 9 16 15", "M2.5 9h4l6-5v16l-6-5h-4z");
    public static readonly Sprite Play = Traced("", "M7 4l13 8-13 8z");
    public static readonly Sprite Pause = Traced("", "M6 4.5h4.2v15H6zM13.8 4.5H18v15h-4.2z");
    public static readonly Sprite ToEnd = Traced("M18.5 5.5v13", "M5 5l11 7-11 7z", 2.6f);
    public static readonly Sprite Refresh = Traced("M19.3 14.5A7.7 7.7 0 1 1 17 6.3", "M21 3v7.5h-7.5z", 2.6f);
    public static readonly Sprite Pen = Traced("", "M3 21l1.2-5.3 10-10 4.1 4.1-10 10zM15.3 4.6 17.5 2.5l4 4-2.1 2.2z");
    public static readonly Sprite Trash = Traced("M4 6h16M9.5 5.5V3h5v2.5", "M5.5 8.5h13L17.3 21H6.7z");
    public static readonly Sprite Time = Traced("M3 12a9 9 0 1 0 18 0 9 9 0 1 0-18 0M12 7v5.3l3.5 2.2");
    public static readonly Sprite Eye = Traced("M2 12c5-9 15-9 20 0-5 9-15 9-20 0z", "M8.5 12a3.5 3.5 0 1 0 7 0 3.5 3.5 0 1 0-7 0");
    public static readonly Sprite List = Traced("M9 6h11M9 12h11M9 18h11M4 6h.4M4 12h.4M4 18h.4", weight: 2.5f);
    public static readonly Sprite Swap = Traced("M4 8h15.5M15.5 4l4 4-4 4M20 16H4.5M8.5 12l-4 4 4 4");

    /// <summary>A symbol of lines and of areas, both as SVG path data. Where areas overlap they leave a hole.</summary>
    public static Sprite Traced(string lines, string areas = "", float weight = 2) => new(48, 48, (canvas, box) =>
    {
        var strokes = lines == "" ? new SKPath() : Shapes.Svg(lines);
        var fills = areas == "" ? new SKPath() : Shapes.Svg(areas);
        // With Skia's default winding rule, contours that run the same way, such as Shop's wall
        // and door, would merge into one solid area.
        fills.FillType = SKPathFillType.EvenOdd;
        var face = Ink.Vertical(SKRect.Create(24, 24), SKColors.White, Palette.Ivory, Palette.BrassLight);
        // Fits the 24 units to the sprite's 48, and doubles the stroke weights with them: a weight
        // of 2 is drawn 4 wide.
        canvas.Scale(2);
        // The extra 1.6 leaves a dark rim of 0.8 on either side once the face is drawn over it.
        // Both dark passes come before both faces, so no rim cuts across a line where it meets an
        // area.
        canvas.Stroke(strokes, Palette.Ink.Faded(0.6f), weight + 1.6f);
        // This stroke is centred on the contour. The fill later covers its inner half, which
        // leaves the same rim of 0.8.
        canvas.Stroke(fills, Palette.Ink.Faded(0.6f), 1.6f);
        canvas.Stroke(strokes, face, weight);
        canvas.Fill(fills, face);
    });
}
