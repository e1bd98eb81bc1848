/*
 * Builds the gear detail page by placing the skill rows of this control inside a gear item panel.
 * Build hands the control a row template and the column to put the rows in, and CreateSkill later
 * instantiates the one into the other.
 */
namespace Brevane.Game;

public sealed partial class WeaponDetailControl
{
    public const string Title = "ギア詳細";

    /// <summary>A gear detail page: the gear panel with its skill rows and lock button, under a page title.</summary>
    public static Node Build(out WeaponItemView panel)
    {
        var control = new WeaponDetailControl { skillItem = SkillRow() };
        var rows = Column(12).Named("SkillRows").Aligned(Anchor.TopLeft);
        control.skillParent = rows;
        var face = WeaponItemView.Panel(out panel, hasLock: true, rows);
        // The panel is built with hasLock, which is why the toggle is taken as present here.
        panel.LockToggle!.Changed.Add(_ => control.OnClickLockWeapon());
        // Panel and control go on the same node, because the control finds its panel there.
        return Page(Title, Panel(face.Stretch(24)).Sized(WeaponItemView.PanelWidth + 48, WeaponItemView.PanelHeight + 48).Top(40))
            .Named("WeaponDetail").With(new DeckPageController(), panel, control);
    }

    /// <summary>
    /// CreateSkill finds the texts by the paths Title/SkillName, Title/SkillTypeName and Desc, so
    /// these names must change together with it.
    /// </summary>
    static Template SkillRow() => new(() => Column(6,
        Row(12,
            Label("", Theme.Note).Named("SkillTypeName").Edged().Sized(110, 36).On(Skins.Pill).Set<Image>(pill => pill.Color = Theme.Brass.WithAlpha(0.8f)),
            Label("", Theme.Subheading).Named("SkillName")).Named("Title").Aligned(Anchor.Left),
        Body("", Theme.FinePrint).Wide(560).Aligned(Anchor.TopLeft).Named("Desc")).Named("SkillRow").Aligned(Anchor.TopLeft));
}
