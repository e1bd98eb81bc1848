/*
 * Paints the sky and what is in it: sun, moon, stars, clouds, mist, shafts of light, birds and
 * fireworks. `Sky` fills the whole frame, so it belongs before the rest. `Cloud` tints a study,
 * `CloudBank` lines clouds up across the picture, and `CloudSea` stacks such banks from far to
 * near under falling haze. Lights are mostly built from a wide, soft `Glow` with a smaller,
 * brighter shape on top.
 */
namespace Brevane.Artwork;

sealed partial class Easel
{
    public void Sky(float horizon)
    {
        canvas.Fill(Frame, Ink.Linear(new(0, -60), new(0, horizon), [Light.Zenith, Light.Sky, Light.Air], [0, 0.58f, 1]));
        for (var i = 0; i < 12; i++)
        {
            var veil = Light.CloudLight.Faded(Light.IsDark ? 0.1f : 0.2f);
            // Each veil is drawn about its own origin, so the slight tilt turns it in place.
            At(Roll(0, Width), Roll(0.1f, 0.8f) * horizon, 1, () => Glow(0, 0, Roll(260, 560), Roll(24, 64), veil), Roll(-11, -6));
        }
    }

    public void Sun(float x, float y, float reach = 900)
    {
        Glow(x, y, reach, reach * 0.8f, Light.Air.Mix(Light.CloudLight, 0.5f).Faded(0.9f));
        Glow(x, y, 190, 190, SKColors.White);
        Oval(x, y, 34, 34, new Ink(SKColors.White, Blur: 8));
    }

    public void Moon(float x, float y, float radius)
    {
        Glow(x, y, radius * 4.5f, radius * 4.5f, 0xA0A8C4FF);
        // The bright centre sits up and left. The far edge of the disc is about 1.47 radii from
        // it, so a reach of 1.5 brings the last, bluest colour just to the lower right rim.
        Oval(x, y, radius, radius, Ink.Radial(new(x - radius / 3, y - radius / 3), radius * 1.5f, 0xFFFFFFF4, 0xFFE4ECFF, 0xFF9CB0E8));
        Weather(Shapes.Circle(x, y, radius), radius * 0.7f, 0.3f);
    }

    public void Stars(SKRect box, int count)
    {
        for (var i = 0; i < 9; i++)
        {
            var nebula = Pick<SKColor>(0x508A5CF0, 0x403CB4F0, 0x38F06CC8);
            // The nine clouds of colour climb from the lower left to the upper right of the box,
            // forming a band.
            Glow(box.Left + box.Width * i / 8, box.Bottom - box.Height * (i / 9f + Roll(0, 0.2f)), box.Width / 4, box.Height / 3, nebula);
        }
        for (var i = 0; i < count; i++)
        {
            var (x, y, size) = (Roll(box.Left, box.Right), Roll(box.Top, box.Bottom), Roll(0.7f, 2));
            Oval(x, y, size, size, SKColors.White.Faded(Roll(0.3f, 1)));
            // Every 28th star gets a sparkle, starting with the first: 4 of 100.
            if (i % 28 == 0)
                canvas.Sparkle(x, y, size * 9, 0xFFB4D8FF);
        }
    }

    public void Cloud(float x, float y, float width, float squash = 1)
    {
        SKColor Hazed(SKColor color) => color.Mix(Light.Air, Haze);
        var (dark, bright) = (Light.CloudShade, Light.CloudLight);
        // For a width of 100 the cloud reaches 46 above y and 10 below. `squash` changes its
        // height alone.
        var box = new SKRect(x - width / 2, y - width * 0.46f * squash, x + width / 2, y + width * 0.1f * squash);
        Impress(Pick(Studies.Clouds), box, Hazed(dark), Hazed(dark.Mix(bright, 0.5f).Mix(Light.Air, 0.15f)), Hazed(bright));
    }

    public void CloudBank(float y, float width, float squash = 0.7f)
    {
        // `Width` is the picture's and `width` a cloud's. Steps of 0.4 to 0.6 and clouds of at
        // least 0.85 leave no gaps. The width must be above zero for the loop to end.
        for (var x = Roll(-0.2f, 0) * width; x < Width + width * 0.3f; x += width * Roll(0.4f, 0.6f))
            Cloud(x, y + Roll(-0.03f, 0.03f) * width, width * Roll(0.85f, 1.25f), squash);
    }

