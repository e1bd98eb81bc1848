namespace Brevane.Sandbox;

/// <summary>What missions count. The endpoint where a deed happens records it.</summary>
public enum Deed
{
    /// <summary>Once a day, on reaching home.</summary>
    Login,

    QuestClear,
    EventQuestClear,
    SupportUsed,
    GachaDraw,
    ShopPurchase,
    PartyEdit,
    GearEquip,
    UnitLevelUp,
    UnitAwake,
    LimitSkillUp,
    GearLevelUp,
    GearAwake,
    Sale,
    FriendRequest,
    StoryRead,

    /// <summary>Each present taken from the present box.</summary>
    PresentReceived,

    /// <summary>Each time another player went into a quest with one of this player's units as support.</summary>
    SupportLent,
}
