/*
 * Holds the item on sale and the chosen count, and works out the price and the gold that would
 * result. SetData starts a new sale, Increment and Decrement move the count, and each of them ends
 * in Refresh, which rewrites the texts from those fields. No request is made here: the item page
 * reads item and itemCount when the sell button is pressed.
 */
namespace Brevane.Game;

/// <summary>The sale of one item: the count to sell, wrapping at both ends, with the price and the gold after.</summary>
public sealed partial class ItemSellWindowController : Component
{
    public Text itemCountText = null!, sellCountText = null!, totalPriceText = null!, currentMoneyText = null!, totalMoneyText = null!;
    public Text itemName = null!, description = null!;
    public RawImage image = null!;
    public ItemEntity.ItemInfo? item;
    public int itemCount;
    public int totalPrice;

    /// <summary>
    /// Sets the count back to 0, so that a count chosen for an earlier item is not carried over to
    /// this one.
    /// </summary>
    public void SetData(ItemEntity.ItemInfo item)
    {
        (this.item, itemCount, totalPrice) = (item, 0, 0);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, item.image_id, FileConstants.EXTENTION_PNG, "", "");
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, image, true, _ => { });
        Refresh();
    }

    public void Refresh()
    {
        if (item is null)
            return;
        // With 3 chosen at 250 each this is 750; a user holding 1000 gold then sees 1750 as the
        // total after the sale.
        totalPrice = itemCount * Numbers.Int(item.gold);
        var gold = Numbers.Int(ApiCommonDto.userListInfo?.user_info?.gold);
        itemName.Value = item.item_name;
        description.Value = item.description;
        itemCountText.Value = item.item_count;
        sellCountText.Value = $"{itemCount}";
        totalPriceText.Value = $"{totalPrice}";
        currentMoneyText.Value = ApiCommonDto.userListInfo?.user_info?.gold;
        totalMoneyText.Value = $"{gold + totalPrice}";
    }

    public void Increment()
    {
        ListSceneManager.Instance.OnClickSound();
        // The modulus is the held count plus one because 0 and the full count are both valid. With
        // 5 held, going up from 5 gives Wrap(6, 6) = 0.
        itemCount = Wrap(itemCount + 1, Numbers.Int(item?.item_count) + 1);
        Refresh();
    }

    public void Decrement()
    {
        // With 5 held, going down from 0 gives Wrap(-1, 6): the floor of -1/6 is -1, so the result
        // is -1 + 6 = 5.
        itemCount = Wrap(itemCount - 1, Numbers.Int(item?.item_count) + 1);
        Refresh();
    }

    public void Close()
    {
        Sound.Click();
        Node.SetActive(false);
    }

    /// <summary>Repeats t over 0 to n in single precision, as the count has always wrapped.</summary>
    public static int Wrap(int t, int n)
    {
        var length = (float)n;
        return (int)Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);
    }
}
