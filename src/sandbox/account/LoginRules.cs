using System.Globalization;
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>The login, and what else concerns an account rather than its game.</summary>
public static class LoginRules
{
    const int ShortestName = 2;
    const int LongestName = 12;

    /// <summary>The device that a request made before the login comes from.</summary>
    public static string DeviceOf(Call call)
    {
        var uiid = call[UIID];
        var isPlatformPlayer = call.Optional(SUB_PLATFORM_ID) == $"{(int)SubPlatformType.Qeto}";
        if (uiid == "" || (isPlatformPlayer && uiid != CommonConstants.QETO_ACCOUNT + call[VIEWER_ID]))
            throw Refusal.BadRequest();
        return uiid;
    }

    public static Player? AccountOf(Call call)
    {
        var uiid = DeviceOf(call);
        return call.Data.Players.Find(player => player.Uiid == uiid);
    }

    public static UserDeviceDto.DeviceInfo Describe(Player player) => new()
    {
        apply_flag = "0",
        tutorial_id = player.TutorialId,
        play_id = TutorialRules.PlayId((TutorialStatus)player.TutorialId),
        payment_list = [],
    };

    [Endpoint(API_USER_DEVICE, Anonymous = true)]
    static UserDeviceDto.DeviceInfo LogIn(Call call)
    {
        call.Player = AccountOf(call) ?? call.OpenAccount(DeviceOf(call));
        call.Player.Session = LoginSession.Of(call);
        // A new login is a new run of the game, which cannot go back into a battle that the last one left.
        call.Player.GiveBackUnfinishedBattle(call.Now);
        call.Data.LatestUserId = call.Player.UserId;
        var device = Describe(call.Player);
        if (call.Optional(SUB_PLATFORM_ID) is "2" or "3")
            device.payment_list = [.. StoreService.Catalogue.Select(product => product.ProductId)];
        return device;
    }

    [Endpoint(API_USER_NAME_UPDATE)]
    static ApiCommonDto.BaseInfo Rename(Call call)
    {
        var name = call[USER_NAME];
        if (name.Length is < ShortestName or > LongestName || string.IsNullOrWhiteSpace(name))
            throw UnusableName();
        call.Player.Name = CheckedName(name);
        return new() { result = "1" };
    }

    /// <summary>
    /// Refuses a name with control or format characters: shown to other players, a right-to-left override or a zero-width
    /// character would turn or hide the text around it, or pass one name off as another.
    /// </summary>
    public static string CheckedName(string name) =>
        name.Any(letter => char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format) ? throw UnusableName() : name;

    static Refusal UnusableName() => new(ERROR_CODE_POP_MSG, "この名前は使用できません");

    [Endpoint(API_USER_INQUIRY, Anonymous = true)]
    static UserDeviceDto.InquryInfo Inquire(Call call)
    {
        if (call[MAIL] == "" || call[BODY_TEXT] == "")
            throw Refusal.BadRequest();
        return new()
        {
            result = "1",
            response_text = "お問い合わせありがとうございます\n\n<size=32>オフラインでプレイ中のため\n内容は外部へ送信されません</size>",
        };
    }
}
