using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public partial class HttpManager
{
    public void CallbackError()
    {
        CommonLoading.Instance.SetLoadingActive(false);
        ReopenCurtain();
    }

    public void CallbackSession() => ReturnToTitle();

    public void CallbackMaintenace() => ReturnToTitle();

    /// <summary>
    /// What the sender of the request does once a forced update has been answered: a screen that waits for the reply, and
    /// offers no tap to ask again, needs a way on. Each request replaces it.
    /// </summary>
    public Action? _afterForcedUpdate;

    public void CallbackForceUpdate()
    {
        Device.OpenAddress(_storeUrl);
        ReopenCurtain();
        var goOn = _afterForcedUpdate;
        _afterForcedUpdate = null;
        goOn?.Invoke();
    }

    static void ReturnToTitle()
    {
        Sound.Click();

        // The request may have come from a paused or speeded-up battle.
        Time.Scale = 1;
        if (Scenes.Active == SceneName.SCENE_START)
            ReopenCurtain();
        else
            NextSceneManager.SwitchTo(SceneName.SCENE_START);
    }

    /// <summary>No handler is left to finish a scene switch that the request belonged to.</summary>
    static void ReopenCurtain()
    {
        if (CommonLoading.Instance._isFeeder)
            CommonLoading.Instance.BlackoutToScreen();
    }

    void Receive(ApiCommonDto.ResultInfo envelope)
    {
        Action? interruption = envelope.errorCode switch
        {
            ERROR_CODE_SESSION => CallbackSession,
            ERROR_CODE_MAINTENACE => CallbackMaintenace,
            ERROR_CODE_FORCE_APP_UPDATE => CallbackForceUpdate,
            _ => null,
        };
        if (interruption is null)
        {
            Deliver(true, envelope);
            return;
        }
        if (envelope.errorCode == ERROR_CODE_FORCE_APP_UPDATE)
            _storeUrl = envelope.store_url ?? "";
        CommonLoading.Instance.SetLoadingActive(false);
        EndWithPopup(envelope.errorMsg ?? "", interruption);
    }

    void EndWithPopup(string message, Action ok)
    {
        // A handler that stayed would take the next request's reply for its own.
        OnLoadComplete = null;
        CommonLoading.Instance.SystemPopup("確認", message, ok);
    }
}
