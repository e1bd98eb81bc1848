namespace Brevane.Game;

public sealed partial class BattleReserves
{
    const float FaceSide = 76;

    /// <summary>The plate stands level with the keys at the top right: as far under the top edge, and as high.</summary>
    public const float PlateTop = 24;
    public const float PlateHeight = 100;
    const int Seats = BattleConstants.PARTY_FULL_COUNT - BattleConstants.PARTY_BATTLE_COUNT;

    public static Node Build()
    {
        var reserves = new BattleReserves();
        var seats = Enumerable.Range(0, Seats).Select(seat =>
            Box(Photo(FaceSide, FaceSide).Clipped(FaceSide / 2).Do(face => reserves._Faces.Add(face.Get<RawImage>())))
                .Named($"Seat{seat}").On(HudArt.SkillSocket).Sized(FaceSide + 12).Hidden().Do(reserves._Seats.Add));
        return new Node("Reserves").Sized(0).With(reserves).Holding(
            Band(Row(10, [Label("控え", Theme.Note).Colored(Theme.Brass), .. seats]).Left(20))
                .Named("ReservePlate").Sized(290, PlateHeight).Hidden().As(out reserves._Plate));
    }
}
