/*
 * Builds the skeletons for the strengthening effects, with their parts painted by the private
 * canvas methods and their motion given as keys of time and value. Strength holds two animations
 * over one set of parts, while AwakeIntro and AwakeCap hold one each. The last two share a clock:
 * AwakeCap keeps its parts hidden until IntroLength has passed, so both can be started together.
 * The public lengths and KillAt feed the keys, so changing one shifts the fades tied to it.
 */
namespace Brevane.Artwork;

/// <summary>
/// The strengthening effects. "levelup" and "strength" burst a brass ring with their word. "gradeup1" draws the awakened one in
/// with converging gears (event "character_in_fix" as they lock). "gradeup2" raises a banner with the new cap in the digit slots
/// "100", "10" and "1", whose attachments are the numerals "0" to "9", and sends "kill" only after "gradeup1" has ended.
/// </summary>
public static class GrowthEffects
{
    public const double BurstLength = 1.6;
    public const double IntroLength = 1.8;
    public const double CapLength = 5.2;
    /// <summary>
    /// This has to stay above IntroLength plus the banner's fades and at or below CapLength. At 4.6
    /// it leaves 0.6 of the animation after the event.
    /// </summary>
    public const double KillAt = 4.6;
    static readonly string[] DigitSlots = ["100", "10", "1"];

    public static SkeletonData Strength()
    {
        // The flare and both words start at alpha 0 because an animation keys its own word and not
        // the other. Without that, the unused word would show throughout.
        var burst = new SkeletonBuilder()
            .Part("ring", Cutout.Paint(Ring))
            .Part("flare", Cutout.Paint(canvas => canvas.Glow(0, 0, 700, Palette.Amber.Lighter(0.4f))), additive: true, alpha: 0)
            .Part("levelup", Cutout.Paint(canvas => Word(canvas, "LEVEL UP!", Palette.Gold)), 0, 0, alpha: 0)
            .Part("strength", Cutout.Paint(canvas => Word(canvas, "EXP UP", Palette.Crystal)), 0, 0, alpha: 0);
        // The first name is the animation's and the second that of the part it reveals. They
        // happen to be equal, but only the animation's name decides the strength of the flare.
        foreach (var (name, word) in new[] { ("levelup", "levelup"), ("strength", "strength") })
        {
            burst.Animate(name, BurstLength, keys => keys
                .Scale("ring", (0, 0.2), (0.35, 1.15, Ease.Out), (0.5, 1))
                .Turn("ring", (0, 0), (BurstLength, 90, Ease.Linear))
                .Fade("ring", (0, 1), (BurstLength - 0.3, 1), (BurstLength, 0))
                .Fade("flare", (0, 0), (0.25, name == "levelup" ? 1 : 0.5), (0.9, 0))
                .Fade(word, (0.2, 0), (0.4, 1), (BurstLength - 0.3, 1), (BurstLength, 0))
                .Scale(word, (0.2, 1.6), (0.45, 1, Ease.Out)));
        }
        return burst.Build();
    }

    /// <summary>
    /// The gears turn in opposite directions, the smaller one further, as meshed wheels would. They
    /// come to rest at 0.7, and the flash peaks at 0.75, the very moment of the event, so a change
    /// of character made then is covered by white. Move those two times together.
    /// </summary>
    public static SkeletonData AwakeIntro() => new SkeletonBuilder()
        .Part("gearLeft", Cutout.Paint(canvas => BrassGear(canvas, 260)), -700, 0)
        .Part("gearRight", Cutout.Paint(canvas => BrassGear(canvas, 200)), 700, 0)
        .Part("flash", Cutout.Paint(canvas => canvas.Glow(0, 0, 1000, SKColors.White)), additive: true, alpha: 0)
        .Animate("gradeup1", IntroLength, keys => keys
            .MoveX("gearLeft", (0, -700), (0.7, -180, Ease.Out))
            .MoveX("gearRight", (0, 700), (0.7, 180, Ease.Out))
            .Turn("gearLeft", (0, 0), (IntroLength, 240, Ease.Linear))
            .Turn("gearRight", (0, 0), (IntroLength, -300, Ease.Linear))
            .Fade("gearLeft", (IntroLength - 0.4, 1), (IntroLength, 0))
            .Fade("gearRight", (IntroLength - 0.4, 1), (IntroLength, 0))
            .Fade("flash", (0.6, 0), (0.75, 1), (IntroLength, 0))
            .Event(0.75, "character_in_fix"))
        .Build();

