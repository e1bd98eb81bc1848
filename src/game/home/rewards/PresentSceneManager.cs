namespace Brevane.Game;

/// <summary>Starts the present box from the first tab's reply, which the scene switch cached.</summary>
public sealed partial class PresentSceneManager : SingletonTarkelFast<PresentSceneManager>
{
    protected override void OnStart()
    {
        var gifts = ApiCommonDto.userGiftInfo;
        if (!SceneStart.Begin(gifts))
            return;
        ApiCommonDto.presentCount = gifts.gift_count_info?.total_count ?? 0;
        CommonMenuView.Instance.ShowPlayer(gifts.user_info);
        PresentView.Instance.Init();
    }
}
