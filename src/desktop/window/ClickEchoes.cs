namespace Brevane.Desktop;

/// <summary>
/// Tells a click that the system delivers twice from one that the player made twice. Under some window managers each
/// press and release of a button reaches the window a second time a few milliseconds later, so that a button that
/// toggles, such as the menu's, would open and shut within one frame. No hand clicks again that soon at the same spot.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>
    /// How soon after a release a press at the same spot is taken for its echo. Events are stamped when the game reads
    /// them, once a frame, so an echo that comes in just after a read is stamped a frame later: 33 ms at thirty frames a
    /// second. A hand's quickest double click leaves some 80 ms between its release and its second press.
    /// </summary>
    public const ulong EchoNanoseconds = 50_000_000;

    const float SameSpot = 2;

    ulong releasedAt;
    (float X, float Y) releasedWhere;
    bool hasReleased;
    bool isInEcho;

    /// <summary>Whether a left-button event, with SDL's time stamp and its place in the window, is an echo to drop.</summary>
    public bool IsEcho(bool down, ulong nanoseconds, float x, float y)
    {
        if (down)
        {
            isInEcho = hasReleased && nanoseconds - releasedAt < EchoNanoseconds
                && MathF.Abs(x - releasedWhere.X) <= SameSpot && MathF.Abs(y - releasedWhere.Y) <= SameSpot;
            return isInEcho;
        }
        if (isInEcho)
        {
            isInEcho = false;
            return true;
        }
        (releasedAt, releasedWhere, hasReleased) = (nanoseconds, (x, y), true);
        return false;
    }
}
