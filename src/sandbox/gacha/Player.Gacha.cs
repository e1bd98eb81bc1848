namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>How often each gacha has been drawn, by gacha id.</summary>
    public Dictionary<string, int> GachaDraws { get; set; } = [];

    /// <summary>The box of each box gacha, by group id.</summary>
    public Dictionary<string, GachaBox> GachaBoxes { get; set; } = [];

    /// <summary>The featured unit chosen in each selection gacha, by group id.</summary>
    public Dictionary<string, string> GachaSelections { get; set; } = [];

    /// <summary>The reply to the tutorial's draw, which answers it when it is asked again; null until it is made.</summary>
    public string? TutorialDraw { get; set; }

    /// <summary>The day of the last free draw, as "yyyyMMdd".</summary>
    public string FreeDrawDay { get; set; } = "";

    public int DrawsOf(string gachaId) => GachaDraws.GetValueOrDefault(gachaId);

    /// <summary>Whether today's free draw is still to be had.</summary>
    public bool HasFreeDraw(DateTimeOffset now) => FreeDrawDay != DrawRules.Day(now);
}

/// <summary>A box gacha's current box: its number, from 1, and what is left of each prize, in the order of the plan.</summary>
public sealed class GachaBox
{
    public int Number { get; set; } = 1;
    public List<int> Left { get; set; } = [];

    public static GachaBox Full(BoxPlan plan, int number = 1) => new() { Number = number, Left = [.. plan.Stock.Select(entry => entry.Copies)] };
}
