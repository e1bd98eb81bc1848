namespace Brevane.Game;

/// <summary>A page in a stack: while it is shown it owns the common back button, which hides it and shows the page it came from.</summary>
public sealed class DeckPageController : Component
{
    public bool useBackButton = true;
    public Node? prevPage;
    public Signal OnPageEvent { get; } = new();
    public Signal ExitPageEvent { get; } = new();

    public void Initialize()
    {
        if (CommonMenuView.Existing is { } menu)
        {
            if (useBackButton)
                menu.ShowBackButton(Back);
            else
                menu.SetBackButtonActive(false);
        }
        OnPageEvent.Raise();
    }

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => ExitPageEvent.Raise();

    void Back()
    {
        Sound.Click();
        Node.SetActive(false);
        prevPage?.SetActive(true);
        if (prevPage?.TryGet<DeckView>() is not null)
            DeckView.Instance.Init();
    }
}
