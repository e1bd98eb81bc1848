namespace Brevane.Game.PlatformSdk;

/// <summary>Slides a <see cref="TouchScript"/>'s menu between the place where it was made and its anchor.</summary>
public sealed class ContainerAnimator : Component
{
    const float Seconds = 0.3f;

    public bool isCenter;

    float restingX;
    float openness;

    protected override void OnStart() => restingX = Node.X;

    protected override void OnUpdate()
    {
        openness = Math.Clamp(openness + (isCenter ? Time.Delta : -Time.Delta) / Seconds, 0, 1);
        Node.X = Tween.QuadEaseOut(openness, restingX, -restingX, 1);
    }
}
