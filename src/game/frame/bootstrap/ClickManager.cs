namespace Brevane.Game;

/// <summary>Guards against double taps, across all buttons that ask it.</summary>
public sealed class ClickManager : SingletonTarkelFast<ClickManager>
{
    public const string ResourcePath = "Prefab/Common/ClickManager";

    /// <summary>On the scaled clock.</summary>
    const float GuardSeconds = 0.5f;

    public static bool isClick = true;

    /// <summary>True for a tap that may be acted on.</summary>
    public bool isClickEvent()
    {
        if (!isClick)
            return false;
        isClick = false;
        After(GuardSeconds, () => isClick = true);
        return true;
    }

    protected override void OnStart() => Node.Keep();

    [Resource(ResourcePath)]
    static Node Build() => new Node(nameof(ClickManager)).Add<ClickManager>().Node;
}
