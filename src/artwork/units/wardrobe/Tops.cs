/*
 * Paints garments for the torso as static Piece values on the Torso layer. Most go through Top,
 * which draws the neck and a trunk in the garment's base colour, runs the garment's own details,
 * and shades the upper trunk last. Collar and Belt are shared details that a garment calls at the
 * point where they belong in the stacking, since later calls cover earlier ones. The fur collar
 * and the muffler bypass Top.
 */
namespace Brevane.Artwork;

/// <summary>What covers the torso. Its middle line runs a little left of the waist, because the figure is turned.</summary>
static class Tops
{
    /// <summary>
    /// Used for the belt's cog and some ornaments. Other details write their own x near it, such as
    /// -4, so changing this does not move them.
    /// </summary>
    const float Middle = -6;
    /// <summary>
    /// Top both fills this outline and clips the shadow to it, so it must stay closed. Details
    /// repeat its edges in their own numbers and do not follow a change.
    /// </summary>
    const string Trunk =
        "M-24,-160 C-44,-152 -62,-150 -70,-134 C-66,-104 -68,-80 -60,-56 C-52,-34 -50,-20 -54,10 Q0,24 56,10"
        + " C52,-20 56,-40 62,-62 C68,-84 68,-108 72,-134 C64,-150 46,-152 26,-160 Q0,-140 -24,-160Z";

    public static readonly Piece Kimono = Top(look => look.Cloth, (canvas, look) =>
    {
        canvas.Cel("M-26,-162 L-6,-112 L28,-162Z", look.Skin, 10);
        canvas.Trim("M-29,-158 Q-16,-120 8,-96", 13, look.Lining);
        // Painted after the other lapel, so this one laps over it; its lower end meets the top of
        // the sash that follows.
        canvas.Trim("M31,-158 Q8,-104 -36,-56", 14, look.Lining);
        canvas.Trim("M43,-152 Q20,-98 -18,-54", 3);
        canvas.Cel("M-61,-56 Q0,-44 63,-56 L59,12 Q0,26 -57,12Z", look.Deep);
        canvas.Trim("M-61,-54 Q0,-42 63,-54 M-57,12 Q0,26 59,12", 4);
        canvas.Trim("M-57,-20 Q0,-8 59,-20 M-8,-12 C-40,10 -34,40 -38,62 M-4,-12 C16,14 8,40 14,70", 6, look.Accent);
        canvas.Cog(Middle, -14, 21, look.Accent);
    });

    public static readonly Piece Jacket = Top(look => look.Lining, (canvas, look) =>
    {
        canvas.Cel("M-44,-84 L-6,-62 L36,-84 L44,10 L-42,10Z", look.Deep, 8);
        canvas.Studs("M-6,-50 L-6,-16", 3, 3.6f);
        // The belt goes on before the two fronts, which then cover its ends and leave it showing
        // only in the opening.
        Belt(canvas, look);
        canvas.BothSides(() =>
        {
            canvas.Cel("M26,-160 C46,-152 64,-150 73,-134 C68,-100 62,-60 60,-36 L70,8 L40,0 C28,-50 26,-110 26,-160Z", look.Cloth, 8);
            canvas.Trim("M70,8 L40,0 Q32,-36 29,-70", 4);
            canvas.Cel("M24,-168 L50,-160 L58,-128 L46,-122 L56,-108 L29,-66 Q22,-120 24,-168Z", look.Deep, 4);
            canvas.Trim("M50,-160 L58,-128 L46,-122 L56,-108 L29,-66", 2.5f);
        }, axis: -1);
        canvas.Cel("M-12,-140 L-22,-98 L-5,-80 L12,-98 L3,-140Z", look.Accent, 6);
        canvas.BothSides(() => canvas.Cel("M0,-142 L22,-164 L27,-146 L14,-128Z", Cels.White, 3), axis: -4);
        canvas.Gem(-4, -138, 6.5f, look.Eyes);
    });

