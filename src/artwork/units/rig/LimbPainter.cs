/*
 * Paints limb segments in their joint's own coordinates, with y growing down the limb; Figure
 * moves and turns the canvas first. The limbs of both sides go through the same methods and so
 * share their clothing. A method lays down the segment, then builds the look's sleeve or legwear
 * over it. UpperArm and Thigh must be painted before Forearm and Shin, whose tops cover the joint.
 * Segment and Jointed do the outlining and shading of the segments.
 */
using static System.FormattableString;

namespace Brevane.Artwork;

/// <summary>Paints arms and legs, each segment hanging straight down from its joint.</summary>
sealed class LimbPainter(SKCanvas canvas, Look look)
{
    /// <summary>
    /// A piece of a path, without start or close. Shin leads into it at (-21, 160), and it ends at
    /// (20, 160), where a shoe closes and a boot goes on up its shaft.
    /// </summary>
    const string Foot = "C-25,182 -52,190 -55,212 C-55,227 -30,228 -6,227 L24,225 C31,202 22,182 20,160";

    Sleeve Sleeve => look.Limbs.Sleeve;
    Legwear Legs => look.Limbs.Legs;
    SKColor ArmColor => Sleeve switch
    {
        Sleeve.Long => look.Cloth,
        Sleeve.Plated => look.Deep,
        Sleeve.Wide => look.Lining,
        _ => look.Skin,
    };

    SKColor LegColor => Legs == Legwear.Trousers ? look.Deep : look.Stockings ?? look.Skin;

    public void UpperArm()
    {
        Segment(Shapes.Svg("M-22,0 C-22,-28 22,-28 22,0 L18,105 C18,129 -18,129 -18,105Z"), ArmColor, 9);
        switch (Sleeve)
        {
            case Sleeve.Puffed:
                canvas.Frill("M-17,56 Q0,62 17,56", 4, 8, Cels.White);
                // Covers the upper part of the frill, so that the lace peeks out below the hem.
                canvas.Cel("M-22,48 C-46,24 -36,-27 0,-27 C36,-27 46,24 22,48 Q0,54 -22,48Z", look.Lining, 10);
                canvas.Dash("M-12,48 Q-20,28 -16,8 M10,48 Q16,30 14,12", look.Lining.Shade().Shade(), 3.5f);
                canvas.Trim("M-22,48 Q0,55 22,48", 6, look.Accent);
                break;
            case Sleeve.Plated:
                canvas.Cel("M-30,20 L-32,56 Q0,68 32,56 L30,20Z", Palette.Silver, 8);
                // The shoulder plate reaches down to about y 41 and so hides the top edge of the
                // arm plate, which starts at 20.
                canvas.Cel("M-36,32 C-42,-44 42,-44 36,32 Q0,46 -36,32Z", Palette.Silver.Lighter(0.5f), 12);
                canvas.Trim("M-36,32 Q0,46 36,32");
                canvas.Gem(0, 4, 7, look.Accent);
                break;
            case Sleeve.Long:
                canvas.Trim("M-21,42 Q0,49 21,42", 4);
                break;
            case Sleeve.Wide:
                canvas.Cel("M-25,0 C-25,-30 25,-30 25,0 L31,62 Q0,72 -31,62Z", look.Cloth, 9);
                canvas.Trim("M-31,62 Q0,72 31,62", 4);
                break;
            case Sleeve.Bare:
                canvas.Trim("M-20,50 Q0,56 20,50", 7);
                break;
        }
    }

