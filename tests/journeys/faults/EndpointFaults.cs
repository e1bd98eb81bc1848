using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>
/// The ways in which one exchange can fail, each met in turn on one game: first the failed exchanges, which the endpoint
/// answers with its own popup, then the server's codes, which the transport answers.
/// </summary>
/// <remarks>
/// A hostile server is met too: a body that never ends, one that comes a byte at a time, and a message long enough and with
/// letters large enough to push a popup's button off the screen.
/// </remarks>
public enum Trouble { Status500, TimeOut, Junk, EndlessBody, Trickle, MissingRecord, ForcedUpdate, Maintenance, LongMessage, Expired }

/// <summary>
/// One endpoint in the fault table: how the game comes to the moment just before it sends the request, the tap that sends
/// it, what the player must see when it fails, and what a good send leads to.
/// </summary>
public sealed record FaultRow<TTable>(string Api) where TTable : EndpointFaults<TTable>, IFaultTable<TTable>
{
    /// <summary>Brings the game from the title (or from nothing, the first time) to just before the send.</summary>
    public required Action<TTable> Reach { get; init; }

    /// <summary>The tap that sends the request.</summary>
    public required Action<TTable> Send { get; init; }

    /// <summary>Waits for what a good reply leads to.</summary>
    public required Action<TTable> Succeeded { get; init; }

    /// <summary>Returns, after a good reply, to just before the send; without it the game goes back by the title.</summary>
    public Action<TTable>? Again { get; init; }

    /// <summary>The popup after a failed exchange or an unreadable reply.</summary>
    public string Failure { get; init; } = EndpointFaults.CommunicationFailure;

    /// <summary>A good envelope that lacks what the endpoint reads.</summary>
    public Fault MissingRecord { get; init; } = Fault.Data("");

    /// <summary>Where the OK of the failure popup leads, when the player does not stay on the screen.</summary>
    public string? FailureScene { get; init; }

    /// <summary>
    /// How the player goes on after a forced update where the screen waits for a reply that will not come; without it the
    /// same tap is tried again.
    /// </summary>
    public Action<TTable>? AfterForcedUpdate { get; init; }

    /// <summary>Whether the OK of the failure popup sends the request again, in place of a new tap.</summary>
    public bool ResendsOnOk { get; init; }

    /// <summary>The faults that the row meets, in this order.</summary>
    public Trouble[] Troubles { get; init; } = Enum.GetValues<Trouble>();

    /// <summary>What the exchange pays or grants, read from the saved player; null where it changes nothing that counts.</summary>
    public Func<Player, object>? Ledger { get; private init; }

    /// <summary>The ledger after one good send, from the one before.</summary>
    public Func<object, object>? Once { get; private init; }

    /// <summary>Counts what the exchange pays or grants: a faulted send leaves it as it was, a good one changes it once.</summary>
    public FaultRow<TTable> Counting<T>(Func<Player, T> ledger, Func<T, T>? once = null) where T : notnull =>
        this with { Ledger = player => ledger(player), Once = once is null ? null : before => once((T)before) };

    public override string ToString() => Api;
}

/// <summary>What a player holds, as far as a request may pay or grant it. The AP is the counted AP, which a refill leaves alone.</summary>
public sealed record Holdings(int Gold, int FreeCore, int PaidCore, int Ap, string Items, int Presents, int Units, int Gear)
{
    public static Holdings Of(Player player) => new(
        player.Gold, player.FreeCore, player.PaidCore, player.CountedAp,
        string.Join(",", player.Items.Where(item => item.Value != 0).OrderBy(item => item.Key, StringComparer.Ordinal).Select(item => $"{item.Key}:{item.Value}")),
        player.WaitingPresents.Count(), player.Units.Count, player.Gear.Count);
}

/// <summary>A table of endpoints, one test case each.</summary>
public interface IFaultTable<TTable> where TTable : EndpointFaults<TTable>, IFaultTable<TTable>
{
    static abstract IReadOnlyList<FaultRow<TTable>> Rows { get; }
}

