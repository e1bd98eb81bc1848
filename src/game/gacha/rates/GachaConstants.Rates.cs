namespace Brevane.Game;

public static partial class GachaConstants
{
    public const string GACHA_RATE_TITLE_FORMAT = "提供割合「{0}」";
    public const string GACHA_SELECT_UNIT_CONFIRM = "{0}\nに決定します";

    /// <summary>The one rate text of the client's own: that of a rarity which no sheet names.</summary>
    public const string NO_RATE = "0.00%";
}
