namespace Brevane.Game;

/// <summary>Plays the click sound on every tap of its object.</summary>
public sealed class ButtonHelper : Component, IClickHandler
{
    public void OnClickEvent() => Sound.Click();

    void IClickHandler.OnClick(Pointer pointer) => OnClickEvent();
}
