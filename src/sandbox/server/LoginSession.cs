/*
 * Reads two required request fields into a value that Admit compares with the saved login.
 */
namespace Brevane.Sandbox;

public sealed record LoginSession(string ViewerId, string SessionTime)
{
    public static LoginSession Of(Call call) => new(call[ApiConstants.VIEWER_ID], call[ApiConstants.SESSION_TIME]);
}
