namespace Brevane.Artwork;

/// <summary>
/// The rise of a unit's limit skill: a brass seal turns, flashes white ("white_out", when the unit's pictures glide in) and shows
/// the new level in slot "1", whose attachments are the numerals "1" to "5". One animation, "gradeup2".
/// </summary>
public static class LimitUpEffect
{
    public const int MostLevels = 5;
    const double Length = 3.2;
    const double Flash = 0.9;

    // Once the level has been read, the seal steps aside to the unit's lower right, so that the unit who rose is seen.
    const double Aside = 1.7;
    const double Settled = 2.1;
    const double AsideX = 430;
    const double AsideY = 190;
    const double AsideScale = 0.5;

    public static SkeletonData Build()
    {
        // Unseen at rest: the effect is shown a moment before its animation starts, and a seal at rest would stand there full,
        // with its level, only to vanish as the animation grows it from nothing.
        var seal = new SkeletonBuilder()
            .Part("seal", Cutout.Paint(Seal), 0, 120, alpha: 0)
            .Part("flare", Brushwork.GlowPiece(900, SKColors.White), additive: true, alpha: 0)
            .Part("banner", Cutout.Paint(Banner), 0, -330, alpha: 0)
            .Bone("level", 0, 120)
            .Slot("1", "level", alpha: 0);
        for (var level = 1; level <= MostLevels; level++)
            seal.Attach("1", $"{level}", Cutout.Paint(canvas => canvas.Letter($"{level}", 0, 130, 170,
                Ink.Vertical(SKRect.Create(0, 40, 10, 170), SKColors.White, Palette.Gold), Palette.Ink, 8, typeface: Fonts.SerifBold)));
        return seal.Animate("gradeup2", Length, rise => rise
                .Scale("seal", (0, 0), (0.4, 1.2, Ease.Out), (0.6, 1), (Aside, 1), (Settled, AsideScale))
                .Move("seal", (Aside, 0, 0), (Settled, AsideX, AsideY))
                .Turn("seal", (0, -90), (0.6, 0, Ease.Out), (Length, 30))
                .Fade("flare", (0, 0), (Flash - 0.1, 0), (Flash, 1), (Flash + 0.6, 0))
                .Scale("level", (0, 0), (Flash, 0), (Flash + 0.2, 1.4, Ease.Out), (Flash + 0.4, 1), (Aside, 1), (Settled, AsideScale))
                .Move("level", (Aside, 0, 0), (Settled, AsideX, AsideY))
                .Scale("banner", (0, 0), (0.3, 1.1, Ease.Out), (0.5, 1))
                .Fade("seal", (Length - 0.4, 1), (Length, 0))
                .Fade("1", (Length - 0.4, 1), (Length, 0))
                .Fade("banner", (Length - 0.4, 1), (Length, 0))
                .Event(Flash, "white_out"))
            .Build();
    }

    static void Seal(SKCanvas canvas)
    {
        canvas.Glow(0, 120, 330, Palette.Amber.Faded(0.6f));
        canvas.Outlined(Shapes.Gear(0, 120, 230, 24, 0.72f), Ink.Metal(SKRect.Create(-230, -110, 460, 460), Palette.Brass), Palette.BrassDark, 4);
        canvas.Outlined(Shapes.Star(0, 120, 170, 120, 12), Ink.Radial(new(0, 120), 170, Palette.NavyLight, Palette.Navy), Palette.Brass, 3);
    }

    static void Banner(SKCanvas canvas)
    {
        var box = SKRect.Create(-420, -375, 840, 90);
        canvas.Fill(Shapes.Chamfer(box, 22), Ink.Horizontal(box, Palette.Ink.Faded(0), Palette.Ink.Faded(0.85f), Palette.Ink.Faded(0)));
        canvas.Letter("リミットスキル Lv UP!", 0, -330, 56, Ink.Vertical(box, SKColors.White, Palette.Gold), Palette.Ink, 5, typeface: Fonts.SerifBold);
    }
}
