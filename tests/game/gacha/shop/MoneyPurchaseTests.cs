/*
 * Checks how a draw or a shop article becomes an item to pay for, and how the answers of the
 * payment and the store are taken. The conversions return a new item to compare. The answers work
 * on shared singletons, so those tests set the state of QetoApiHelper first and read it back,
 * together with the loading cover and any popup, afterwards.
 */
namespace Brevane.Tests;

public sealed class MoneyPurchaseTests : TransportTest
{
    [Theory]
    [InlineData("10", "10連星空の祈り")]
    [InlineData("1", "星空の祈り")]
    public void A_draw_is_paid_for_as_a_gacha_item_named_by_its_count(string count, string name)
    {
        var gacha = new UserGachaDto.GachaInfo { gacha_id = "5000401", exec_count = count, money = "300", gachaName = "星空の祈り", gachaGroupId = "50004" };

        var item = MoneyPurchase.ForDraw(gacha);

        // The name gains a count prefix for ten draws and none for one, while the quantity stays 1
        // in both cases.
        Assert.Equal(("5000401", 3, name, "300", 1, "星空の祈り"), (item.itemId, item.itemTypeId, item.itemName, item.point, item.quantity, item.description));
        var banner = ContentName.For(FileType.GachaBanner, "gacha_banner_50004_m", ".png", "50004", "");
        // The path is unescaped once and the URL twice, so that the comparison does not depend on
        // how often each was escaped.
        Assert.Contains(Uri.UnescapeDataString(banner.RelativePath(Server.Keys.AesKey)), Uri.UnescapeDataString(Uri.UnescapeDataString(item.imageUrl)));
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    [InlineData("4", 2)]
    public void A_shop_article_is_paid_for_as_currency_only_from_the_core_tab(string group, int itemType)
    {
        var article = new UserShopDto.ShopInfo { shop_id = "101", shop_group_id = group, item_name = "CORE", price = "120", description = "結晶", image_id = "4010001", file_type_id = 40 };
        var item = MoneyPurchase.ForShop(article);
        Assert.Equal(("101", itemType, "CORE", "120", "結晶"), (item.itemId, item.itemTypeId, item.itemName, item.point, item.description));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_finished_payment_is_taken_once_and_a_failed_one_ends_silently(bool paid, int followUps)
    {
        var helper = QetoApiHelper.Instance;
        var taken = 0;
        CommonLoading.Instance.SetLoadingActive(true);
        (helper._apiResult, helper._apiConnection) = (paid, QetoApiHelper.ApiStatus.Result);

        MoneyPurchase.TakePaymentResult(() => taken++);
        // The first call has set the connection back to NoConection, so this one finds nothing to
        // take and the count stays at 1.
        MoneyPurchase.TakePaymentResult(() => taken++);

        Assert.Equal((followUps, QetoApiHelper.ApiStatus.NoConection), (taken, helper._apiConnection));
        // The loading cover stays up after a payment, when the follow-up runs, and is lifted after
        // a failure.
        Assert.Equal(paid, CommonLoading.Instance.LoadingActiveSeilf());
        Assert.Null(Scenes.Find<SystemPopup>());
    }

    [Fact]
    public void Nothing_is_bought_without_a_choice()
    {
        Assert.False(MoneyPurchase.CanBegin(""));
        Answer(MessageConstants.NETWORK_ERROR_MESSAGE);
        Assert.Equal(QetoApiHelper.ApiStatus.NoConection, QetoApiHelper.Instance._apiConnection);
    }

    [Theory]
    [InlineData(false, "UserCancelled", false)]
    [InlineData(false, "", false)]
    [InlineData(false, "PaymentDeclined", true)]
    [InlineData(true, "", true)]
    public void A_store_answer_without_a_receipt_goes_no_further(bool result, string error, bool failurePopup)
    {
        // A cancelled purchase and an empty error stay silent. A success with no receipt is
        // reported as a failure, like a declined payment.
        Assert.False(MoneyPurchase.TakeStoreAnswer(result, error, "p", "", null));
        if (failurePopup)
            Answer(MessageConstants.MESSAGE_BUY_FAILD);
        else
            Assert.Null(Scenes.Find<SystemPopup>());
    }
}
