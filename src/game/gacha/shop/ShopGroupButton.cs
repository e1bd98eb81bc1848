/*
 * Fills one shop tab from its group data and passes a tap on to the shop view. Init picks the art,
 * name and mark and binds the group's id to the click, so it must run before the tab is of use.
 * OnClick then has ShopView reset the current mark and update the article list for that id.
 */
namespace Brevane.Game;

/// <summary>One tab of the shop. Its art follows the group's picture number; its mark shows the active tab.</summary>
public sealed class ShopGroupButton : Component
{
    public const string Atlas = ShopPlates.Atlas;

    public string shopCoreSpriteName = "shop_list_core";
    public string shopItemSpriteName = "shop_list_item";
    public string shopSwapSpriteName = "shop_list_swap";
    public string shopEventSpriteName = "shop_list_event";

    public Image _ButtonImage = null!;
    public Node _CurrentImage = null!;
    public Text _Name = null!;

    public void Init(UserShopDto.ShopGroupInfo shopGroupInfo, UserShopDto.ShopGroupInfo? activeShopGroupInfo)
    {
        // An unknown number or a sprite that is not found keeps the picture the template gave.
        if (SpriteName(shopGroupInfo.image_id) is { } name)
            _ButtonImage.Sprite = Resources.GetSprite(Atlas, name) ?? _ButtonImage.Sprite;
        if (_ButtonImage.Sprite != null)
            _ButtonImage.Color = _ButtonImage.Color.WithAlpha(1);
        _Name.Value = shopGroupInfo.name;
        // Without an active group the comparison is against null, so a tab that has an id stays
        // unmarked.
        _CurrentImage.SetActive(shopGroupInfo.shop_group_id == activeShopGroupInfo?.shop_group_id);
        Node.Get<Button>().Clicked.Replace(() => OnClick(shopGroupInfo.shop_group_id));
    }

    public void OnClick(string shopGroupId)
    {
        Sound.Click();
        var view = ShopView.Instance;
        view.ResetShopGroupCurrent(() => _CurrentImage.SetActive(true));
        view.UpdateShopItemList(shopGroupId);
    }

    public void DisableCurrentImage() => _CurrentImage.SetActive(false);

    /// <summary>
    /// "3" gives the swap sprite's name; "9", "abc" and null all give null.
    /// </summary>
    string? SpriteName(string? imageId) => int.TryParse(imageId, out var number) ? (ShopGroup)number switch
    {
        ShopGroup.Core => shopCoreSpriteName,
        ShopGroup.Item => shopItemSpriteName,
        ShopGroup.Swap => shopSwapSpriteName,
        ShopGroup.Event => shopEventSpriteName,
        _ => null,
    } : null;
}
