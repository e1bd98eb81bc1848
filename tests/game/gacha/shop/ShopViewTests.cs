/*
 * Checks the shop's tabs and rows and the dialog that asks how many to buy, on a small hand-made
 * stock. The constructor stores the stock in ApiCommonDto and builds both views; a test then calls
 * Init, which lists the rows of one group. Rows are kept by group in _ShopItemListtDic and hidden
 * when another tab opens, so the tests judge by IsActive which are shown. The dialog gets its
 * article from a row, through the Open helper.
 */
using static Brevane.Game.UserShopDto;

namespace Brevane.Tests;

public sealed class ShopViewTests : EngineTest
{
    readonly Node root;

    public ShopViewTests()
    {
        Game.Provide(new Settings { Keys = ServiceKeys.Generate() });
        // The articles differ in what stops a purchase: 201 runs out of what is held (5 at a price
        // of 2), 202 has a limit of one, and 301 costs 4 with 1 held. 101 costs real money.
        ApiCommonDto.userShopInfo = new UserShopInfo
        {
            shop_group_list = [Group("2", "アイテム"), Group("3", "工房交換所")],
            shop_list =
            [
                Article("201", "2", price: "2", held: "5", most: 5),
                Article("202", "2", price: "1", held: "9", most: 1),
                Article("301", "3", price: "4", held: "1", most: 0),
                Article("101", "2", price: "120", held: "0", most: 1, money: true),
            ],
        };
        // The dialog starts hidden, and Open activates it.
        root = Kit.Layer("Shop", ShopView.Build(), ShopExecView.Build().Hidden()).Show();
        Step();
    }

    static ShopView View => ShopView.Instance;
    static ShopExecView Exec => ShopExecView.Instance;

    /// <summary>
    /// Goes over the rows of all groups made so far and keeps the active ones, so a row wrongly
    /// left visible in another group would show up here.
    /// </summary>
    IEnumerable<string> Rows => View._ShopItemListtDic.SelectMany(group => group.Value)
        .Where(row => row.IsActive).Select(row => row.Get<ShopListItem>()._ShopInfo!.shop_id);

    [Fact]
    public void An_unknown_group_opens_on_the_first_and_a_tab_tap_shows_only_its_rows()
    {
        // No group "1" is in the stock, so Init has to fall back to the first, "2".
        ApiCommonDto._shopGroupId = "1";
        View.Init();
        Assert.Equal(["201", "202", "101"], Rows);
        Assert.Equal("■ アイテム", View.Node.Below<Text>().First(text => text.Value.StartsWith('■')).Value);

        View._ShopGroupButtonList[1].Get<ShopGroupButton>().OnClick("3");
        // An id that is not listed changes nothing; group "3" stays open.
        View._ShopGroupButtonList[1].Get<ShopGroupButton>().OnClick("9");
        Assert.Equal(["301"], Rows);
        Assert.Equal([false, true], View._ShopGroupButtonList.Select(tab => tab.Get<ShopGroupButton>()._CurrentImage.IsActive));
        // Both groups keep their rows once opened, the hidden one too.
        Assert.Equal(2, View._ShopItemListtDic.Count);
    }

    /// <summary>
    /// The amount required is the price times the quantity, which starts at 1. For 201, one
    /// increase needs 4 of 5 and still leaves plus open; the second needs 6, which turns the held
    /// count red, blocks the exchange and covers plus. So the quantity can go one step past what is
    /// held. 202 has both signs covered at once because its limit is one, although 9 are held.
    /// </summary>
    [Theory]
    [InlineData("201", 0, "5 / 2", true, true, false)]
    [InlineData("201", 1, "5 / 4", true, false, false)]
    [InlineData("201", 2, "  <color=red>5</color> / 6", false, false, true)]
    [InlineData("202", 0, "9 / 1", true, true, true)]
    [InlineData("301", 0, "  <color=red>1</color> / 4", false, true, true)]
    public void The_quantity_stays_between_one_and_the_limit_and_what_is_held(
        string shopId, int increases, string required, bool canExchange, bool minusCovered, bool plusCovered)
    {
        View.Init();
        Open(shopId);
        for (var i = 0; i < increases; i++)
            Exec.OnClickIncrease();

        Assert.Equal(required, Named("Required").Get<Text>().Value);
        Assert.Equal((canExchange, !canExchange), (Shown("交換する"), Shown("交換するDisabled")));
        Assert.Equal((minusCovered, plusCovered), (Shown("ReduceNotActive"), Shown("IncreaseNotActive")));
    }

    [Fact]
    public void A_purchase_redraws_the_rows_in_place_and_covers_what_is_sold_out()
    {
        View.Init();
        var row = View._ShopItemListtDic["2"][0];
        var sold = Article("201", "2", price: "2", held: "1", most: 0);
        sold.limit_flag = 1;
        // A new object takes the old one's place in the list, as after a fresh reply, so the row
        // has to look its article up again instead of keeping the one it was made with.
        ApiCommonDto.userShopInfo!.shop_list[0] = sold;

        View.UpdateShopItem("201", null);

        // The row node is reused, so its place in the list is kept.
        Assert.Same(row, View._ShopItemListtDic["2"][0]);
        Assert.Same(sold, View._ShopInfo);
        Assert.True(row.Find("Card/Overlay")!.IsActive);
        Assert.False(row.Get<Button>().Interactable);
    }

