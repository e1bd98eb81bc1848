namespace Brevane.Artwork;

/// <summary>What is painted behind and around a figure, in the colours of its attribute.</summary>
static class Auras
{
    public static void Backdrop(SKCanvas canvas, UnitProfile unit, SKRect box, SKPoint focus)
    {
        var (tint, shine) = (unit.Element.Tint(), unit.Element.Shine());
        var reach = Math.Max(box.Width, box.Height);
        SKColor[] depths = [shine.Lighter(0.5f), tint.Mix(shine, 0.3f), Deep(tint, 0.2f), Deep(tint, 0.65f)];
        canvas.Fill(box, Ink.Radial(focus, reach * 0.75f + 60, depths));
        canvas.Fill(Shapes.Star(focus.X, focus.Y, reach * 1.3f, reach * 0.1f, 14, 8), SKColors.White.Faded(0.11f));
        canvas.Fill(Shapes.Gear(box.Left + reach * 0.06f, box.Bottom - reach * 0.04f, reach * 0.26f, 12, 0.6f), shine.Faded(0.17f));
        canvas.Fill(Shapes.Gear(box.Right - reach * 0.03f, box.Top + reach * 0.05f, reach * 0.18f, 10, 0.55f), shine.Faded(0.22f));
        Motes(canvas, unit, box, 6 * unit.Rarity, MathF.Sqrt(reach) * 0.7f);
    }

    /// <summary>A brass dial of radius 540 round the origin, more ornate the rarer the unit is.</summary>
    public static void Crest(SKCanvas canvas, UnitProfile unit)
    {
        var (tint, shine) = (unit.Element.Tint(), unit.Element.Shine());
        canvas.Fill(Shapes.Circle(0, 0, 450), Ink.Radial(default, 450, shine, tint, Deep(tint, 0.3f), Deep(tint, 0.7f)));
        canvas.Fill(Shapes.Star(0, 0, 440, 300, 8 + unit.Rarity * 2), shine.Faded(0.16f));
        if (unit.Rarity >= (int)Rarity.SR)
            canvas.Outlined(Shapes.Gear(0, 0, 530, 36, 0.85f), Ink.Metal(new(-530, -530, 530, 530), Palette.Brass), Palette.BrassDark, 3);
        canvas.Stroke(Shapes.Circle(0, 0, 452), Palette.BrassLight, 6);
        canvas.Stroke(Shapes.Circle(0, 0, 396), shine.Faded(0.7f), 3);
        for (var tick = 0; tick < 60; tick++)
            canvas.At(0, 0, () => canvas.Dash("M0,-442 V-406", shine, tick % 5 == 0 ? 14 : 4), angle: tick * 6);
        if (unit.Rarity < (int)Rarity.SSR)
            return;
        for (var corner = 0; corner < 4; corner++)
            canvas.At(0, 0, () => canvas.Cog(0, -496, 58, tint), angle: 45 + corner * 90);
    }

    /// <summary>One half of the ring of light that circles a rare unit: the half behind it, or the half in front.</summary>
    public static void Swirl(SKCanvas canvas, UnitProfile unit, bool isNear)
    {
        if (unit.Rarity < (int)Rarity.SR)
            return;
        var arc = isNear ? "M-540,70 C-560,250 380,170 550,-90" : "M560,-60 C600,-250 -380,-170 -550,100";
        canvas.Dash(arc, new Ink(unit.Element.Tint()).Blurred(10), 30);
        canvas.Dash(arc, unit.Element.Shine(), 18);
        canvas.Dash(arc, SKColors.White, 7);
        canvas.At(0, 26, () => canvas.Dash(arc, unit.Element.Shine(), 6), 0.94f, 3);
    }

    /// <summary>Puts a white glow behind what is painted, which parts it from a backdrop of its own colour.</summary>
    public static void Backlit(SKCanvas canvas, float width, Action paint)
    {
        using var glow = SKImageFilter.CreateDropShadow(0, 0, width, width, SKColors.White);
        using var layer = new SKPaint { ImageFilter = glow };
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    /// <summary>Glints scattered over a box, but not within <paramref name="keepClear"/> of its middle line.</summary>
    public static void Motes(SKCanvas canvas, UnitProfile unit, SKRect box, int count, float size, float keepClear = 0)
    {
        var random = new Random(int.Parse(unit.Id));
        for (var i = 0; i < count; i++)
        {
            var x = box.MidX + (i % 2 * 2 - 1) * float.Lerp(keepClear, box.Width / 2, random.NextSingle());
            canvas.Sparkle(x, box.Top + box.Height * random.NextSingle(), size * (0.4f + random.NextSingle()), unit.Element.Shine());
        }
    }

    /// <summary>Darkens by way of the shadow colour, which keeps gold from turning olive.</summary>
    static SKColor Deep(SKColor tint, float amount) => tint.Shade().Darker(amount);
}