    public void Forearm(bool isOpen)
    {
        Jointed("M-18,0 C-18,-24 18,-24 18,0 C21,30 15,70 13,96 L-13,96 C-15,70 -21,30 -18,0Z", ArmColor, 9);
        // The hand goes on before the cuffs, so that a cuff lies over the wrist and not under it.
        canvas.At(0, Pose.Forearm, isOpen ? OpenHand : Fist);
        switch (Sleeve)
        {
            case Sleeve.Wide:
                Jointed("M-18,0 C-18,-24 18,-24 18,0 C24,30 46,62 56,98 Q0,78 -50,92 C-42,60 -24,30 -18,0Z", look.Lining, 12);
                canvas.Trim("M-48,88 Q0,74 53,93", 10, look.Accent);
                canvas.Dash("M8,14 Q16,44 24,68 M-8,24 Q-14,48 -20,66", look.Lining.Shade(), 5);
                break;
            case Sleeve.Long:
                canvas.Frill("M-13,88 L13,88", 3, 8, Cels.White);
                canvas.Cel("M-27,50 Q0,58 27,50 L21,86 Q0,90 -21,86Z", look.Deep, 7);
                canvas.Trim("M-27,50 Q0,58 27,50", 4);
                canvas.Studs("M-8,72 L8,72", 2, 3.2f);
                break;
            case Sleeve.Puffed:
                canvas.Frill("M-14,84 Q0,88 14,84", 4, 8, Cels.White);
                canvas.Trim("M-15,76 Q0,80 15,76", 8, look.Cloth);
                break;
            // Bare and Plated both come here for the same bracer, in silver when plated and in the
            // look's Deep colour when bare.
            default:
                canvas.Cel("M-25,26 L0,12 L25,26 L17,88 Q0,93 -17,88Z", Sleeve == Sleeve.Plated ? Palette.Silver.Lighter(0.5f) : look.Deep, 8);
                canvas.Trim("M-25,26 L0,12 L25,26 M-17,87 Q0,92 17,87", 4);
                canvas.Gem(0, 52, 5, look.Accent);
                break;
        }
    }

    public void Thigh()
    {
        var isClothed = Legs == Legwear.Trousers;
        var shape = Shapes.Svg("M-38,0 C-38,-44 38,-44 38,0 C42,60 32,130 26,185 C26,219 -26,219 -26,185 C-32,130 -42,60 -38,0Z");
        Segment(shape, isClothed ? look.Deep : look.Skin, 12);
        if (!isClothed && look.Stockings is { } stockings)
        {
            // The whole thigh is painted again in the stocking colour but clipped to y 124 and
            // below, so that outline and shadow run on unbroken. The trim at 122 hides the seam.
            canvas.Within(Shapes.Box(new(-99, 124, 99, 300)), () => Segment(shape, stockings, 12));
            canvas.Trim("M-33,122 Q0,130 33,122", 5);
        }
        // The shadow multiplies what is already there, so it must come before the shorts, or it
        // would darken them too. It reaches down to y 96 in the middle, short of the stocking's
        // top at 124.
        canvas.Within(shape, () => canvas.Fill(Shapes.Oval(0, 0, 120, 96), Cels.CastShadow));
        if (Legs == Legwear.Shorts)
        {
            canvas.Cel("M-39,-10 C-38,-46 38,-46 39,-10 C50,26 50,56 45,84 Q0,96 -45,84 C-50,56 -50,26 -39,-10Z", look.Deep);
            canvas.Trim("M-43,82 Q0,94 43,82", 13, look.Lining);
        }
        if (isClothed)
            canvas.Dash("M-24,150 Q-4,162 16,158 M-20,20 Q-22,80 -14,130", look.Deep.Lighter(0.2f), 4);
    }

