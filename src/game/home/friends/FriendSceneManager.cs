namespace Brevane.Game;

/// <summary>Starts the friend page from the list that the scene switch cached.</summary>
public sealed partial class FriendSceneManager : SingletonTarkelFast<FriendSceneManager>
{
    protected override void OnStart()
    {
        var friends = ApiCommonDto.userFriendInfo;
        if (!SceneStart.Begin(friends))
            return;
        CommonMenuView.Instance.ShowPlayer(friends.user_info);
        // The other tabs show players whose leaders' rarities the first may not.
        CommonSprites.PaintFramesAhead();
        FriendView.Instance.Init(FriendView.FRIEND_PANEL_STATE_ID.FRIEND);
    }
}
