/*
 * Checks the sandbox server's rules for accounts: the order of the tutorial, the names a player
 * may take and the move of an account to another device by code and password. Some tests ask the
 * server directly as one player, others use two raw clients as an old and a new phone. Each test
 * gets its own folder, clock and server, so a test can advance the time without touching another.
 */
using static Brevane.Game.UserDeviceDto;

namespace Brevane.Tests;

public sealed class AccountRulesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly SteppedClock clock = new();
    readonly SandboxServer server;

    /// <summary>
    /// The field initialisers have run by now, so the folder and the clock exist. The server takes
    /// its time from the stepped clock, which lets a test pass an hour at once.
    /// </summary>
    public AccountRulesTests() => server = new(new(folder.Path, ServiceKeys.Generate()) { Time = clock });

    public void Dispose()
    {
        // The server keeps its save in the folder, so it is closed before the folder goes.
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_tutorial_runs_in_order_and_a_repeated_report_changes_nothing()
    {
        server.AddPlayer("anna");
        (int Reported, int Next, string PlayId)[] steps =
        [
            (2, 2, "0"), (3, 4, "900001"), (4, 5, "900101"), (5, 6, "900002"), (6, 7, "900102"),
            (7, 8, "900003"), (8, 9, "5000301"), (9, 10, "900004"), (10, 99, "0"),
        ];

        // A report one step ahead is refused, then the due step is sent twice and must get the
        // same answer. Reporting 3 gives step 4 and play id 900001 both times, while 4 is refused
        // before it. The repeats carry another name, which must not replace the first.
        foreach (var (reported, next, playId) in steps)
        {
            Assert.Throws<Refusal>(() => Report(reported + 1, "先走り"));
            foreach (var reply in new[] { Report(reported, reported == 2 ? "アンナ" : ""), Report(reported, "別名") })
                Assert.Equal((next, playId), (reply.tutorial_id, reply.play_id));
        }
        Assert.Equal("アンナ", server.Player().Name);

        DeviceInfo Report(int step, string name) =>
            server.Ask<DeviceInfo>("user_tutorial_update", ("tutorial_id", $"{step}"), ("user_name", name));
    }

    [Fact]
    public async Task A_code_rests_after_five_wrong_passwords_in_a_row_and_counts_afresh_once_rested()
    {
        var (oldPhone, newPhone) = (new RawClient(server, "old"), new RawClient(server, "new"));
        await oldPhone.LogIn();
        await newPhone.LogIn();
        var code = (await oldPhone.Read<DataCopyInfo>("user_data_entry")).trancefar_id;
        await oldPhone.Read<DataCopyInfo>("user_data_pass", ("pass", "k7Qz"));
        const string Resting = "パスワードを続けて間違えたため\nしばらくしてからお試しください";

        // Five wrong guesses, aa00 to aa04, are answered as wrong passwords. The sixth try meets
        // the rest even though its password is right.
        for (var guess = 0; guess < 5; guess++)
            Assert.NotEqual(Resting, (await TakeOver($"aa{guess:00}")).errorMsg);
        Assert.Equal(Resting, (await TakeOver("k7Qz")).errorMsg);
        // The try after 59 minutes is refused too, and it does not prolong the rest: one minute
        // later passwords are checked again.
        clock.Advance(TimeSpan.FromMinutes(59));
        Assert.Equal(Resting, (await TakeOver("k7Qz")).errorMsg);

        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal("1000", (await TakeOver("zzzz")).errorCode);
        Assert.Equal("0", (await TakeOver("k7Qz")).errorCode);
        // Four wrong guesses, then a new password, then one more wrong guess. If the count ran on,
        // that would be the fifth in a row and the right password after it would be refused. The
        // new phone can set the password because it took the account over above.
        for (var guess = 0; guess < 4; guess++)
            await TakeOver($"bb{guess:00}");
        await newPhone.Read<DataCopyInfo>("user_data_pass", ("pass", "m3Rt"));
        Assert.Equal("1000", (await TakeOver("zzzz")).errorCode);
        Assert.Equal("0", (await TakeOver("m3Rt")).errorCode);

        Task<ApiCommonDto.ResultInfo> TakeOver(string pass) =>
            newPhone.Send("user_data_copy", ("trancefar_id", code), ("pass", pass));
    }

    [Theory]
    [InlineData("\u202Eナンア")]
    [InlineData("アン\u200Bナ")]
    [InlineData("アンナ\u2066")]
    [InlineData("\uFEFFアンナ")]
    [InlineData("アン\u0007ナ")]
    [InlineData("アン\nナ")]
    public void A_name_with_control_or_format_characters_is_refused_wherever_it_is_given(string name)
    {
        server.AddPlayer("anna");
        Assert.Equal("1000", Assert.Throws<Refusal>(() => server.Ask<DeviceInfo>("user_tutorial_update", ("tutorial_id", "2"), ("user_name", name))).Code);
        // A refused name must leave no trace: the tutorial has not moved on and the name is still
        // empty.
        Assert.Equal(((int)TutorialStatus.NO_ENTRY, ""), (server.Player().TutorialId, server.Player().Name));

        // An emoji takes two UTF-16 units and is still accepted, so the rule must not refuse
        // surrogate pairs. This also completes the step, so that the rename can be tried next.
        server.Ask<DeviceInfo>("user_tutorial_update", ("tutorial_id", "2"), ("user_name", "アンナ🙂"));
        Assert.Equal("1000", Assert.Throws<Refusal>(() => server.Ask<ApiCommonDto.BaseInfo>("user_name_update", ("user_name", name))).Code);
        Assert.Equal("アンナ🙂", server.Player().Name);
    }

    [Fact]
    public async Task An_account_moves_with_its_code_and_password_and_leaves_the_old_device()
    {
        var (oldPhone, newPhone) = (new RawClient(server, "old"), new RawClient(server, "new"));
        Assert.Equal("10000", (await oldPhone.Send("user_data_entry")).errorCode);
        var userId = (await oldPhone.LogIn()).user_id;
        await newPhone.LogIn();
        var issued = await oldPhone.Read<DataCopyInfo>("user_data_entry");
        Assert.Equal("", issued.pass);
        // No password has been set yet, and an empty one must not match that state.
        Assert.Equal("1000", await TakeOver(""));
        Assert.Equal("1000", (await oldPhone.Send("user_data_pass", ("pass", "あいうえ"))).errorCode);

        var secured = await oldPhone.Read<DataCopyInfo>("user_data_pass", ("pass", "k7Qz"));
        Assert.Equal((issued.trancefar_id, "****"), (secured.trancefar_id, secured.pass));
        // Only the mask is sent back, and the quoted password must not appear in the save either.
        Assert.DoesNotContain("\"k7Qz\"", File.ReadAllText(Path.Combine(folder.Path, "save.json")));
        // Case matters in a password. The right one works twice, so a repeated request is answered
        // like the first.
        Assert.Equal("1000", await TakeOver("k7qz"));
        Assert.Equal("0", await TakeOver("k7Qz"));
        Assert.Equal("0", await TakeOver("k7Qz"));

        Assert.Equal(userId, (await newPhone.LogIn()).user_id);
        // The old phone's session ends with the move. Logging in there again gives it a different
        // account, not the one that moved.
        Assert.Equal("10003", (await oldPhone.Send("user_name_update", ("user_name", "居残り"))).errorCode);
        Assert.NotEqual(userId, (await oldPhone.LogIn()).user_id);

        async Task<string> TakeOver(string pass) =>
            (await newPhone.Send("user_data_copy", ("trancefar_id", issued.trancefar_id), ("pass", pass))).errorCode;
    }
}
