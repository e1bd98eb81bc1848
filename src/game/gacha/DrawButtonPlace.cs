namespace Brevane.Game;

/// <summary>Where a group's draw buttons stand, by how many gachas it has and whether it shows pickup units.</summary>
public static class DrawButtonPlace
{
    const float Shrunk = 0.9f;

    /// <summary>The x of the button's place and its scale; null where it keeps the place of its template.</summary>
    public static (float X, float Scale)? Of(int count, bool isPickup, int key) => (isPickup, count, key) switch
    {
        (false, 1, 0) => (335, 1),
        (false, 2, 0) => (135, 1),
        (false, 2, 1) => (540, 1),
        (false, 3, 0) => (-50, Shrunk),
        (false, 3, 1) => (260, Shrunk),
        (false, 3, 2) => (570, Shrunk),
        (false, >= 4, 2) => (570, Shrunk),
        (true, 1, 0) => (528, 1),
        (true, >= 2, 0) => (355, 1),
        (true, >= 2, 1) => (702, 1),
        _ => null,
    };
}
