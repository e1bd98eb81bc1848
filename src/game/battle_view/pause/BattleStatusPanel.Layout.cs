/*
 * Supplies the list row's node tree and its two background plates as resources.
 * BattleMenuView.NewRow instantiates the row through RowTemplatePath, while MarkSelected and
 * UnSelect look the plates up by atlas and sprite name.
 */
namespace Brevane.Game;

public sealed partial class BattleStatusPanel
{
    /// <summary>
    /// The sprite's name has to equal SelectSprite, by which MarkSelected asks for it.
    /// </summary>
    [Resource(SelectAtlas)]
    static Sprite[] SelectPlates() => [Named("battle_menu_parameter_selectbg_0", HudArt.SelectPlate)];

    [Resource(ListAtlas)]
    static Sprite[] ListPlates() => [Named("battle_menu_parameter_listbg_0", HudArt.ListPlate)];

    [Resource(BattleMenuView.RowTemplatePath)]
    static Node Build()
    {
        var row = new BattleStatusPanel();
        return new Node("BattleStatusPanel").Sized(560, 68).With(row).Holding(
            Art(HudArt.ListPlate).Stretch().As(out row._NameBg),
            Symbol(Icons.Right, 40).Colored(Palette.Ink).Left(6).Hidden().As(out row._SelectPointer),
            Symbol(null, 48).Left(44).Hidden().As(out row._Attribute),
            Symbol(null, 48).Left(96).Hidden().As(out row._WeaponType),
            Label("", Theme.Body).Aligned(Anchor.Left).Sized(390, 60).At(71, 0).As(out row._Name))
            .Tappable(row.OnSelect).As(out row._Button);
    }

    static Sprite Named(string name, Sprite sprite)
    {
        sprite.Name = name;
        return sprite;
    }
}
