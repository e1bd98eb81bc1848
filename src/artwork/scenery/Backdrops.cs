namespace Brevane.Artwork;

/// <summary>The painted backgrounds, all 1920×1080 and opaque.</summary>
public static class Backdrops
{
    const float EyeLevelHorizon = 620;

    static readonly Dictionary<Scenery, Sprite> Sprites = Enum.GetValues<Scenery>().ToDictionary(place => place,
        place => new Sprite(Easel.Width, Easel.Height, (canvas, bounds) => Paint(canvas, place, bounds)) { Name = place.ToString() });

    public static Sprite Of(Scenery place) => Sprites[place];

    public static Texture Picture(Scenery place, int width = 1920) => Develop(place, width, EyeLevelHorizon);

    /// <summary>Covers a box of any shape with the middle of a place.</summary>
    public static void Paint(SKCanvas canvas, Scenery place, SKRect box)
    {
        var cover = box.AspectFill(Easel.Frame.Size);
        var picture = Picture(place, (int)MathF.Round(canvas.TotalMatrix.MapRect(cover).Width));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.DrawImage(picture.Image, cover, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static Texture Develop(Scenery place, int width, float horizon)
    {
        var (light, paint) = Recipe(place, horizon);
        width = Math.Max(width, 16);
        return Darkroom.Develop(width, (int)MathF.Round(width * 9f / 16), canvas => paint(new Easel(canvas, light, (int)place)));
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
