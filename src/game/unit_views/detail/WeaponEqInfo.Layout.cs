/*
 * Builds the card of one gear slot, with the icon, a face for a fitted gear, a face for an empty
 * slot and the change button. Both faces start hidden, and Init shows the one that applies. The
 * out parameters and callbacks write straight into the new WeaponEqInfo, so it is created before
 * the card and attached to it at the end.
 */
namespace Brevane.Game;

public sealed partial class WeaponEqInfo
{
    public const string Change = "変更";
    public const float Width = 980;
    public const float Height = 196;

    // The details run from the icon to the card's right edge; the change button sits beside the name and figures only.
    const float DetailsLeft = 196;
    /// <summary>
    /// 980 - 196 - 22 leaves 762 for the skill lines, with 22 as the right margin that the change
    /// button also has.
    /// </summary>
    const float DetailsWidth = Width - DetailsLeft - 22;

    public static Node Build(int slot)
    {
        // The slot number only goes into the node's name here; the number used when the card is
        // tapped comes from Init.
        var row = new WeaponEqInfo();
        var card = Card(
            CommonIconView.Build(150, IconParts.Marks | IconParts.Level).Left(22).Do(node => row.icon = node.Get<CommonIconView>()),
            Column(4,
                Row(16, Label("", Theme.Body).Sized(400, 38).Aligned(Anchor.Left).As(out row._Name), Caption("Lv"), Label("", Theme.Body).As(out row._Lv)),
                Row(24, StatRow("HP", out row._Hp).Sized(220, 36), StatRow("ATK", out row._Atk).Sized(220, 36)),
                SkillLine(out row._BurstSkillName, out row._BurstSkillDesc, Symbol(null, 34).Named("BurstNo").Hidden().Set<Image>(mark => row._BurstNo = mark), lines: 2),
                SkillLine(out row._GearSkillName, out row._GearSkillDesc, Symbol(Icons.Cog, 30).Colored(Theme.Brass), lines: 1))
                .Aligned(Anchor.TopLeft).Named("DetailOn").TopLeft(DetailsLeft, 10).Hidden().As(out row._DetailOn),
            Column(8, Symbol(Icons.Plus, 56).Colored(Theme.Muted), Caption("ギアを装備できます"))
                .Named("DetailOff").Left(360).Hidden().As(out row._DetailOff),
            Secondary(Change, row.OnEqEdit, Icons.Sword).Small(170).Named("EqButton").TopRight(22, 14).As(out row._EqButton))
            .Named($"WeaponSlot{slot}").Sized(Width, Height).Tappable(row.OnEqEdit);
        // Tapping anywhere on the card does the same as the change button. The card's own button
        // is kept so that Init can disable it along with the other.
        row._EquipButton = card.Get<Button>();
        return card.With(row);
    }

    /// <summary>The skill's name, then its description in the rest of the line; a burst's longer one has a second line.</summary>
    static Node SkillLine(out Text name, out Text description, Node mark, int lines) => Row(10,
        mark,
        Label("", Theme.Note).Colored(Theme.Brass).As(out name),
        Body("", Theme.FinePrint).Colored(Theme.Muted).Aligned(Anchor.Left).Growing().Set<Text>(text => text.LineSpacing = 0.85f).As(out description))
        .Aligned(Anchor.Left).Sized(DetailsWidth, lines == 1 ? 30 : 58);
}
