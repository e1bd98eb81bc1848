/*
 * Pairs a template for one row, a level label beside its description, with the component that
 * fills it. Both texts start hidden, and SetDesc writes and reveals them.
 */
namespace Brevane.Game;

/// <summary>One level of a limit skill, as its block lists them.</summary>
public sealed partial class DeckSkillLvView : Component
{
    Text? textDesc;
    Text? textLv;
    public static Template Row(float width) => new(() =>
    {
        var view = new DeckSkillLvView();
        // The label's 80, the gap of 16 and the remaining width - 96 add up to the width asked
        // for. Kit must be named here, since a bare Row would mean this class's own method.
        return Kit.Row(16,
            Label("", Theme.Note).Colored(Theme.Accent).Wide(80).Aligned(Anchor.Left).Hidden().Set<Text>(text => view.textLv = text),
            Body("", Theme.FinePrint).Wide(width - 96).Aligned(Anchor.TopLeft).Hidden().Set<Text>(text => view.textDesc = text)).Named("LevelRow").Aligned(Anchor.TopLeft).With(view);
    });

    public void SetDesc(string? lv, string? desc)
    {
        if (textDesc != null)
        {
            textDesc.Value = desc;
            textDesc.Node.SetActive(true);
        }
        if (textLv != null)
        {
            textLv.Value = "Lv." + lv;
            textLv.Node.SetActive(true);
        }
    }
}
