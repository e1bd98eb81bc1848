/*
 * Paints a 128 pixel square button for one skill of a unit. Paint chooses a tint from the motif,
 * lays down a glowing ground and star, has PaintMotif draw the symbol and adds the brass frame
 * last, so that it covers whatever reaches the edge. Strike and Sweep show the unit's own weapon;
 * the other motifs have fixed symbols.
 */
namespace Brevane.Artwork;

/// <summary>The button picture of a battle skill.</summary>
public static class SkillPicture
{
    const int Size = 128;

    public static Texture Paint(UnitProfile unit, UnitSkill skill) => Texture.Paint(Size, Size, canvas =>
    {
        // Strike and Sweep fall through to the attribute's tint; the other four motifs look alike
        // in colour for all units.
        var tint = skill.Motif switch
        {
            SkillMotif.Heal => Palette.Mint.Darker(0.15f),
            SkillMotif.Boost => Palette.Amber,
            SkillMotif.Guard => Palette.Steel.Lighter(0.2f),
            SkillMotif.Weaken => Palette.Dark.Darker(0.15f),
            _ => unit.Element.Tint(),
        };
        var box = SKRect.Create(Size, Size);
        canvas.Fill(box, Ink.Radial(new(box.MidX, box.MidY), 92, tint.Lighter(0.45f), tint.Darker(0.1f), tint.Darker(0.7f)));
        canvas.Fill(Shapes.Star(box.MidX, box.MidY, 120, 16, 12), SKColors.White.Faded(0.14f));
        // Motifs are drawn round the origin. At 0.64 the button spans 128 / 0.64 = 200 of their
        // units, so they have 100 to each side.
        canvas.At(box.MidX, box.MidY, () => PaintMotif(canvas, unit, skill.Motif), 0.64f);
        canvas.Sparkle(104, 24, 13, unit.Element.Shine());
        canvas.Stroke(Shapes.Box(box.Inset(2)), Ink.Metal(box, Palette.Brass), 5);
    });

    static void PaintMotif(SKCanvas canvas, UnitProfile unit, SkillMotif motif)
    {
        switch (motif)
        {
            case SkillMotif.Strike:
                canvas.Fill(Shapes.Star(-8, -8, 86, 32, 9), unit.Element.Shine());
                PaintWeapon(canvas, unit);
                break;
            case SkillMotif.Sweep:
                // One arc drawn at 0, 120 and 240 degrees makes a whirl, painted first so that the
                // weapon lies over it.
                for (var turn = 0; turn < 3; turn++)
                    canvas.At(0, 0, () => canvas.Dash("M-76,10 C-80,-70 20,-100 68,-44", Cels.White, 19), angle: turn * 120);
                PaintWeapon(canvas, unit);
                break;
            case SkillMotif.Heal:
                canvas.Cel("M0,66 C-110,-4 -50,-92 0,-34 C50,-92 110,-4 0,66Z", Cels.White, 10);
                canvas.Trim("M0,-10 V30 M-20,10 H20", 11, Palette.Mint);
                break;
            case SkillMotif.Boost:
                canvas.Cel("M0,-2 L56,44 V74 L0,30 L-56,74 V44Z", Palette.Light, 6);
                canvas.Cel("M0,-72 L64,-16 V22 L0,-30 L-64,22 V-16Z", Cels.White, 6);
                break;
            case SkillMotif.Guard:
                const string Shield = "M0,-68 Q28,-50 58,-52 C62,14 40,52 0,72 C-40,52 -62,14 -58,-52 Q-28,-50 0,-68Z";
                canvas.Cel(Shield, Cels.White, 16);
                canvas.Trim(Shield, 7);
                canvas.Cog(0, -2, 30, unit.Element.Tint());
                break;
            // Weaken is drawn here, as a spiral with a downward arrow.
            default:
                canvas.Trim("M0,-6 C18,-8 20,20 -2,22 C-36,22 -38,-28 -2,-34 C50,-38 60,40 4,52 C-70,60 -82,-50 -14,-64", 11, Cels.White);
                canvas.Cel("M36,22 H60 V48 H76 L48,80 L20,48 H36Z", Palette.Crystal, 5);
                break;
        }
    }

    static void PaintWeapon(SKCanvas canvas, UnitProfile unit)
    {
        var bounds = WeaponArt.Bounds(unit.Weapon);
        // Fits weapons of different shapes to the button, counting width at less than half: one
        // 400 high and 40 wide gets 270 / 418, about 0.65. Centring happens inside the turn, so
        // the weapon tilts about its own middle.
        var scale = 270 / (bounds.Height + bounds.Width * 0.45f);
        canvas.At(0, 0, () => canvas.At(-bounds.MidX, -bounds.MidY, () => unit.PaintWeapon(canvas)), scale, -45);
    }
}
