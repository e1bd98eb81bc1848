/*
 * Opens the friend scene on the sample world's reply and takes a picture of one tab per case. The
 * case number is an index into Tabs, so the order of its entries and of the cases must stay the
 * same.
 */
namespace Brevane.Tests;

public sealed class FriendSceneTests : SceneTest
{
    // The friends, the requests sent, those received, and the search by id.
    static readonly Action<FriendView>[] Tabs =
        [view => view.OnFriendPanelButton(), view => view.OnSendFriendPanelButton(), view => view.OnReceiveFriendPanelButton(), view => view.OnSearchFriendPanelButton()];

    [Theory]
    [InlineData(0, "friends")]
    [InlineData(1, "friends-sent")]
    [InlineData(2, "friends-received")]
    [InlineData(3, "friends-search")]
    public void Each_tab_lists_the_sample_friends_of_its_kind(int tab, string shot)
    {
        Open<UserFriendDto.UserFriendInfo>(SceneName.SCENE_FRIEND, ApiConstants.API_USER_FRIEND, reply => ApiCommonDto.userFriendInfo = reply);
        ShootTab(Tabs[tab], shot);
    }
}
