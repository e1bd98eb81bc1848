/*
 * Checks where menu links lead and what the menu frame shows. The constructor shows the frame, and
 * the tests then act through the CommonLink and GlobalMenu singletons. A link is judged by the
 * request it sends, the scene it leaves waiting or the page it opens, and the frame by its badges
 * and buttons.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class GlobalMenuTests : TransportTest
{
    readonly Node frame;

    public GlobalMenuTests() => frame = CommonMenuView.Build().Show();

    [Theory]
    [InlineData(LinkType.GACHA, "user_gacha_list")]
    [InlineData(LinkType.SHOP, "user_shop")]
    [InlineData(LinkType.QUEST_STORY, "user_quest_map")]
    [InlineData(LinkType.QUEST_EVENT, "user_quest_event")]
    [InlineData(LinkType.PROFILE, "user_profile")]
    [InlineData(LinkType.FRIEND, "user_friend")]
    [InlineData(LinkType.MISSION, "user_mission")]
    [InlineData(LinkType.PARTY, "user_deck")]
    [InlineData(LinkType.CUSTOM_SKILL_UNIT, "user_strength")]
    [InlineData(LinkType.HOME, "user_home")]
    public void A_link_asks_for_its_scene_and_a_second_tap_is_refused(int linkType, string request)
    {
        CommonLink.Instance.LinkButton(linkType, null);
        // This tap comes before any frame has passed, while the first change of scene is still
        // under way. It must neither send a request nor leave its own view type behind, which is
        // why CUSTOM_WEAPON is never expected below.
        GlobalMenu.Instance.OnCustom(LinkType.CUSTOM_WEAPON);
        StepUntil(() => Sent.Any());
        Assert.Equal([request], Sent);
        Assert.Equal(linkType == LinkType.CUSTOM_SKILL_UNIT ? linkType : LinkType.CUSTOM_UNIT, ApiCommonDto.customViewType);
    }

    [Fact]
    public void Links_without_a_route_and_an_empty_story_id_stay_in_the_scene()
    {
        foreach (var linkType in new[] { 0, 16, LinkType.URL_LINK, LinkType.STORE_LINK })
            CommonLink.Instance.LinkButton(linkType, "");
        GlobalMenu.Instance.OnStoryDebug("");
        Answer("Set StoryId");
        // An empty name means that no change of scene was begun, neither by the links nor by the
        // empty story id.
        Assert.Equal("", NextSceneManager._nextSceneName);
    }

    [Theory]
    [InlineData("https://brevane.example/notice?id=1", true)]
    [InlineData("file:///notice.html", false)]
    [InlineData("javascript:open()", false)]
    public void A_browser_link_opens_nothing_but_a_web_page(string address, bool opens)
    {
        CommonLink.Instance.LinkButton(LinkType.URL_LINK, address);
        // The file and javascript addresses must leave the list of opened pages empty.
        Assert.Equal(opens ? [new Uri(address)] : [], OpenedPages);
        Assert.Equal("外部ページへ", CommonLink.Instance.LinkText(LinkType.URL_LINK));
    }

    /// <summary>
    /// The Menu badge comes up with either counter. With news at -2 and presents at 2 the sum is 0
    /// and no badge shows, not even the one for presents.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 2, "プレゼント Menu")]
    [InlineData(3, 2, "プレゼント お知らせ Menu")]
    [InlineData(-2, 2, "")]
    public void Badges_follow_the_counters(int news, int presents, string marked)
    {
        (ApiCommonDto.newsCount, ApiCommonDto.presentCount) = (news, presents);
        GlobalMenu.Instance.SetBadge();
        GlobalMenu.Instance.OnMenu();
        Assert.Equal(marked, string.Join(" ", frame.Tree().Where(node => node.Name == "Badge").Select(badge => badge.Parent!.Name)));
    }

    [Fact]
    public void In_a_battle_only_the_sound_button_is_left()
    {
        ActiveScene.Pretend(SCENE_BATTLE);
        // The frame needs a step to take notice of the new scene.
        Step();
        Assert.Equal(["SoundButton"], frame.Below<Button>().Select(button => button.Node.Name));
    }
}
