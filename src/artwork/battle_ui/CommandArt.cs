/*
 * Builds two skeletons in code, each on the first read of its property and then kept in that
 * property's backing field, so later readers share one instance. Each builder paints its parts
 * through the helpers below it, hangs them on bones, adds the timed animations and ends with
 * Build. Animations reach parts by name, so a name must match between the part or bone and its
 * keys. Which animation plays, and which teeth are lit, is left to the code that shows the
 * skeleton.
 */
namespace Brevane.Artwork;

/// <summary>The skeletons of the command bar: the attack button, and the gear gauge round which the burst gathers.</summary>
public static class CommandArt
{
    /// <summary>
    /// Twice the radius of 110 at which PaintButton draws the button's gear; the two are not
    /// linked, so change them together.
    /// </summary>
    public const float ButtonSide = 220;
    public const float GaugeSide = 200;
    /// <summary>
    /// The tooth angles and the timing of "on_in" are fitted to twelve, so another count needs both
    /// reworked.
    /// </summary>
    public const int GearTeeth = 12;

    /// <summary>"action_in", "action_wait" (a long glow that the next turn cuts short) and "action_out".</summary>
    public static SkeletonData AttackButton => field ??= BuildButton();

    /// <summary>
    /// The gauge's frame with twelve teeth "gear_1" to "gear_12" that show "GearGaugeParts_on" or "GearGaugeParts_off", and
    /// the animations "off_loop", "on_in", "on_in_2" and "on_out_1" to "on_out_3".
    /// </summary>
    public static SkeletonData GearFrame => field ??= BuildGearFrame();

    static SkeletonData BuildButton()
    {
        // Both the length of the wait and its wave counts come from this, so the pulse keeps its
        // pace if it changes: 60 / 1.2 gives 50 for face and glow, 60 / 2.4 gives 25 for the
        // spark.
        const double Wait = 60;
        var builder = new SkeletonBuilder()
            .Part("glow", Cutout.Paint(canvas => canvas.Glow(0, 0, 150, Palette.Amber.Faded(0.8f))), additive: true, alpha: 0)
            .Part("face", Cutout.Paint(new SKRect(-112, -112, 112, 112), PaintButton, 1.2f))
            .Part("spark", Cutout.Paint(canvas => canvas.Sparkle(0, 0, 46, SKColors.White)), -64, -60, parent: "face", additive: true, alpha: 0);
        return builder
            .Animate("action_in", 0.3, keys => keys.Scale("face", (0, 0.2), (0.3, 1, Ease.Back)).Fade("glow", (0, 0), (0.3, 0.6)))
            .Animate("action_wait", Wait, keys => keys
                .Scale("face", keys.Wave(0.035, 1, 0, (int)(Wait / 1.2)))
                .Fade("glow", keys.Wave(0.35, 0.55, 0, (int)(Wait / 1.2)))
                .Fade("spark", keys.Wave(0.5, 0.5, 0.3, (int)(Wait / 2.4))))
            .Animate("action_out", 0.22, keys => keys.Scale("face", (0, 1), (0.08, 1.12), (0.22, 0, Ease.In)).Fade("glow", (0, 0.8), (0.22, 0)))
            .Build();
    }

