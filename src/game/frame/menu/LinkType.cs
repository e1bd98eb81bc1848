namespace Brevane.Game;

/// <summary>Where a banner or a mission leads. The CUSTOM values also choose the page of the strengthening scene.</summary>
public static class LinkType
{
    public const int GACHA = 1;
    public const int SHOP = 2;
    public const int QUEST_STORY = 3;
    public const int QUEST_EVENT = 4;
    public const int PROFILE = 5;
    public const int CUSTOM = 6;
    public const int FRIEND = 7;
    public const int MISSION = 8;
    public const int PARTY = 9;
    public const int URL_LINK = 10;
    public const int CUSTOM_UNIT = 11;
    public const int CUSTOM_WEAPON = 12;
    public const int CUSTOM_AWAKE_UNIT = 13;
    public const int CUSTOM_AWAKE_WEAPON = 14;
    public const int CUSTOM_SKILL_UNIT = 15;
    public const int STORE_LINK = 99;
    public const int HOME = 100;
}
