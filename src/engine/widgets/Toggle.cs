namespace Brevane.Engine;

public sealed class Toggle : Control, IClickHandler
{
    bool isOn;

    /// <summary>Raised within the call that changed the state, and only on a real change.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark
    {
        get;
        set => (field = value)?.SetActive(isOn);
    }

    /// <summary>Shown while the toggle is off.</summary>
    public Node? OffMark
    {
        get;
        set => (field = value)?.SetActive(!isOn);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>Acts as a tap would. The chosen member of a group that needs one stays on.</summary>
    public void Click()
    {
        if (Answers && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    void IClickHandler.OnClick(Pointer pointer) => Click();

    protected override void OnDestroy() => Group = null;

    void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
        if (on && Group != null)
        {
            foreach (var other in Group.Members.FindAll(member => member != this))
                other.Set(false, notify);
        }
        if (notify)
            Changed.Raise(on);
    }
}
