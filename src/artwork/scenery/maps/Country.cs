/*
 * Maps a scenery to the light, colours, plants and landmarks of its island. Of builds the record,
 * and MapPainter reads its colours for the ground and water, calls Growth at the places it
 * chooses, and pairs Landmarks with the stops of the road in order. The landmark methods paint
 * about the origin, which the painter has moved to 30 above the stop, so negative y is up and
 * later calls cover earlier ones.
 */
namespace Brevane.Artwork;

/// <summary>What an island on a map is made of.</summary>
/// <param name="Growth">Paints one of the things that cover it, at a point.</param>
/// <param name="Landmarks">One for each stop on the road, painted about the origin.</param>
sealed record Country(
    Daylight Light, SKColor Soil, SKColor Rock, SKColor Water, int Density, Action<Easel, float, float> Growth, Action<Easel>[] Landmarks)
{
    static readonly SKColor Spring = new(0xFF38B4EC);
    static readonly SKColor Pine = new(0xFF38A058);
    static readonly SKColor Basalt = new(0xFF907478);
    static readonly SKColor Amethyst = new(0xFFC080FF);

    /// <summary>
    /// Density is not a count of plants: MapPainter tries twice that many places and rejects those
    /// that are unsuitable. Keep six landmarks per country, one per stop, because pairing ends
    /// silently at the shorter list. Sceneries without a case of their own, such as Meadow, get the
    /// last one. The stormy light is copied by "with", so the shared Daylight.Stormy keeps its own
    /// IsDark.
    /// </summary>
    public static Country Of(Scenery land) => land switch
    {
        Scenery.Forest => new(Daylight.Dawn, 0xFF68B850, 0xFFA0A498, Spring, 1500,
            (e, x, y) => e.Tree(x, y, e.Roll(44, 76), e.Pick(Pine, Pine, Easel.Leaf)),
            [Village, Toadstools, GreatTree, Colonnade, BuriedGear, Aqueduct]),
        Scenery.Desert => new(Daylight.Scorching, 0xFFF8D088, 0xFFE09860, 0xFF30C8D8, 130,
            (e, x, y) => e.Palm(x, y, e.Roll(40, 62), e.Roll(-20, 20)), [Village, Colonnade, BuriedGear, Mooring, Aqueduct, Palace]),
        Scenery.Volcano => new(Daylight.Sunset, 0xFFA07868, Basalt, 0xFFFF7420, 300,
            (e, x, y) => e.Boulder(x, y, e.Roll(16, 50), Basalt), [Mooring, Village, BuriedGear, Geode, Colonnade, Crater]),
        Scenery.CrystalCave => new(Daylight.Night, 0xFFD8E8FF, 0xFFB0B0E0, Palette.Crystal, 170,
            (e, x, y) => e.Crystals(x, y, e.Roll(18, 46), e.Pick(Palette.Crystal, Amethyst)),
            [Village, Toadstools, Geode, Colonnade, BuriedGear, Shrine]),
        Scenery.SkyFortress => new(Daylight.Stormy with { IsDark = true }, 0xFFA8B0C8, 0xFF9890B0, Amethyst, 110,
            (e, x, y) => e.Tower(x, y, e.Roll(16, 26), e.Roll(24, 56), 0xFF6858A8), [Mooring, BuriedGear, Aqueduct, Geode, Shrine, Capital]),
        _ => new(Daylight.Noon, 0xFF94D054, 0xFFC0A488, Spring, 620,
            (e, x, y) => e.Tree(x, y, e.Roll(34, 56), e.Roll(0, 1) < 0.08f ? 0xFFFFA8C8 : Easel.Leaf),
            [Mooring, Village, Mill, GreatTree, Colonnade, Capital]),
    };

    static void Village(Easel e)
    {
        // Listed from back to front, by rising y, so that nearer houses overlap those behind.
        foreach (var (x, y) in ((float, float)[])[(-30, -26), (34, -22), (-70, 0), (0, 0), (68, 4)])
            e.House(x, y, 54, e.AnyRoof);
    }

    static void Mooring(Easel e)
    {
        e.Tower(-50, 0, 34, 76, Easel.Azure);
        e.House(0, 4, 52, e.AnyRoof);
        e.Ship(60, -76, 150, Easel.Crimson);
    }

    static void Mill(Easel e)
    {
        e.Windmill(-20, 0, 130);
        e.House(44, 4, 48, e.AnyRoof);
    }

    static void Colonnade(Easel e)
    {
        // The feet follow a curve, with y at 2, -13, -18, -13 and 2, so the outer columns stand
        // nearest the viewer. Even steps get the height 84 and odd ones 48; the test also holds
        // for negative i, as -1 % 2 is -1 and not 0.
        for (var i = -2; i <= 2; i++)
            e.Column(i * 34, i * i * 5 - 18, 17, i % 2 == 0 ? 84 : 48, Easel.Stone, i % 2 == 0);
    }

    static void BuriedGear(Easel e)
    {
        e.Gear(0, -56, 62, Easel.Brass);
        // Four boulders, at x -50, -17, 16 and 49, are painted after the gear so that they lie
        // over its foot and it seems sunk in the ground.
        for (var x = -50; x <= 50; x += 33)
            e.Boulder(x, 6, e.Roll(36, 54), Easel.Stone);
    }

    static void Toadstools(Easel e)
    {
        e.Mushroom(-16, -4, 84, Palette.Rose);
        e.Mushroom(40, 2, 50, Palette.Crystal);
    }

    static void Palace(Easel e)
    {
        e.Tower(-62, -6, 30, 120, Easel.Verdigris, isDomed: true);
        e.Tower(62, -6, 30, 120, Easel.Verdigris, isDomed: true);
        // Comes last and stands 6 lower than the side towers, so it overlaps them.
        e.Tower(0, 0, 86, 110, Easel.Brass, isDomed: true);
    }

    static void Crater(Easel e)
    {
        e.Crag(0, 0, 440, 280, Basalt);
        e.Cloud(30, -230, 200, 1.2f);
        // Glow and fall start at the same height, -226, and repeat the Water colour of the
        // volcano's entry in Of; change these together.
        e.Glow(0, -226, 130, 100, 0xFFFF7420);
        e.Waterfall(0, -226, 0, 12, 0xFFFF7420);
    }

    static void Shrine(Easel e)
    {
        // The columns go first so that the core is painted over them.
        Colonnade(e);
        e.Core(0, -140, 52);
    }

    static void GreatTree(Easel e) => e.Tree(0, 0, 170, Easel.Leaf.Mix(Palette.Light, 0.15f));

    /// <summary>
    /// The start, -84, is half of 3 × 56 to the left, which centres the arcade on its stop.
    /// </summary>
    static void Aqueduct(Easel e) => e.Arcade(-84, 0, 3, 56, Easel.Stone);

    static void Geode(Easel e) => e.Crystals(0, 0, 110, Amethyst);

    static void Capital(Easel e) => e.Town(0, 0, 0.34f);
}
