/*
 * Drives the login, tutorial-step and account-transfer endpoints against the test server, and
 * checks both the requests sent and the shared state left behind. Each test first sets static
 * fields of HttpManager, UserDeviceApi or ApiCommonDto, or edits the server's player, then posts,
 * answers any message, and reads the results from the same statics. A fault has to be queued
 * before the post it is meant to hit.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class AccountEndpointTests : TransportTest
{
    /// <summary>
    /// In the expected keys, * stands for the udid and # for model:name. The Google row joins the
    /// udid and the install date, the Tolvik row sends the udid alone, and the Apple row sends the
    /// _viewerId set below. The Qeto row expects QETO-77, which is not that _viewerId.
    /// </summary>
    [Theory]
    [InlineData(SubPlatformType.Qeto, "", "uiid=QETO-77 udid=* device_model=# user_name=アンナ")]
    [InlineData(SubPlatformType.Google, "push", "uiid=*-20270101000000 udid=* device_model=# device_token=push")]
    [InlineData(SubPlatformType.Apple, "", "uiid=QETO-9 udid=* device_model=#")]
    [InlineData(SubPlatformType.Tolvik, "", "uiid=* udid=* device_model=# user_name=アンナ")]
    public void The_login_names_the_device_as_its_edition_does(SubPlatformType edition, string token, string keys)
    {
        Game.Provide(Settings.Current with { Edition = edition });
        (HttpManager._userId, HttpManager.userName) = ("", "アンナ");
        (UserDeviceApi._installDate, UserDeviceApi._viewerId, UserDeviceApi._deviceToken) = ("20270101000000", "QETO-9", token);
        // Starts as a record, so that the Assert.Null at the end shows that the refused login
        // cleared it.
        ApiCommonDto.deviceInfo = new();
        Server.Faults.Add("user_device", Fault.Code("9999", "できません"));
        Endpoint<UserDeviceApi>().PostData();
        Answer("できません");
        WaitUntilUsable();

        var request = Server.Requests.Single();
        var expected = keys.Replace("*", DeviceHelper.Udid()).Replace("#", $"{Device.Model}:{Device.Name}");
        Assert.Equal($"user_device {expected} signature={Server.Keys.Signature} regist_date=", OwnKeys(request));
        // contentsTime is the session time cut to the minute: 20270401120000 gives 202704011200.
        Assert.Equal(("", "20270401120000", "202704011200"), (request["user_id"], request["session_time"], ApiCommonDto.contentsTime));
        Assert.Null(ApiCommonDto.deviceInfo);
    }

    /// <summary>
    /// Step 99 leaves the flag as it was, even when it was true, and step 4 raises it from false.
    /// No row expects a login to lower it.
    /// </summary>
    [Theory]
    [InlineData(99, false, false)]
    [InlineData(99, true, true)]
    [InlineData(4, false, true)]
    public void The_login_only_ever_sets_the_tutorial_flag_and_leaves_the_indicator_on(int step, bool before, bool after)
    {
        Server.Edit(player => player.TutorialId = step);
        (HttpManager._userId, ApiCommonDto.tutorialFlag) = ("", before);
        Endpoint<UserDeviceApi>().PostData();
        // Waits for the reply's record and not for the end of loading, because the indicator is
        // expected to be still on at the end.
        StepUntil(() => ApiCommonDto.deviceInfo is not null);
        Step();

        Assert.Equal((step, after), (ApiCommonDto.deviceInfo.tutorial_id, ApiCommonDto.tutorialFlag));
        Assert.Equal(ApiCommonDto.deviceInfo.user_id, HttpManager._userId);
        Assert.True(CommonLoading.Instance.LoadingActiveSeilf());
    }

    [Fact]
    public void A_tutorial_step_is_resent_on_every_OK_and_counted_once()
    {
        // Two lost replies, each answered with OK, and a third that arrives make three identical
        // requests. The step still ends at 2 and the opening is loaded once.
        Server.Faults.Add("user_tutorial_update", Fault.LostReply, times: 2);
        Endpoint<UserTutorialUpdateApi>().PostData("2", "アンナ");
        Answer(Failure);
        Answer(Failure);
        WaitUntilUsable();

        Assert.Equal(Enumerable.Repeat("user_tutorial_update tutorial_id=2 user_name=アンナ", 3), Server.Requests.Select(OwnKeys));
        Assert.Equal((2, true), (ApiCommonDto.deviceInfo.tutorial_id, ApiCommonDto.tutorialFlag));
        Assert.Equal([SCENE_OPENING], Loads);
    }

    [Fact]
    public void The_last_tutorial_step_clears_the_flag()
    {
        Server.Edit(player => player.TutorialId = 10);
        ApiCommonDto.tutorialFlag = true;
        Endpoint<UserTutorialUpdateApi>().PostData("10", "");
        WaitUntilUsable();
        // An empty name is left out of the request altogether, not sent as an empty key.
        Assert.Equal("user_tutorial_update tutorial_id=10", OwnKeys(Server.Requests.Single()));
        Assert.False(ApiCommonDto.tutorialFlag);
    }

    /// <summary>
    /// Code 1000 is dismissed with OK and loads nothing, while 9999 is cancelled and leads to
    /// SCENE_START. Neither sends the step a second time.
    /// </summary>
    [Theory]
    [InlineData("1000", "OK", null)]
    [InlineData("9999", "キャンセル", SCENE_START)]
    public void A_refused_tutorial_step_need_not_be_resent(string code, string button, string? loaded)
    {
        Server.Faults.Add("user_tutorial_update", Fault.Code(code, "できません"));
        Endpoint<UserTutorialUpdateApi>().PostData("3", "");
        Answer("できません", button);
        WaitUntilUsable();
        Assert.Single(Sent);
        Assert.Equal(loaded, Loads.SingleOrDefault());
    }

    [Fact]
    public void A_taken_over_accounts_id_is_sent_from_then_on()
    {
        var other = Server.AddPlayer("old phone");
        Server.Edit(player => (player.TransferCode, player.TransferPassword) = ("ABCDE", PasswordHash.Of("k7Qz")));
        HttpManager._userId = "";
        // The wrong password goes first, to show that a failed transfer leaves the blank id alone.
        // The server's player holds a hash, but the request is given the plain password.
        Endpoint<UserDataCopyApi>().PostData("ABCDE", "0000");
        Answer("引き継ぎコードまたはパスワードが\n正しくありません");
        Assert.Equal("", HttpManager._userId);

        Endpoint<UserDataCopyApi>().PostData("ABCDE", "k7Qz");
        StepUntil(() => !CommonLoading.Instance.LoadingActiveSeilf());
        Assert.Equal((other, other), (HttpManager._userId, ApiCommonDto.deviceInfo.user_id));
    }
}
