/*
 * Plays the title screen as a user would, by taps and typed text, and then checks the result
 * against the test server, the preferences and the disk. The tests cover starting a game, the
 * sound switch, clearing the cache, moving an account by code and sending an inquiry. Each begins
 * with a launch, and Edition must be set before it, since the edition decides whether terms, name
 * entry and account transfer appear. Relaunch stands for a restart over the same stored data. The
 * private helpers carry a form through its confirmation popup and leave the popup with the outcome
 * to the caller.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Brevane.Tests;

public sealed class TitleJourney : Journey
{
    const string NoData = "データの取得に失敗しました";

    [Fact]
    public void A_new_player_bears_the_platform_nickname_and_finds_the_account_again()
    {
        Launch();
        Shoot("title/ready", 1);
        Assert.Single(Server.Targets, target => target.Contains("/people"));
        var installed = Preferences.GetString(PlayerPrefsConstants.INSTALL_DATE);
        Tap(StartButton);
        StepUntil(() => Sent.Contains("contents_download"));
        // The exact list also fixes the order of the calls: the device is registered first and the
        // download comes last.
        Assert.Equal(["user_device", "user_tutorial_update", "contents_download"], Sent);
        var account = Server.Player();
        Assert.Equal(Server.Platform.Account.Nickname, account.Name);

        Relaunch();
        Tap(StartButton);
        StepUntil(() => Sent.Contains("contents_download"));
        // Sent starts afresh with Relaunch, or this list would still hold the first run's calls. A
        // returning player skips user_tutorial_update.
        Assert.Equal(["user_device", "contents_download"], Sent);
        Assert.Equal(account.UserId, HttpManager._userId);
        Assert.Equal(installed, Preferences.GetString(PlayerPrefsConstants.INSTALL_DATE));
    }

    [Fact]
    public void The_sound_stays_off_after_a_restart_and_the_cache_can_be_cleared()
    {
        Launch();
        Tap("SoundButton");
        Relaunch();
        WaitToTap("SoundButton");
        Assert.False(Sound.IsOn);
        Assert.Equal("sound_off", Scenes.Find("SideMenu")!.Get<SkeletonPlayer>().GetAttachment("sound"));
        // Account transfer is closed in the default edition; the tests that use this button switch
        // to the Apple edition first.
        Assert.False(CanTap("DataCopyButton"));

        var root = StreamingAssetsHelper.GetDownloadPath();
        // Fills the folder first, so that finding it empty at the end proves a deletion.
        TestContent.Install(Server, root);
        Tap("CacheClearButton");
        Shoot("title/cache_clear");
        Answer("端末に保存されたファイルを削除します", StartView.ClearCache);
        Answer(StartView.CacheCleared);
        // GetFileSystemEntries throws on a missing directory, so the root itself must survive the
        // clearing and only its contents go.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void A_cache_that_cannot_be_cleared_says_so_and_the_game_goes_on()
    {
        Launch();
        var root = StreamingAssetsHelper.GetDownloadPath();
        TestContent.Install(Server, root);
        var folder = Path.Join(root, FileConstants.localDirList[0]);
        // The parent must exist before the native mkdir, which creates a single level.
        // CreateDirectory does nothing if the folder is already there.
        Directory.CreateDirectory(folder);
        // 0x1FF is octal 777, full permissions before the umask, so it is the name and not the
        // access rights that blocks the deletion. A result of 0 means success.
        Assert.Equal(0, mkdir(Unnameable(folder), 0x1FF));
        Tap("CacheClearButton");
        Answer("端末に保存されたファイルを削除します", StartView.ClearCache);
        WaitFor("キャッシュファイルを削除できませんでした");
        Shoot("title/cache_not_cleared", 0.5f);
        Answer(StartView.CacheNotCleared);
        // rmdir succeeds only on an existing, empty directory, so this proves that the folder
        // outlived the clearing, and it also removes what the managed file calls cannot.
        Assert.Equal(0, rmdir(Unnameable(folder)));

        Tap(StartButton);
        StepUntil(() => Sent.Contains("contents_download"));
    }

    [Fact]
    public void A_failing_platform_is_tried_three_times_and_can_be_retried()
    {
        // Three faults match the three attempts made at launch. They are then used up, so the
        // request after the tap on the start button goes through and the nickname arrives.
        Server.Faults.AddForPath("/people", Fault.Status(500), times: 3);
        BeginLaunch();
        Answer(NoData);
        Assert.Equal(3, Server.Targets.Count(target => target.Contains("/people")));

        Tap(StartButton);
        StepUntil(() => Sent.Contains("contents_download"));
        Assert.Equal(Server.Platform.Account.Nickname, Server.Player().Name);
    }

    [Fact]
    public void In_a_store_edition_a_new_player_agrees_to_the_terms_and_enters_a_name()
    {
        Edition = SubPlatformType.Apple;
        Launch();
        Tap(StartButton);
        WaitFor(StartDataEntryView.TermsTitle);
        Shoot("title/terms");
        Tap(StartDataEntryView.Agree);
        var name = Shown<InputField>().Single();
        Assert.Contains(name.Value, NameConstants.nameList);
        Shoot("title/name");

        // One and thirteen characters lie just outside the allowed 2 to 12; the name accepted
        // below has two, the lower limit itself.
        foreach (var refused in new[] { "あ", new string('あ', 13) })
        {
            Type(name, refused);
            Tap(Kit.Ok);
            Answer("2文字以上12文字以内で");
        }
        Type(name, "そら");
        Tap(Kit.Ok);
        StepUntil(() => Sent.Contains("contents_download"));
        Assert.Equal("そら", Server.Player().Name);
    }

    [Fact]
    public void An_account_moves_to_another_device_with_its_code_and_password()
    {
        Edition = SubPlatformType.Apple;
        Launch();
        // The sandbox issues a code at random; one of the account's own keeps the shot of it the same in every run.
        var owner = Server.AddPlayer(DeviceHelper.Udid(), player =>
            (player.TutorialId, player.TransferCode) = ((int)TutorialStatus.COMPLETE, "MZ4QRT7KWX"));
        Tap("DataCopyButton");
        Shoot("title/transfer");
        Tap(DataCopyGroupView.IssueCode);
        Settle();
        // Read after Settle, because the code is there only once the server's reply has been
        // handled.
        var code = ApiCommonDto.dataCopyInfo.trancefar_id;
        // Three characters are refused and four accepted, which tests the lower edge of the
        // password rule.
        Register("abc");
        Answer("パスワードは4文字の英数字で");
        Register("ab12");
        Answer("必ずメモをして");
        WaitFor(DataCopyInfoView.Registered);
        Shoot("title/transfer_code");

        // Without its stored id the next launch counts as another device, while the server still
        // holds the owner's account.
        File.Delete(Path.Combine(Device.PersistentFolder, "device-id"));
        Relaunch();
        Tap("DataCopyButton");
        Tap(DataCopyGroupView.EnterCode);
        // A code cut to its first four characters must be refused before the whole one is tried
        // with the same password.
        TakeOver(code[..4], "ab12");
        Answer("入力をご確認ください");
        TakeOver(code, "ab12");
        Answer(UserDataCopyApi.Completed);
        Tap(StartButton);
        StepUntil(() => Sent.Contains("contents_download"));
        Assert.Equal(owner, HttpManager._userId);
    }

    [Fact]
    public void A_code_that_took_five_wrong_passwords_rests_and_says_so()
    {
        Edition = SubPlatformType.Apple;
        Launch();
        // The account belongs to another device id, and its password is stored as a hash, so the
        // plain "ab12" appears only in the form.
        var owner = Server.AddPlayer("lost phone", player => (player.TransferCode, player.TransferPassword) = ("ABCDEFGH23", PasswordHash.Of("ab12")));
        Tap("DataCopyButton");
        Tap(DataCopyGroupView.EnterCode);
        // The guesses run from zz00 to zz04. The right password that follows is the sixth try and
        // must be refused as well.
        for (var guess = 0; guess < 5; guess++)
        {
            TakeOver("ABCDEFGH23", $"zz{guess:00}");
            Answer("正しくありません");
        }
        TakeOver("ABCDEFGH23", "ab12");
        // PopupMessage can be null while no popup is open, hence the comparison with true. The
        // wait comes before the shot because answering closes the popup.
        StepUntil(() => PopupMessage?.Contains("しばらくしてから") == true);
        Shoot("title/transfer_resting");
        Answer("しばらくしてから");
        Assert.NotEqual(owner, HttpManager._userId);
    }

    [Fact]
    public void An_inquiry_needs_a_message_and_leaves_the_address_for_the_next()
    {
        Edition = SubPlatformType.Apple;
        Launch();
        Tap("InquiryButton");
        Tap(InquiryView.Bugs);
        Tap(InquiryView.Suggestions);
        Assert.True(Sees(InquiryView.NoReply));
        // Both fields are held from here on, so that their values can still be read after the form
        // has closed.
        var (mail, message) = (Shown<InputField>()[0], Shown<InputField>()[1]);
        Type(mail, "pilot@example.com");
        SendInquiry();
        Answer("入力内容に問題あるため送信できません");

        Type(message, "飛空艇の旅が楽しいです。");
        Shoot("title/inquiry");
        SendInquiry();
        Answer("");
        // Single fails unless exactly one request was recorded, so the refused first attempt must
        // not have reached the server.
        var request = Server.Requests.Single();
        Assert.Equal(("ご意見・ご要望", "返信を希望しない", "飛空艇の旅が楽しいです。"), (request["inquiry_title"], request["reply"], request["body_text"]));
        Assert.Equal((false, "pilot@example.com", ""), (mail.Node.IsShown, mail.Value, message.Value));
    }

    /// <summary>
    /// The confirmation comes before the password is judged, so even a password that will be
    /// refused passes through it.
    /// </summary>
    void Register(string password)
    {
        Type(Shown<InputField>().Single(), password);
        Tap(DataCopyInfoView.Register);
        Answer(DataCopyInfoView.AskRegisterPassword);
    }

    void TakeOver(string code, string password)
    {
        Type(Shown<InputField>()[0], code);
        Type(Shown<InputField>()[1], password);
        Tap(DataCopyView.TakeOver);
        Answer("データの引き継ぎを行います");
    }

    void SendInquiry()
    {
        Tap(InquiryView.Send);
        Answer(InquiryView.AskSend, InquiryView.SendMessage);
    }

    // Bytes that are not UTF-8, which no path string can name: the folder that holds them cannot be emptied.
    static byte[] Unnameable(string folder) => [.. Encoding.UTF8.GetBytes(folder + "/"), 0xFF, 0];

    /// <summary>
    /// The path goes over as raw bytes, since marshalling a string would re-encode it; the caller
    /// must supply the closing zero byte.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int mkdir(byte[] path, uint mode);

    [DllImport("libc", SetLastError = true)]
    static extern int rmdir(byte[] path);
}
