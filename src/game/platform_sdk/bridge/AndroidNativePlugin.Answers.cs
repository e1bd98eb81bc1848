/*
 * Brings the native SDK's answers back to the streams that wait for them. OnNativeMessage picks a
 * handler by the message's name; the handler reads the JSON and passes its subject id to the table
 * for that kind of call. The id has to be the one that Start gave to the native call, or the
 * answer is ignored.
 */
using System.Reactive;

namespace Brevane.Game.PlatformSdk;

// An answer that cannot be read is dropped, and its call stays pending.
public sealed partial class AndroidNativePlugin : INativeReceiver
{
    readonly PendingCalls<WebViewEvent> _webViewSubjects = new();
    readonly PendingCalls<List<RecommendedGame>> _getRecommendedGamesSubjects = new();
    readonly PendingCalls<Unit> _showToastSubjects = new();

    public void OnWebViewResult(string jsonFromAndroid)
    {
        if (JsonMapperSettings.TryRead(jsonFromAndroid, out WebViewResult? answer))
            _webViewSubjects.Answer(answer.subjectId, answer.webViewEvent);
    }

    public void OnGetRecommendedGamesResult(string jsonFromAndroid)
    {
        // An error and a missing list both arrive as an empty list, so a subscriber cannot tell
        // them from having no games.
        if (JsonMapperSettings.TryRead(jsonFromAndroid, out GetRecommendedGamesResult? answer))
            _getRecommendedGamesSubjects.Answer(answer.subjectId, (answer.isError ? null : answer.games) ?? []);
    }

    public void OnShowToastResult(string jsonFromAndroid)
    {
        if (JsonMapperSettings.TryRead(jsonFromAndroid, out ShowToastResult? answer))
            _showToastSubjects.Answer(answer.subjectId);
    }

    void INativeReceiver.OnNativeMessage(string message, string argument)
    {
        // The method names are the message names, so renaming a handler changes the message it
        // answers to. Unknown messages are ignored.
        Action<string>? receiver = message switch
        {
            nameof(OnWebViewResult) => OnWebViewResult,
            nameof(OnGetRecommendedGamesResult) => OnGetRecommendedGamesResult,
            nameof(OnShowToastResult) => OnShowToastResult,
            _ => null,
        };
        receiver?.Invoke(argument);
    }

    public sealed class WebViewResult
    {
        public string? subjectId;
        public WebViewEvent webViewEvent;
    }

    public sealed class GetRecommendedGamesResult
    {
        public string? subjectId;
        public bool isError;
        public List<RecommendedGame>? games;
    }

    public sealed class ShowToastResult
    {
        public string? subjectId;
    }
}
