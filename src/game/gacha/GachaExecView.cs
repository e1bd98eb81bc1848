namespace Brevane.Game;

/// <summary>States the price of a draw and what the player holds, and confirms it, or sends a player who is short to the shop.</summary>
public sealed partial class GachaExecView : SingletonTarkelFast<GachaExecView>
{
    const string CoreShopGroup = "1";

    public CommonIconView _ItemImage = null!;
    public Text _AttentionText = null!;
    public Text _ItemCountText = null!;
    public Text _UseCountText = null!;
    public Node _RightShopButton = null!;
    public Node _RightOkButton = null!;
    public UserGachaDto.GachaInfo? _GachaInfo;

    public void Init()
    {
        ResetView();
        _GachaInfo = ApiCommonDto.userGachaInfo?.gacha_list?.Find(gacha => gacha.gacha_id == ApiCommonDto._gachaId);
        if (_GachaInfo != null)
            SetAttentionView();
    }

    public void ResetView()
    {
        _GachaInfo = null;
        _AttentionText.Value = _ItemCountText.Value = _UseCountText.Value = "";
        _RightOkButton.SetActive(false);
        _RightShopButton.SetActive(false);
    }

    public void SetAttentionView()
    {
        var gacha = _GachaInfo!;
        SetImage(_ItemImage.Node, gacha.money_type_id);
        _ItemCountText.Value = "所持数：" + gacha.item_count;
        var left = DrawBalance.Left(gacha.item_count, gacha.money);
        if (left < 0)
        {
            ShowShortView();
            return;
        }
        _UseCountText.Value = "必要数：" + gacha.money;
        var name = GachaConstants.CurrencyName(gacha);
        _AttentionText.Value = string.Format(GachaConstants.GACHA_EXEC_ITEM_ATTENTION, name, name, gacha.item_count, left);
        _RightOkButton.SetActive(true);
        _RightShopButton.SetActive(false);
    }

    public void ShowShortView()
    {
        var gacha = _GachaInfo!;
        _UseCountText.Value = "<color=red>必要数：" + gacha.money + "</color>";
        _AttentionText.Value = string.Format(GachaConstants.GACHA_EXEC_ITEM_SHORT, GachaConstants.CurrencyName(gacha));
        _RightOkButton.SetActive(false);
        _RightShopButton.SetActive(GachaConstants.MoneyType(gacha) is GachaMoneyType.Stone or GachaMoneyType.ChaegeStone);
    }

    /// <summary>Shows what pays for the confirmed gacha; the arguments are not used.</summary>
    public void SetImage(Node itemObject, string? itemId)
    {
        if (_GachaInfo is not { } gacha)
            return;
        var (icon, rarity) = GachaConstants.MoneyType(gacha) switch
        {
            GachaMoneyType.Gold => (GachaConstants.GACHA_GOLD_ICON_ID, "4"),
            GachaMoneyType.Stone or GachaMoneyType.ChaegeStone => (GachaConstants.GACHA_CORE_ICON_ID, "4"),
            _ => (gacha.money_type_id, gacha.money_rarity),
        };
        _ItemImage.SetItemIcon(icon, rarity, true);
    }

    public void OnClickOk()
    {
        if (_GachaInfo is not { } gacha || !ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        GachaButton.Draw(gacha);
    }

    public void OnClickToShop()
    {
        ApiCommonDto._shopGroupId = CoreShopGroup;
        GlobalMenu.Instance.OnShop();
    }

    public void OnClickClose()
    {
        Sound.Click();
        SetActive(false);
    }
}
