namespace Brevane.Game;

/// <summary>
/// Makes the rows of a list that builds a row for each item: as many as the list shows at once within the call, the rest
/// a few a frame after, in order, while the list is still coming in. A row with its icons and texts takes about a
/// millisecond to make, and a long list made at once held its first frame for tens of them. The owner calls
/// <see cref="Step"/> in its update and <see cref="Clear"/> where it destroys the rows.
/// </summary>
/// <param name="atOnce">The rows that the list shows, and one more that may show in part.</param>
public sealed class RowQueue(int atOnce)
{
    const int RowsAFrame = 2;

    readonly Queue<Action> toCome = [];
    int made;

    /// <summary>The rows still to make.</summary>
    public int Waiting => toCome.Count;

    /// <summary>Makes a row now while the list has fewer than it shows at once and none waits; else after those waiting.</summary>
    public void Add(Action make)
    {
        if (toCome.Count > 0 || made >= atOnce)
        {
            toCome.Enqueue(make);
            return;
        }
        made++;
        make();
    }

    public void Step()
    {
        for (var count = 0; count < RowsAFrame && toCome.TryDequeue(out var make); count++)
        {
            made++;
            make();
        }
    }

    /// <summary>Forgets the rows still to make, and counts the list as empty.</summary>
    public void Clear()
    {
        toCome.Clear();
        made = 0;
    }
}