    /// <summary>Clouds from the horizon to the foot of the picture, seen from above.</summary>
    public void CloudSea(float horizon, float bottom = Height)
    {
        // Starts one unit above the horizon so that no seam shows against the sky.
        var depths = new SKRect(0, horizon - 1, Width, Height);
        canvas.Fill(depths, Ink.Vertical(depths, Light.Air, Light.CloudShade.Mix(Light.Air, 0.4f), Light.CloudShade.Mix(Light.Air, 0.2f)));
        for (var row = 0; row < 8; row++)
        {
            var near = row / 7f;
            // Squaring `near` packs the rows at the horizon and spreads them below: for a horizon
            // of 500 and the default bottom they run from 520 to 1150, with the fourth at about
            // 636. Clouds grow from 340 to 1040 wide as the haze drops from 0.7 to 0.
            Far(0.7f * (1 - near), () => CloudBank(horizon + 20 + (bottom + 50 - horizon) * near * near, 340 + 700 * near, 0.4f + near / 6));
        }
    }

    public void Mist(float y, float reach, float strength)
    {
        var band = new SKRect(0, y - reach, Width, y + reach);
        canvas.Fill(band, Ink.Vertical(band, Light.Air.Faded(0), Light.Air.Faded(strength), Light.Air.Faded(0)));
    }

    /// <summary>Shafts of light that fan out from a point between two angles, clockwise from straight up.</summary>
    public void Shafts(float x, float y, float from, float to, float length, SKColor color, int count = 5)
    {
        // Begins clear and adds a peak, a weaker tone and a clear stop per shaft, 16 stops for 5
        // shafts. The clear ends keep the outer edges soft.
        List<SKColor> fan = [color.Faded(0)];
        for (var i = 0; i < count; i++)
            fan.AddRange(color.Faded(Roll(0.3f, 1)), color.Faded(Roll(0, 0.7f)), color.Faded(0));
        // The sweep covers 0 to `to - from`, so `to` must be the greater angle.
        using var rays = SKShader.CreateSweepGradient(SKPoint.Empty, [.. fan], null, SKShaderTileMode.Clamp, 0, to - from);
        using var fade = SKShader.CreateRadialGradient(SKPoint.Empty, length,
            [SKColors.Transparent, SKColors.White, SKColors.White.Faded(0.55f), SKColors.Transparent], SKShaderTileMode.Clamp);
        // Keeps the colour of the rays and multiplies it by the alpha of the fade, so the light
        // dies away at `length`.
        using var both = SKShader.CreateBlend(SKBlendMode.DstIn, rays, fade);
        var wedge = Shapes.Polygon([SKPoint.Empty, .. Enumerable.Range(0, 5).Select(i => Shapes.Polar(0, 0, length, 90 + (to - from) * i / 4))]);
        // A sweep starts at the right, whereas `from` counts from straight up; turning by 90 less
        // lines up both gradient and wedge.
        At(x, y, 1, () => Fill(wedge, new Ink(SKColors.White, both)), from - 90);
    }

    /// <summary>Dust, sparks or fireflies.</summary>
    public void Motes(SKRect box, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, size) = (Roll(box.Left, box.Right), Roll(box.Top, box.Bottom), Roll(1, 3));
            Glow(x, y, size * 6, size * 6, color.Faded(Roll(0.3f, 0.8f)));
            Oval(x, y, size * 0.8f, size * 0.8f, color.Lighter(0.6f));
        }
    }

    public void Birds(float x, float y, int count)
    {
        for (var i = 0; i < count; i++)
        {
            At(x + Roll(-170, 170), y + Roll(-60, 60), Roll(0.4f, 1), () =>
                Fill("M-24 -6 Q-10 -14 0 0 Q10 -16 26 -12 Q12 -8 2 6 L-3 6 Q-10 -6 -24 -6Z", Tone(SKColors.White, 1)), Roll(-25, 15));
        }
    }

    public void Firework(float x, float y, float radius, SKColor color)
    {
        Glow(x, y, radius * 1.6f, radius * 1.6f, color.Faded(0.55f));
        var trail = Ink.Radial(new(x, y), radius, color.Faded(0), color, color.Lighter(0.8f));
        for (var i = 0; i < 64; i++)
        {
            // 64 rays 5.625 degrees apart make a full circle, long and short by turns. The ink
            // they share is clear at the centre and brightest at the full radius, so short rays
            // end dimmer.
            var tip = Shapes.Polar(x, y, radius * (i % 2 == 0 ? Roll(0.9f, 1) : Roll(0.45f, 0.7f)), i * 5.625f);
            Line(x, y, tip.X, tip.Y, trail, 1.8f);
            Oval(tip.X, tip.Y, 2.6f, 2.6f, color.Lighter(0.7f));
        }
    }
}
