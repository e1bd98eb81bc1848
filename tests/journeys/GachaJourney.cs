/*
 * Plays the gacha scene from entry through confirmation, effect, results and new-unit pages, and
 * compares what the screen shows with the server's player and the requests sent. A test enters a
 * scene, often with one lambda that sets the player's core or box and a `choose` lambda that picks
 * the group, then taps controls by node name or visible text and steps until a condition holds.
 * The order matters: a fault has to be added before the tap that sends its request, and a wait has
 * to pass before the next control is tapped. ApiCommonDto is static state shared with the game, so
 * the tests both set it to steer the scene and read it to see what the scene did.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class GachaJourney : Journey
{
    /// <summary>
    /// Looked up at each use instead of being kept, so a wait condition reads whichever instance is
    /// current in that frame.
    /// </summary>
    static GachaEffectView Presentation => GachaEffectView.Instance;

    // The server drew and charged, but its answer came after the time-out: the draw must not be offered again on old figures.
    [Fact]
    public void A_draw_whose_answer_came_too_late_is_not_offered_again_and_is_in_the_history()
    {
        Enter(SCENE_GACHA, player => player.FreeCore = 9000);
        Tap("5000102");
        WaitFor("COREでガチャを引きます", 5);
        // Added only once the confirmation is up, so that it meets the draw request which the next
        // tap sends.
        Server.Faults.Add(ApiConstants.API_USER_GACHA_EXEC, Fault.LateReply);
        Tap(GachaExecView.Draw);
        StepUntil(() => PopupMessage?.Contains("ガチャ履歴") == true, 100);
        Shoot("gacha/late_answer");
        Answer(UserGachaExecApi.UncertainDraw);
        WaitForScene(SCENE_GACHA);
        Settle();
        Assert.False(Sees("COREでガチャを引きます"));
        // The draw costs 3000, so 9000 has become 6000: the scene shows the balance after the
        // charge although the draw's own answer was lost.
        Assert.True(Sees("6000"));

        SwitchTo(SCENE_PROFILE);
        Tap(ProfileView.GachaLog);
        StepUntil(() => DrawTitles.Count == 1);
        Assert.Equal([Server.Player().Draws[^1].Gacha], DrawTitles);
    }

    /// <summary>
    /// Rebuilt on every read, so a wait on its count notices rows that appear while frames pass.
    /// </summary>
    List<string> DrawTitles => [.. ShownTexts.Where(text => text.Node.Name == "DrawTitle" && text.Node.IsShown).Select(text => text.Value)];

    [Fact]
    public void Ten_draws_are_presented_card_by_card_and_land_in_the_box()
    {
        Enter(SCENE_GACHA, player => player.FreeCore = 9000);
        WaitFor("常設");
        Shoot("gacha/list", 1);
        var before = Server.Player();
        // Taken as plain numbers before the draw, so they keep the old values whatever later
        // happens to the player object. Free and paid core are added because the test does not fix
        // how the price is split between them.
        var (core, units) = (before.FreeCore + before.PaidCore, before.Units.Count);

        Tap("5000102");
        WaitFor("COREでガチャを引きます", 5);
        Shoot("gacha/confirm");
        Tap(GachaExecView.Draw);
        WaitToTap("TapArea");
        Shoot("gacha/effect_waiting", 1);
        Tap("TapArea");
        StepSeconds(1.4f);
        Shoot("gacha/effect_circles", 0);
        // The first card is up when the index is 0 and exactly one card frame is shown; the index
        // alone does not tell that the frame has appeared.
        StepUntil(() => Presentation._GachaIndex == 0 && Shown<GachaEffectScequence2>().Count == 1, 10);
        StepSeconds(0.7f);
        Shoot("gacha/effect_card_frame", 0);
        Tap("TapAreaSkip");
        StepSeconds(1.3f);
        Shoot("gacha/effect_card_skipped", 0);
        // The tap on TapAreaSkip came during card 0, and the index has to reach 1 by stepping
        // alone. SKIP, tapped further down, leaves the cards altogether for the results.
        StepUntil(() => Presentation._GachaIndex == 1, 20);
        StepSeconds(3.5f);
        Shoot("gacha/effect_card_flash", 0);
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        Shoot("gacha/results");

        // Holds the card object itself, so the later check sees this card change from unit to gear
        // in place and not some other card that shows gear.
        var unitCard = Shown<GachaResultItem>().First(card => card._displayType == GachaResultItem.ShowsUnit);
        Tap(unitCard);
        StepSeconds(0.5f);
        Assert.Equal(GachaResultItem.ShowsGear, unitCard._displayType);
        Shoot("gacha/results_flipped");

        Tap(GachaResultView.Next);
        StepUntil(() => Sees("NEW"), 5);
        Shoot("gacha/new_unit", 1);
        PageThroughNewUnits();
        WaitFor("常設");
        var after = Server.Player();
        Assert.Equal(core - 3000, after.FreeCore + after.PaidCore);
        Assert.True(after.Units.Count > units);
        Assert.Equal(GachaCatalogue.Premium, ApiCommonDto._gachaGroupId);
    }

    [Fact]
    public void The_tutorials_draw_introduces_the_new_units_and_returns_to_the_opening()
    {
        Enter(SCENE_OPENING, player => player.TutorialId = (int)TutorialStatus.TUTORIAL_GACHA);
        WaitForScene(SCENE_GACHA);
        WaitToTap("TapArea");
        // No draw button was tapped on the way here: the tutorial's entry sends the draw by
        // itself, and with an empty count.
        Assert.Equal("user_gacha_exec", Sent.Last());
        Assert.Equal("", Server.Requests.Last()["gacha_count"]);
        Shoot("gacha/tutorial_waiting");
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        Tap(GachaResultView.Next);
        StepUntil(() => Sees("NEW"), 5);
        Shoot("gacha/tutorial_new_unit", 1);
        PageThroughNewUnits();
        // The scene's return is judged by the request that reports step 9; only after it can the
        // server's record be expected to have moved on.
        StepUntil(() => Server.Requests.Any(request => request.ApiName == "user_tutorial_update" && request["tutorial_id"] == "9"), 30);
        Assert.Equal((int)TutorialStatus.STORY_D, Server.Player().TutorialId);
        Assert.True(Server.Player().Units.Count > Starter.UnitIds.Count);
    }

    [Fact]
    public void The_limited_banners_eleven_draws_show_every_prize_paid_for()
    {
        // The player owns exactly the price of the draw, so the balance of 0 at the end shows that
        // 3000 was charged once for eleven prizes.
        Enter(SCENE_GACHA, player => player.FreeCore = 3000, choose: () => ApiCommonDto._gachaGroupId = GachaCatalogue.Featured);
        WaitFor("12/31");
        Tap("5000402");
        Tap(GachaExecView.Draw);
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        var drawn = ApiCommonDto.userGachaExec.gacha_exec_list;
        Assert.Equal(11, drawn.Count);
        Assert.Equal(11, Shown<GachaResultItem>().Count);
        var last = drawn[^1];
        // A result without a unit carries no unit name, and its card is then found by the name of
        // the gear or item.
        Assert.True(Sees(string.IsNullOrEmpty(last.unit_name) ? last.name : last.unit_name));
        Shoot("gacha/results_limited_eleven");
        Assert.Equal(0, Server.Player().FreeCore);
    }

    [Fact]
    public void A_boxs_prize_is_won_and_the_box_is_reset()
    {
        Enter(SCENE_GACHA, player =>
        {
            player.Items[ItemRoster.EventMedal] = 500;
            // One of the first prize and three of the last are left, 1 + 3 = 4, which the screen
            // shows as 4/40. The draw empties the box to 0/40, so the single first prize has to be
            // among the results.
            player.GachaBoxes[GachaCatalogue.MedalBox] = new() { Left = [1, 0, 0, 0, 0, 0, 3] };
        }, choose: () => ApiCommonDto._isBoxGacha = true);
        WaitFor("4/40");
        Shoot("gacha/box", 1);
        // With four prizes left the reset cannot be tapped; the test taps it only after the box
        // stands at 0/40.
        Assert.False(CanTap(GachaView.ResetBox));

        Tap("5001102");
        WaitFor("でガチャを引きます", 5);
        Tap(GachaExecView.Draw);
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        Assert.Contains(ApiCommonDto.userGachaExec.gacha_exec_list, result => result.unit_image_id == "1380010");
        Tap(GachaResultView.Next);
        PageThroughNewUnits();
        WaitFor("0/40");
        Shoot("gacha/box_won", 1);

        Tap(GachaView.ResetBox);
        Answer("リセットを行いますか？");
        Answer(MessageConstants.GACHA_RESET_COMPLETE);
        WaitFor("40/40");
        Shoot("gacha/box_reset", 1);
        // The reset keeps the same group and moves the box on to number 2, filled again to 40/40.
        Assert.Equal((GachaCatalogue.MedalBox, 2), (ApiCommonDto._gachaGroupId, Server.Player().GachaBoxes[GachaCatalogue.MedalBox].Number));
    }

    [Fact]
    public void A_featured_unit_is_chosen_and_takes_the_whole_top_rate()
    {
        Enter(SCENE_GACHA, player => player.FreeCore = 6000, choose: () => ApiCommonDto._gachaGroupId = GachaCatalogue.Selection);
        WaitFor("1/31");
        Tap("5000701");
        WaitFor(GachaSelectUnitView.PickOne);
        Shoot("gacha/select_unit", 1);
        Tap("Candidate", 1);
        Tap(Kit.Ok);
        // An id of "0" stands until the choice has been taken over, so the wait ends on the first
        // other value, which is then compared with the server's record.
        StepUntil(() => ApiCommonDto.userGachaInfo.selection_unit_id != "0", 10);
        var chosen = ApiCommonDto.userGachaInfo.selection_unit_id;
        Assert.Equal(chosen, Server.Player().GachaSelections[GachaCatalogue.Selection]);
        Settle();
        Shoot("gacha/selected", 1);

        Tap(GachaView.Rates);
        WaitFor("3.00%");
        Shoot("gacha/selected_rates", 1);
        Assert.Single(Sent, name => name == "user_gacha_rate");
        Tap("Close");
        Tap("5000701");
        Tap(GachaExecView.Draw);
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        // Only results of rarity 4 have to be the chosen unit; lower ones may be anything.
        Assert.All(ApiCommonDto.userGachaExec.gacha_exec_list.Where(result => result.rarity == "4"), result => Assert.Equal(chosen, result.unit_image_id));
    }

    [Fact]
    public void A_draw_is_paid_for_on_the_payment_page_and_then_made()
    {
        Server.Platform.Upgrade();
        Enter(SCENE_GACHA, choose: () => ApiCommonDto._gachaGroupId = GachaCatalogue.RealMoney);
        WaitFor("500pt");
        Tap("5000801");
        WaitFor("500 pt");
        Shoot("gacha/payment_page");
        Tap("購入する");
        WaitToTap("TapArea");
        // The purchase leads straight into the draw, without a tap on the draw button of the
        // confirmation.
        Assert.Equal("user_gacha_exec", Sent.Last());
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        Assert.Equal(10, ApiCommonDto.userGachaExec.gacha_exec_list.Count);
        // The payment's credit must be used up by the draw, or the player could draw again on one
        // payment.
        Assert.Empty(Server.Player().DrawCredits);
    }

    [Fact]
    public void Each_group_shows_its_headline_and_one_seen_before_comes_from_memory()
    {
        Enter(SCENE_GACHA);
        WaitFor("常設");
        Tap(GachaView.Details);
        WaitFor("SSRユニットの出現率は3.00%です。");
        Shoot("gacha/notes");
        Tap("Close");
        foreach (var (group, shot) in new[]
        {
            (GachaCatalogue.Daily, "daily"), (GachaCatalogue.Featured, "featured"), (GachaCatalogue.Pickup, "pickup"), (GachaCatalogue.StepUp, "step_up"),
            (GachaCatalogue.Boosted, "boost"),
        })
        {
            Tap(group);
            Settle();
            Shoot($"gacha/{shot}", 1);
        }
        Assert.True(Find<SkeletonPlayer>("BoostBanner").Node.IsShown);
        // The slots named 100, 10 and 1 hold one digit each, so 0, 2, 0 reads as 20.
        Assert.Equal(("0", "2", "0"), (Find<SkeletonPlayer>("BoostBanner").GetAttachment("100"), Find<SkeletonPlayer>("BoostBanner").GetAttachment("10"),
            Find<SkeletonPlayer>("BoostBanner").GetAttachment("1")));

        Tap(GachaCatalogue.Featured);
        Settle();
        // Entering asks for one group and the five taps of the loop for five more, six in all.
        // Less the one for entering that leaves 5, so going back to the featured group has sent
        // nothing. The step to its second banner sends nothing either, and the count stays at 6.
        Assert.Equal(5, Sent.Count(name => name == "user_gacha") - 1);
        Assert.True(CanTap("BannerRight"));
        Tap("BannerRight");
        Shoot("gacha/featured_second", 1);
        Assert.Equal(6, Sent.Count(name => name == "user_gacha"));

        // Copied to a list while the scene lives, because the same names are looked up again after
        // the scene has been left: loaded before, released after.
        var voices = GachaSceneManager.Instance.voiceList.Select(unitId => SoundConstants.CUESHEET_UNIT + unitId).ToList();
        Assert.Contains(SoundConstants.CUESHEET_UNIT + "1470010", voices);
        Assert.All(voices, sheet => Assert.NotNull(CueSheets.Current.Find(sheet)));
        SwitchTo(SCENE_START);
        Assert.All(voices, sheet => Assert.Null(CueSheets.Current.Find(sheet)));
    }

    [Fact]
    public void The_first_time_group_explains_its_draw_and_then_makes_it()
    {
        Enter(SCENE_GACHA, choose: () => ApiCommonDto._gachaGroupId = GachaCatalogue.FirstTime);
        WaitFor(GachaTutorialView.FirstDraw);
        Assert.True(Sees("6000"));
        Shoot("gacha/first_time", 1);
        // The explanation lies over the draw button and has to be tapped away first.
        Tap("Mask");
        Shoot("gacha/first_time_button", 0.6f);
        Tap(GachaExecView.Draw);
        WaitToTap("TapArea");
        Assert.Equal(("user_gacha_exec", ""), (Sent.Last(), ApiCommonDto._gachaGroupId));
        Assert.Equal(3000, Server.Player().FreeCore);
    }

    [Fact]
    public void After_failed_requests_the_view_acts_on_what_it_shows()
    {
        Enter(SCENE_GACHA);
        WaitFor("常設");
        Server.Faults.Add("user_gacha", Fault.Code("9999", "ただいま混み合っています"));
        Tap(GachaCatalogue.Ticket);
        Answer("ただいま混み合っています");
        Settle();
        // The ticket group never arrived, so the chosen group has to be the one still on screen;
        // otherwise the next draw or rates request would concern a group the player does not see.
        Assert.Equal(GachaCatalogue.Premium, ApiCommonDto._gachaGroupId);

        Server.Faults.Add("user_gacha_rate", Fault.Code("9999", "ただいま混み合っています"));
        Tap(GachaView.Rates);
        Answer("ただいま混み合っています");
        Settle();
        Tap("Close");
        Tap(GachaView.Rates);
        WaitFor("3.00%");
        // A failed answer is not remembered: the second tap asks again and succeeds, which makes
        // two requests.
        Assert.Equal(2, Sent.Count(name => name == "user_gacha_rate"));
    }

    [Fact]
    public void A_player_short_of_core_is_offered_the_shop()
    {
        // 100 core in all lies below the draw's price of 3000, so the confirmation opens but its
        // draw button stays dead.
        Enter(SCENE_GACHA, player => (player.FreeCore, player.PaidCore) = (100, 0));
        WaitFor("常設");
        Tap("5000102");
        WaitFor("COREが不足しています。", 5);
        Shoot("gacha/confirm_short");
        Assert.False(CanTap(GachaExecView.Draw));
        Tap(GachaExecView.ToShop);
        StepUntil(() => Sent.Last() == "user_shop");
        WaitForScene(SCENE_GACHA);
        Assert.Equal((GachaViewType.Shop, "1"), (ApiCommonDto.gachaViewType, ApiCommonDto._shopGroupId));
    }

    [Fact]
    public void A_tab_whose_view_was_not_asked_for_loads_the_scene_with_it()
    {
        Enter(SCENE_GACHA);
        WaitFor("常設");
        Tap(GachaSceneManager.Shop);
        StepUntil(() => Sent.Last() == "user_shop");
        WaitForScene(SCENE_GACHA);
        Assert.Equal(GachaViewType.Shop, ApiCommonDto.gachaViewType);
    }

    /// <summary>
    /// Searches hidden nodes too and takes the first of that name; it throws when there is none.
    /// </summary>
    T Find<T>(string name) where T : class => Game.Stage.Tree(includeHidden: true).First(node => node.Name == name).Get<T>();

    void PageThroughNewUnits()
    {
        // Does nothing when no page is up, so a caller that needs the pages waits for "NEW" first.
        // The loop also ends once `_isFeeder` is set, so no tap is sent after that.
        while (!CommonLoading.Instance._isFeeder && GachaFirstUnitView.Existing is { Node.IsShown: true })
        {
            Tap("GachaFirstUnitView");
            // Gives the view two frames to turn the page or close before the condition is read
            // again.
            Step(2);
        }
    }
}
