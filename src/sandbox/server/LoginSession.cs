namespace Brevane.Sandbox;

public sealed record LoginSession(string ViewerId, string SessionTime)
{
    public static LoginSession Of(Call call) => new(call["viewer_id"], call["session_time"]);
}
