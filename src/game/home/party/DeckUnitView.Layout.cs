/*
 * Builds one member card and hands its labels, pictures and gear icons to the DeckUnitView that
 * fills them. The card stacks a Content layer over an Empty hint, and the view's Init and SetEmpty
 * switch that layer on and off. Taps on the gear row go to OnWeaponEdit, taps on the card to
 * OnUnitEdit.
 */
namespace Brevane.Game;

public sealed partial class DeckUnitView
{
    public const float Width = 340;
    public const float Height = 700;
    const float GearSide = 96;
    const float PictureBottom = 220;

    // The party picture is narrower than the card: its upper part, as wide as the picture, fills the card's width, so
    // that the figure is not left between empty strips.
    static SKRect PictureWindow
    {
        get
        {
            // The shown area is the card less the insets given to UnitImage in Build: 340 - 12 =
            // 328 by 700 - 6 - 220 = 474. A picture of 400 by 800 would fill it with 400 * 474 /
            // 328 = 578 of its rows, so the window is the top 0.72; a picture too short for that
            // gets the full height, 1.
            var (shown, picture) = (new Vector2(Width - 12, Height - 6 - PictureBottom), UnitPictures.DeckSize);
            return SKRect.Create(1, Math.Min(1, picture.Width * shown.Y / shown.X / picture.Height));
        }
    }

    public static Node Build(int position)
    {
        var view = new DeckUnitView();
        var gear = Enumerable.Range(0, OwnedGearSlots).Select(_ => CommonIconView.Build(GearSide, IconParts.Marks | IconParts.Level | IconParts.Bursts)).ToList();
        // The order of the icons is the gear slot order that DrawGear indexes.
        view._WeaponList.AddRange(gear.Select(icon => icon.Get<CommonIconView>()));
        var content = Layer("Content",
            new Node("UnitImage").Stretch(6, 6, 6, PictureBottom).With(new RawImage { ClearWhileEmpty = true, KeepsAspect = true, Window = PictureWindow })
                .Set<RawImage>(image => view._UnitImage = image),
            Row(8,
                Art().Named("Rarity").Set<Image>(image => view._Rarity = image),
                Symbol(null, 40).Named("Attribute").Set<Image>(image => view._Attribute = image),
                Symbol(null, 40).Named("WeaponType").Set<Image>(image => view._WeaponType = image)).TopLeft(14, 14),
            Band(Column(4,
                    Label("", Theme.Body).Edged().Sized(Width - 40, 40).Named("UnitName").As(out view._UnitName),
                    Row(10, Caption("Lv"), Label("", Theme.RowText).As(out view._UnitLv), Gap(12), Caption("リミット"), Label("", Theme.Detail).Colored(Theme.Accent).As(out view._SpSkillLv))))
                .Sized(Width - 12, 96).Bottom(216),
            Column(2,
                Row(12, StatRow("HP", out view._Hp).Wide(150), StatRow("ATK", out view._Atk).Wide(150)),
                StatRow("総合力", out view._Total).Wide(312)).Bottom(112),
            Row(12, gear).Named("Gear").Bottom(10).Tappable(view.OnWeaponEdit));
        var empty = Column(12, Symbol(Icons.Plus, 96).Colored(Theme.Muted.WithAlpha(0.6f)), Caption("タップして編成")).Named("Empty");
        // Position 0 is the leader and bears the tag; position 1 is named Member2, as names count
        // from 1.
        return Box(empty, content.As(out view._Content))
            .Named(position == 0 ? "Leader" : $"Member{position + 1}").On(Skins.Card).Sized(Width, Height).Tappable(view.OnUnitEdit).With(view)
            .Holding(position == 0 ? Tag("リーダー", Theme.Accent).TopRight(12, 66) : null);
    }

    const int OwnedGearSlots = 3;
}
