namespace Brevane.Game;

public static partial class PlayerPrefsConstants
{
    /// <summary>1 once the party scene's first-visit panel has been closed.</summary>
    public const string TUTORIAL_PARTY = "tutorial_party";

    /// <summary>1 once the strengthening scene's first-visit panel has been closed.</summary>
    public const string TUTORIAL_CUSTOM = "tutorial_custom";
}
