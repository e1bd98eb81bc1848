namespace Brevane.Game;

/// <summary>A message with one button, or with a main button on the right and a cancel button on the left.</summary>
public abstract class PopupFrame<T> : SingletonTarkelFast<T> where T : PopupFrame<T>
{
    /// <summary>The tallest that a message stands before it scrolls, which keeps the buttons under it on the screen.</summary>
    const float MostBodyHeight = 600;

    const float BodyPadding = 6;
    const float ScrollBarRoom = 40;

    protected Text _TitleText = null!;
    protected Text _BodyText = null!;
    Node _BodyScroller = null!;
    protected Node _RightButtonGroup = null!;
    protected Node _CenterButtonGroup = null!;
    protected Node _LeftButtonGroup = null!;
    protected Button _RightButton = null!;
    protected Button _CenterButton = null!;
    protected Button _LeftButton = null!;

    public bool _closeFlag { get; private set; } = true;

    public string Title => _TitleText.Value;
    public string Message => _BodyText.Value;

    /// <summary>Runs before a button's action, so that the action may show the popup again.</summary>
    public void OnClick()
    {
        if (_closeFlag)
            Close();
    }

    public void DisplayPopup(string title, string? body, Action? mainMethod, Action? subMethod, bool closeFlag)
    {
        _closeFlag = closeFlag;
        _TitleText.Value = title;
        _BodyText.Value = PopupText.Bounded(body);
        _BodyScroller.High(Math.Min(MathF.Ceiling(_BodyText.PreferredSize.Y) + 2 * BodyPadding, MostBodyHeight));
        _BodyScroller.Get<ScrollView>()!.ScrollToStart();
        _CenterButtonGroup.SetActive(subMethod == null);
        _RightButtonGroup.SetActive(subMethod != null);
        _LeftButtonGroup.SetActive(subMethod != null);
        ForgetActions();
        (subMethod == null ? _CenterButton : _RightButton).Clicked.Add(() => mainMethod?.Invoke());
        if (subMethod != null)
            _LeftButton.Clicked.Add(subMethod);
    }

    protected virtual void Close()
    {
        SetActive(false);
        ForgetActions();
    }

    // The popup stays for the game, and what its buttons were to do may hold the whole scene that asked: it goes as the
    // popup closes, or shows another message.
    void ForgetActions()
    {
        foreach (var button in (Button[])[_CenterButton, _RightButton, _LeftButton])
            button.Clicked.RemoveAll();
    }

    // The dialog's own shade blocks the scene for as long as it shows, whoever hides the common blocker meanwhile.
    protected Node Layout(float width, float leastHeight) => Dialog("",
        Row(0, Gap(0).High(leastHeight), Scroller(Column(0, Body().Wide(width).As(out _BodyText)).Named("Content").Padded(0, BodyPadding))
            .Wide(width + ScrollBarRoom).As(out _BodyScroller)),
        ButtonRow(
            Secondary(Kit.Cancel, OnClick).As(out _LeftButtonGroup).As(out _LeftButton),
            Primary(Kit.Ok, OnClick).As(out _CenterButtonGroup).As(out _CenterButton),
            Primary(Kit.Ok, OnClick).As(out _RightButtonGroup).As(out _RightButton)))
        .Named(typeof(T).Name).As(out _TitleText).With(this);
}
