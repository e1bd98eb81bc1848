using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>
/// Starts the gacha scene from the reply that the switch cached, shows the gacha or the shop, and moves the player through the
/// panels of a draw: confirmation, presentation, results and the new units' pages. In the tutorial it only makes the tutorial's draw.
/// </summary>
public sealed partial class GachaSceneManager : SingletonTarkelFast<GachaSceneManager>
{
    Node _FrontFilter = null!;
    Node _GachaView = null!;
    Node _GachaExecView = null!;
    Node _GachaEffectView = null!;
    Node _GachaResultView = null!;
    Node _GachaFirstUnitView = null!;
    Node _ShopView = null!;
    Node _ShopExecView = null!;
    Node _FooterShopObject = null!;

    /// <summary>The units whose voice sheets the gacha view registered; they are removed when another scene loads.</summary>
    public List<string> voiceList = [];

    public void SwicthGachaView()
    {
        _ShopView.SetActive(false);
        _GachaView.SetActive(true);
        _GachaTab.SetSilently(true);
        var groups = ApiCommonDto.userGachaListInfo?.gacha_group_list ?? [];
        ApiCommonDto._gachaGroupId = GachaGroupChoice.Settle(groups, ApiCommonDto._gachaGroupId, ref ApiCommonDto._isBoxGacha);
        if (groups.Count > 0)
            _GachaView.Get<GachaView>().CreateGachaList();
    }

    public void SwicthShopView()
    {
        _GachaView.SetActive(false);
        _ShopView.SetActive(true);
        _ShopTab.SetSilently(true);
        OpenShop();
    }

    // The shop view is the shop's side of the scene.
    partial void OpenShop();

    /// <summary>After a failed switch between the gacha and the shop, the tabs and the next reload keep to the view that is shown.</summary>
    public void KeepShownView()
    {
        var isShop = _ShopView.IsActive;
        ApiCommonDto.gachaViewType = isShop ? GachaViewType.Shop : GachaViewType.Gacha;
        (isShop ? _ShopTab : _GachaTab).SetSilently(true);
    }

    public void OnClickToGacha()
    {
        Sound.Click();
        ApiCommonDto._gachaGroupId = "";
        if (ApiCommonDto.userGachaListInfo is null)
            ReloadAs(GachaViewType.Gacha);
        else
            SwicthGachaView();
    }

    public void OnClickToShopButton()
    {
        Sound.Click();
        if (ApiCommonDto.userShopInfo is null)
            ReloadAs(GachaViewType.Shop);
        else
            SwicthShopView();
    }

    public void ToGachaExec()
    {
        // The draw's skeletons are made while the player reads the confirmation and the draw is sent.
        GachaSkeletons.PrepareDraw();
        _GachaExecView.SetActive(true);
        _GachaExecView.Get<GachaExecView>().Init();
    }

    /// <summary>Lets go of the unit voices that the scene registered.</summary>
    public void RemoveVoices() => Sound.Remove([.. voiceList.Select(unitId => SoundConstants.CUESHEET_UNIT + unitId)]);

    /// <summary>The draw's results have come: the presentation takes over from the confirmation.</summary>
    public void OnDrawn()
    {
        StartGachaPerformance();
        SetFrontFilterActive(false);
    }

    /// <summary>The player has closed the popup of a purchase: the article's row shows what is left of it.</summary>
    public void OnBought()
    {
        HideShopExecView();
        ShopView.Existing?.UpdateShopItem(ApiCommonDto._shopId, ApiCommonDto.userGachaListInfo);
    }

    public void StartGachaPerformance()
    {
        if (ApiCommonDto.userGachaExec is null)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        GachaResultView.DecodeArtAhead();
        _GachaExecView.SetActive(false);
        _GachaEffectView.SetActive(true);
        _GachaEffectView.Get<GachaEffectView>().Init();
    }

    public void SetFrontFilterActive(bool isActive) => _FrontFilter.SetActive(isActive);

    public void ToGachaResult()
    {
        _GachaExecView.SetActive(false);
        _GachaEffectView.SetActive(false);
        _GachaResultView.SetActive(true);
        _GachaResultView.Get<GachaResultView>().Init();
    }

    public void ToGachaFirstUnitView()
    {
        _GachaResultView.SetActive(false);
        _GachaFirstUnitView.SetActive(true);
        _GachaFirstUnitView.Get<GachaFirstUnitView>().Init();
    }

    public void HideShopExecView() => _ShopExecView.SetActive(false);

    public void ResetBackButton() => CommonMenuView.Existing?.SetBackButtonActive(false);

    public void PopupClose(Node popUpObj)
    {
        Sound.Click();
        popUpObj.SetActive(false);
    }

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Music(BGM_GACHA);
        if (ApiCommonDto.tutorialFlag)
        {
            UserGachaExecApi.Instance.PostData(ApiCommonDto.deviceInfo?.play_id ?? "", (int)RequestType.Normal, "", null);
            return;
        }
        _FrontFilter.SetActive(false);
        var list = ApiCommonDto.gachaViewType == GachaViewType.Gacha ? ApiCommonDto.userGachaListInfo : null;
        var shop = ApiCommonDto.gachaViewType == GachaViewType.Shop ? ApiCommonDto.userShopInfo : null;
        CommonMenuView.Existing?.ShowPlayer(list?.user_info ?? shop?.user_info);
        if (list is not null)
            SwicthGachaView();
        else if (shop is not null)
            SwicthShopView();
        else
            ApiCommonDto.ShowDataLoadError();
    }

    // A tab whose view was not asked for when the scene loaded cannot be shown from what is cached: load the scene with it.
    static void ReloadAs(int viewType)
    {
        ApiCommonDto.gachaViewType = viewType;
        NextSceneManager.SwitchTo(SceneName.SCENE_GACHA);
    }
}
