namespace Brevane.Sandbox;

/// <summary>One copy of a gear.</summary>
public sealed class OwnedGear : Owned
{
    /// <summary>The "user_weapon_id"; never used twice by one player.</summary>
    public string Id { get; set; } = "";

    /// <summary>The "weapon_id" of the catalogue.</summary>
    public string MasterId { get; set; } = "";

    public int SkillLevel { get; set; } = 1;
    public bool IsLocked { get; set; }

    /// <summary>The unit that carries it, or null. <see cref="Player.Equip"/> keeps this and <see cref="Slot"/> consistent.</summary>
    public string? UnitId { get; set; }

    /// <summary>From 1; 0 while it is not equipped.</summary>
    public int Slot { get; set; }

    public GearMaster Master => World.Gear(MasterId);
    public override IGrowing Growth => Master;

    /// <summary>It may be sold or used up.</summary>
    public bool IsSpare => !IsLocked && UnitId is null;

    public int BurstLevel => AwakeRank + 1;
}
