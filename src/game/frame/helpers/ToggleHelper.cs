namespace Brevane.Game;

/// <summary>Gives a toggle its click sound, and keeps the chosen tab of a group from being pressed again.</summary>
public sealed class ToggleHelper(int index = 0) : Component, IPressHandler, IClickHandler
{
    Toggle toggle = null!;
    bool pointerDownFlag;
    bool wasOn;

    /// <summary>The toggle's number among its fellows, as the layout gave it.</summary>
    public int Index => index;

    public void OnClickEvent() => Sound.Click();

    void IPressHandler.OnPress(Pointer pointer) => pointerDownFlag = Node.Get<Toggle>().Interactable;

    void IPressHandler.OnRelease(Pointer pointer) { }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (pointerDownFlag)
            OnClickEvent();
    }

    protected override void OnStart()
    {
        toggle = Node.Get<Toggle>();
        toggle.Changed.Bind(UpdateClickability);
        UpdateClickability(toggle.IsOn);
    }

    // A toggle that is set silently raises nothing.
    protected override void OnUpdate()
    {
        if (toggle.IsOn != wasOn)
            UpdateClickability(toggle.IsOn);
    }

    void UpdateClickability(bool isOn)
    {
        wasOn = isOn;
        if (toggle.Group is { AllowsNone: false })
            toggle.Interactable = !isOn;
    }
}
