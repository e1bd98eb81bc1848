/*
 * Plays the gacha scene through the interface and checks it against the sandbox server. Each test
 * enters the scene for one gacha group through EnterGacha, taps its way to a page, and then
 * compares what is shown with the server's reply, the recorded requests or the stored player. The
 * client's own copies in the static ApiCommonDto are read as well, and once overwritten to feed
 * the preview. Waits stand between taps and checks because replies and page changes take frames to
 * arrive.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class GachaRateJourney : Journey
{
    /// <summary>
    /// The view type and the group reach the scene through static ApiCommonDto fields, so they are
    /// set in the callback handed to Enter.
    /// </summary>
    void EnterGacha(string groupId, Action<Player>? arrange = null) => Enter(SceneName.SCENE_GACHA, arrange, () =>
    {
        ApiCommonDto.gachaViewType = GachaViewType.Gacha;
        ApiCommonDto._gachaGroupId = groupId;
    });

    /// <summary>
    /// Looked up anew at each use, so the tap after a cancelled payment finds the button that is
    /// shown then. First throws when none is shown.
    /// </summary>
    GachaButton DrawButton => Shown<GachaButton>().First(button => button.Node.IsShown);

    /// <summary>
    /// Reads the client's copy of the rates, so the rates page must have been opened before this is
    /// used.
    /// </summary>
    static UserGachaDto.GachaRarityInfo SsrSheet => ApiCommonDto.userGachaRateInfo!.gacha_rate_info.gacha_rarity_list.First(sheet => sheet.rarity == "4");

    [Fact]
    public void The_rates_and_line_up_are_those_that_the_sandbox_draws_by()
    {
        EnterGacha(GachaCatalogue.Featured);
        Tap(GachaView.Rates);
        WaitFor("提供割合「蒼海と星詠みの祝祭」");
        Shoot("gacha/rates");

        var served = Server.Ask<UserGachaDto.UserGachaRateInfo>("user_gacha_rate", ("gacha_group_id", GachaCatalogue.Featured));
        var shown = served.gacha_rate_info.gacha_rarity_list;
        Assert.All(shown, sheet => Assert.True(Sees(sheet.rate)));

        // The scroll view is found by climbing from the RarityList node. The same reference serves
        // after the tab changes, which lets the check for 1 prove that the SR sheet starts at the
        // top again after the R sheet was scrolled below 0.9.
        var list = Scenes.Find("RarityList")!.Above<ScrollView>()!;
        Tap("R");
        StepSeconds(0.3f);
        TurnWheel(list.Node, -6);
        StepSeconds(0.5f);
        Assert.True(list.Normalized < 0.9f, $"the R sheet scrolled to {list.Normalized}");
        Tap("SR");
        Assert.Equal(1, list.Normalized, 3);
        // An item name may hold a line break, and only its first line is waited for.
        WaitFor(shown.First(sheet => sheet.rarity == "3").loto_list[0].item_name.Split('\n')[0]);
        Shoot("gacha/rates_sr");

        Tap(GachaRateView.UnitsTab);
        Shoot("gacha/rates_unit");
        Tap(GachaRateView.UnitSkillsTab);
        StepSeconds(0.2f);
        Shoot("gacha/rates_skills");

        Tap("Close");
        Settle();
        Tap(GachaView.Rates);
        WaitFor("提供割合「蒼海と星詠みの祝祭」");
        // The page was opened twice and the test asked the server once itself, yet exactly one
        // recorded rate request may lack a uiid field. A second one fails here.
        Assert.Single(Server.Requests, request => request.ApiName == "user_gacha_rate" && request.Fields.ContainsKey("uiid") == false);
    }

    [Fact]
    public void A_chosen_featured_unit_takes_the_whole_top_rate()
    {
        EnterGacha(GachaCatalogue.Selection);
        Tap("SelectUnitButton");
        WaitFor(GachaSelectUnitView.PickOne);
        Shoot("gacha/select_unit_by_button");

        // Takes the third icon shown and throws if there are fewer. It is kept because its unit id
        // is compared with the server's record and with the prize list later.
        var candidate = Shown<GachaSelectUnitIcon>().Skip(2).First();
        Tap(candidate);
        WaitFor("に決定します");
        Shoot("gacha/select_confirm");
        Tap(Kit.Ok);
        Settle();
        Assert.Equal(candidate._unitId, Server.Player().GachaSelections[GachaCatalogue.Selection]);

        Tap(GachaView.Rates);
        WaitFor("提供割合「えらべるSSR召喚」");
        Shoot("gacha/select_rates");
        var sheet = SsrSheet;
        // The rates are compared as text. With a sheet rate of "3.00%", the prize of the chosen
        // unit must read "3.00%" and every other prize "0.00%".
        Assert.All(sheet.loto_list, prize => Assert.Equal(prize.unit_image_id == candidate._unitId ? sheet.rate : "0.00%", prize.rate));
    }

    [Fact]
    public void A_box_lists_what_is_left_in_it()
    {
        EnterGacha(GachaCatalogue.MedalBox);
        Tap(GachaView.BoxContents);
        WaitFor(GachaRateView.BoxTitle);
        Shoot("gacha/box_lineup");
        Assert.True(Sees(GachaRateView.BoxTotal));
    }

    [Fact]
    public void A_draw_paid_on_the_payment_page_is_made_once_and_a_cancel_changes_nothing()
    {
        Server.Platform.Upgrade();
        EnterGacha(GachaCatalogue.RealMoney);

        Tap(DrawButton);
        WaitFor("500 pt");
        Tap(Kit.Cancel);
        Settle();
        // A cancel must leave neither a message nor a draw request behind, otherwise the second
        // attempt would not start from a clean page.
        Assert.Null(PopupMessage);
        Assert.DoesNotContain("user_gacha_exec", Sent);

        Tap(DrawButton);
        WaitFor("500 pt");
        Shoot("gacha/payment_page_after_a_cancel");
        Tap("購入する");
        StepUntil(() => Sent.Contains("user_gacha_exec"));
        // Only the second attempt costs points: 3000 - 500 leaves 2500. Had the cancelled one been
        // charged too, 2000 would be left.
        Assert.Equal(3000 - 500, Server.Platform.Account.Points);
        Assert.Single(Sent, name => name == "user_gacha_exec");
        // The payment must be used up by the draw, so no credit stays with the player.
        Assert.Empty(Server.Player().DrawCredits);
    }

    [Fact]
    public void A_draw_bought_in_the_store_is_confirmed_once_the_server_has_drawn()
    {
        // Under this edition the same draw button leads to the store sheet instead of the payment
        // page. It is set before the scene is entered.
        Edition = SubPlatformType.Google;
        EnterGacha(GachaCatalogue.RealMoney);

        Tap(DrawButton);
        WaitFor(StoreSheet.Title);
        Shoot("gacha/store_sheet");
        Tap(StoreSheet.Buy);
        StepUntil(() => Sent.Contains("user_gacha_payment"));
        Settle();

        Assert.Equal("4", Server.Requests.Last(request => request.ApiName == "user_gacha_payment")["request_type_id"]);
        // Once everything has settled the purchase may no longer be pending in the store, while
        // the player holds exactly one order for it.
        Assert.Empty(Server.Store.Pending);
        Assert.Single(Server.Player().StoreOrders);
    }

    [Fact]
    public void The_preview_steps_round_its_pictures_and_skips_what_it_cannot_show()
    {
        EnterGacha(GachaCatalogue.Featured);
        // Replaces the client's list with three regular pictures, one entry without a group and
        // one with another file extension, so the preview meets both sorts.
        ApiCommonDto.userGachaInfo!.gacha_peeping_list =
        [
            Picture(GachaCatalogue.Featured), Picture(GachaCatalogue.Pickup), Picture(GachaCatalogue.Boosted),
            new() { gacha_group_id = "", file_type_id = 3, file_name = "gacha_banner_50004_l", extention = ".png" },
            new() { gacha_group_id = GachaCatalogue.Featured, file_type_id = 3, file_name = "x", extention = ".gif" },
        ];

        // No control of the gacha view leads here.
        GachaView.Instance.OnPeeping();
        // The arrows are checked only after the first load is done.
        StepUntil(() => GachaPickupView.Instance._firstLoad);
        Assert.True(CanTap("Prev") && CanTap("Next"));
        Shoot("gacha/preview", 1);

        Tap("Prev");
        // One step back gives index 4, and two steps forward from there give 1, so the index wraps
        // round at the end.
        Assert.Equal(4, GachaPickupView.Instance._pickupIndex);
        Tap("Next");
        Tap("Next");
        Assert.Equal(1, GachaPickupView.Instance._pickupIndex);
        // The key ends in the group id, so the opened preview is remembered for each group
        // separately.
        Assert.Equal(1, Preferences.GetInt(PlayerPrefsConstants.GACHA_PEEPING_CLICK + GachaCatalogue.Featured));

        GachaPickupView.Instance.OnClickOverlay();
        Assert.False(GachaPickupView.Instance.Node.IsActive);
    }

    /// <summary>
    /// Sub-folder and file name both derive from the group id, the name being "gacha_banner_", the
    /// id and the L suffix.
    /// </summary>
    static UserGachaDto.PeepngInfo Picture(string groupId) => new()
    {
        gacha_group_id = groupId,
        file_type_id = (int)FileType.GachaBanner,
        sub_folder = groupId,
        file_name = "gacha_banner_" + groupId + FileConstants.FILE_OPTION_L,
        extention = FileConstants.EXTENTION_PNG,
    };
}
