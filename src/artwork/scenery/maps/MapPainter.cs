/*
 * Paints the map from back to front on a canvas whose shapes are laid out for 1920 by 1080. The
 * shore is rolled once at construction and shared by Cliffs and Paint; the road, lake and river
 * are built before the ground because Waters and Features need the same paths. Cliffs, Soil and
 * Waters paint over one another in that order, then come the road and stops, then the standing
 * things sorted by y. Random choices are drawn from the easel as painting goes on, so moving a
 * step also changes the look of later ones.
 */
namespace Brevane.Artwork;

/// <summary>Paints a floating island from above, with a road through its stops and a landmark behind each.</summary>
sealed class MapPainter(Easel e, Country country, SKPoint[] stops)
{
    readonly SKPoint[] shore = Blob(e, 960, 570, 820, 275, 0.2f);

    public void Paint()
    {
        e.Sky(170);
        e.CloudSea(130);
        e.Far(0.5f, () => e.Island(130, 250, 170));
        e.Far(0.45f, () => e.Island(1780, 230, 200));
        Cliffs();

        var land = Shapes.Polygon(shore);
        var road = Road();
        // The lake keeps clear of the third stop: when that lies low, as at (860, 690), the lake
        // moves right to 1100; when it lies high, as at (850, 490), the lake fits below it at 850.
        var lake = Shapes.Polygon(Blob(e, stops[2].Y > 600 ? 1100 : 850, 715, 105, 38, 0.4f));
        // Points above y = 600 are left out so that the river runs to the near shore, where its
        // fall can be seen.
        var (source, mouth) = (lake.Bounds, shore.Where(point => point.Y > 600).MinBy(point => Math.Abs(point.X - lake.Bounds.MidX - 30)));
        var river = Shapes.Build(path =>
        {
            path.MoveTo(source.MidX, source.MidY);
            path.CubicTo(source.MidX - 70, source.Bottom + 20, mouth.X + 30, mouth.Y - 60, mouth.X, mouth.Y);
        });
        Soil(land);
        Waters(lake, river, mouth);
        e.Line(road, e.Tone(country.Soil.Mix(Easel.Timber, 0.6f), 0.7f).Faded(0.6f), 24);
        e.Line(road, e.Tone(0xFFFFECC0, 1), 16);
        foreach (var stop in stops)
        {
            e.Oval(stop.X, stop.Y + 5, 62, 26, e.Tone(Easel.Stone, 0.3f));
            e.Oval(stop.X, stop.Y, 62, 26, e.Tone(Easel.Stone, 1.1f));
            // The dial is flattened by 0.42 to match the ovals, as 26 / 62 is about 0.42.
            e.On(SKMatrix.CreateScaleTranslation(1, 0.42f, stop.X, stop.Y), () => e.Dial(52, e.Tone(Easel.Brass, 0.8f)));
        }
        // Sorting by foot lets nearer things cover farther ones. It also reads the whole sequence
        // first, so the places are all rolled before any feature is painted.
        foreach (var (_, paint) in Features(land, [road, river, lake]).OrderBy(feature => feature.Y))
            paint();

        e.Cloud(90, 1110, 900, 0.7f);
        e.Cloud(1850, 1120, 950, 0.7f);
        e.Shafts(200, -300, 125, 170, 1700, e.Light.CloudLight.Faded(0.14f));
    }

    static SKPoint[] Blob(Easel e, float x, float y, float radiusX, float radiusY, float raggedness)
    {
        // Static, because the shore's field initializer calls it. The noise is sampled around a
        // circle, not along the angle, so the outline closes without a jump. With a raggedness of
        // 0.2 the reach stays between 0.832 and 1.232.
        var phase = e.Roll(10, 200);
        return [.. Enumerable.Range(0, 180).Select(i => Shapes.Polar(0, 0, 1, i * 2)).Select(way =>
        {
            var reach = 1 + raggedness * 2 * (SmoothNoise.Fractal(phase + way.X * 2.4f, phase + way.Y * 2.4f, 4) - 0.42f);
            return new SKPoint(x + way.X * radiusX * reach, y + way.Y * radiusY * reach);
        })];
    }

    void Cliffs()
    {
        e.Crag(960, 640, 1500, -620, country.Rock.Darker(0.3f));
        // Every third point of the near shore carries a hanging crag, the nearest painted last.
        // Its top starts 50 above the edge, where Soil later covers it.
        foreach (var edge in shore.Where((point, i) => point.Y > 520 && i % 3 == 0).OrderBy(point => point.Y))
        {
            // Runs from about 1 at the left end to -1 at the right, drawing the crags towards the
            // middle so that the island tapers.
            var inward = (960 - edge.X) / 820;
            e.Crag(edge.X + inward * 100, edge.Y - 50, 250, -e.Roll(230, 380), country.Rock);
        }
        Scarp(Shapes.Polygon(shore), 34);
    }

