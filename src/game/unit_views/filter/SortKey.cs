using System.Globalization;

namespace Brevane.Game;

/// <summary>One key of a sort chain: how to read it from a record, and which way it runs.</summary>
public readonly record struct SortKey<T>(Func<T, long> Read, bool Descending)
{
    public static SortKey<T> Desc(Func<T, long> read) => new(read, true);

    public static SortKey<T> Asc(Func<T, long> read) => new(read, false);

    /// <summary>A key whose direction the saved record's <c>order</c> gives: 0 ascending, else descending.</summary>
    public static SortKey<T> ByOrder(Func<T, long> read, int order) => new(read, order != 0);

    /// <summary>Orders a list by the keys in turn; records equal in all of them keep their order.</summary>
    public static List<T> Sort(IEnumerable<T> list, IReadOnlyList<SortKey<T>> keys)
    {
        var items = list.ToArray();
        var values = new long[items.Length, keys.Count];
        for (var i = 0; i < items.Length; i++)
        {
            for (var k = 0; k < keys.Count; k++)
                values[i, k] = keys[k].Read(items[i]);
        }
        var order = Enumerable.Range(0, items.Length).ToArray();
        Array.Sort(order, (a, b) =>
        {
            for (var k = 0; k < keys.Count; k++)
            {
                var compared = values[a, k].CompareTo(values[b, k]);
                if (compared != 0)
                    return keys[k].Descending ? -compared : compared;
            }
            return a.CompareTo(b);
        });
        return [.. order.Select(index => items[index])];
    }
}

/// <summary>How the engines read the protocol's number and date texts. What does not read counts as 0.</summary>
public static class SortValue
{
    public static long Number(string? text) => Numbers.Int(text);

    public static long Date(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date.Ticks : 0;
}
