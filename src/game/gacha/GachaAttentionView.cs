namespace Brevane.Game;

/// <summary>The notes of a group.</summary>
public sealed partial class GachaAttentionView : SingletonTarkelFast<GachaAttentionView>
{
    public Text _GachaText = null!;

    public void Init(UserGachaDto.GachaDetail gachaDetail) => _GachaText.Value = gachaDetail.detail_text;

    public void Close()
    {
        Sound.Click();
        SetActive(false);
    }
}
