namespace Brevane.Artwork;

/// <summary>The painted backgrounds, all 1920×1080 and opaque.</summary>
public static class Backdrops
{
    const float EyeLevelHorizon = 620;
    const float BattleHorizon = 310;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly Dictionary<Scenery, Sprite> Sprites = Enum.GetValues<Scenery>().ToDictionary(place => place,
        place => new Sprite(Easel.Width, Easel.Height, (canvas, bounds) => Paint(canvas, place, bounds)) { Name = place.ToString() });

    // Banners, films and backgrounds of a build paint the same places at the same sizes; a full-size one is 8 MB.
    const long MostSharedBytes = 64 << 20;

    static readonly Shared<(Scenery, int, float), Texture> Developed = new(MostSharedBytes, texture => texture.Width * 4L * texture.Height);

    static readonly Lock AheadGate = new();
    static (Scenery Place, int Width, Task<Texture> Painting)? ahead;

    public static Sprite Of(Scenery place) => Sprites[place];

    /// <summary>
    /// Starts painting a place on a worker, for the first picture of it at that width to take instead of painting it
    /// again. A picture of the place at another width drops it.
    /// </summary>
    public static Task<Texture> PaintAhead(Scenery place, int width)
    {
        var painting = Task.Run(() => Develop(place, width, EyeLevelHorizon));
        lock (AheadGate)
            ahead = (place, width, painting);
        return painting;
    }

    public static Texture Picture(Scenery place, int width = 1920) => PaintedAhead(place, width) ?? Develop(place, width, EyeLevelHorizon);

    /// <summary>A place in the open country, with ground under every position of a battle.</summary>
    public static Texture Battlefield(Scenery place, int width = 1920) => Develop(place, width, BattleHorizon);

    /// <summary>The battlefield as it rushes past, to be repeated from side to side.</summary>
    public static Texture BattlefieldLoop(Scenery place)
    {
        const int Width = 960, Height = 540, Margin = 130, Overlap = 140;
        var field = Battlefield(place, Width).Image;

        // The framing at the sides is cut off, and the start fades in over the end so that the two edges meet.
        var period = Width - 2 * Margin - Overlap;
        var tile = Texture.Paint(period, Height, canvas =>
        {
            canvas.DrawImage(field, -Margin, 0, Smooth);
            using var end = field.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(-Margin - period, 0));
            var fade = Ink.Linear(new(0, 0), new(Overlap, 0), [SKColors.White, SKColors.Transparent]).Shader!;
            canvas.Fill(SKRect.Create(Overlap, Height), new Ink(SKColors.White, SKShader.CreateBlend(SKBlendMode.DstIn, end, fade)));
        });
        return Texture.Paint(Width, Height, canvas =>
        {
            canvas.Clear(Palette.Ink);
            for (var pass = 0; pass < 8; pass++)
            {
                var shift = SKMatrix.CreateScaleTranslation((float)Width / period, 1, pass * 3, 0);
                using var repeated = tile.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Smooth, shift);
                canvas.Fill(SKRect.Create(Width, Height), new Ink(SKColors.White.Faded(1f / (pass + 1)), repeated));
            }
        });
    }

    /// <summary>Covers a box of any shape with the middle of a place.</summary>
    public static void Paint(SKCanvas canvas, Scenery place, SKRect box)
    {
        var cover = box.AspectFill(Easel.Frame.Size);
        var picture = Picture(place, (int)MathF.Round(canvas.TotalMatrix.MapRect(cover).Width));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.DrawImage(picture.Image, cover, Smooth);
    }

    static Texture? PaintedAhead(Scenery place, int width)
    {
        Task<Texture> painting;
        lock (AheadGate)
        {
            if (ahead is not { } started || started.Place != place)
                return null;
            ahead = null;
            if (started.Width != width)
                return null;
            painting = started.Painting;
        }
        return painting.GetAwaiter().GetResult();
    }

    static Texture Develop(Scenery place, int width, float horizon)
    {
        width = Math.Max(width, 16);
        return Developed.Get((place, width, horizon), () =>
        {
            var (light, paint) = Recipe(place, horizon);
            return Darkroom.Develop(width, (int)MathF.Round(width * 9f / 16), canvas =>
            {
                using var easel = new Easel(canvas, light, (int)place);
                paint(easel);
            });
        });
    }

    static (Daylight Light, Action<Easel> Paint) Recipe(Scenery place, float horizon) => place switch
    {
        Scenery.Harbor => (Daylight.Noon, Townscapes.Harbor),
        Scenery.HarborSunset => (Daylight.Sunset, Townscapes.Harbor),
        Scenery.HarborNight => (Daylight.Night, Townscapes.Harbor),
        Scenery.Market => (Daylight.Noon, Townscapes.Market),
        Scenery.Festival => (Daylight.Night, Townscapes.Market),
        Scenery.Guild => (Daylight.Indoors(0xFFFFC880), Interiors.Guild),
        Scenery.Workshop => (Daylight.Indoors(0xFFFFB060), Interiors.Workshop),
        Scenery.Armory => (Daylight.Indoors(0xFFB4D4FF), Interiors.Armory),
        Scenery.Library => (Daylight.Indoors(0xFFFFE0A0), Interiors.Library),
        Scenery.Observatory => (Daylight.Glimmer, Interiors.Observatory),
        Scenery.Title => (Daylight.Dawn, Skyscapes.Title),
        Scenery.Sky => (Daylight.Noon, Skyscapes.OpenSky),
        Scenery.SkySunset => (Daylight.Sunset, Skyscapes.OpenSky),
        Scenery.SkyNight => (Daylight.Night, Skyscapes.OpenSky),
        Scenery.Meadow => (Daylight.Noon, easel => Wilds.Meadow(easel, horizon)),
        Scenery.Forest => (Daylight.Dappled, easel => Wilds.Forest(easel, horizon)),
        Scenery.Ruins => (Daylight.Dawn, easel => Wilds.Ruins(easel, horizon)),
        Scenery.Desert => (Daylight.Scorching, easel => Wilds.Desert(easel, horizon)),
        Scenery.Coast => (Daylight.Noon, easel => Wilds.Coast(easel, horizon)),
        Scenery.Volcano => (Daylight.Ember, easel => Wilds.Volcano(easel, horizon)),
        Scenery.CrystalCave => (Daylight.Glimmer, easel => Wilds.CrystalCave(easel, horizon)),
        Scenery.SkyFortress => (Daylight.Stormy, easel => Wilds.SkyFortress(easel, horizon)),
        _ => throw new ArgumentOutOfRangeException(nameof(place)),
    };
}
