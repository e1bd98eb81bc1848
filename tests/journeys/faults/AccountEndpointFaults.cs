/*
 * Lists the account requests, from login to renaming, as fault rows that the inherited theory
 * plays one at a time. For a row it runs Reach once, then for each fault sends with the fault set,
 * answers the popup, sends again without it and runs Succeeded. All of that happens on one running
 * game, so the helpers below must work from whatever screen and saved player the previous round
 * left. The delegates get the table as an argument because the rows are static, while the game
 * belongs to the instance.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class AccountEndpointFaults : EndpointFaults<AccountEndpointFaults>, IFaultTable<AccountEndpointFaults>
{
    const string Password = "ab12";
    const string Name = "そら";

    // The account transfer, the inquiry and the name entry belong to the store editions.
    public AccountEndpointFaults() => Edition = SubPlatformType.Apple;

    /// <summary>The account that another device hands over, once it is made.</summary>
    string? owner;

    public static IReadOnlyList<FaultRow<AccountEndpointFaults>> Rows { get; } =
    [
        new(API_USER_DEVICE)
        {
            // No Again is given, so after a good send the base goes back to the title and runs
            // this once more.
            Reach = table => table.Title(),
            Send = table => table.Tap(StartButton),
            Succeeded = table => table.WaitForScene(SCENE_HOME),
        },
        new FaultRow<AccountEndpointFaults>(API_USER_TUTORIAL_UPDATE)
        {
            Reach = table => table.EnterTheName(),
            Send = table => table.Tap(Kit.Ok),
            // The title hands over to the download, whose question the player answers, back to the title, before anything else.
            Succeeded = table =>
            {
                // Declining is what brings the game back to the title, where the next round
                // starts.
                table.Answer("をダウンロードします", Kit.Cancel);
                table.WaitForScene(SCENE_START);
            },
            ResendsOnOk = true,
        }.Counting(player => (player.TutorialId, player.Name), _ => ((int)TutorialStatus.DATA_ENTRY, Name)),
        new(API_USER_DATA_ENTRY)
        {
            Reach = table => table.Title(),
            Send = table => table.OpenTransfer(),
            Succeeded = table => table.WaitFor(DataCopyView.CodeLabel),
            Again = table =>
            {
                // Closing the window leaves the title free, so the next send opens the transfer
                // from the start.
                table.Tap("Close");
                table.WaitToTap(StartButton);
            },
        },
        new FaultRow<AccountEndpointFaults>(API_USER_DATA_PASS)
        {
            Reach = table =>
            {
                // A good send leaves the password saved. Without this reset the ledger would
                // already read true in the next round, and neither a failed nor a good send could
                // show a change.
                table.Title(player => player.TransferPassword = null);
                // This sends API_USER_DATA_ENTRY, the request of the row above, so the game
                // settles before the password is sent.
                table.OpenTransfer();
                table.Settle();
            },
            Send = table =>
            {
                table.Type(table.WaitToTap("Password").Get<InputField>(), Password);
                table.Tap(DataCopyInfoView.Register);
                table.Answer(DataCopyInfoView.AskRegisterPassword);
            },
            Succeeded = table => table.Answer("必ずメモをして"),
        }.Counting(player => player.TransferPassword?.Matches(Password) == true, _ => true),
        new(API_USER_DATA_COPY)
        {
            Reach = table =>
            {
                table.Title();
                // Reach runs many times in one test, so the other account is made only the first
                // time and its id kept for the check in Succeeded.
                table.owner ??= table.Server.AddPlayer("another-device", player =>
                    (player.TutorialId, player.TransferCode, player.TransferPassword) = ((int)TutorialStatus.COMPLETE, "HANDOVER22", PasswordHash.Of(Password)));
                table.Tap("DataCopyButton");
                table.Tap(DataCopyGroupView.EnterCode);
            },
            Send = table =>
            {
                // The fields are told apart by position: the code first, the password second.
                table.Type(table.Shown<InputField>()[0], "HANDOVER22");
                table.Type(table.Shown<InputField>()[1], Password);
                table.Tap(DataCopyView.TakeOver);
                table.Answer("データの引き継ぎを行います");
            },
            Succeeded = table =>
            {
                table.Answer(UserDataCopyApi.Completed);
                Assert.Equal(table.owner, HttpManager._userId);
            },
        },
        new(API_USER_INQUIRY)
        {
            Reach = table =>
            {
                // The form is filled here and not in Send, because after a failure that stays on
                // the screen only Send is repeated.
                table.Title();
                table.Tap("InquiryButton");
                table.Tap(InquiryView.Bugs);
                table.Tap(InquiryView.Suggestions);
                table.Type(table.Shown<InputField>()[0], "pilot@example.com");
                table.Type(table.Shown<InputField>()[1], "飛空艇の旅が楽しいです。");
            },
            Send = table =>
            {
                table.Tap(InquiryView.Send);
                table.Answer(InquiryView.AskSend, InquiryView.SendMessage);
            },
            Succeeded = table => table.Answer("お問い合わせありがとうございます"),
        },
        new FaultRow<AccountEndpointFaults>(API_USER_NAME_UPDATE)
        {
            Reach = table =>
            {
                // The name is put back on each visit, so the ledger goes from "アルト" to "歯車の空渡り" in
                // every round.
                table.Enter(SCENE_PROFILE, player => player.Name = "アルト");
                table.Type(table.WaitToTap("UserName").Get<InputField>(), "歯車の空渡り");
            },
            Send = table => table.Tap(ProfileView.ChangeName),
            Succeeded = table => table.Answer(UserNameUpdateApi.Registered),
        }.Counting(player => player.Name, _ => "歯車の空渡り"),
    ];

    /// <summary>The title, with this device's account and its content in place.</summary>
    void Title(Action<Player>? arrange = null)
    {
        // Only the first call launches; later ones return to the title, and the edit comes last in
        // both cases.
        if (!IsLaunched)
            LaunchWithAccount();
        else
            ToTitle();
        if (arrange != null)
            Server.Edit(arrange);
    }

    /// <summary>A new player, past the terms, with a name typed.</summary>
    void EnterTheName()
    {
        // ToTitle, unlike Title, launches without preparing an account, which is what a new player
        // needs.
        ToTitle();

        // The name entry stays open over the title after maintenance or an expired session.
        if (!Sees(StartDataEntryView.NameTitle))
        {
            // On a first run there may be no player to edit. Later the saved entry is undone, so
            // that the ledger again moves from (NO_ENTRY, "") to (DATA_ENTRY, "そら").
            if (Server.Transact(call => call.Data.Players.Count) > 0)
                Server.Edit(player => (player.TutorialId, player.Name) = ((int)TutorialStatus.NO_ENTRY, ""));
            Tap(StartButton);
            WaitFor(StartDataEntryView.TermsTitle);
            Tap(StartDataEntryView.Agree);
        }
        Type(Shown<InputField>().Single(), Name);
    }

    /// <summary>
    /// Works from three states: the issue button already in reach, another window in the way, or
    /// the bare title.
    /// </summary>
    void OpenTransfer()
    {
        if (!CanTap(DataCopyGroupView.IssueCode))
        {
            if (CanTap("Close"))
                Tap("Close");
            Tap("DataCopyButton");
        }
        Tap(DataCopyGroupView.IssueCode);
    }
}
