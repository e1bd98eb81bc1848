namespace Brevane.Game;

/// <summary>A tab of the side menu.</summary>
public sealed class QuestEventListButton : Component
{
    public int index;
    Node _BaseBg = null!;
    Node _CurrentImage = null!;

    public bool IsCurrent => _CurrentImage.IsActive;

    public void Active(bool value)
    {
        _CurrentImage.SetActive(value);
        _BaseBg.SetActive(!value);
    }

    // The page's own tabs redraw the page; the quest list's go back to it first.
    Action<int> choose = index => QuestEventView.Instance.OnClickSideMenu(index);

    public void OnClickButton() => choose(index);

    internal static Node Build(QuestTabType tab, string caption, Sprite icon, Action<int>? choose = null)
    {
        var button = new QuestEventListButton { index = (int)tab };
        if (choose is not null)
            button.choose = choose;
        Node Face(Sprite skin, Color color) => Layer("Face", Symbol(icon, 44).Top(12), Label(caption, Theme.Note).Colored(color).Edged().Bottom(10)).On(skin);
        return Box(
                Face(Skins.Tab, Theme.Ivory).Named("BaseBg").As(out button._BaseBg),
                Face(Skins.ChosenTab, Palette.Navy).Named("CurrentImage").As(out button._CurrentImage).Hidden())
            .Named(caption).Sized(150, 112).Tappable(button.OnClickButton).With(button);
    }
}
