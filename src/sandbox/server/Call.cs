namespace Brevane.Sandbox;

/// <summary>One request as a rule sees it, with a working copy of the saved data.</summary>
public sealed partial class Call(SandboxServer server, SaveData data, IReadOnlyDictionary<string, string> fields, Random dice)
{
    public SandboxServer Server => server;
    public SaveData Data => data;
    public Random Dice => dice;
    public DateTimeOffset Now { get; } = server.Now;
    public string ApiName => this[ApiConstants.API_NAME];

    /// <summary>What the endpoint's preparation made before this change, or null; see <see cref="EndpointAttribute.Prepare"/>.</summary>
    public object? Prepared { get; set; }

    public Player Player
    {
        get => field ?? throw new InvalidOperationException("This call has no player.");
        set;
    }

    /// <summary>A value that the request must carry.</summary>
    public string this[string key] => Optional(key) ?? throw Refusal.BadRequest();

    public string? Optional(string key) => fields.GetValueOrDefault(key);

    public int Int(string key) => int.TryParse(this[key], out var number) ? number : throw Refusal.BadRequest();

    /// <summary>A value that is a JSON array of records.</summary>
    public List<T> List<T>(string key) =>
        Json.TryRead<List<T>>(this[key], out var records) && records.TrueForAll(record => record is not null)
            ? records
            : throw Refusal.BadRequest();

    /// <summary>Makes a new account for a device, and makes it this call's player.</summary>
    public Player OpenAccount(string uiid)
    {
        Player = new Player
        {
            UserId = (++data.LastUserNumber).ToString(),
            Uiid = uiid,
            Registered = Now,
        };
        data.Players.Add(Player);
        data.LatestUserId = Player.UserId;
        Rules.SetUpNewPlayer(this);
        return Player;
    }
}
