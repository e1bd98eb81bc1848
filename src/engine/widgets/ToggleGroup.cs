namespace Brevane.Engine;

/// <summary>Toggles of which at most one is on. The others are switched off before the new one notifies.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a tap can switch the chosen toggle off.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Chosen => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff()
    {
        foreach (var toggle in Members.ToArray())
            toggle.IsOn = false;
    }
}