    static void PaintButton(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Gear(0, 6, 110, 16), new Ink(Palette.Ink.Faded(0.6f)).Blurred(5));
        canvas.Fill(Shapes.Gear(0, 0, 110, 16), Ink.Metal(new SKRect(-110, -110, 110, 110), Palette.Brass));
        canvas.Fill(Shapes.Circle(0, 0, 86), Palette.BrassDark);
        // The lettering's gradient spans the whole face rather than the word, so the letters take
        // only the colours about its middle.
        var face = new SKRect(-80, -80, 80, 80);
        canvas.Fill(Shapes.Circle(0, 0, 80), Ink.Radial(new(0, -30), 120, Palette.Amber.Lighter(0.45f), Palette.Amber, new SKColor(0xFFC04A00)));
        canvas.Fill(Shapes.Oval(0, -42, 58, 26), SKColors.White.Faded(0.3f));
        canvas.Stroke(Shapes.Circle(0, 0, 80), Palette.BrassLight, 3);
        canvas.Letter("ATTACK", 0, 4, 34, Ink.Vertical(face, SKColors.White, Palette.BrassLight), new SKColor(0xFF7A2A00), 5, typeface: Fonts.SerifBold);
        canvas.Fill(Shapes.Polygon(new(-16, 40), new(16, 40), new(0, 58)), SKColors.White.Faded(0.8f));
    }

    static SkeletonData BuildGearFrame()
    {
        var builder = new SkeletonBuilder()
            .Part("flash", Cutout.Paint(canvas => canvas.Glow(0, 0, 170, Palette.BrassLight)), additive: true, alpha: 0)
            .Part("ring", Cutout.Paint(new SKRect(-104, -104, 104, 104), PaintFrame, 1.2f));
        for (var tooth = 1; tooth <= GearTeeth; tooth++)
        {
            // Angles run clockwise from the top, 360 / 12 = 30 degrees apart: tooth 1 stands at
            // -90, tooth 4 at 0 on the right.
            var at = Shapes.Polar(0, 0, 92, (tooth - 1) * 30 - 90);
            // Hung on the ring's bone, each tooth turns and swells with it. Both looks share one
            // slot with the unlit one shown at first, and no animation here switches them.
            builder.Bone($"gear_{tooth}", at.X, at.Y, "ring").Slot($"gear_{tooth}", $"gear_{tooth}")
                .Attach($"gear_{tooth}", "GearGaugeParts_off", Tooth(lit: false), shown: true)
                .Attach($"gear_{tooth}", "GearGaugeParts_on", Tooth(lit: true));
        }
        builder.Animate("off_loop", 12, keys => keys.Spin("ring", 30));
        builder.Animate("on_in", 0.9, keys =>
        {
            keys.Scale("ring", (0, 1), (0.15, 1.25, Ease.Out), (0.5, 1, Ease.Back)).Turn("ring", (0, 0), (0.9, 60, Ease.Out)).Fade("flash", (0, 0), (0.12, 1), (0.9, 0));
            // The teeth pop up in turn: tooth 1 waits until 0.24 and peaks at 0.39, tooth 12 waits
            // until 0.68 and peaks at 0.83. The last peak must stay before the closing key at 0.9.
            for (var tooth = 1; tooth <= GearTeeth; tooth++)
                keys.Scale($"gear_{tooth}", (0, 0.2), (0.2 + tooth * 0.04, 0.2), (0.35 + tooth * 0.04, 1.2, Ease.Back), (0.9, 1));
        });
        builder.Animate("on_in_2", 0.6, keys => keys.Scale("ring", (0, 1), (0.15, 1.2, Ease.Out), (0.6, 1, Ease.Back)).Fade("flash", (0, 0), (0.1, 0.8), (0.6, 0)));
        for (var level = 1; level <= 3; level++)
        {
            // Higher levels wind back longer and further: level 1 takes 0.85 seconds for 120
            // degrees, level 3 takes 1.35 for a full turn. Keys counted back from the end need
            // this to stay above 0.2.
            var seconds = 0.6 + 0.25 * level;
            builder.Animate($"on_out_{level}", seconds, keys => keys
                .Turn("ring", (0, 0), (seconds, -120 * level, Ease.In))
                .Scale("ring", (0, 1), (seconds - 0.2, 1.15 + 0.1 * level, Ease.Out), (seconds, 1, Ease.In))
                .Fade("flash", (0, 0), (seconds - 0.15, 0.4), (seconds - 0.05, 1), (seconds, 0)));
        }
        return builder.Build();
    }

    static void PaintFrame(SKCanvas canvas)
    {
        var box = new SKRect(-100, -100, 100, 100);
        canvas.Fill(Shapes.Gear(0, 0, 100, 24, 0.86f), Ink.Metal(box, Palette.Brass));
        canvas.Stroke(Shapes.Circle(0, 0, 84), Palette.BrassDark, 3);
    }

    static Cutout Tooth(bool lit) => Cutout.Paint(new SKRect(-12, -12, 12, 12), canvas =>
    {
        canvas.Fill(Shapes.Gear(0, 0, 11, 6, 0.35f), lit ? Ink.Radial(new(0, -3), 14, SKColors.White, Palette.Amber) : Ink.Metal(new SKRect(-11, -11, 11, 11), Palette.Steel));
        if (lit)
            canvas.Glow(0, 0, 12, Palette.Amber.Faded(0.6f));
    }, 1.5f);
}
