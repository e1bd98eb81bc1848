namespace Brevane.Game;

public static partial class Kit
{
    // The captions that every dialog shares.
    public const string Ok = "OK";
    public const string Cancel = "キャンセル";
    public const string Close = "閉じる";
    public const string Decide = "決定";

    /// <summary>
    /// A page under the common header, with its title beside the back button. Its children are placed in the page's own
    /// area, which <see cref="Theme.PageMargins"/> bounds.
    /// </summary>
    public static Node Page(string title, params IEnumerable<Node?> children)
    {
        var margins = Theme.PageMargins;
        return Layer("Page", PageTitle(title), Layer("Area", children).Stretch(margins.Left, margins.Top, margins.Right, margins.Bottom).SlidesIn());
    }

    public static Node PageTitle(string title) =>
        Box(Display(title, Theme.DialogTitle).Aligned(Anchor.Left).Stretch(Theme.BackButtonWidth + 2 * Theme.Unit, 0, 120, 0))
            .Named("PageTitle").On(Skins.TitleRibbon).Sized(760, Theme.TitleRowHeight - 8).TopLeft(0, Theme.TitleRowTop + 4).FadesIn();

    /// <summary>
    /// For a page that stays behind the pages opening over it, as its tabs stay over a detail: while a title of theirs
    /// shows, the page's own is hidden, so that the new title takes its place instead of being drawn over what the
    /// old one leaves uncovered; it comes back with them gone.
    /// </summary>
    public static Node YieldsTitleTo(this Node page, params Node[] over)
    {
        var title = page.Find("PageTitle")!;
        Node[] others = [.. over.SelectMany(node => node.Tree(includeHidden: true)).Where(node => node.Name == "PageTitle")];
        void Hand() => title.SetActive(!Array.Exists(others, other => other.IsShown));
        foreach (var other in others)
        {
            var visibility = other.GetOrAdd<Visibility>();
            visibility.Shown.Bind(Hand);
            visibility.Hidden.Bind(Hand);
        }
        return page;
    }

    /// <summary>A modal dialog that is as large as the column of its contents.</summary>
    public static Node Dialog(string title, params IEnumerable<Node?> contents) =>
        Modal(Column(Theme.Unit, [DialogTitle(title), Divider(720), .. contents]).Padded(64, 40).On(Skins.Panel)).Named("Dialog");

    /// <summary>A modal window of a set size with a close button. Its children are placed in the area under the title.</summary>
    public static Node Window(string title, float width, float height, Action? onClose, params IEnumerable<Node?> children) => Modal(Panel(
        DialogTitle(title).Top(24),
        Divider(TitleRuleWidth(width)).Top(92),
        Layer("Area", children).Stretch(40, 120, 40, 36),
        onClose == null ? null : CloseButton(onClose).TopRight(20, 18)).Sized(width, height)).Named("Window");

    /// <summary>
    /// Starts painting on workers the panel and the rule of a window of this size as it will be shown, for one that a screen
    /// is likely to open: a large window painted them in the frame that showed it, over 15 ms. The pixels of the picture
    /// that it pops in as are come by ahead too.
    /// </summary>
    public static void PaintWindowAhead(float width, float height) => PaintWindowAhead(width, height, TitleRuleWidth(width));

    /// <inheritdoc cref="PaintWindowAhead(float, float)"/>
    /// <param name="ruleWidth">How wide the rule under its title is, for a modal panel laid out as a window of its own.</param>
    public static void PaintWindowAhead(float width, float height, float ruleWidth)
    {
        _ = Skins.Panel.PaintAhead(new(width, height), Renderer.Density);
        _ = Skins.Rule.PaintAhead(new(ruleWidth, DividerHeight), Renderer.Density);
        Renderer.ReadyPopAhead(new Vector2(width, height) + new Vector2(2 * Skins.Panel.Bleed));
    }

    static float TitleRuleWidth(float width) => width - 240;

    /// <summary>Shows something over a shade, above the header and everything else in the scene. It pops in as one picture.</summary>
    public static Node Modal(Node content) => Layer("Modal", Shade().FadesIn(), content.PopsInAsOne()).Overlaid();

    static Node DialogTitle(string title) => Display(title, Theme.DialogTitle).Named("Title");
}
