namespace Brevane.Game;

public static partial class PlayerPrefsConstants
{
    /// <summary>Followed by a group id: 1 once its row has been tapped, or once it stood first in the list.</summary>
    public const string GACHA_BANNER_CLICK = "gacha_banner_click_";

    /// <summary>Followed by a group id: 1 once its preview has been opened; its draws then say so.</summary>
    public const string GACHA_PEEPING_CLICK = "gacha_peeping_click_";
}
