namespace Brevane.Engine;

/// <summary>Fades, and switches the input of, everything on and below its node.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
                Node?.Invalidate();
            field = value;
        }
    } = 1;

    /// <summary>When false, taps pass through to whatever lies under the group.</summary>
    public bool CatchesTaps { get; set; } = true;

    /// <summary>When false, the group's controls still block taps but do not answer them.</summary>
    public bool Interactable { get; set; } = true;
}
