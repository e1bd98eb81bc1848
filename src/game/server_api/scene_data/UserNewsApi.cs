/*
 * Requests the news, caches the reply and then raises Replied, so listeners can already read the
 * cache.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Lives on the news panel.</summary>
public sealed class UserNewsApi : RecordApi<UserNewsApi, UserHomeDto.UserNewsInfo>
{
    public void PostData() => Send(API_USER_NEWS);

    protected override void OnReply(UserHomeDto.UserNewsInfo reply)
    {
        ApiCommonDto.userNewsInfo = reply;
        Replied.Raise(reply);
    }
}
