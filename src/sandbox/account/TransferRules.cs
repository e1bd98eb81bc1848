using System.Security.Cryptography;
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>Moving an account to another device, with a code and a password.</summary>
static class TransferRules
{
    const int CodeLength = 10;
    const int PasswordLength = 4;

    // Without the characters that look like others.
    const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    [Endpoint(API_USER_DATA_ENTRY, Anonymous = true)]
    static UserDeviceDto.DataCopyInfo IssueCode(Call call) => Describe(Owner(call));

    [Endpoint(API_USER_DATA_PASS, Anonymous = true)]
    static UserDeviceDto.DataCopyInfo SetPassword(Call call)
    {
        var password = call[PASS];
        if (password.Length != PasswordLength || !password.All(char.IsAsciiLetterOrDigit))
            throw new Refusal(ERROR_CODE_POP_MSG, "パスワードは4文字の英数字で\n入力してください");
        var player = Owner(call);
        player.TransferPassword = PasswordHash.Of(password);
        return Describe(player);
    }

    /// <summary>Code and password stay valid, since the client repeats this request when its reply is lost.</summary>
    [Endpoint(API_USER_DATA_COPY, Anonymous = true)]
    static UserDeviceDto.DeviceInfo TakeOver(Call call)
    {
        var code = call[TRANCEFAR_ID].Trim().ToUpperInvariant();
        var player = call.Data.Players.Find(player => player.TransferCode == code);
        if (player?.TransferPassword?.Matches(call[PASS]) != true)
            throw new Refusal(ERROR_CODE_POP_MSG, "引き継ぎコードまたはパスワードが\n正しくありません");
        if (LoginRules.AccountOf(call) is { } abandoned)
            (abandoned.Uiid, abandoned.Session) = ("", null);
        (player.Uiid, player.Session) = (LoginRules.DeviceOf(call), LoginSession.Of(call));
        call.Player = player;
        return LoginRules.Describe(player);
    }

    static Player Owner(Call call)
    {
        call.Player = LoginRules.AccountOf(call) ?? throw Refusal.NotFound("この端末にはゲームデータがありません");
        call.Player.TransferCode ??= RandomNumberGenerator.GetString(CodeAlphabet, CodeLength);
        return call.Player;
    }

    static UserDeviceDto.DataCopyInfo Describe(Player player) => new()
    {
        trancefar_id = player.TransferCode,
        pass = player.TransferPassword is null ? "" : "****",
    };
}
