using System.Runtime.CompilerServices;
using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

public partial class HttpManager
{
    public const string NotSent = "正常に情報が送信されませんでした";
    const float FirstTimeout = 60;
    const float ResendTimeout = 30;

    // The first attempt may have taken effect, and a second could charge or reward the player twice.
    static readonly HashSet<string> NeverResent =
    [
        API_USER_GACHA_EXEC, API_USER_GIFT_GET, API_USER_ITEM_SELL, API_USER_MISSION_REWARD, API_USER_QUEST_CONTINUE, API_USER_SHOP_BUY,
        API_USER_TUTORIAL_UPDATE, API_USER_UNIT_AWAKE, API_USER_UNIT_LEVEL_UP, API_USER_WEAPON_AWAKE, API_USER_WEAPON_LEVEL_UP,
        API_USER_GACHA_PAYMENT, API_USER_STAMINA_RECOVERY, API_USER_UNIT_SP_SKILL_UP,
    ];

    // The records of good replies that were read off the main thread, by their envelope.
    static readonly ConditionalWeakTable<ApiCommonDto.ResultInfo, object> RecordsRead = [];

    string _jsonData = "";
    int _retryCount;
    OrderedDictionary<string, string> _sendValue = [];

    /// <param name="result">True also for a reply that could not be read, so check the envelope too.</param>
    public delegate void OnCompleteDelegate(bool result, ApiCommonDto.ResultInfo? resultEntity);

    /// <summary>Raised once per request, unless the transport ends it with a popup of its own; it then drops every subscriber.</summary>
    public event OnCompleteDelegate? OnLoadComplete;

    /// <summary>Adds the common keys to the map, and sends it.</summary>
    /// <param name="sendUserId">The request must not go out before a login.</param>
    /// <param name="readRecord">
    /// Reads the record of a good reply, null when it does not fit, off the main thread as the reply comes; the handlers find it
    /// by <see cref="RecordRead"/>. It must be safe to run on any thread.
    /// </param>
    public void Request(OrderedDictionary<string, string> sendValue, bool sendUserId, Func<string?, object?>? readRecord = null)
    {
        _afterForcedUpdate = null;
        if (sendUserId && string.IsNullOrEmpty(_userId))
        {
            EndWithPopup(NotSent, CallbackError);
            return;
        }
        AddCommonKeys(sendValue);
        _retryCount = 0;
        _jsonData = AES256Cipher.AES_encrypt(Json.Write(sendValue), CommonConstants.AES_KEY);
        _sendValue = sendValue;
        var request = WebRequest.PostForm(EnvironmentManager.ApiURI(), Form());
        request.Headers["User-Agent"] = Device.SystemDescription;
        request.Reader = response => ReadReply(response, readRecord);
        Send(request, FirstTimeout);
    }

    /// <summary>The record of this reply as it was read off the main thread; null when it was not, or it did not fit.</summary>
    public static object? RecordRead(ApiCommonDto.ResultInfo envelope) => RecordsRead.TryGetValue(envelope, out var record) ? record : null;

    public void ApiResult(WebRequest request, WebResponse? response)
    {
        switch (request.State)
        {
            case WebRequestState.Finished when response?.StatusCode == WebResponse.Ok:
                if (Envelope(response) is { } envelope)
                    Receive(envelope);
                else
                    ResendOrDeliver(request, result: true);
                break;
            case WebRequestState.Finished or WebRequestState.Error or WebRequestState.ConnectionTimedOut or WebRequestState.TimedOut:
                ResendOrDeliver(request, result: false);
                break;
            default:
                Deliver(false, null);
                break;
        }
    }

    // A reply that came without the worker's reading, as a test hands one over, is read here.
    static ApiCommonDto.ResultInfo? Envelope(WebResponse response)
    {
        if (response.Read is RepliedRecord read)
        {
            if (read.Record is { } record)
                RecordsRead.AddOrUpdate(read.Envelope, record);
            return read.Envelope;
        }
        return Json.TryRead<ApiCommonDto.ResultInfo>(response.Text, out var envelope) ? envelope : null;
    }

    // Off the main thread, as the reply comes.
    static RepliedRecord? ReadReply(WebResponse response, Func<string?, object?>? readRecord)
    {
        if (response.StatusCode != WebResponse.Ok || !Json.TryRead<ApiCommonDto.ResultInfo>(response.Text, out var envelope))
            return null;
        var isGood = envelope.errorCode == ERROR_CODE_NONE;
        return new(envelope, isGood ? readRecord?.Invoke(envelope.data) : null);
    }

    sealed record RepliedRecord(ApiCommonDto.ResultInfo Envelope, object? Record);

    static void AddCommonKeys(OrderedDictionary<string, string> map)
    {
        map[USER_ID] = _userId;
        map[PLATFORM_ID] = EnvironmentManager.PlatformId().ToString();
        map[SUB_PLATFORM_ID] = EnvironmentManager.SubPlatformId().ToString();
        map[VERSION] = DeviceHelper.AppVersion();
        map[APP_ID] = appId;
        map[VIEWER_ID] = viewerId;
        map[SESSION_TIME] = ApiCommonDto.sessionTime;
        map[REQUEST_FORMAT] = JSON;
        if (_isMobile)
            map[MOBILE_FLAG] = "1";

        // The JSON writer would leave a null out, and the server expects every key.
        for (var i = 0; i < map.Count; i++)
            map.SetAt(i, map.GetAt(i).Value ?? "");
    }

    Dictionary<string, string> Form() => new() { [JSON_DATA] = _jsonData };

    // A server that speaks a byte now and then must not hold the player for longer than one that stays silent.
    void Send(WebRequest request, float timeout)
    {
        request.Timeout = timeout;
        request.Deadline = timeout;
        request.Send(done => ApiResult(done, done.Response));
    }

    void ResendOrDeliver(WebRequest request, bool result)
    {
        if (_retryCount > 0 || NeverResent.Contains(_sendValue[API_NAME]))
        {
            Deliver(result, null);
            return;
        }
        _retryCount = 1;
        request.Form = Form();
        Send(request, ResendTimeout);
    }

    void Deliver(bool result, ApiCommonDto.ResultInfo? envelope)
    {
        _retryCount = 0;
        OnLoadComplete?.Invoke(result, envelope);
    }
}
