namespace Brevane.Artwork;

/// <summary>
/// A rhythm of symbols, such as "D5 - F#5 A5 | B5 - . A5,G5". Bars are parted by '|' and share their time equally among
/// their steps; a step is parted further by ','. A '-' holds the symbol before it and a '.' is a rest.
/// </summary>
public sealed record Phrase(int Bars, IReadOnlyList<Phrase.Step> Steps)
{
    const int FinestStepsPerBeat = 4;

    /// <exception cref="FormatException">A bar's steps do not fit its beats, which is nearly always a slip in counting.</exception>
    public static Phrase Parse(string text, int beatsPerBar)
    {
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var steps = new List<Step>();
        foreach (var (barIndex, bar) in bars.Index())
        {
            var slots = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (beatsPerBar * FinestStepsPerBeat % slots.Length != 0)
                throw new FormatException($"The bar \"{bar}\" does not fit {beatsPerBar} beats.");

            foreach (var (slotIndex, slot) in slots.Index())
            {
                var symbols = slot.Split(',');
                var length = 1f / slots.Length / symbols.Length;
                foreach (var (index, symbol) in symbols.Index())
                    Append(steps, new Step(symbol, barIndex + (float)slotIndex / slots.Length + index * length, length));
            }
        }
        return new Phrase(bars.Length, [.. steps.Where(step => step.Symbol != ".")]);
    }

    /// <summary>A line without a metre, in which every step counts as one bar.</summary>
    public static Phrase Free(string text) => Parse(text.Replace(' ', '|'), beatsPerBar: 1);

    /// <summary>The steps that start within a range of bars when the phrase is played over and over from its first.</summary>
    public IEnumerable<Step> Repeat(int firstBar, int endBar)
    {
        for (var bar = firstBar; bar < endBar; bar += Bars)
        {
            foreach (var step in Steps.TakeWhile(step => bar + step.Start < endBar))
                yield return step with { Start = bar + step.Start };
        }
    }

    static void Append(List<Step> steps, Step step)
    {
        if (step.Symbol != "-")
            steps.Add(step);
        else if (steps.Count > 0)
            steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
        else
            throw new FormatException("A phrase cannot begin with a hold.");
    }

    /// <summary>Start and length count bars.</summary>
    public readonly record struct Step(string Symbol, float Start, float Length);
}
