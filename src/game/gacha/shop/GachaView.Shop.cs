namespace Brevane.Game;

// The shop's side of the gacha view: the rates panel, the featured-unit picker and the preview that open over it.
public sealed partial class GachaView
{
    partial void SetRateTarget(string targetId) => _GachaRateView.Get<GachaRateView>()._targetId = targetId;

    partial void InitRates(string gachaName) => _GachaRateView.Get<GachaRateView>().Init(gachaName);

    partial void CreateSelectList() => _GachaSelectUnitView.Get<GachaSelectUnitView>().CreateSelectList();

    partial void ApplySelection() => _GachaSelectUnitView.Get<GachaSelectUnitView>().SelectedUnit();

    partial void InitPreview() => _GachaPeepingView.Get<GachaPickupView>().Init();
}
