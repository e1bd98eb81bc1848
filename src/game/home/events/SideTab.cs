namespace Brevane.Game;

/// <summary>
/// A tab of the quests' side menu, as the page of tabs and the list of a group's quests both show it: its face, and the
/// face that marks it as the tab whose quests are shown.
/// </summary>
sealed record SideTab(Node Node, Node Face, Node Current)
{
    public static SideTab Build(string caption, Sprite icon)
    {
        Node Look(Sprite skin, Color color) => Layer("Face", Symbol(icon, 44).Top(12), Label(caption, Theme.Note).Colored(color).Edged().Bottom(10)).On(skin);
        var (face, current) = (Look(Skins.Tab, Theme.Ivory).Named("BaseBg"), Look(Skins.ChosenTab, Palette.Navy).Named("CurrentImage").Hidden());
        return new(Box(face, current).Named(caption).Sized(150, 112), face, current);
    }

    public void Mark(bool isCurrent)
    {
        Current.SetActive(isCurrent);
        Face.SetActive(!isCurrent);
    }
}
