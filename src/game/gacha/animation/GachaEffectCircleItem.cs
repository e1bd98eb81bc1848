namespace Brevane.Game;

/// <summary>The marker of one result beside the presentation: the colours chosen for it, and a focus while its card shows.</summary>
public sealed class GachaEffectCircleItem : Component
{
    public Node _FocusImage = null!;
    public GachaHoldColor _GachaHoldColor;
    public List<GachaCardColor> _GachaCardColorList = [];
    public GachaRarityType _GachaRarityType;

    public void Init(int gachaIndex, UserGachaDto.GachaExecInfo gachaExecInfo)
    {
        var logic = new GachaEffectLogic();
        _GachaHoldColor = logic.GetHoldColor(gachaExecInfo.rarity);
        _GachaCardColorList = logic.GetCardChangeColor(gachaExecInfo.rarity);
        if (int.TryParse(gachaExecInfo.rarity, out var rarity) && Enum.IsDefined((GachaRarityType)rarity))
            _GachaRarityType = (GachaRarityType)rarity;
        HideFocus();
    }

    public void ShowFocus() => _FocusImage.SetActive(true);

    public void HideFocus() => _FocusImage.SetActive(false);
}
