/*
 * Adds captions to the buttons of the shared popup frame, which Build picks out of the button
 * groups once Layout has made them, and takes down the blocker of CommonLoading when the popup
 * closes.
 */
namespace Brevane.Game;

/// <summary>The popup through which every message, confirmation and error reaches the player.</summary>
public sealed class SystemPopup : PopupFrame<SystemPopup>
{
    Text _RightButtonText = null!;
    Text _CenterButtonText = null!;
    Text _LeftButtonText = null!;

    public void DisplayPopup(string title, string? body, Action? mainMethod, Action? subMethod, bool closeFlag, string rightText, string leftText)
    {
        DisplayPopup(title, body, mainMethod, subMethod, closeFlag);
        // The centre button shows when there is no second action and the right one when there is,
        // so both carry the main caption.
        _RightButtonText.Value = _CenterButtonText.Value = rightText;
        _LeftButtonText.Value = leftText;
    }

    internal static Node Build()
    {
        var popup = new SystemPopup();
        var node = popup.Layout(width: 900, leastHeight: 180);
        popup._RightButtonGroup.As(out popup._RightButtonText);
        popup._CenterButtonGroup.As(out popup._CenterButtonText);
        popup._LeftButtonGroup.As(out popup._LeftButtonText);
        return node;
    }

    protected override void Close()
    {
        CommonLoading.Instance.BgColliderActive(false);
        base.Close();
    }
}
