namespace Brevane.Artwork;

/// <summary>What is painted behind and around a figure, in the colours of its attribute.</summary>
static class Auras
{
    public static void Backdrop(SKCanvas canvas, UnitProfile unit, SKRect box, SKPoint focus)
    {
        var (tint, shine) = (unit.Element.Tint(), unit.Element.Shine());
        var reach = Math.Max(box.Width, box.Height);
        canvas.Fill(box, Ink.Radial(focus, reach * 0.9f, shine.Lighter(0.5f), tint.Mix(shine, 0.35f), tint.Darker(0.25f), tint.Darker(0.65f)));
        canvas.Fill(Shapes.Star(focus.X, focus.Y, reach * 1.3f, reach * 0.1f, 14, 8), SKColors.White.Faded(0.11f));
        canvas.Fill(Shapes.Gear(box.Left + reach * 0.06f, box.Bottom - reach * 0.04f, reach * 0.26f, 12, 0.6f), shine.Faded(0.17f));
        canvas.Fill(Shapes.Gear(box.Right - reach * 0.03f, box.Top + reach * 0.05f, reach * 0.18f, 10, 0.55f), shine.Faded(0.22f));
        Motes(canvas, unit, box, 6 * unit.Rarity, MathF.Sqrt(reach) * 0.7f);
    }

    /// <summary>A brass dial of radius 540 round the origin, more ornate the rarer the unit is.</summary>
    public static void Crest(SKCanvas canvas, UnitProfile unit)
    {
        var (tint, shine) = (unit.Element.Tint(), unit.Element.Shine());
        canvas.Fill(Shapes.Circle(0, 0, 450), tint.Faded(0.26f));
        canvas.Fill(Shapes.Star(0, 0, 440, 300, 8 + unit.Rarity * 2), shine.Faded(0.2f));
        if (unit.Rarity >= (int)Rarity.SR)
            canvas.Outlined(Shapes.Gear(0, 0, 530, 36, 0.9f), Palette.Brass.Faded(0.85f), Palette.BrassDark, 3);
        canvas.Stroke(Shapes.Circle(0, 0, 452), Palette.BrassLight, 6);
        canvas.Stroke(Shapes.Circle(0, 0, 396), shine.Faded(0.7f), 3);
        for (var tick = 0; tick < 60; tick++)
            canvas.At(0, 0, () => canvas.Dash("M0,-442 V-406", shine, tick % 5 == 0 ? 14 : 4), angle: tick * 6);
        if (unit.Rarity < (int)Rarity.SSR)
            return;
        for (var corner = 0; corner < 4; corner++)
            canvas.At(0, 0, () => canvas.Cog(0, -496, 58, tint), angle: 45 + corner * 90);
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
}
