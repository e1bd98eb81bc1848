/*
 * Shows one article as a row of the shop list and starts its purchase when tapped. Init stores the
 * article, clears the row and fills it; UpdateView alone refreshes the texts and the sold-out
 * state without loading the picture again. A tap goes one of two ways: real-money articles to
 * ShopView, all others to the shared exchange view.
 */
namespace Brevane.Game;

/// <summary>One article of the shop: its picture, name, limits and price, covered once it can no longer be bought.</summary>
public sealed class ShopListItem : Component
{
    const string IdeographicSpace = "　";

    internal Text _ItemName = null!;
    internal Text _ItemLimit = null!;
    internal Text _ItemCount = null!;
    internal Node _ItemImage = null!;
    internal CommonIconView _BuyItemIcon = null!;
    internal Node _Overlay = null!;
    internal Node _ShopExecView = null!;

    public UserShopDto.ShopInfo? _ShopInfo;

    public static bool IsRealMoney(UserShopDto.ShopInfo shopInfo) => shopInfo.buy_type_id == ShopBuyType.PT;

    /// <summary>The price line: the store editions put the currency's name first.</summary>
    public static string PriceText(UserShopDto.ShopInfo shopInfo) => !IsRealMoney(shopInfo)
        ? shopInfo.price
        : EnvironmentManager.IsStoreEdition ? shopInfo.buy_type_name + shopInfo.price : shopInfo.price + shopInfo.buy_type_name;

    /// <summary>
    /// The article is stored first because SetView reads it, and Reset comes before SetView because
    /// it would wipe the new texts.
    /// </summary>
    public void Init(UserShopDto.ShopInfo shopInfo)
    {
        _ShopInfo = shopInfo;
        _ShopExecView = ShopExecView.Instance.Node;
        Reset();
        SetView();
    }

    public void Reset()
    {
        _ItemName.Value = _ItemLimit.Value = _ItemCount.Value = "";
        _ItemImage.SetActive(false);
        _BuyItemIcon.Node.SetActive(false);
    }

    public void SetView()
    {
        UpdateView(_ShopInfo!);
        ShopArt.ShowArticle(this, _ItemImage, _ShopInfo!);
    }

    /// <summary>A sold-out row stays switched off, whatever later lists say.</summary>
    public void UpdateView(UserShopDto.ShopInfo shopInfo)
    {
        _ShopInfo = shopInfo;
        if (shopInfo.limit_flag == 1)
        {
            _Overlay.SetActive(true);
            Node.Get<Button>().Interactable = false;
        }
        _ItemName.Value = shopInfo.item_name;
        _ItemLimit.Value = shopInfo.buy_info + IdeographicSpace + shopInfo.limit_info;
        // For real money at price 480 with the currency name 円, a store edition shows 円480 and the
        // others 480円.
        _ItemCount.Value = PriceText(shopInfo);
        // A real-money price carries its currency in the text, so the icon stays hidden as Reset
        // left it.
        if (!IsRealMoney(shopInfo))
            ShopArt.ShowPayingItem(_BuyItemIcon, shopInfo);
    }

    public void OnClick()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        var shopInfo = _ShopInfo!;
        // Written before the branch: ExecMoneyPurchase takes no argument, so the choice travels
        // through this shared state.
        ApiCommonDto._shopId = shopInfo.shop_id;
        ApiCommonDto._shopGroupId = shopInfo.shop_group_id;
        if (IsRealMoney(shopInfo))
        {
            ShopView.Instance.ExecMoneyPurchase();
            return;
        }
        _ShopExecView.SetActive(true);
        var exec = ShopExecView.Instance;
        // All rows share one exchange view, so Reset must clear the last article and its quantity
        // before this one is assigned and shown.
        exec.Reset();
        exec._ShopInfo = shopInfo;
        exec.SetView();
    }
}
