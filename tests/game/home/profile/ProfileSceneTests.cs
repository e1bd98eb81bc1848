/*
 * Pictures the profile scene with its core balance, histories and support units. OpenProfile loads
 * the scene on the sample reply, and Deliver then hands a page the reply of a further request
 * without the player's tap. Replies come from the sample world, so what a test does there before
 * asking for a history shows up in it.
 */
namespace Brevane.Tests;

public sealed class ProfileSceneTests : SceneTest
{
    static ProfileView View => Scenes.Find<ProfileView>()!;

    void OpenProfile() =>
        Open<UserProfileDto.UserProfileInfo>(SceneName.SCENE_PROFILE, ApiConstants.API_USER_PROFILE, reply => ApiCommonDto.userProfileInfo = reply);

    [Fact]
    public void The_profile_shows_the_player_and_the_core_balance()
    {
        OpenProfile();
        ShootScene("profile");
        View.OnShowCoreListPanel();
        ShootScene("profile-core");
    }

    [Fact]
    public void The_histories_of_draws_and_purchases_say_why_they_are_empty()
    {
        OpenProfile();
        Deliver<UserGachaLogApi, UserProfileDto.UserGachaLog>(Sample<UserProfileDto.UserGachaLog>(ApiConstants.API_USER_GACHA_LOG));
        ShootScene("profile-draws");
        // Closes the list of draws before the purchases are delivered, so that the second picture
        // shows one history.
        View.OnDisableListPanel();
        Deliver<UserPaymentLogApi, UserProfileDto.UserPaymentLog>(Sample<UserProfileDto.UserPaymentLog>(ApiConstants.API_USER_PAYMENT_LOG));
        ShootScene("profile-purchases");
    }

    [Fact]
    public void A_draw_stands_in_the_history_with_what_it_gave()
    {
        // A draw needs a gacha id, which is found in steps: the group list gives the first group,
        // and that group's reply gives the gacha to draw from.
        var gachas = Sample<UserGachaDto.UserGachaInfo>(ApiConstants.API_USER_GACHA,
            (ApiConstants.GACHA_GROUP_ID, Sample<UserGachaDto.UserGachaListInfo>(ApiConstants.API_USER_GACHA_LIST).gacha_group_list[0].gacha_group_id));
        // The draw has to come before the log is sampled below, or the history would have no entry
        // for index 0 to open.
        Sample<UserGachaDto.UserGachaExec>(ApiConstants.API_USER_GACHA_EXEC, (ApiConstants.GACHA_ID, gachas.gacha_list[1].gacha_id));
        OpenProfile();
        Deliver<UserGachaLogApi, UserProfileDto.UserGachaLog>(Sample<UserProfileDto.UserGachaLog>(ApiConstants.API_USER_GACHA_LOG));
        ShootScene("profile-draw");
        View.ShowGachaDetailList(0);
        ShootScene("profile-draw-detail");
    }

    [Fact]
    public void The_support_units_are_listed_by_attribute_and_one_is_changed_from_the_player_s_units()
    {
        OpenProfile();
        // The support list is stored before its panel opens, because the panel is opened directly
        // here and no request fills it.
        ApiCommonDto.userFriendUnitInfo = Sample<UserProfileDto.UserFriendUnitInfo>(ApiConstants.API_USER_FRIEND_UNIT_LIST);
        View.OnSupportCharacterPanelOpen();
        ShootScene("profile-supports");
        Scenes.Find<SupportCharacterView>()!.OpenEditCharacterPanel("1");
        ShootScene("profile-support-edit");
    }
}
