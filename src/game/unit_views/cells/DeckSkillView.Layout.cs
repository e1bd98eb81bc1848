/*
 * Builds the node tree of a skill block and hands its parts to the component's fields. The two
 * flags decide which parts exist, so the fields for an absent icon or level list stay null and the
 * setters have to allow for that.
 */
namespace Brevane.Game;

public sealed partial class DeckSkillView
{
    public const float Width = 880;

    /// <summary>A block with a heading; a battle skill also has its picture, a limit skill its levels.</summary>
    public static Template Block(string heading, bool hasIcon, bool hasLevels) => new(() =>
    {
        var view = new DeckSkillView();
        var title = Row(12, Symbol(Icons.Star, 30).Colored(Theme.Brass), Label(heading, Theme.Subheading)).Named("Title").Aligned(Anchor.Left);
        Node? levels = hasLevels ? Column(4).Named("Levels").Aligned(Anchor.TopLeft).Do(column => view.levelRoot = column) : null;
        // Texts span the block less its padding of 20 on each side, 840. Beside an icon the
        // description also gives up the picture's 112 and the gap of 20, which leaves 708.
        var body = Column(8,
            Row(16,
                Label("", Theme.Body).Named("Name").Hidden().Set<Text>(text => view.textBattleName = text),
                hasLevels ? Row(0, Label("", Theme.RowText).Colored(Theme.Accent).Set<Text>(text => view.textCurrentLv = text),
                    Label("", Theme.Note).Colored(Theme.Muted).Set<Text>(text => view.textMaxLv = text)).Named("Level") : null).Aligned(Anchor.Left),
            Body("", Theme.FinePrint).Wide(hasIcon ? Width - 172 : Width - 40).Aligned(Anchor.TopLeft).Named("Description").Hidden().Set<Text>(text => view.textBattleDesc = text),
            Body("", Theme.FinePrint).Wide(Width - 40).Aligned(Anchor.TopLeft).Named("Common").Hidden().Set<Text>(text => view.textCommonDesc = text),
            levels).Aligned(Anchor.TopLeft).Named("Body");
        view.textTitle = title;
        var row = hasIcon
            ? Row(20, Photo(112, 112).Named("Icon").Hidden().Set<RawImage>(icon => view.icon = icon), body).Aligned(Anchor.TopLeft)
            : body;
        // Only the template is kept here; SetSkillDesc makes a row from it for each level. Its
        // width matches the block's inner 840.
        view.SkillLv = DeckSkillLvView.Row(Width - 40);
        return Column(10, title, row).Named(heading).Aligned(Anchor.TopLeft).Padded(20, 16).On(Skins.Inset).Wide(Width).With(view);
    });
}
