namespace Brevane.Sandbox;

public sealed partial class SandboxServer
{
    /// <summary>Runs a change on a copy of the saved data, one at a time. The copy is saved and kept only if the change returns.</summary>
    public T Transact<T>(Func<Call, T> change, IReadOnlyDictionary<string, string>? fields = null) =>
        saveFile.Transact(data => change(new Call(this, data, fields ?? new Dictionary<string, string>(), dice)));

    /// <summary>Opens an account as a first login from that device would, and returns its user id.</summary>
    public string AddPlayer(string uiid, Action<Player>? edit = null) => Transact(call =>
    {
        var player = call.OpenAccount(uiid);
        edit?.Invoke(player);
        return player.UserId;
    });

    /// <summary>A copy of a player. Without an id, of the one who logged in or was added last.</summary>
    public Player Player(string? userId = null) => Transact(call => Choose(call, userId));

    public void Edit(Action<Player> edit, string? userId = null) => Transact(call =>
    {
        var player = Choose(call, userId);
        edit(player);
        return player;
    });

    /// <summary>Runs an endpoint for the latest player, without HTTP and its checks of the sender. A refusal is thrown.</summary>
    public TReply Ask<TReply>(string apiName, params (string Key, string Value)[] fields) =>
        Answer(
            fields.Append((Key: ApiConstants.API_NAME, Value: apiName)).ToDictionary(field => field.Key, field => field.Value),
            call => call.Player = Choose(call, call.Optional(ApiConstants.USER_ID)),
            reply => (TReply)reply!);

    /// <summary>
    /// Runs the rule of the endpoint that the fields name in a change of its own, once <paramref name="admit"/> has let the call
    /// in, and makes the reply of its record within the change. What the rule prepares before its change is done first,
    /// outside the one-at-a-time lock of changes.
    /// </summary>
    internal T Answer<T>(IReadOnlyDictionary<string, string> fields, Action<Call> admit, Func<object?, T> reply)
    {
        var prepared = Rules.Prepare(this, fields);
        return Transact(
            call =>
            {
                admit(call);
                call.Prepared = prepared;
                return reply(Rules.Answer(call));
            },
            fields);
    }

    static Player Choose(Call call, string? userId) =>
        call.Data.Find(userId ?? call.Data.LatestUserId) ?? throw new InvalidOperationException($"There is no player \"{userId}\".");
}
