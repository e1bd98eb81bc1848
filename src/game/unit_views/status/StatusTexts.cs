namespace Brevane.Game;

/// <summary>The texts of the status panels; a value that a preview changes is shown in green.</summary>
static class StatusTexts
{
    public const string Level = "{0}<size=28>/{1}</size>";
    public const string Exp = "{0}<size=24>/{1}</size>";
    public const string ChangedLevel = "<color=#04fa44>{0}</color><size=28>/{1}</size>";
    public const string ChangedExp = "<color=#04fa44>{0}</color><size=24>/{1}</size>";
    public const string ChangedValue = "<color=#04fa44>{0}</color>";
    public const string NoSkillName = "-";
    public const string NoSkill = "スキルなし";

    /// <summary>A value, in green when it differs from the one remembered.</summary>
    public static string Compared(string? value, string? remembered) => value == remembered ? value ?? "" : string.Format(ChangedValue, value);

    /// <summary>exp / (exp + needed), full when nothing is left to gain.</summary>
    public static float Gauge(int exp, int span) => span > 0 ? (float)exp / span : 1;
}
