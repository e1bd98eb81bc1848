/*
 * Composes open-air views from layers: the sky, distant clouds, the sea of clouds, floating
 * islands and ships, then close clouds and birds. The first number given to Far sets how much a
 * layer recedes into the air, and later layers cover earlier ones. Heavens and Capital also serve
 * the harbour town, so a change to them shows there too.
 */
namespace Brevane.Artwork;

/// <summary>Views from high above the sea of clouds.</summary>
static class Skyscapes
{
    public static void Title(Easel e)
    {
        Heavens(e, 720);
        e.At(1010, 560, 1, () => e.Dial(640, SKColors.White.Faded(0.13f)));
        e.Far(0.25f, () => e.Cloud(1560, 730, 1350, 1.1f));
        e.Far(0.35f, () => e.Cloud(700, 750, 800));
        e.CloudSea(720);
        e.Far(0.68f, () => e.Island(860, 690, 130));
        e.Far(0.55f, () => e.Island(560, 720, 200, () => e.Windmill(0, 0, 480)));
        e.Far(0.3f, () => e.Island(170, 430, 380, () => Outpost(e)));
        e.Far(0.1f, () => e.Island(1590, 640, 720, () => Capital(e)));
        e.Far(0.45f, () => e.Ship(1130, 740, 110, Easel.Azure));
        e.Cloud(1750, 1130, 1000, 0.7f);
        e.Cloud(160, 1120, 1100, 0.75f);
        // Starts at (330, 600), which is where Heavens puts the sun for a horizon of 720, except
        // at noon and at night. Move the two together.
        e.Shafts(330, 600, 20, 130, 1300, 0x38FFF0C8, 9);
        e.Birds(1180, 600, 8);
    }

    public static void OpenSky(Easel e)
    {
        Heavens(e, 660);
        e.Far(0.2f, () => e.Cloud(1380, 680, 1400));
        e.Far(0.35f, () => e.Cloud(120, 690, 800));
        e.CloudSea(660);
        e.Far(0.65f, () => e.Island(760, 560, 130));
        e.Far(0.45f, () => e.Island(1120, 610, 300, () => Capital(e)));
        e.Far(0.15f, () => e.Island(1720, 420, 440, () => Outpost(e)));
        e.Far(0.08f, () => e.Island(190, 740, 520, () => e.Windmill(60, 0, 460)));
        e.Far(0.2f, () => e.Ship(720, 340, 290, Easel.Crimson));
        e.Cloud(420, 1150, 1100, 0.6f);
        e.Birds(1340, 260, 7);
    }

    /// <summary>The sky with whatever shines in it at this hour.</summary>
    public static void Heavens(Easel e, float horizon)
    {
        e.Sky(horizon);
        // Tests for Daylight.Night itself and not for IsDark, so any other dark light gets the
        // sun.
        if (e.Light == Daylight.Night)
        {
            e.Stars(new(0, 0, Easel.Width, horizon * 0.85f), 420);
            e.Moon(420, 170, 74);
        }
        else
        {
            // The noon sun sits above the canvas's top edge; at other hours it is 120 above the
            // horizon.
            e.Sun(330, e.Light == Daylight.Noon ? -30 : horizon - 120);
        }
    }

    /// <summary>The royal town, on top of an island.</summary>
    public static void Capital(Easel e)
    {
        // The origin is the top of the island that calls this, so the core at 560 hangs far
        // beneath the town.
        e.Town(0, 10, 0.92f);
        e.Waterfall(-250, 44, 760, 46, e.Tone(0xFFA8E0FF, 1));
        e.Core(20, 560, 70);
    }

    static void Outpost(Easel e)
    {
        e.Grove(-380, 380, -10, 6, 240, Easel.Leaf);
        e.Tower(60, 0, 110, 340, Easel.Azure);
        e.House(-90, 14, 170, e.AnyRoof);
        e.Waterfall(220, 44, 800, 50, e.Tone(0xFFA8E0FF, 1));
    }
}
