namespace Brevane.Game;

/// <summary>Starts a skeleton that its template holds disabled.</summary>
public sealed class DummyAnimation : Component
{
    protected override void OnStart() => Node.Get<SkeletonPlayer>().Enabled = true;
}
