namespace Brevane.Sandbox;

/// <summary>The tabs of the present box, as the client numbers them.</summary>
public enum PresentTab
{
    Core = 1,
    Gold = 2,
    Item = 3,
    Unit = 4,
    Gear = 5,
    Received = 6,
}