    [Fact]
    public void A_long_group_shows_its_rows_in_sight_at_once_and_the_rest_in_order_over_the_next_frames()
    {
        var articles = ApiCommonDto.userShopInfo!.shop_list;
        // Adds 302 to 312, which makes twelve articles in group 3 with 301. Five rows are made at
        // once and seven are still due.
        articles.AddRange(Enumerable.Range(2, 11).Select(n => Article($"3{n:00}", "3", price: "4", held: "1", most: 5)));
        ApiCommonDto._shopGroupId = "3";
        View.Init();
        Assert.Equal(["301", "302", "303", "304", "305"], Rows);

        // Sold out before its row is made, and another group opened before the rest are.
        var sold = Article("311", "3", price: "4", held: "1", most: 0);
        sold.limit_flag = 1;
        articles[articles.FindIndex(article => article.shop_id == "311")] = sold;
        // Row 311 does not exist yet, so the update has to reach it through the stock when it is
        // made.
        View.UpdateShopItem("311", null);
        View._ShopGroupButtonList[0].Get<ShopGroupButton>().OnClick("2");
        Assert.Equal(["201", "202", "101"], Rows);
        // Gives the remaining rows of group 3 time to be made while group 2 is open; they must be
        // finished but stay hidden.
        StepSeconds(1);

        Assert.Equal(["201", "202", "101"], Rows);
        var made = View._ShopItemListtDic["3"].Select(row => row.Get<ShopListItem>()).ToList();
        Assert.Equal(articles.Where(article => article.shop_group_id == "3").Select(article => article.shop_id), made.Select(row => row._ShopInfo!.shop_id));
        Assert.Equal(["311"], made.Where(row => row.Node.Find("Card/Overlay")!.IsActive).Select(row => row._ShopInfo!.shop_id));
        // Compares the dictionary's order with the order of the nodes under their parent, passing
        // over children that are not rows.
        Assert.Equal(made.Select(row => row.Node), View._ShopItemListtDic["3"][0].Parent!.Children.Where(row => made.Any(item => item.Node == row)));
    }

    [Theory]
    [InlineData(SubPlatformType.Qeto, "120pt")]
    [InlineData(SubPlatformType.Google, "pt120")]
    public void A_real_money_price_puts_the_currency_where_the_edition_reads_it(SubPlatformType edition, string price)
    {
        // Copies the current settings and changes the edition alone, so the keys from the
        // constructor stay.
        Game.Provide(Settings.Current with { Edition = edition });
        Assert.Equal(price, ShopListItem.PriceText(Article("101", "1", price: "120", held: "0", most: 1, money: true)));
        // A price in medals is the bare number in either edition.
        Assert.Equal("120", ShopListItem.PriceText(Article("201", "2", price: "120", held: "0", most: 1)));
    }

    void Open(string shopId)
    {
        // The article's group has to be opened first, because rows are made group by group and
        // Single throws if the row is missing.
        View.UpdateShopItemList(ApiCommonDto.userShopInfo!.shop_list.Single(article => article.shop_id == shopId).shop_group_id);
        var row = View._ShopItemListtDic.Values.SelectMany(rows => rows).Single(row => row.Get<ShopListItem>()._ShopInfo!.shop_id == shopId);
        Exec.Node.SetActive(true);
        Exec.Reset();
        Exec._ShopInfo = row.Get<ShopListItem>()._ShopInfo;
        Exec.SetView();
    }

    Node Named(string name) => root.Tree(includeHidden: true).First(node => node.Name == name);

    bool Shown(string name) => Named(name).IsActive;

    static ShopGroupInfo Group(string id, string name) => new() { shop_group_id = id, name = name, image_id = id };

    /// <summary>
    /// A price in money switches the currency's type, name and file type together. The article
    /// itself looks the same either way, and limit_flag is left unset for the tests of sold-out
    /// articles to raise.
    /// </summary>
    static ShopInfo Article(string id, string group, string price, string held, int most, bool money = false) => new()
    {
        shop_id = id,
        shop_group_id = group,
        item_name = "品物" + id,
        description = "説明",
        price = price,
        buy_type_id = money ? ShopBuyType.PT : ItemRoster.SwapMedal,
        buy_type_name = money ? "pt" : "工房メダル",
        buy_type_rarity = "2",
        buy_file_type_id = money ? 0 : 40,
        item_count = held,
        image_id = ItemRoster.Booster,
        rarity = "3",
        file_type_id = 40,
        max_buy_count = most,
        buy_info = "",
        limit_info = "",
    };
}
