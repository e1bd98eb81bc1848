namespace Brevane.Artwork;

/// <summary>The island on which a chapter is played, seen from above.</summary>
/// <param name="Lands">The battlefields that suit it; the first gives the island its look.</param>
public sealed record ChapterMap(int Chapter, IReadOnlyList<Scenery> Lands)
{
    static readonly SKPoint[][] Roads =
    [
        [new(400, 640), new(640, 480), new(860, 690), new(1090, 500), new(1330, 680), new(1520, 490)],
        [new(400, 500), new(600, 690), new(850, 490), new(1080, 700), new(1290, 480), new(1520, 630)],
    ];

    public static IReadOnlyList<ChapterMap> All { get; } =
    [
        new(1, [Scenery.Meadow, Scenery.Coast]),
        new(2, [Scenery.Forest, Scenery.Ruins]),
        new(3, [Scenery.Desert, Scenery.Ruins]),
        new(4, [Scenery.Volcano]),
        new(5, [Scenery.CrystalCave]),
        new(6, [Scenery.SkyFortress]),
    ];

    /// <summary>The six clearings along the road, first to last, as canvas positions: from the centre, y up.</summary>
    public IReadOnlyList<Vector2> Spots => [.. Stops.Select(stop => new Vector2(stop.X - Easel.Width / 2, Easel.Height / 2 - stop.Y))];

    SKPoint[] Stops => Roads[(Chapter - 1) % Roads.Length];

    public Texture Picture(int width = 1920)
    {
        var country = Country.Of(Lands[0]);
        return Darkroom.Develop(width, width * 9 / 16, canvas =>
        {
            using var easel = new Easel(canvas, country.Light, Chapter);
            new MapPainter(easel, country, Stops).Paint();
        });
    }
}
