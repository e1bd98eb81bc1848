namespace Brevane.Game;

/// <summary>The transition of a cell's toggle: its selection mark either appears at once or fades in.</summary>
public sealed class ToggleFade : Component
{
    const float FadeSeconds = 0.1f;

    Node? mark;

    public bool Fades { get; set; }

    public static void Set(Toggle? toggle, bool fades) => toggle?.Node.TryGet<ToggleFade>()?.Fades = fades;

    protected override void OnCreate()
    {
        var toggle = Node.Get<Toggle>();
        mark = toggle.OnMark;
        toggle.Changed.Bind(isOn =>
        {
            if (isOn && Fades)
                mark?.DrawnAlpha = 0;
        });
    }

    protected override void OnUpdate()
    {
        if (mark is { DrawnAlpha: < 1 })
            mark.DrawnAlpha = Math.Min(1, mark.DrawnAlpha + Time.UnscaledDelta / FadeSeconds);
    }
}