    /// <summary>The band of rock under an edge of the ground.</summary>
    void Scarp(SKPath top, int height)
    {
        // Starts with the lowest copy so that higher ones cover it and leave thin bands. For a
        // height of 34 the tone goes from 0.55 at the bottom to 0.285 just under the edge. The
        // caller paints the ground on top afterwards.
        for (var drop = height; drop > 0; drop -= 6)
            e.Fill(top.Moved(0, drop), e.Tone(country.Rock, 0.25f + 0.3f * drop / height));
        e.Weather(top.Moved(0, height), 9, 1, 5);
    }

    void Soil(SKPath land)
    {
        void Turf(SKPath shape, float lit)
        {
            e.Fill(shape.Moved(0, 5), e.Tone(country.Soil, 0.3f));
            e.Fill(shape, Ink.Diagonal(shape.Bounds, e.Tone(country.Soil, lit + 0.2f), e.Tone(country.Soil, lit), e.Tone(country.Soil, lit - 0.25f)));
            e.Weather(shape, 190, 0.6f, 0.45f);
            e.Line(shape, e.Tone(country.Soil, 1.35f).Faded(0.7f), 2.5f);
        }

        Turf(land, 0.9f);
        // The first two plateaus lie along the back, where Features sets its row of crags.
        foreach (var (x, y, reach) in ((float, float, float)[])[(760, 360, 260), (1200, 362, 230), (270, 570, 80), (1660, 560, 70)])
        {
            var plateau = Shapes.Polygon(Blob(e, x, y, reach, 26 + reach / 12, 0.35f));
            e.Fill(plateau.Moved(14, 30), e.Shadow(0.25f));
            Scarp(plateau, 24);
            Turf(plateau, 1);
        }
    }

    void Waters(SKPath lake, SKPath river, SKPoint mouth)
    {
        // Wide bank first, then pale shallows, then open water. Lake and river are painted
        // together in each colour, so no seam shows where they join; the river's widths are 34, 27
        // and 20.
        foreach (var (color, margin) in ((SKColor, float)[])[(e.Tone(country.Rock, 0.6f), 14), (country.Water.Lighter(0.55f), 7), (country.Water, 0)])
        {
            e.Canvas.Outlined(lake, color, color, margin);
            e.Line(river, color, 20 + margin);
        }
        e.Within(lake, () => e.Glow(lake.Bounds.MidX, lake.Bounds.MidY - 8, 130, 44, country.Water.Darker(0.4f)));
        e.Weather(lake, 26, 0.6f, 0.15f);
        e.Waterfall(mouth.X, mouth.Y, mouth.Y + 300, 32, country.Water);
    }

    SKPath Road() => Shapes.Build(path =>
    {
        // The handles are level with their stops, so the road passes through each inner stop
        // without a kink.
        path.MoveTo(stops[0]);
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            path.CubicTo(from.X + 190, from.Y, to.X - 190, to.Y, to.X, to.Y);
    });

    IEnumerable<(float Y, Action Paint)> Features(SKPath land, SKPath[] ways)
    {
        foreach (var (stop, landmark) in stops.Zip(country.Landmarks))
            yield return (stop.Y - 30, () => e.At(stop.X, stop.Y - 30, 1, () => landmark(e)));
        for (var x = 600f; x < 1340; x += e.Roll(60, 120))
        {
            var foot = new SKPoint(x, e.Roll(340, 366));
            yield return (foot.Y, () => e.Far(0.1f, () => e.Crag(foot.X, foot.Y, e.Roll(220, 320), e.Roll(110, 220), country.Rock)));
        }

        // Ways become points 20 apart, so measuring to the nearest point is close enough to
        // measuring to the way.
        var kept = ways.SelectMany(Trace).ToList();
        for (var i = 0; i < country.Density * 2; i++)
        {
            var place = new SKPoint(e.Roll(100, 1820), e.Roll(330, 900));
            // The check is made 16 above the foot because plants rise from it: straight below a
            // way the foot must be over 62 off, straight above only over 30.
            var isClear = kept.TrueForAll(point => SKPoint.Distance(point, place - new SKPoint(0, 16)) > 46)
                && stops.All(stop => SKPoint.Distance(stop, place) > 105);
            // Noise gathers the plants into groves: above 0.6 a place passes, below 0.3 it fails,
            // and in between the roll decides.
            if (isClear && land.Contains(place.X, place.Y + 8) && SmoothNoise.At(place.X / 130, place.Y / 80) > e.Roll(0.3f, 0.6f))
                yield return (place.Y, () => country.Growth(e, place.X, place.Y));
        }
    }

    static IEnumerable<SKPoint> Trace(SKPath way)
    {
        using var measure = new SKPathMeasure(way);
        for (var along = 0; along < measure.Length; along += 20)
            yield return measure.GetPosition(along);
    }
}
