/*
 * Runs the exchange window for one article: it shows the price against what the player holds, lets
 * the quantity change and sends the request. ShopListItem.OnClick opens it in a fixed order:
 * Reset, then the assignment of _ShopInfo, then SetView. After that each plus or minus press
 * changes _ItemBuyCount and calls UpdateView, which recomputes the total, the buttons and the
 * covers from that count. The covers over the two keys are what hold the quantity in range, so
 * they must be right after every change.
 */
using System.Globalization;

namespace Brevane.Game;

/// <summary>Exchanges an article for an item that the player holds, in a quantity from 1 to the article's limit.</summary>
public sealed partial class ShopExecView : SingletonTarkelFast<ShopExecView>
{
    /// <summary>
    /// These parts stay null until Build assigns them, so no method here may run on a view that
    /// Build did not make.
    /// </summary>
    Node _ItemImage = null!;
    Text _ItemName = null!;
    Text _ItemDescription = null!;
    CommonIconView _BuyItemImage = null!;
    Text _BuyItemName = null!;
    Text _BuyItemDescription = null!;
    Text _BuyItemRequiredCount = null!;
    Text _BuyItemLimit = null!;
    Text _ItemBuyCountText = null!;
    Node _ButtonOk = null!;
    Node _ButtonCancel = null!;
    Node _ButtonDisableOk = null!;
    Node _ButtonDisableCancel = null!;
    Node _ButtonCore = null!;
    Node _ButtonReduceNotActive = null!;
    Node _ButtonIncreaseNotActive = null!;

    /// <summary>Leads to the core tab from an article priced in core.</summary>
    Node _CoreShortcut = null!;

    public string _BuyItemLimitFormat = "※1回に交換できる上限は{0}個です。";
    /// <summary>
    /// {0} is the amount held and {1} the amount required, in this format and in the red one for a
    /// shortage.
    /// </summary>
    public string _RequiredCountStringFormat = "{0} / {1}";
    public string _ShortRequiredCountStringFormat = "  <color=red>{0}</color> / {1}";

    public UserShopDto.ShopInfo? _ShopInfo;
    public int _ItemBuyCount;

    /// <summary>
    /// Every read through this needs _ShopInfo to be set; Reset avoids it and can therefore run
    /// before the assignment.
    /// </summary>
    UserShopDto.ShopInfo Article => _ShopInfo!;

    /// <summary>
    /// Clears what the previous article left. The paying icon has to be hidden here, because
    /// ShopArt.ShowPayingItem returns without touching it for any type but item or weapon, and an
    /// old icon would stay in view. The minus key starts covered, as 1 is the lowest quantity.
    /// </summary>
    public void Reset()
    {
        _ItemImage.SetActive(false);
        _BuyItemImage.Node.SetActive(false);
        _ItemName.Value = _ItemDescription.Value = _BuyItemName.Value = _BuyItemDescription.Value = _BuyItemRequiredCount.Value = "";
        ShowOnly(null, _ButtonOk, _ButtonCancel, _ButtonDisableOk, _ButtonDisableCancel, _ButtonCore);
        _ButtonReduceNotActive.SetActive(true);
        _ButtonIncreaseNotActive.SetActive(false);
        _ItemBuyCount = 1;
        _ItemBuyCountText.Value = "1";
    }

