/*
 * Raises its signal for a tap or a call from code, but only while the control answers.
 */
namespace Brevane.Engine;

public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Acts as a tap would.</summary>
    public void Click()
    {
        if (Answers)
            Clicked.Raise();
    }

    void IClickHandler.OnClick(Pointer pointer) => Click();
}
