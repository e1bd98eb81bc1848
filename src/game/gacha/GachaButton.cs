namespace Brevane.Game;

/// <summary>The button of one gacha: its face, its price and what a tap on it leads to.</summary>
public sealed partial class GachaButton : Component
{
    public RawImage _GachaButton = null!;
    public RawImage _CostIcon = null!;
    public Text _CostCount = null!;
    public Node _CostFree = null!;
    public int _key;

    static UserGachaDto.UserGachaInfo Info => ApiCommonDto.userGachaInfo;

    public void SetButton(int key)
    {
        _key = key;
        var gacha = Info.gacha_list[key];
        _CostCount.Value = gacha.money + gacha.buy_type_name;
        var type = GachaConstants.MoneyType(gacha);
        var edition = EnvironmentManager.SubPlatformId();
        if (type == GachaMoneyType.Money)
        {
            if (EnvironmentManager.IsStoreEdition)
                _CostCount.Value = gacha.buy_type_name + gacha.money;
            if (edition == (int)SubPlatformType.Sarvel)
            {
                _CostCount.FontSize = Theme.CurrencyCost.Size;
                _CostIcon.Node.Scale = new(1.5f);
            }
        }
        if (GachaMoneyType.IsCurrency(type))
        {
            var suffix = type == GachaMoneyType.Money ? $"3_{edition}" : $"{type}";
            _CostIcon.Texture = Resources.Load<Texture>(GachaButtonFaces.MoneyIcon(suffix));
            _CostIcon.Color = Color.White;
        }
        else
            this.Load(HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, gacha.money_type_id, FileConstants.EXTENTION_PNG, "", ""), _CostIcon);
        if (gacha.money == "0")
        {
            _CostCount.SetActive(false);
            _CostFree.SetActive(true);
        }
        if (Resources.Load<Texture>(GachaButtonFaces.Face(gacha)) is { } face)
            (_GachaButton.Texture, _GachaButton.Color) = (face, Color.White);
        if (gacha.disable_flag == "1")
        {
            _GachaButton.Material = CommonSprites.Gray;
            if (string.IsNullOrEmpty(gacha.disable_msg))
                Node.Get<Button>().Interactable = false;
        }
    }

    public void OnClick()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        var gacha = Info.gacha_list[_key];
        if (Info.selection_flag == "1" && Info.selection_unit_id == "0")
        {
            GachaView.Instance.OnSelectUnit();
            return;
        }
        Sound.Click();
        ApiCommonDto._gachaId = gacha.gacha_id;
        if (Info.gacha_group_id == GachaConstants.GACHA_SR_GACHA_GROUP_ID)
        {
            ApiCommonDto._gachaGroupId = "";
            Draw(gacha);
        }
        else if (GachaConstants.MoneyType(gacha) == GachaMoneyType.Money)
            GachaView.Instance.BuyDraw();
        else if (gacha.money != "0")
            GachaSceneManager.Instance.ToGachaExec();
        else
        {
            if (gacha.gacha_id == GachaConstants.GACHA_FREE_GACHA_ID)
                ApiCommonDto._gachaGroupId = "";
            Draw(gacha);
        }
    }

    /// <summary>Asks for a draw paid in the game.</summary>
    public static void Draw(UserGachaDto.GachaInfo gacha) =>
        UserGachaExecApi.Instance.PostData(gacha.gacha_id, (int)RequestType.Normal, "", null);
}
