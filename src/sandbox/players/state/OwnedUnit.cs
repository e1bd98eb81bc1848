namespace Brevane.Sandbox;

/// <summary>A player owns each unit at most once, so its catalogue id identifies it.</summary>
public sealed class OwnedUnit : Owned
{
    public const int GearSlots = 3;

    public string Id { get; set; } = "";
    public int LimitLevel { get; set; } = 1;

    public UnitMaster Master => World.Unit(Id);
    public override IGrowing Growth => Master;
}