public abstract class EndpointFaults : Journey
{
    public const string CommunicationFailure = "データの取得に失敗しました";
    public const string MaintenanceMessage = "ただいまメンテナンス中です";
    public const string UpdateMessage = "新しいバージョンがあります";
    public const string ExpiryMessage = "セッションの有効期限が切れました";
    public const string StoreAddress = "https://store.example/brevane";

    /// <summary>A maintenance notice of forty lines, the first in huge letters.</summary>
    public static readonly string LongMessage =
        $"<size=500>{MaintenanceMessage}</size>\n" + string.Join('\n', Enumerable.Range(1, 40).Select(line => $"{line}. 歯車の点検を行っています。"));

    /// <summary>The endpoints that the tables name, with the table that names each.</summary>
    public static IEnumerable<(string Api, Type Table)> Tabled() =>
        from table in typeof(EndpointFaults).Assembly.GetTypes()
        where table is { IsAbstract: false, IsClass: true } && table.IsSubclassOf(typeof(EndpointFaults))
        let rows = (System.Collections.IEnumerable)table.GetProperty("Rows", BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!
        from object row in rows
        select (row.ToString()!, table);

    protected static Fault FaultFor(Trouble trouble, Fault missingRecord) => trouble switch
    {
        Trouble.Status500 => Fault.Status(500),
        Trouble.TimeOut => Fault.TimeOut,
        Trouble.Junk => Fault.Junk,
        Trouble.EndlessBody => Fault.EndlessBody(),
        Trouble.Trickle => Fault.Trickle(),
        Trouble.LongMessage => Fault.Code(ApiConstants.ERROR_CODE_MAINTENACE, LongMessage),
        Trouble.MissingRecord => missingRecord,
        Trouble.Maintenance => Fault.Code(ApiConstants.ERROR_CODE_MAINTENACE, MaintenanceMessage),
        Trouble.ForcedUpdate => Fault.Code(ApiConstants.ERROR_CODE_FORCE_APP_UPDATE, UpdateMessage, StoreAddress),
        _ => Fault.Code(ApiConstants.ERROR_CODE_SESSION, ExpiryMessage),
    };

    /// <summary>Taps a button of the menu, opening it first unless a failed switch has left it open for another try.</summary>
    protected void FromTheMenu(string button)
    {
        if (!CanTap(button))
        {
            Tap("Menu");
            StepSeconds(0.5f);
        }
        Tap(button);
    }

    /// <summary>The faults for an endpoint that reads nothing of its record.</summary>
    public static Trouble[] WithoutRecord { get; } = [.. Enum.GetValues<Trouble>().Where(trouble => trouble != Trouble.MissingRecord)];

    /// <summary>
    /// Goes back to the title from wherever the game is, or starts it. A window that maintenance or an expired session left open
    /// on the title is closed.
    /// </summary>
    protected void ToTitle()
    {
        if (!IsLaunched)
            Launch();
        else if (Scenes.Active != SCENE_START)
            SwitchTo(SCENE_START);
        else if (CanTap("Close"))
            Tap("Close");
        else if (CanTap(Kit.Close))
            Tap(Kit.Close);
    }
}

/// <summary>
/// Plays every row of a table against each fault: the right popup, a game that goes on after its OK, and nothing paid or
/// granted by an exchange that failed, or twice by the one that then succeeds.
/// </summary>
public abstract class EndpointFaults<TTable> : EndpointFaults where TTable : EndpointFaults<TTable>, IFaultTable<TTable>
{
    public static TheoryData<string> Endpoints => [.. TTable.Rows.Select(row => row.Api)];

    TTable Self => (TTable)this;

    /// <summary>A row for a scene's own data, sent by a button of the menu on the way from one scene to another.</summary>
    protected static FaultRow<TTable> MenuSwitch(string api, string button, string scene, string from = SCENE_MISSION) => new(api)
    {
        Reach = table => table.Enter(from),
        Send = table => table.FromTheMenu(button),
        Succeeded = table => table.WaitForScene(scene),
        Again = table => table.SwitchTo(from),
    };

