/*
 * Checks the requests that a gacha draw and a box reset send, and the scene each leads to. The
 * draw tests make the server refuse, so the request can be examined without handling a drawn
 * result. What the endpoints send comes partly from PostData's arguments and partly from
 * ApiCommonDto and the saved preferences, which must be filled in before the post.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class GachaEndpointTests : TransportTest
{
    /// <summary>
    /// Type 0 goes to user_gacha_exec without a request type; types 2 and 4 go to
    /// user_gacha_payment. The same third argument travels as payment_id for type 2 and as receipt
    /// for type 4, and its key is dropped when it is empty.
    /// </summary>
    [Theory]
    [InlineData(0, "", "user_gacha_exec gacha_id=5000102 gacha_count=4 debug=0")]
    [InlineData(2, "", "user_gacha_payment gacha_id=5000102 gacha_count=4 request_type_id=2 debug=0")]
    [InlineData(4, "", "user_gacha_payment gacha_id=5000102 gacha_count=4 request_type_id=4 debug=0")]
    [InlineData(2, "p-1", "user_gacha_payment gacha_id=5000102 gacha_count=4 request_type_id=2 payment_id=p-1 debug=0")]
    [InlineData(4, "{}", "user_gacha_payment gacha_id=5000102 gacha_count=4 request_type_id=4 receipt={} debug=0")]
    public void A_draw_sends_its_count_and_its_proof_of_payment_only_when_it_has_them(int requestType, string paymentId, string keys)
    {
        // PostData is given no count, so the 4 in the request has to come from the cached gacha
        // with the same id.
        ApiCommonDto.userGachaInfo = new() { gacha_list = [new() { gacha_id = "5000102", gacha_count = "4" }] };
        Refuse("user_gacha_exec", "user_gacha_payment");
        Endpoint<UserGachaExecApi>().PostData("5000102", requestType, paymentId, null);
        Answer("できません");
        WaitUntilUsable();
        Assert.Equal(keys, OwnKeys(Server.Requests.Single()));
        Assert.Empty(Loads);
    }

    /// <summary>
    /// An unknown count still sends its key with nothing after it, unlike an empty payment id. The
    /// preview flag is found under a preference key that ends in the current group id, so both must
    /// name 50001.
    /// </summary>
    [Fact]
    public void A_draw_that_is_not_cached_sends_an_empty_count_and_a_viewed_preview_says_so()
    {
        ApiCommonDto._gachaGroupId = "50001";
        Preferences.SetInt(PlayerPrefsConstants.GACHA_PEEPING_CLICK + "50001", 1);
        Refuse("user_gacha_exec");
        Endpoint<UserGachaExecApi>().PostData("5000102", 0, "", null);
        Answer("できません");
        Assert.Equal("user_gacha_exec gacha_id=5000102 gacha_count= peeping_flag=1 debug=0", OwnKeys(Server.Requests.Single()));
    }

    /// <summary>
    /// Outside the tutorial, 1000 reloads the gacha and 9999 loads nothing. During it, both codes
    /// lead to SCENE_START.
    /// </summary>
    [Theory]
    [InlineData(false, "1000", SCENE_GACHA)]
    [InlineData(false, "9999", null)]
    [InlineData(true, "9999", SCENE_START)]
    [InlineData(true, "1000", SCENE_START)]
    public void A_refused_draw_reloads_the_gacha_after_a_message_and_a_tutorial_one_goes_to_the_title(bool isTutorial, string code, string? loaded)
    {
        (ApiCommonDto.tutorialFlag, ApiCommonDto.gachaViewType) = (isTutorial, GachaViewType.Shop);
        Server.Faults.Add("user_gacha_exec", Fault.Code(code, "できません"));
        Endpoint<UserGachaExecApi>().PostData("5000102", 0, "", null);
        Answer("できません");
        WaitUntilUsable();
        Assert.Equal(loaded, Loads.SingleOrDefault());
        // The view started as Shop, so finding Gacha here shows that the refusal switched it
        // before the reload.
        if (loaded == SCENE_GACHA)
            Assert.Equal(GachaViewType.Gacha, ApiCommonDto.gachaViewType);
    }

    [Fact]
    public void A_reset_reports_its_end_and_reloads_whatever_the_reply_holds()
    {
        // The box starts as number 3, partly drawn, so a completed reset must leave the player
        // with number 4.
        Server.Edit(player => player.GachaBoxes[GachaCatalogue.MedalBox] = new() { Number = 3, Left = [0, 1, 1, 1, 1, 1, 1] });
        ApiCommonDto._gachaGroupId = GachaCatalogue.MedalBox;
        Endpoint<UserGachaResetApi>().PostData();
        Answer(MessageConstants.GACHA_RESET_COMPLETE);
        WaitUntilUsable();
        Assert.Equal("user_gacha_reset gacha_group_id=" + GachaCatalogue.MedalBox, OwnKeys(Server.Requests.First()));
        Assert.Equal([SCENE_GACHA], Loads);
        Assert.Equal(4, Server.Player().GachaBoxes[GachaCatalogue.MedalBox].Number);
    }

    void Refuse(params string[] apiNames)
    {
        foreach (var apiName in apiNames)
            Server.Faults.Add(apiName, Fault.Code("9999", "できません"));
    }
}
