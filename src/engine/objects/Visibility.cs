namespace Brevane.Engine;

/// <summary>Tells listeners whenever its object is shown or hidden, also through a parent.</summary>
public sealed class Visibility : Component
{
    public Signal Shown { get; } = new();
    public Signal Hidden { get; } = new();

    protected override void OnEnable() => Shown.Raise();

    protected override void OnDisable() => Hidden.Raise();
}