    public void Shin()
    {
        // Figure.Carries leaves out the thighs for Slippers, so the leg starts at about y 88 here
        // instead of at the knee.
        if (Legs == Legwear.Slippers)
            canvas.Cel("M-20,96 Q0,80 21,96 L17,176 H-17Z", LegColor);
        else
            Jointed("M-26,0 C-26,-34 26,-34 26,0 C34,56 22,110 17,176 L-17,176 C-20,110 -30,56 -26,0Z", LegColor, 12);
        var isShoe = Legs is Legwear.Shoes or Legwear.Slippers;
        // Shorts and Trousers come with leather boots, while Boots, Shoes and Slippers take the
        // look's Deep colour.
        var color = Legs switch
        {
            Legwear.Greaves => Palette.Silver.Lighter(0.5f),
            Legwear.Shorts or Legwear.Trousers => Cels.Leather,
            _ => look.Deep,
        };
        // A shoe begins at y 160 and a boot at 40. The detail is clipped to the shape, so the
        // stroke of shine from 70 to 150 shows on a boot and vanishes on a shoe.
        canvas.Cel(isShoe ? Invariant($"M-21,160 {Foot}Z") : Invariant($"M-31,40 C-32,80 -22,120 -21,160 {Foot} C24,120 36,80 33,40Z"), color, 12, () =>
        {
            canvas.Stroke(Shapes.Svg("M-58,218 Q-20,228 30,220"), color.Line(), 11);
            canvas.Dash("M-44,206 Q-38,194 -24,190 M-20,70 Q-16,110 -12,150", color.Lighter(0.5f).Faded(0.7f), 6);
        });
        if (isShoe)
        {
            canvas.Frill("M-17,156 Q0,162 17,156", 4, 9, Cels.White);
            canvas.Bow(-16, 184, 0.3f, look.Accent, -12);
        }
        else if (Legs == Legwear.Greaves)
        {
            // The knee plate spans y -34 to 58, so it covers the joint and overlaps the thigh
            // painted earlier.
            canvas.Cel("M-2,-34 C22,-20 34,0 30,28 L-2,58 L-32,28 C-36,0 -24,-20 -2,-34Z", color, 10);
            canvas.Trim("M30,28 L-2,58 L-32,28 M-22,164 L-2,176 L21,162", 5);
            canvas.Gem(-2, 12, 7, look.Accent);
        }
        else
        {
            canvas.Trim("M-14,86 L6,102 L-12,118 L4,134 M6,86 L-14,102 L5,118 L-11,134", 1.5f);
            canvas.Cel("M-37,26 Q0,36 39,26 L36,62 L8,68 L-4,52 L-14,68 L-35,62Z", Legs == Legwear.Boots ? look.Cloth : color.Lighter(0.25f), 8);
            canvas.Trim("M-37,26 Q0,36 39,26 M-22,162 Q0,170 21,160", 5);
            canvas.Cog(17, 164, 11, look.Accent);
        }
    }

    void Segment(SKPath shape, SKColor color, float depth)
    {
        canvas.Contour(shape, color);
        canvas.Shaded(shape, color, new(depth, 0));
    }

    /// <summary>A lower segment has no line round its top, so that it melts into the segment above at any bend.</summary>
    void Jointed(string outline, SKColor color, float depth)
    {
        var shape = Shapes.Svg(outline);
        // The clip at y 0 holds back the outline alone. The fill still rises above the joint, to
        // about -18 on a forearm, and covers the bottom line of the segment above.
        canvas.Within(Shapes.Box(new(-99, 0, 99, 300)), () => canvas.Contour(shape, color));
        canvas.Shaded(shape, color, new(depth, 0));
    }

    void Fist()
    {
        canvas.Cel("M-13,-24 C-22,-14 -24,0 -21,12 Q-18,21 -10,19 Q-5,25 1,21 Q8,24 12,18 Q21,19 22,8 C24,-4 20,-16 13,-24Z", look.Skin, 5);
        canvas.Dash("M-9,8 L-10,20 M1,9 L1,22 M11,7 L12,19", look.Skin.Line().Faded(0.6f), 2.4f);
    }

    /// <summary>
    /// The shadow is 3 deep against the fist's 5, since a finger is about 10 wide and a deeper one
    /// would swallow it.
    /// </summary>
    void OpenHand() => canvas.Cel(
        "M-13,-24 C-17,-16 -22,-10 -32,-3 C-39,4 -33,10 -26,7 L-17,2 L-21,28 C-21,37 -12,37 -11,29 L-8,15 L-6,35 C-5,43 4,42 4,34 L4,15"
        + " L10,31 C13,38 21,35 19,27 L15,10 L23,20 C28,25 33,19 29,13 C22,0 20,-12 13,-24Z", look.Skin, 3);
}
