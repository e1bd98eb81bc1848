namespace Brevane.Game;

/// <summary>
/// The path that every request to the game server takes: indicator, send, check of the reply code, popup. An endpoint derives from
/// <see cref="RecordApi{TSelf, TReply}"/>, <see cref="SceneDataApi{TSelf, TReply}"/> or <see cref="CodeOnlyApi{TSelf}"/>.
/// </summary>
public abstract class EndpointApi<TSelf> : SingletonTarkelFast<TSelf> where TSelf : EndpointApi<TSelf>
{
    public const string TransportFailure = "データの取得に失敗しました\n\n通信状態をご確認の上\n再度お試しください";

    /// <summary>What a failure says when the request may have been carried out all the same.</summary>
    public const string UncertainFailure = "データの取得に失敗しました\n\n処理が完了している場合があります\n最新の状態を読み込みます";

    static Signal? confirmed;
    static Signal? stayed;

    /// <summary>The endpoint's own keys of the last request.</summary>
    OrderedDictionary<string, string> _sendValue = [];

    /// <summary>Raised when the player closes the popup that a successful reply opened, for the screen that asked to go on.</summary>
    public static Signal Confirmed => confirmed ??= new();

    /// <summary>Raised when a failure leaves the player where the request was made, for the screen to put itself back.</summary>
    public static Signal Stayed => stayed ??= new();

    protected virtual bool NeedsUserId => true;

    /// <summary>The indicator stays on after the reply, for whatever comes next to turn off.</summary>
    protected virtual bool KeepsIndicator => false;

    public virtual void OnLoadComplete(bool result, ApiCommonDto.ResultInfo? entity)
    {
        if (!KeepsIndicator)
            CommonLoading.Instance.SetLoadingActive(false);
        HttpManager.Instance.OnLoadComplete -= OnLoadComplete;
        if (!result || entity is null)
            FailWithoutReply();
        else if (entity.errorCode != ApiConstants.ERROR_CODE_NONE)
            ShowFailure(entity.errorCode, entity.errorMsg ?? TransportFailure);
        else if (!TryAccept(entity))
            FailWithoutReply();
    }

    /// <summary>Loads the scene again, and with it what the player holds as the server has it.</summary>
    public void CallbackReloadScene() => LeaveFor(Scenes.Active);

    public void CallbackError()
    {
        PlayCue();
        AfterError();
    }

    public void CallbackHome() => LeaveFor(SceneName.SCENE_HOME);

    /// <summary>The sound with which every popup action begins.</summary>
    protected static void PlayCue() => Sound.Click();

    /// <summary>A popup action that ends in another scene.</summary>
    protected static void LeaveFor(string sceneName)
    {
        PlayCue();
        NextSceneManager.SwitchTo(sceneName);
    }

    protected static void ShowPopup(string message, Action ok, Action? cancel = null) =>
        CommonLoading.Instance.SystemPopup("確認", message, ok, cancel);

    /// <summary>A key that is sent only when it has a value.</summary>
    protected static (string, string?)? UnlessEmpty(string key, string? value) => string.IsNullOrEmpty(value) ? null : (key, value);

    /// <param name="values">In the order in which they are sent. A null entry is left out; a null value is sent as "".</param>
    protected void Send(string apiName, params ReadOnlySpan<(string Key, string? Value)?> values)
    {
        _sendValue = new() { [ApiConstants.API_NAME] = apiName };
        foreach (var entry in values)
        {
            if (entry is var (key, value))
                _sendValue.Add(key, value ?? "");
        }
        Resend();
    }

    /// <summary>Sends the last request's own keys again, with fresh common keys.</summary>
    protected void Resend(bool showIndicator = true)
    {
        if (showIndicator)
            CommonLoading.Instance.SetLoadingActive(true);
        HttpManager.Instance.OnLoadComplete += OnLoadComplete;
        HttpManager.Instance.Request(new(_sendValue), NeedsUserId, RecordReader);
        HttpManager.Instance._afterForcedUpdate = AfterForcedUpdate;
    }

    /// <summary>
    /// The request spends or grants, and may have been carried out when no usable reply came. The popup then says so, and its
    /// OK loads the scene again: the screen would show what the player held before, and invite paying a second time.
    /// </summary>
    protected virtual bool MayHaveTakenEffect => false;

    /// <summary>What the popup says after such a failure.</summary>
    protected virtual string UncertainMessage => UncertainFailure;

    void FailWithoutReply()
    {
        if (MayHaveTakenEffect && ActionFor(null) is null)
            ShowPopup(UncertainMessage, CallbackReloadScene);
        else
            ShowFailure(null, TransportFailure);
    }

    /// <summary>Takes the data of a successful reply. False, with nothing changed, when it is of no use.</summary>
    protected abstract bool TryAccept(ApiCommonDto.ResultInfo entity);

    /// <summary>Reads the record of a good reply off the main thread as it comes; null for an endpoint that reads none.</summary>
    protected virtual Func<string?, object?>? RecordReader => null;

    /// <summary>Override for a popup with two buttons.</summary>
    /// <param name="code">Null when no usable reply came.</param>
    protected virtual void ShowFailure(string? code, string message) => ShowPopup(message, ActionFor(code) ?? CallbackError);

    /// <summary>The OK action of a reply code that has one of its own.</summary>
    protected virtual Action? ActionFor(string? code) => null;

    /// <summary>
    /// What follows a forced update's popup, which no handler of this endpoint sees. By default the player stays where they
    /// are, and can ask again.
    /// </summary>
    protected virtual void AfterForcedUpdate()
    {
    }

    /// <summary>What <see cref="CallbackError"/> does after its sound. By default the player stays where they are.</summary>
    protected virtual void AfterError()
    {
    }
}