    public static readonly Piece Armor = Top(look => look.Cloth, (canvas, look) =>
    {
        canvas.Trim("M-30,-50 L-26,6 M22,-50 L20,6", 3);
        Belt(canvas, look);
        canvas.Cel("M-56,-144 Q-4,-122 56,-144 C72,-110 68,-80 56,-58 Q24,-52 -6,-32 Q-32,-52 -56,-58 C-72,-80 -72,-110 -56,-144Z",
            Palette.Silver.Lighter(0.55f), 15, () => canvas.Dash("M-50,-116 Q-56,-92 -44,-72", SKColors.White, 9));
        // Repeats the plate's upper and lower edges point for point and leaves the sides bare; a
        // change to the plate's outline belongs here too.
        canvas.Trim("M-56,-144 Q-4,-122 56,-144 M56,-58 Q24,-52 -6,-32 Q-32,-52 -56,-58", 5);
        canvas.BothSides(() => canvas.Gilded("M6,-92 Q22,-114 44,-110 Q36,-98 26,-96 Q32,-92 34,-88 Q20,-82 6,-86Z"), Middle);
        canvas.Gem(Middle, -90, 11, look.Accent);
        Collar(canvas, look.Cloth);
    });

    public static readonly Piece Bodice = Top(look => look.Lining, (canvas, look) =>
    {
        canvas.Dash("M-26,-130 L-28,-84 M16,-130 L18,-84", look.Lining.Shade(), 4);
        canvas.Frill("M-58,-88 Q-30,-100 -6,-80 Q22,-100 60,-88", 10, 7, Cels.White);
        canvas.Cel("M-66,-88 Q-30,-98 -6,-76 Q24,-98 67,-88 C60,-50 52,-30 58,8 Q20,14 -6,34 Q-28,14 -56,8 C-50,-30 -58,-50 -66,-88Z", look.Cloth);
        canvas.Cel("M-24,-80 L-6,-72 L14,-82 L8,18 L-6,28 L-19,18Z", look.Deep, 3);
        // Two zigzags start on opposite sides at y = -66 and change sides every 20 units, which
        // makes three crosses down to y = -6.
        canvas.Trim("M-21,-66 L10,-46 L-19,-26 L8,-6 M11,-66 L-20,-46 L9,-26 L-18,-6", 1.8f);
        canvas.Trim("M58,8 Q20,14 -6,34 Q-28,14 -56,8", 5);
        Collar(canvas, look.Cloth);
        canvas.Bow(-4, -134, 0.52f, look.Accent);
        // Shares the bow's centre and is painted after it, so it sits on the knot.
        canvas.Gem(-4, -134, 7, look.Eyes);
    });

    public static readonly Piece Sailor = Top(look => look.Lining, (canvas, look) =>
    {
        canvas.Studs("M-28,-62 L-26,-26", 2);
        canvas.Studs("M18,-62 L17,-26", 2);
        Belt(canvas, look);
        // The bare skin of the neckline comes before the collar's halves, so that they frame it.
        canvas.Cel("M-26,-162 L-5,-116 L28,-162Z", look.Skin, 10);
        canvas.BothSides(() =>
        {
            canvas.Cel("M26,-164 L74,-146 Q54,-108 0,-92 Q12,-128 26,-164Z", look.Cloth, 5);
            canvas.Stroke(Shapes.Svg("M63,-146 Q48,-118 12,-104"), Cels.White, 3.5f);
        }, axis: -3);
        canvas.Bow(-4, -96, 0.55f, look.Accent);
    });

    public static readonly Piece Overalls = Top(look => look.Lining, (canvas, look) =>
    {
        canvas.Trim("M-42,-150 L-34,-90 M40,-150 L28,-90", 12, Cels.Leather);
        // The bib starts at y = -100 and the straps end at -90, so the bib hides the ends of the
        // straps; the studs go on top later.
        canvas.Cel("M-44,-100 L38,-100 Q40,-52 59,-42 L57,12 L-55,12 L-56,-42 Q-44,-52 -44,-100Z", look.Cloth);
        canvas.Cel("M-26,-72 L18,-72 L16,-42 L-4,-32 L-24,-42Z", look.Cloth.Lighter(0.2f), 4);
        canvas.Cog(-4, -54, 11, look.Accent);
        canvas.Studs("M-33,-90 L27,-90", 2, 7);
        Belt(canvas, look);
        canvas.Cel("M-34,-164 Q0,-146 36,-164 Q40,-136 -6,-108 Q-38,-136 -34,-164Z", look.Accent, 8);
    });