    /// <summary>
    /// Checks the price of a single unit only, which relies on Reset having put the quantity back
    /// to 1.
    /// </summary>
    public void SetView()
    {
        _ItemName.Value = Article.item_name;
        _ItemDescription.Value = Article.description;
        ShopArt.ShowArticle(this, _ItemImage, Article);
        _BuyItemName.Value = Article.buy_type_name;
        _BuyItemDescription.Value = Article.item_description;
        ShopArt.ShowPayingItem(_BuyItemImage, Article);
        _CoreShortcut.SetActive(Article.buy_type_id == ItemRoster.Core);
        _BuyItemLimit.Value = string.Format(CultureInfo.InvariantCulture, _BuyItemLimitFormat, Article.max_buy_count);
        if (Article.max_buy_count >= 1 && Held >= Numbers.Int(Article.price))
        {
            _BuyItemRequiredCount.Value = Required(_RequiredCountStringFormat, Numbers.Int(Article.price));
            // With a limit of 1 the first unit is already the last, so the plus key is covered
            // from the start.
            _ButtonIncreaseNotActive.SetActive(Article.max_buy_count == 1);
            ShowButtons(canExchange: true);
        }
        else
        {
            _BuyItemRequiredCount.Value = Required(_ShortRequiredCountStringFormat, Numbers.Int(Article.price));
            ShowButtons(canExchange: false);
            _ButtonIncreaseNotActive.SetActive(true);
        }
    }

    public void OnClickIncrease()
    {
        Sound.Click();
        _ItemBuyCount++;
        UpdateView();
    }

    public void OnClickReduce()
    {
        Sound.Click();
        _ItemBuyCount--;
        UpdateView();
    }

    /// <summary>The covers keep the quantity within 1 and the article's limit.</summary>
    public void UpdateView()
    {
        // At a price of 50 and 120 held, a quantity of 2 needs 100 and can be exchanged. A
        // quantity of 3 needs 150, so the line turns to the red 120 / 150, the idle buttons appear
        // and plus is covered, while minus stays open to lead back.
        var required = _ItemBuyCount * Numbers.Int(Article.price);
        _ButtonReduceNotActive.SetActive(false);
        _ButtonIncreaseNotActive.SetActive(false);
        var canExchange = Article.max_buy_count >= _ItemBuyCount && Held >= required;
        _BuyItemRequiredCount.Value = Required(canExchange ? _RequiredCountStringFormat : _ShortRequiredCountStringFormat, required);
        ShowButtons(canExchange);
        // A larger quantity only needs more, so there is no use in going up once the exchange is
        // impossible.
        if (!canExchange)
            _ButtonIncreaseNotActive.SetActive(true);
        if (_ItemBuyCount <= 1)
            _ButtonReduceNotActive.SetActive(true);
        // Reaching the limit covers plus even when the player could afford more.
        if (_ItemBuyCount == Article.max_buy_count)
            _ButtonIncreaseNotActive.SetActive(true);
        _ItemBuyCountText.Value = _ItemBuyCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The view stays open; the purchase's answer closes it on success.</summary>
    public void OnClickOk()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        // Sends the article's id and the quantity; the total shown on screen is not part of the
        // call.
        UserShopBuyApi.Instance.PostDataMulti(Article.shop_id, _ItemBuyCount, (int)RequestType.Normal, "", null);
    }

    public void OnClickCancel()
    {
        Sound.Click();
        Hide();
    }

    public void OnClickToCoreView()
    {
        Sound.Click();
        // Stores the group as the string "1" in the shared dto before the shop is opened.
        ApiCommonDto._shopGroupId = ((int)ShopGroup.Core).ToString(CultureInfo.InvariantCulture);
        GlobalMenu.Instance.OnShop();
    }

    public void Hide() => Node.SetActive(false);

    int Held => Numbers.Int(Article.item_count);

    /// <summary>
    /// The held amount is printed as the text received, while the comparisons use its parsed value
    /// from Held.
    /// </summary>
    string Required(string format, int required) => string.Format(CultureInfo.InvariantCulture, format, Article.item_count, required);

    /// <summary>
    /// Cancel swaps together with OK, so an impossible exchange shows both keys idle. OnClickCancel
    /// is still handed to the window itself in Build.
    /// </summary>
    void ShowButtons(bool canExchange)
    {
        _ButtonOk.SetActive(canExchange);
        _ButtonCancel.SetActive(canExchange);
        _ButtonDisableOk.SetActive(!canExchange);
        _ButtonDisableCancel.SetActive(!canExchange);
    }
}
