namespace Brevane.Artwork;

/// <summary>The words and films of the battle's great moments: the chain's count, the gear's films and the limit cut-in's flash.</summary>
public static class SequenceArt
{
    // Made for the battles, and let go of once they are over.
    static readonly SceneCache<string, SkeletonData> Made = new();

    /// <summary>"chain-1" to "chain-3": two to four units linked.</summary>
    public static SkeletonData ChainText => Made.GetOrAdd(nameof(ChainText), _ => BuildChainText());

    static SkeletonData BuildChainText()
    {
        const double Seconds = 1.6;
        var builder = new SkeletonBuilder().Bone("word").Slot("word", "word").Part("burst", Cutout.Paint(canvas => canvas.Glow(0, 0, 260, Palette.Amber.Faded(0.8f))), additive: true, alpha: 0);
        for (var links = 1; links <= 3; links++)
        {
            var word = $"{links + 1} CHAIN" + new string('!', links);
            builder.Attach("word", $"chain{links}", Cutout.Paint(canvas =>
                canvas.Letter(word, 0, 0, 120, Ink.Vertical(new(0, -60, 0, 60), SKColors.White, Palette.BrassLight, Palette.Amber), new SKColor(0xFF5A1A00), 10,
                    typeface: Fonts.SerifBold)));
            var name = $"chain{links}";
            builder.Animate($"chain-{links}", Seconds, keys => keys
                .Show("word", 0, name)
                .Scale("word", (0, 3), (0.18, 0.9, Ease.Out), (0.3, 1, Ease.Back), (Seconds, 1.08))
                .Fade("word", (0, 0), (0.12, 1), (Seconds - 0.3, 1), (Seconds, 0))
                .Fade("burst", (0, 0), (0.15, 1), (0.6, 0)));
        }
        return builder.Build();
    }

    /// <summary>The flash over a gear's icon as it is reached.</summary>
    public static Movie GearUp(int gear) => Flash(220, 220, 0.8, gear switch { 1 => Palette.Water, 2 => Palette.Wind, _ => Palette.Rose }, 1 + gear * 0.15f);

    /// <summary>The glow that runs along the foot of the screen once two gears are full; it plays on until the burst ends.</summary>
    public static Movie Footer(int gear) => new(1920, 260, new SkeletonBuilder()
        .Part("band", Cutout.Paint(new SKRect(-980, -130, 980, 130), canvas =>
            canvas.Fill(new SKRect(-980, -130, 980, 130), Ink.Vertical(new SKRect(0, -130, 0, 130),
                SKColors.Transparent, (gear == 3 ? Palette.Rose : Palette.Amber).Faded(0.55f), SKColors.Transparent)), 0.25f), additive: true)
        .Part("spark", Cutout.Paint(canvas => canvas.Sparkle(0, 0, 60, SKColors.White)), -900, 0, additive: true)
        .Animate("glow", 2.4, keys => keys.Fade("band", keys.Wave(0.3, 0.65)).MoveX("spark", (0, -900), (2.4, 900, Ease.Linear)))
        .Build());

    /// <summary>Gears bursting open across the screen as a gear burst is fired.</summary>
    public static Movie GearOn => Flash(1920, 1080, 1.1, Palette.BrassLight, 4);

    /// <summary>The white rush that opens a limit cut-in; it ends before the unit's own figure does.</summary>
    public static Movie CutIn => new(1920, 1080, new SkeletonBuilder()
        .Part("veil", Cutout.Paint(new SKRect(-960, -540, 960, 540), canvas => canvas.Fill(new SKRect(-960, -540, 960, 540), Palette.Ink.Faded(0.85f)), 0.05f))
        .Part("streak", Cutout.Paint(new SKRect(-980, -60, 980, 60), canvas =>
            canvas.Fill(new SKRect(-980, -60, 980, 60), Ink.Horizontal(new SKRect(-980, 0, 980, 0), SKColors.Transparent, SKColors.White, SKColors.Transparent)), 0.3f), additive: true)
        .Animate("rush", 1.1, keys => keys
            .Fade("veil", (0, 0), (0.1, 1), (0.9, 1), (1.1, 0))
            .Stretch("streak", (0, 0.2, 0.1), (0.2, 1.4, 1.5, Ease.Out), (0.5, 1, 0.2), (1.1, 1, 0))
            .Fade("streak", (0, 1), (0.6, 0.8), (1.1, 0)))
        .Build());

    static Movie Flash(float width, float height, double seconds, SKColor color, float size) => new(width, height, new SkeletonBuilder()
        .Part("glow", Cutout.Paint(canvas => canvas.Glow(0, 0, 90, color)), additive: true)
        .Part("cog", Cutout.Paint(new SKRect(-80, -80, 80, 80), canvas => canvas.Stroke(Shapes.Gear(0, 0, 70, 12, 0.6f), SKColors.White.Faded(0.9f), 6)), additive: true)
        .Animate("flash", seconds, keys => keys
            .Scale("glow", (0, 0.3 * size), (seconds * 0.35, 1.2 * size, Ease.Out), (seconds, 1.5 * size))
            .Fade("glow", (0, 0), (seconds * 0.2, 1), (seconds, 0))
            .Scale("cog", (0, 0.2 * size), (seconds, 1.4 * size, Ease.Out))
            .Turn("cog", (0, 0), (seconds, 120, Ease.Out))
            .Fade("cog", (0, 1), (seconds, 0)))
        .Build());
}
