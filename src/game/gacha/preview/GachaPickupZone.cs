namespace Brevane.Game;

/// <summary>A marker that jumps to every tap which lands on the zone's own collider.</summary>
public sealed class GachaPickupZone : Component
{
    public const string ZoneCollider = "ZoneCollider";

    /// <summary>The space in which taps are measured.</summary>
    public Node _MainCamera = null!;

    public void ResetPosition() => Node.LocalPosition = Vector2.Zero;

    protected override void OnUpdate()
    {
        if (!Input.WentDown() || Time.Scale == 0)
            return;
        var point = Input.Position;
        if (Input.HitTest(point)?.Name != ZoneCollider)
            return;
        Node.WorldPosition = _MainCamera.ToWorld(point);
    }
}
