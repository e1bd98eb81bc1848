namespace Brevane.Engine;

/// <summary>Where a partly filled image begins. The round ones start at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
