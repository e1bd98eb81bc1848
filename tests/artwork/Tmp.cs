/*
 * Measures how large the generated content is and how long it takes to make, grouped by file name,
 * then does the same for monster and gear pictures encoded as WebP, and writes the figures to a
 * text file without asserting anything.
 */
namespace Brevane.Tests;
public class TmpTests
{
    [Fact]
    public void Measure()
    {
        var o = new List<string>();
        // Dropping runs of five or more digits puts files that differ only by a long id into one
        // group.
        foreach (var g in new IContentSource[]{new GearContent(), new MonsterContent()}.SelectMany(s => s.Files()).GroupBy(f => System.Text.RegularExpressions.Regex.Replace(f.Name.ToString(), @"\d{5,}", "")))
        { var w = System.Diagnostics.Stopwatch.StartNew(); var n = g.Sum(f => f.Make().Length); o.Add($"{g.Key} {n/1000}KB {w.ElapsedMilliseconds}ms"); }
        { var w = System.Diagnostics.Stopwatch.StartNew(); var n = MonsterRoster.All.Sum(m => MonsterPictures.Figure(m).ToWebp().Length); o.Add($"webp {n/1000}KB {w.ElapsedMilliseconds}ms"); }
        { var w = System.Diagnostics.Stopwatch.StartNew(); var n = GearRoster.All.Sum(m => GearPictures.Large(m).ToWebp().Length); o.Add($"webp gear {n/1000}KB {w.ElapsedMilliseconds}ms"); }
        File.WriteAllLines("/tmp/bestiary-measure.txt", o);
    }
}
