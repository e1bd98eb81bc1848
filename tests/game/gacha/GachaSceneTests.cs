/*
 * Plays the gacha scene from sample replies and shoots it at its stages, from the banners through
 * a draw and its results to the terms, the rates, the choice of a unit and the shop. State that
 * the scene opens with is put into the static ApiCommonDto first, and later replies are handed
 * over through Deliver. The tests that draw run OpenDraws, SendDraw and SkipToResults in that
 * order, since each step relies on what the one before it left on screen.
 */
using System.Collections;
using System.Reflection;

namespace Brevane.Tests;

public sealed class GachaSceneTests : SceneTest
{
    static GachaView View => GachaView.Instance;

    UserGachaDto.UserGachaInfo Gachas(string groupId) =>
        Sample<UserGachaDto.UserGachaInfo>(ApiConstants.API_USER_GACHA, (ApiConstants.GACHA_GROUP_ID, groupId));

    /// <summary>Opens on the first group, or on the first whose gachas the condition picks.</summary>
    void OpenDraws(Func<UserGachaDto.UserGachaInfo, bool>? picks = null)
    {
        ApiCommonDto.gachaViewType = GachaViewType.Gacha;
        var groups = Sample<UserGachaDto.UserGachaListInfo>(ApiConstants.API_USER_GACHA_LIST);
        ApiCommonDto.userGachaListInfo = groups;
        // Without a condition the fallback to true takes the first group, and no group's gachas
        // are sampled for the choice. With one, groups are sampled in turn until it holds, and
        // First throws if it never does.
        ApiCommonDto._gachaGroupId = groups.gacha_group_list.First(group => picks?.Invoke(Gachas(group.gacha_group_id)) ?? true).gacha_group_id;
        Open(SceneName.SCENE_GACHA);
        AnswerUnsent<UserGachaApi, UserGachaDto.UserGachaInfo>(Gachas(ApiCommonDto._gachaGroupId));
    }

    /// <summary>Opens on the first group and draws there, the results delivered.</summary>
    void SendDraw()
    {
        OpenDraws();
        StepSeconds(0.5f);
        Scenes.Find<GachaButton>()!.OnClick();
        Step();
        // This class never sets ApiCommonDto._gachaId, so the id must have been filled in by
        // opening the scene or by the click before the sample is looked up.
        Deliver<UserGachaExecApi, UserGachaDto.UserGachaExec>(
            Sample<UserGachaDto.UserGachaExec>(ApiConstants.API_USER_GACHA_EXEC, (ApiConstants.GACHA_ID, ApiCommonDto._gachaId)));
    }

    /// <summary>Starts the presentation once it waits for the tap, and skips it to the results.</summary>
    void SkipToResults()
    {
        // The pattern fails on a missing node as well as on a hidden one, so the wait also covers
        // the time before the tap area is made.
        StepUntil(() => Scenes.Find("TapArea") is { IsShown: true });
        TapAt(Scenes.Find("TapArea")!.WorldCenter);
        StepUntil(() => Scenes.Find("SKIP") is { IsShown: true }, 20);
        TapAt(Scenes.Find("SKIP")!.WorldCenter);
        StepUntil(() => Scenes.Find<GachaResultView>() is not null, 10);
    }

    [Fact]
    public void The_draws_show_their_banners_and_a_draw_asks_before_it_spends()
    {
        OpenDraws();
        ShootScene("gacha");
        StepSeconds(0.5f);
        Scenes.Find<GachaButton>()!.OnClick();
        ShootScene("gacha-exec");
    }

    [Fact]
    public void A_draw_is_presented_then_its_results_are_laid_out_and_its_new_units_shown()
    {
        SendDraw();
        StepUntil(() => Scenes.Find("TapArea") is { IsShown: true });
        ShootScene("gacha-effect", settleSeconds: 1);
        // Waits for the tap area once more, which is already met here; the wait above exists so
        // that the effect is shot before the tap.
        SkipToResults();
        ShootScene("gacha-results", settleSeconds: 1);
        Scenes.Find<GachaResultView>()!.OnClickToDetail();
        StepUntil(() => Scenes.Find<GachaFirstUnitView>() is not null, 10);
        ShootScene("gacha-new-unit", settleSeconds: 1);
    }

