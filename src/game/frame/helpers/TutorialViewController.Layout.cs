/*
 * Builds all pages of the panel at once and puts them in one window. Only the first starts out
 * visible; GoNext and GoPrev, bound to the buttons here, then swap which page is active.
 */
namespace Brevane.Game;

public sealed partial class TutorialViewController
{
    public const string Next = "次へ";
    public const string Previous = "前へ";

    /// <summary>The finished panel: a modal window that starts on its first page.</summary>
    public static Node Build(TUTORIAL_TYPE type, string title, params IReadOnlyList<TutorialPage> pages)
    {
        var panel = new TutorialViewController(type);
        panel.contents.AddRange(pages.Select((page, index) => panel.Sheet(page, index, pages.Count)));
        // The page field starts at 0, so the first sheet has to be the visible one.
        foreach (var later in panel.contents.Skip(1))
            later.Hidden();
        return Window(title, 1280, 900, panel.Close, panel.contents).With(panel);
    }

    /// <summary>
    /// With three pages, index 2 gives 2 + 1 = 3, which is not below 3, so that button reads
    /// Kit.Close and GoNext closes the panel.
    /// </summary>
    Node Sheet(TutorialPage page, int index, int count) => Layer($"Page{index + 1}",
        Well(Layer("Picture", page.Picture).SlidesIn()).Top().Across().High(400).Clipped(10),
        Heading(page.Title).Top(420).FadesIn(),
        Body(page.Text, Theme.Reading).Aligned(Anchor.Top).Top(484).Across(Theme.Unit).FadesIn(),
        Secondary(Previous, GoPrev).BottomLeft().Set<Button>(button => button.Interactable = index > 0),
        Row(16, Enumerable.Range(0, count).Select(dot => Dot(isLit: dot == index))).Bottom(34),
        Primary(index + 1 < count ? Next : Kit.Close, GoNext).BottomRight());

    static Node Dot(bool isLit) => Art(Skins.Pill).Sized(isLit ? 44 : 20, 20).Colored(isLit ? Theme.Accent : Theme.Muted.WithAlpha(0.4f));
}
