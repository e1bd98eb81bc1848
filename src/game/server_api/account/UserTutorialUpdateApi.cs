using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Reports a finished tutorial step. The reply names the next.</summary>
public sealed class UserTutorialUpdateApi : RecordApi<UserTutorialUpdateApi, UserDeviceDto.DeviceInfo>
{
    public void PostData(string tutorialId, string user_name) =>
        Send(API_USER_TUTORIAL_UPDATE, (TUTORIAL_ID, tutorialId), UnlessEmpty(USER_NAME, user_name));

    public void CallbackMsg() => PlayCue();

    public void CallbackErrorCancel() => LeaveFor(SceneName.SCENE_START);

    protected override void OnReply(UserDeviceDto.DeviceInfo reply)
    {
        ApiCommonDto.deviceInfo = reply;
        ApiCommonDto.tutorialFlag = reply.tutorial_id != (int)TutorialStatus.COMPLETE;
        if (Scenes.Active is SceneName.SCENE_START or SceneName.SCENE_OPENING)
            Replied.Raise(reply);
        else
            SceneLoadManager.NextSceneRedirect(SceneName.SCENE_OPENING, "");
    }

    protected override void ShowFailure(string? code, string message)
    {
        if (code == ERROR_CODE_POP_MSG)
            ShowPopup(message, CallbackMsg);
        else
            ShowPopup(message, CallbackError, CallbackErrorCancel);
    }

    protected override void AfterError() => Resend();

    // The tutorial waits for the report, and goes on from the title's next login, as the popup's cancel would have it.
    protected override void AfterForcedUpdate()
    {
        if (Scenes.Active != SceneName.SCENE_START)
            NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }
}
