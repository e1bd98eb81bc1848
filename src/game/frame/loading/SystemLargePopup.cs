namespace Brevane.Game;

/// <summary>A roomier popup whose buttons keep their captions.</summary>
public sealed class SystemLargePopup : PopupFrame<SystemLargePopup>
{
    internal static Node Build() => new SystemLargePopup().Layout(width: 1400, leastHeight: 560);
}
