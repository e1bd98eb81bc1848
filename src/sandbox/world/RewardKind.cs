namespace Brevane.Sandbox;

public enum RewardKind
{
    /// <summary>Given as free core. As a price, free core goes first and paid core makes up the rest.</summary>
    Core,

    PaidCore,
    Gold,
    Item,
    Gear,
    Unit,

    /// <summary>A unit together with its own weapon, which is how the gacha gives units.</summary>
    Set,
}
