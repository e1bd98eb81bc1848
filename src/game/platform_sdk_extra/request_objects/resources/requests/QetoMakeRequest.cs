using System.Reactive.Linq;
using System.Text;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

/// <summary>A form that the platform's proxy signs and posts on to <see cref="CallbackUrl"/>, usually the game's own server.</summary>
public sealed class QetoMakeRequest(QetoApi api) : QetoRequest<QetoMakeResponse>(api)
{
    public string CallbackUrl { get; set; } = "";
    public Dictionary<string, string> PostData { get; set; } = [];

    public override QetoMakeResponse Execute() => Send().Wait();

    public override void ExecuteAsync(Action<QetoMakeResponse> success, Action<Exception>? error, Action? complete)
    {
        ArgumentNullException.ThrowIfNull(success);
        Deliver(Send(), success, error, complete);
    }

    /// <summary>The proxy is addressed on its own; the social API's resources play no part.</summary>
    public override string GetBaseUri() => "";

    public override void BuildEndpoint(List<string?> path)
    {
    }

    /// <summary>A bare reply of the proxy carries no game server's status: its body is the data, or the refusal.</summary>
    public override QetoMakeResponse GetQetoResponse(RawResult reply) =>
        GetQetoResponse(new MakeRequestResult { statusCode = reply.statusCode, body = reply.Text });

    public QetoMakeResponse GetQetoResponse(MakeRequestResult result) =>
        new(this, result, new RawResult(result.statusCode, Encoding.UTF8.GetBytes(result.body ?? "")));

    IObservable<QetoMakeResponse> Send() => Observable.Defer(() =>
            RestApiHelper.Batch.PostMakeRequest(CallbackUrl, PostData.Select(pair => KeyValuePair.Create(pair.Key, (string?)pair.Value))))
        .Timeout(TimeSpan.FromMilliseconds(Timeout))
        .Catch((HttpException refused) => Observable.Return(OfferUpgradeIf405(refused.result.statusCode, new MakeRequestResult
        {
            statusCode = refused.result.statusCode,
            body = refused.result.Text,
        })))
        .Select(GetQetoResponse)
        .InBackground();
}