    public static SkeletonData AwakeCap()
    {
        var cap = new SkeletonBuilder()
            .Part("banner", Cutout.Paint(Banner), 0, 380, alpha: 0)
            .Bone("digits", 0, 420);
        // Three slots of ten numerals make thirty attachments. The animation below fades and
        // scales them but picks none, so the choice of digits is left to whoever plays it.
        for (var place = 0; place < DigitSlots.Length; place++)
        {
            // The places sit 62 apart around x = 200: hundreds at 138, tens at 200 and ones at
            // 262. That is to the right of the "MaxLv" that Banner letters at the same height.
            var x = 200 + 62 * (place - 1);
            cap.Slot(DigitSlots[place], "digits");
            for (var digit = 0; digit <= 9; digit++)
            {
                // The text is made inside the loop so that the painting callback captures its own
                // copy. The loop variable is shared by all turns, and a callback run later would
                // read 10.
                var text = $"{digit}";
                cap.Attach(DigitSlots[place], text, Cutout.Paint(canvas => canvas.Letter(text, x, 420, 96,
                    Ink.Vertical(SKRect.Create(0, 370, 10, 100), SKColors.White, Palette.Gold), Palette.Ink, 7, typeface: Fonts.SerifBold)));
            }
        }
        // The banner appears from 1.8 to 2.1 and the digits from 2.0 to 2.3. Both begin to fade at
        // 4.4 and are gone at 4.6, when "kill" is sent, so removing the effect then cuts off
        // nothing visible.
        return cap.Animate("gradeup2", CapLength, keys => keys
                .Fade("banner", (0, 0), (IntroLength, 0), (IntroLength + 0.3, 1), (KillAt - 0.2, 1), (KillAt, 0))
                .Scale("banner", (IntroLength, 0.6), (IntroLength + 0.35, 1.05, Ease.Out), (IntroLength + 0.5, 1))
                .FadeBone("digits", (0, 0), (IntroLength + 0.2, 0), (IntroLength + 0.5, 1), (KillAt - 0.2, 1), (KillAt, 0))
                .Scale("digits", (IntroLength + 0.2, 1.6), (IntroLength + 0.5, 1, Ease.Out))
                .Event(KillAt, "kill"))
            .Build();
    }

    static void Ring(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 420, Palette.Amber.Faded(0.5f));
        canvas.Outlined(Shapes.Gear(0, 0, 330, 30, 0.86f), Ink.Metal(SKRect.Create(-330, -330, 660, 660), Palette.Brass), Palette.BrassDark, 4);
        // Eight sparkles stand 45 degrees apart at radius 400, outside the gear's 330.
        for (var index = 0; index < 8; index++)
        {
            var point = Shapes.Polar(0, 0, 400, index * 45);
            canvas.Sparkle(point.X, point.Y, 46, Palette.Gold);
        }
    }

    static void Word(SKCanvas canvas, string word, SKColor color) =>
        canvas.Letter(word, 0, 0, 150, Ink.Vertical(SKRect.Create(0, -75, 10, 150), SKColors.White, color), Palette.Ink, 10, typeface: Fonts.SerifBold);

    static void BrassGear(SKCanvas canvas, float radius)
    {
        canvas.Glow(0, 0, radius * 1.3f, Palette.Amber.Faded(0.5f));
        canvas.Outlined(Shapes.Gear(0, 0, radius, 16, 0.4f), Ink.Metal(SKRect.Create(-radius, -radius, 2 * radius, 2 * radius), Palette.Brass), Palette.BrassDark, 5);
        canvas.Outlined(Shapes.Star(0, 0, radius * 0.36f, radius * 0.16f, 8), Ink.Radial(new(0, 0), radius * 0.36f, Palette.Crystal, Palette.NavyLight), Palette.Brass, 3);
    }

    static void Banner(SKCanvas canvas)
    {
        var box = SKRect.Create(-520, 340, 1040, 160);
        // The ink is clear at both ends and dark in the middle, so the box melts into the scene at
        // its sides and still backs the lettering.
        canvas.Fill(Shapes.Chamfer(box, 30), Ink.Horizontal(box, Palette.Ink.Faded(0), Palette.Ink.Faded(0.9f), Palette.Ink.Faded(0)));
        canvas.Letter("限界突破！", 0, 290, 72, Ink.Vertical(SKRect.Create(0, 250, 10, 80), SKColors.White, Palette.Gold), Palette.Ink, 6, typeface: Fonts.SerifBold);
        canvas.Letter("MaxLv", -150, 420, 64, Ink.Vertical(SKRect.Create(0, 380, 10, 80), SKColors.White, Palette.Crystal), Palette.Ink, 5, typeface: Fonts.SerifBold);
    }
}