    public static readonly Piece Tunic = Top(look => look.Cloth, (canvas, look) =>
    {
        canvas.Trim("M-4,-144 C-6,-118 -34,-116 -44,-98 L-36,-20", 5);
        canvas.Trim("M-24,-132 L-6,-114 M-48,-112 L-28,-98 M-52,-72 L-28,-72", 4, look.Lining);
        canvas.Gilded(Shapes.Gear(22, -84, 17, 8, 0.5f));
        Collar(canvas, look.Lining);
        // This garment has a sash of its own in place of Belt, over the lower end of the front
        // trim.
        canvas.Cel("M-56,-28 Q0,-14 58,-28 L60,12 Q0,28 -58,12Z", look.Accent, 9);
        canvas.Dash("M-50,-8 Q0,8 50,-12", look.Accent.Shade().Shade(), 4);
        canvas.Bow(34, 4, 0.62f, look.Accent, -14);
    });

    /// <summary>This and the muffler are worn over another top.</summary>
    public static readonly Piece FurCollar = new(Layer.Torso, (canvas, look) =>
    {
        // Drawn without Top, since a second neck and trunk would paint over the garment worn
        // beneath.
        canvas.Frill("M-66,-152 Q-2,-118 68,-152", 8, 17, Cels.White);
        canvas.Cog(-4, -130, 16, look.Accent);
    });

    public static readonly Piece Muffler = new(Layer.Torso, (canvas, look) =>
        canvas.Cel("M-50,-176 Q0,-160 54,-176 C72,-156 60,-126 -6,-110 C-60,-124 -66,-156 -50,-176Z", look.Accent, 9, () =>
            canvas.Dash("M-52,-152 Q-4,-124 56,-156 M-30,-130 Q0,-116 40,-134", look.Accent.Line().Faded(0.5f), 4)));

    /// <summary>
    /// The colour is a function because the look is known only when the piece is drawn, while the
    /// piece itself is made once, with the class.
    /// </summary>
    static Piece Top(Func<Look, SKColor> color, Action<SKCanvas, Look> details) => new(Layer.Torso, (canvas, look) =>
    {
        // The neck reaches down to y = -140, below the trunk's neckline at about -150 in the
        // middle, so the trunk covers its end and no gap shows.
        canvas.Cel("M-19,-200 L-21,-140 L23,-140 L21,-200Z", look.Skin.Shade(), 0);
        canvas.Cel(Trunk, color(look), 16);
        details(canvas, look);
        // The shadow comes after the details so that it darkens them as well, down to y = -136.
        // The clip keeps it off the neck and off anything that the details draw outside the trunk.
        canvas.Within(Shapes.Svg(Trunk), () => canvas.Fill(Shapes.Oval(6, -166, 70, 30), Cels.CastShadow));
    });

    static void Collar(SKCanvas canvas, SKColor color)
    {
        canvas.Cel("M-25,-170 Q0,-160 27,-170 L30,-148 Q0,-134 -28,-148Z", color, 5);
        // Trims the lower edge only, with the same curve as the outline above.
        canvas.Trim("M30,-148 Q0,-134 -28,-148", 3);
    }

    static void Belt(SKCanvas canvas, Look look)
    {
        canvas.Cel("M-55,-8 Q0,4 57,-8 L60,14 Q0,28 -58,14Z", Cels.Leather, 5);
        // The buckle is centred on Middle, while the leather runs the full width of the trunk.
        canvas.Cog(Middle, 9, 18, look.Accent);
    }
}
