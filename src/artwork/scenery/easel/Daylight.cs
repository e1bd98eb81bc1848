/*
 * Holds the colours by which a scene is lit, as shared presets for hours and moods plus a method
 * that derives room light from noon. Nothing in it can be set after creation, so paintings on
 * several threads can share one preset. IsDark is set by hand, not worked out from the colours; it
 * turns on lit windows and paper lanterns.
 */
namespace Brevane.Artwork;

/// <summary>The light of a place and hour. <paramref name="Sun"/> and <paramref name="Shade"/> multiply what they fall on.</summary>
sealed record Daylight(SKColor Zenith, SKColor Sky, SKColor Air, SKColor Sun, SKColor Shade, SKColor CloudShade, SKColor CloudLight)
{
    /// <summary>
    /// Rooms copy this preset and keep its zenith, sky and cloud colours, so a change here reaches
    /// them too.
    /// </summary>
    public static readonly Daylight Noon = new(0xFF1459C8, 0xFF4FA8F2, 0xFFCDEBFA, 0xFFFFFAE6, 0xFF5868A4, 0xFF86A8DE, 0xFFFFFEF6);
    public static readonly Daylight Dawn = new(0xFF173E9C, 0xFF58A0E6, 0xFFFFE2BC, 0xFFFFEECC, 0xFF4E5498, 0xFF7C88CC, 0xFFFFF4DC);
    public static readonly Daylight Sunset = new(0xFF2E2C78, 0xFFC8649A, 0xFFFFC07A, 0xFFFFC890, 0xFF523C7C, 0xFF7A549C, 0xFFFFDCA4);
    public static readonly Daylight Scorching = new(0xFF1F6CC4, 0xFF6CBCE8, 0xFFFFE6B8, 0xFFFFF4D6, 0xFF806488, 0xFFB0B4D4, 0xFFFFFAEA);
    public static readonly Daylight Dappled = new(0xFF2C8478, 0xFF84D4B0, 0xFFC4F0C0, 0xFFFFFCD0, 0xFF24506C, 0xFF8CC8B4, 0xFFFFFFE6);
    public static readonly Daylight Stormy = new(0xFF1C1A48, 0xFF5A4C94, 0xFFE8A8A4, 0xFFF4D4D0, 0xFF38386C, 0xFF3C3670, 0xFFF4BCB4);

    public static readonly Daylight Night =
        new(0xFF060A2C, 0xFF18286C, 0xFF4660A8, 0xFFA8B0E8, 0xFF282860, 0xFF1C2660, 0xFF94AAE8) { IsDark = true };

    public static readonly Daylight Ember =
        new(0xFF1E0C22, 0xFF701E2C, 0xFFE86A34, 0xFFFFA878, 0xFF3C2040, 0xFF2C1426, 0xFFD8603C) { IsDark = true };

    /// <summary>
    /// Has the same cloud colours as Night.
    /// </summary>
    public static readonly Daylight Glimmer =
        new(0xFF080A28, 0xFF1C2470, 0xFF3C84C8, 0xFFA0C4FF, 0xFF201C54, 0xFF1C2660, 0xFF94AAE8) { IsDark = true };

    /// <summary>Indoors, where the air glows in one colour.</summary>
    public static Daylight Indoors(SKColor air) => Noon with { Air = air, Sun = 0xFFFFF0D4, Shade = 0xFF40386C, IsDark = true };

    /// <summary>Whether lamps are lit.</summary>
    public bool IsDark { get; init; }
}