    // The cards' art is decoded on a worker while the draw is presented: the cards show the very pictures decoded then,
    // and nothing is kept ahead once they show.
    [Fact]
    public void A_draw_s_cards_show_the_art_decoded_while_it_was_presented()
    {
        // Type and field are reached by name, so renaming either breaks this test when it runs,
        // not when it compiles.
        var pictures = typeof(HttpTextureManager).Assembly.GetType("Brevane.Game.DecodedPictures")!;
        IDictionary KeptAhead() => (IDictionary)pictures.GetField("Ahead", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        SendDraw();
        StepUntil(() => KeptAhead().Count > 0);
        // Copied into a set before the skip, because the dictionary itself is expected to be empty
        // by the end.
        var decoded = KeptAhead().Values.Cast<Texture?>().ToHashSet();
        SkipToResults();

        var shown = Scenes.Find<GachaResultView>()!.Node.Below<CommonIconView>().Select(icon => icon.Icon!.Texture).ToHashSet();
        // Compared as sets, so the order of the cards and pictures that repeat do not matter.
        Assert.Equal(decoded, shown);
        Assert.Empty(KeptAhead());
    }

    [Fact]
    public void A_draw_tells_its_terms_and_its_rates()
    {
        OpenDraws();
        View.OnGachaInfo();
        ShootScene("gacha-terms");
        // Hidden by hand so that the terms do not stay over the rates.
        Scenes.Find<GachaAttentionView>()!.Node.SetActive(false);
        Deliver<UserGachaRateApi, UserGachaDto.UserGachaRateInfo>(
            Sample<UserGachaDto.UserGachaRateInfo>(ApiConstants.API_USER_GACHA_RATE, (ApiConstants.GACHA_GROUP_ID, ApiCommonDto._gachaGroupId)));
        StepSeconds(0.5f);
        View.OnGachaRate();
        ShootScene("gacha-rates");
    }

    [Fact]
    public void A_draw_that_features_a_unit_of_the_player_s_choice_lists_the_candidates()
    {
        OpenDraws(gachas => gachas.selection_flag == "1");
        ShootScene("gacha-selection");
        // Set on the shared instance ahead of the reply, so that it is in place when the reply is
        // handled.
        UserGachaRateApi.Instance._isSelection = true;
        Deliver<UserGachaRateApi, UserGachaDto.UserGachaRateInfo>(
            Sample<UserGachaDto.UserGachaRateInfo>(ApiConstants.API_USER_GACHA_RATE, (ApiConstants.GACHA_GROUP_ID, ApiCommonDto._gachaGroupId)));
        ShootScene("gacha-selection-candidates");
    }

    [Fact]
    public void The_shop_shows_its_wares_and_asks_how_many_to_buy()
    {
        ApiCommonDto.gachaViewType = GachaViewType.Shop;
        var shop = Open<UserShopDto.UserShopInfo>(SceneName.SCENE_GACHA, ApiConstants.API_USER_SHOP, reply => ApiCommonDto.userShopInfo = reply);
        ShootScene("shop");
        // An article from outside the first listed group, so that the list has to change groups.
        var article = shop.shop_list.First(article => article.shop_group_id != shop.shop_group_list[0].shop_group_id);
        ShopView.Instance.UpdateShopItemList(article.shop_group_id);
        ShootScene("shop-items");
        var exec = ShopExecView.Instance;
        exec.Node.SetActive(true);
        // Reset comes before the article is assigned and SetView after it, so that the dialog is
        // drawn for this article from a reset state.
        exec.Reset();
        exec._ShopInfo = article;
        exec.SetView();
        ShootScene("shop-exec");
    }
}
