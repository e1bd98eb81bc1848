using System.Net;
using System.Reactive.Linq;
using System.Text;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public abstract partial class QetoRequest<T>
{
    /// <summary>Blocks the calling thread until the response is there; a failure is thrown.</summary>
    public virtual T Execute() => Send().Select(GetQetoResponse).Wait();

    public void ExecuteAsync(Action<T> success) => ExecuteAsync(success, null, null);

    public void ExecuteAsync(Action<T> success, Action<Exception>? error) => ExecuteAsync(success, error, null);

    /// <summary>
    /// Returns at once. The callbacks run on the main thread: <paramref name="success"/> or <paramref name="error"/>, then
    /// <paramref name="complete"/>. A failure without an error callback goes to the SDK's log.
    /// </summary>
    public virtual void ExecuteAsync(Action<T> success, Action<Exception>? error, Action? complete)
    {
        ArgumentNullException.ThrowIfNull(success);
        Deliver(Send(), reply => success(GetQetoResponse(reply)), error, complete);
    }

    /// <summary>Runs <paramref name="take"/> on the main thread; what it or the source throws goes to the error callback.</summary>
    protected static void Deliver<TReply>(IObservable<TReply> source, Action<TReply> take, Action<Exception>? error, Action? complete) =>
        source.ObserveOn(FrameScheduler.Unscaled).Subscribe(
            reply =>
            {
                try
                {
                    take(reply);
                }
                catch (Exception failure)
                {
                    Report(failure, error);
                }

                complete?.Invoke();
            },
            failure =>
            {
                Report(failure, error);
                complete?.Invoke();
            });

    /// <summary>A refusal with 405 means that a guest tried what only members may: the platform offers the upgrade.</summary>
    protected static TReply OfferUpgradeIf405<TReply>(int statusCode, TReply reply)
    {
        if (statusCode == (int)HttpStatusCode.MethodNotAllowed)
            SdkPlugin.OpenUpgradeDialogForGuest();
        return reply;
    }

    static void Report(Exception failure, Action<Exception>? error)
    {
        if (error != null)
            error(failure);
        else
            Logger.LogException(failure);
    }

    /// <summary>An error status is a reply here, not a failure.</summary>
    IObservable<RawResult> Send() => Observable.Defer(() =>
    {
        var settings = SdkPlugin.RequiredSettings;
        var credentials = new OAuthParams(settings.consumerKey, settings.consumerSecret, SdkPlugin.loginInfo.accessToken);
        var path = new List<string?>();
        BuildEndpoint(path);
        var url = string.Join("/", [GetBaseUri(), .. path.Where(piece => !string.IsNullOrEmpty(piece)).Select(RestApi.EscapePathPiece)]);

        byte[]? body = null;
        if (Method is "POST" or "PUT")
            body = Encoding.UTF8.GetBytes(GetJson() ?? throw new ArgumentException($"A {Method} request needs a body"));
        TextPairs? query = body == null ? Parameters.Select(pair => KeyValuePair.Create(pair.Key, ToString(pair.Value))).ToList() : null;
        TextPairs? headers = body == null ? null : [new("Content-Type", ContentType)];
        TextPairs? requestor = Api.AdditionalParameters.TryGetValue(QetoRequestApi.RequestorKey, out var id) ? [new(QetoRequestApi.RequestorKey, id)] : null;
        var kind = Api.AuthLegged == QetoApi.ThreeLegged ? OAuthKind.ThreeLegged : OAuthKind.TwoLegged;

        return CoreApi.RawRequestAsObservable(Method, url, query, headers, body, kind, credentials, requestor)
            .Timeout(TimeSpan.FromMilliseconds(Timeout))
            .Catch((HttpException refused) => Observable.Return(OfferUpgradeIf405(refused.result.statusCode, refused.result)));
    }).InBackground();
}
