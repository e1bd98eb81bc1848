namespace Brevane.Game;

public sealed partial class WeaponEqInfo
{
    public const float Width = 980;
    public const float Height = 196;

    public static Node Build(int slot)
    {
        var row = new WeaponEqInfo();
        var card = Card(
            CommonIconView.Build(150, IconParts.Marks | IconParts.Level).Left(22).Do(node => row.icon = node.Get<CommonIconView>()),
            Column(4,
                Row(16, Label("", 30).Sized(420, 38).Aligned(Anchor.Left).As(out row._Name), Caption("Lv"), Label("", 30).As(out row._Lv)),
                Row(24, StatRow("HP", out row._Hp).Sized(220, 40), StatRow("ATK", out row._Atk).Sized(220, 40)),
                SkillLine(out row._BurstSkillName, out row._BurstSkillDesc, Symbol(null, 34).Named("BurstNo").Hidden().Set<Image>(mark => row._BurstNo = mark)),
                SkillLine(out row._GearSkillName, out row._GearSkillDesc, Symbol(Icons.Cog, 30).Colored(Theme.Brass)))
                .Aligned(Anchor.TopLeft).Named("DetailOn").TopLeft(196, 14).Hidden().As(out row._DetailOn),
            Column(8, Symbol(Icons.Plus, 56).Colored(Theme.Muted), Caption("ギアを装備できます"))
                .Named("DetailOff").Left(360).Hidden().As(out row._DetailOff),
            Secondary("変更", row.OnEqEdit, Icons.Sword).Small(170).Named("EqButton").Right(22).As(out row._EqButton))
            .Named($"WeaponSlot{slot}").Sized(Width, Height).Tappable(row.OnEqEdit);
        row._EquipButton = card.Get<Button>();
        return card.With(row);
    }

    // A long description takes a second line.
    static Node SkillLine(out Text name, out Text description, Node mark) => Row(10,
        mark,
        Label("", 24).Colored(Theme.Brass).Sized(220, 44).Aligned(Anchor.Left).As(out name),
        Body("", 22).Colored(Theme.Muted).Sized(300, 44).Aligned(Anchor.Left).Set<Text>(text => text.LineSpacing = 0.85f).As(out description))
        .Aligned(Anchor.Left);
}
