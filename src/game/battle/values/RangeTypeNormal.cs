namespace Brevane.Game;

/// <summary>Whom an effect of the normal range reaches.</summary>
public enum RangeTypeNormal
{
    SELF = 0,
    ONE = 1,
    ALL = 9,
}
