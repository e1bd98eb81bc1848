namespace Brevane.Sandbox;

/// <summary>A request to the game server: its decrypted fields in the order sent, and the cipher text they came in.</summary>
public sealed record ReceivedRequest(OrderedDictionary<string, string> Fields, string Body, string UserAgent)
{
    public string ApiName => Fields.GetValueOrDefault(ApiConstants.API_NAME, "");

    public string this[string key] => Fields[key];
}
