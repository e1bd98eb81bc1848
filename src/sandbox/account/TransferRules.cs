using System.Security.Cryptography;
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>Moving an account to another device, with a code and a password.</summary>
static class TransferRules
{
    const int CodeLength = 10;
    const int PasswordLength = 4;

    /// <summary>Wrong passwords that a code takes before it rests for <see cref="Rest"/>: a four-character password is short.</summary>
    const int TriesInARow = 5;

    static readonly TimeSpan Rest = TimeSpan.FromHours(1);

    // Without the characters that look like others.
    const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    [Endpoint(API_USER_DATA_ENTRY, Anonymous = true)]
    static UserDeviceDto.DataCopyInfo IssueCode(Call call) => Describe(Owner(call));

    [Endpoint(API_USER_DATA_PASS, Anonymous = true, Prepare = nameof(HashPassword))]
    static UserDeviceDto.DataCopyInfo SetPassword(Call call)
    {
        if (!IsWellFormed(call[PASS]) || call.Prepared is not PasswordHash hash)
            throw new Refusal(ERROR_CODE_POP_MSG, "パスワードは4文字の英数字で\n入力してください");
        var player = Owner(call);
        (player.TransferPassword, player.TransferFailures) = (hash, 0);
        return Describe(player);
    }

    /// <summary>Code and password stay valid, since the client repeats this request when its reply is lost.</summary>
    [Endpoint(API_USER_DATA_COPY, Anonymous = true, Prepare = nameof(CheckPassword))]
    static UserDeviceDto.DeviceInfo TakeOver(Call call)
    {
        var player = Holder(call.Data, call[TRANCEFAR_ID]);
        if (player is not null && IsResting(player, call.Now))
            throw new Refusal(ERROR_CODE_POP_MSG, "パスワードを続けて間違えたため\nしばらくしてからお試しください");
        if (player?.TransferPassword is not { } stored || call.Prepared is not PasswordCheck { Matches: true } check || !check.Against.IsSameAs(stored))
        {
            if (player is not null)
                (player.TransferFailures, player.TransferFailedAt) = (FailuresInARow(player, call.Now) + 1, call.Now);
            throw new Refusal(ERROR_CODE_POP_MSG, "引き継ぎコードまたはパスワードが\n正しくありません") { KeepsChanges = player is not null };
        }
        player.TransferFailures = 0;
        if (LoginRules.AccountOf(call) is { } abandoned)
            (abandoned.Uiid, abandoned.Session) = ("", null);
        (player.Uiid, player.Session) = (LoginRules.DeviceOf(call), LoginSession.Of(call));
        call.Player = player;
        return LoginRules.Describe(player);
    }

    /// <summary>A password's hash is slow on purpose, so it is made before the change, which every other request waits for.</summary>
    static PasswordHash? HashPassword(SandboxServer server, IReadOnlyDictionary<string, string> fields) =>
        fields.GetValueOrDefault(PASS) is { } password && IsWellFormed(password) ? PasswordHash.Of(password) : null;

    /// <summary>Compares the password with the code's, before the change; a code that rests is not compared at all.</summary>
    static PasswordCheck? CheckPassword(SandboxServer server, IReadOnlyDictionary<string, string> fields)
    {
        if (fields.GetValueOrDefault(TRANCEFAR_ID) is not { } code || fields.GetValueOrDefault(PASS) is not { } password)
            return null;
        var stored = server.Transact(call => Holder(call.Data, code) is { TransferPassword: { } hash } player && !IsResting(player, call.Now) ? hash : null);
        return stored is null ? null : new PasswordCheck(stored, stored.Matches(password));
    }

    static bool IsWellFormed(string password) => password.Length == PasswordLength && password.All(char.IsAsciiLetterOrDigit);

    static Player? Holder(SaveData data, string code)
    {
        var normal = code.Trim().ToUpperInvariant();
        return data.Players.Find(player => player.TransferCode == normal);
    }

    /// <summary>Failures count in a row while each comes within <see cref="Rest"/> of the one before.</summary>
    static int FailuresInARow(Player player, DateTimeOffset now) => now < player.TransferFailedAt + Rest ? player.TransferFailures : 0;

    static bool IsResting(Player player, DateTimeOffset now) => FailuresInARow(player, now) >= TriesInARow;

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

    /// <summary>Whether a password matched the hash that the code had when it was compared.</summary>
    sealed record PasswordCheck(PasswordHash Against, bool Matches);
}