    [Theory]
    [MemberData(nameof(Endpoints))]
    public void Each_fault_shows_its_popup_and_leaves_a_game_that_goes_on(string api)
    {
        var row = TTable.Rows.Single(row => row.Api == api);

        // Only an endpoint that reads nothing of its record may pass over the missing record.
        Assert.Superset(WithoutRecord.ToHashSet(), row.Troubles.ToHashSet());
        row.Reach(Self);
        foreach (var trouble in row.Troubles)
        {
            try
            {
                Meet(row, trouble);
            }
            catch (Exception failure) when (failure is not TroubleException)
            {
                throw new TroubleException($"{api} after a {trouble}: {failure.Message}", failure);
            }
        }
        if (row.Once is not null)
            LoseReply(row);
    }

    // The transport may send a failed request once more: after one that took effect, that must not pay or grant again. A
    // request that is reloaded after a failure is met with a reply that comes too late as well: once its popup is answered,
    // the screen shows what the server holds, not the figures that invite paying a second time.
    void LoseReply(FaultRow<TTable> row)
    {
        Fault[] faults = row.FailureScene is null ? [Fault.LostReply] : [Fault.LostReply, Fault.LateReply];
        foreach (var fault in faults)
        {
            var name = fault == Fault.LostReply ? "a lost reply" : "a late reply";
            var before = row.Ledger!(Server.Player());
            Server.Faults.Add(row.Api, fault, FaultPlan.Always);
            row.Send(Self);
            StepUntil(() => PopupMessage?.Contains(row.Failure) == true, 100, $"the popup \"{row.Failure}\" after {name}");
            Server.Faults.Clear();
            Assert.True(Equals(row.Once!(before), row.Ledger!(Server.Player())),
                $"{row.Api} after {name}: {before} became {row.Ledger!(Server.Player())}, not {row.Once!(before)}.");
            if (row.FailureScene is not { } reloaded)
                return;
            Answer(row.Failure);
            WaitForScene(reloaded);
            Settle();
            CheckHeaderIsCurrent();
            ToTitle();
            row.Reach(Self);
        }
    }

    // What the header shows of the player's money is what the server holds.
    void CheckHeaderIsCurrent()
    {
        if (CommonHeader.Existing is not { Node.IsShown: true } header)
            return;
        var player = Server.Player();
        var shown = header.Node.Below<Text>().Where(text => text.Node.IsShown).Select(text => text.Value).ToHashSet();
        Assert.Contains($"{player.Gold}", shown);
        Assert.Contains($"{player.FreeCore + player.PaidCore}", shown);
    }

    // Reaches the moment again where the fault has left it, and checks that the good send after it counts once.
    void Meet(FaultRow<TTable> row, Trouble trouble)
    {
        var scene = Scenes.Active;
        var before = row.Ledger?.Invoke(Server.Player());
        Server.Faults.Add(row.Api, FaultFor(trouble, row.MissingRecord), FaultPlan.Always);
        row.Send(Self);
        if (row.ResendsOnOk && trouble <= Trouble.MissingRecord)
        {
            // The popup's OK sends the request again: this time it goes through.
            StepUntil(() => PopupMessage?.Contains(row.Failure) == true, 100, $"the popup \"{row.Failure}\"");
            Server.Faults.Clear();
            CheckUnchanged(row, before);
            var resent = Sent.Count(name => name == row.Api);
            Tap(Kit.Ok, within: SystemPopup.Instance.Node);
            Succeed(row, before, resent);
            return;
        }
        var left = Answer(row, trouble, scene);
        Server.Faults.Clear();
        CheckUnchanged(row, before);

        // The same send, now without the fault, goes through once.
        if (left)
        {
            ToTitle();
            row.Reach(Self);
            before = row.Ledger?.Invoke(Server.Player());
        }
        var sent = Sent.Count(name => name == row.Api);
        row.Send(Self);
        Succeed(row, before, sent);
    }

