namespace Brevane.Game;

// The panels that open over the view: notes, rates and line-up, preview, the featured-unit picker, and the box reset.
public sealed partial class GachaView
{
    Node _GachaSelectUnitView = null!;
    Node _GachaAttentionView = null!;
    Node _GachaRateView = null!;
    Node _GachaPeepingView = null!;
    Node _GachaTutorialView = null!;

    string FirstGachaName => Info.gacha_list.FirstOrDefault()?.gachaName ?? "";

    public void OnGachaInfo()
    {
        Sound.Click();
        _GachaAttentionView.SetActive(true);
        _GachaAttentionView.Get<GachaAttentionView>().Init(Info.gacha_detail ?? new());
    }

    public void OnGachaRate() => OpenRates("");

    public void OnGachaRateDetail()
    {
        var pickups = Info.gacha_pickup_list ?? [];
        OpenRates(_unitIndex < pickups.Count ? pickups[_unitIndex] : "");
    }

    public void OnPeeping()
    {
        Sound.Click();
        var key = PlayerPrefsConstants.GACHA_PEEPING_CLICK + ApiCommonDto._gachaGroupId;
        if (Preferences.GetInt(key) == 0)
        {
            Preferences.SetInt(key, 1);
            Preferences.Save();
        }
        _GachaPeepingView.SetActive(true);
        InitPreview();
    }

    public void OnSelectUnit()
    {
        if (!PassesGuard())
            return;
        Sound.Click();
        UserGachaRateApi.Instance.PostData(isSelection: true);
    }

    /// <param name="forSelection">Whether they were asked for the picker of a featured unit rather than for the rates panel.</param>
    public void OpenRates(bool forSelection)
    {
        if (forSelection)
            OpenSelectUnit();
        else
            ShowRates();
    }

    /// <summary>The rates of the shown group have arrived for the picker.</summary>
    public void OpenSelectUnit()
    {
        _rateGachaGroupId = ApiCommonDto._gachaGroupId;
        _GachaSelectUnitView.SetActive(true);
        CreateSelectList();
    }

    /// <summary>The rates of the shown group have arrived for the rates panel.</summary>
    public void ShowRates()
    {
        _rateGachaGroupId = ApiCommonDto._gachaGroupId;
        InitRates(FirstGachaName);
    }

    /// <summary>The server has taken the featured unit that the picker chose.</summary>
    public void SelectedUnit() => ApplySelection();

    public void OnReset()
    {
        Sound.Click();
        var message = string.Format(MessageConstants.GACHA_RESET_TEXT, Info.box_no, Info.box_item_count);
        CommonLoading.Instance.SystemPopup(MessageConstants.GACHA_RESET_CONFIRM, message, OnUserGachaResetApi, OnCancel);
    }

    public void OnUserGachaResetApi()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        UserGachaResetApi.Instance.PostData();
    }

    public void OnCancel() => Sound.Click();

    /// <summary>A draw paid on the platform's payment page; the draw follows the payment.</summary>
    public void BuyDraw() => ExecMoneyPurchase();

    // Rates are asked for once per group; those of another group are never shown for this one, even after a failed request.
    void OpenRates(string targetId)
    {
        if (!PassesGuard())
            return;
        Sound.Click();
        _GachaRateView.SetActive(true);
        SetRateTarget(targetId);
        if (_rateGachaGroupId != ApiCommonDto._gachaGroupId)
            UserGachaRateApi.Instance.PostData(isSelection: false);
        else
            InitRates(FirstGachaName);
    }

    // The rates panel, the picker, the preview and real-money draws are the shop's side of the scene.
    partial void SetRateTarget(string targetId);

    partial void InitRates(string gachaName);

    partial void CreateSelectList();

    partial void ApplySelection();

    partial void InitPreview();

    partial void ExecMoneyPurchase();
}
