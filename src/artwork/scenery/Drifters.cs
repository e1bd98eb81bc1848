/*
 * Builds the loose clouds, ship, gear and island as sprites, each painted by its own easel in the
 * dawn light that the title backdrop also uses, so both must change together.
 */
namespace Brevane.Artwork;

/// <summary>Separate pieces to move over <see cref="Scenery.Title"/>, in its light.</summary>
public static class Drifters
{
    /// <summary>
    /// The three share every size and colour value, so the seed alone makes their shapes differ.
    /// </summary>
    public static IReadOnlyList<Sprite> Clouds { get; } =
        [.. Enumerable.Range(0, 3).Select(seed => Piece(900, 400, seed, easel => easel.Cloud(450, 330, 900, 0.75f)))];

    /// <summary>Heads left.</summary>
    public static Sprite Ship { get; } = Piece(660, 460, 0, easel => easel.Ship(340, 296, 600, Easel.Crimson));

    /// <summary>Turns about its middle.</summary>
    public static Sprite Gear { get; } = Piece(520, 520, 0, easel => easel.Gear(260, 260, 245, Easel.Brass));

    public static Sprite Island { get; } = Piece(400, 420, 0, easel => easel.Far(0.15f, () => easel.Island(200, 130, 360)));

    static Sprite Piece(float width, float height, int seed, Action<Easel> paint) =>
        new(width, height, (canvas, _) =>
        {
            using var easel = new Easel(canvas, Daylight.Dawn, seed);
            paint(easel);
        });
}