    void CheckUnchanged(FaultRow<TTable> row, object? before)
    {
        if (row.Ledger is { } ledger)
            Assert.True(Equals(before, ledger(Server.Player())), $"The failed send changed {before} to {ledger(Server.Player())}.");
    }

    void Succeed(FaultRow<TTable> row, object? before, int sent)
    {
        Settle();
        row.Succeeded(Self);
        Assert.True(Sent.Count(name => name == row.Api) == sent + 1, $"The good send went {Sent.Count(name => name == row.Api) - sent} times.");
        if (row is { Ledger: { } counted, Once: { } once })
            Assert.Equal(once(before!), counted(Server.Player()));
        else if (row.Ledger is { } changed)
            Assert.NotEqual(before, changed(Server.Player()));

        if (row.Again is { } again)
            again(Self);
        else
        {
            ToTitle();
            row.Reach(Self);
        }
    }

    // Answers the popup of the fault, and tells whether the game has left the screen.
    bool Answer(FaultRow<TTable> row, Trouble trouble, string scene)
    {
        switch (trouble)
        {
            case Trouble.Maintenance or Trouble.LongMessage or Trouble.Expired:
                Answer(trouble == Trouble.Expired ? ExpiryMessage : MaintenanceMessage);
                WaitForScene(SCENE_START);
                return true;
            case Trouble.ForcedUpdate:
                var opened = OpenedPages.Count;
                Answer(UpdateMessage);
                Settle();
                Assert.Equal([new Uri(StoreAddress)], OpenedPages.Skip(opened));
                if (row.AfterForcedUpdate is { } goOn)
                {
                    goOn(Self);
                    return true;
                }
                Assert.Equal(scene, Scenes.Active);
                return false;
            default:
                Answer(row.Failure);
                if (row.FailureScene is { } elsewhere)
                {
                    WaitForScene(elsewhere);
                    return true;
                }
                Settle();
                Assert.Equal(scene, Scenes.Active);
                return false;
        }
    }
}

/// <summary>A row that failed, with the fault that it failed on.</summary>
public sealed class TroubleException(string message, Exception inner) : Exception(message, inner);

public sealed class EndpointFaultCoverage
{
    [Fact]
    public void The_tables_together_name_every_endpoint_of_the_server_once()
    {
        var served = Served();
        var tabled = EndpointFaults.Tabled().ToList();
        Assert.Empty(tabled.GroupBy(row => row.Api).Where(rows => rows.Count() > 1)
            .Select(rows => $"{rows.Key} in {string.Join(", ", rows.Select(row => row.Table.Name))}"));
        Assert.Equal(served, tabled.Select(row => row.Api).Order());
    }

    [Fact]
    public void The_server_serves_every_endpoint_that_the_game_can_send()
    {
        Assert.Equal(Served(), SentByTheGame());
    }

    static IOrderedEnumerable<string> Served() => typeof(SandboxServer).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
        .SelectMany(method => method.GetCustomAttributes<EndpointAttribute>())
        .Select(endpoint => endpoint.ApiName)
        .Order();

    // The compiler copies a constant's value, as a string literal, into every method that uses it, and a declaration alone
    // leaves none. So the endpoint names among the game's literals are the endpoints that some code of the game sends.
    static IOrderedEnumerable<string> SentByTheGame()
    {
        var names = typeof(ApiConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field is { IsLiteral: true, Name: ['A', 'P', 'I', '_', ..] } && field.Name != nameof(ApiConstants.API_NAME))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet();
        using var image = new PEReader(File.OpenRead(typeof(ApiConstants).Assembly.Location));
        var metadata = image.GetMetadataReader();
        var sent = new HashSet<string>();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            if (names.Contains(metadata.GetUserString(literal)))
                sent.Add(metadata.GetUserString(literal));
        }
        return sent.Order();
    }
}
