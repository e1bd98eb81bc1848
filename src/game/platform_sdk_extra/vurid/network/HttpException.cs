using System.Reactive.Linq;
using Brevane.Game.PlatformSdk;
using Core = Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>A reply with an error status. A request that got no reply fails with the web error as it is.</summary>
public sealed class HttpException(Core.HttpException innerException)
    : HttpRequestException(innerException.HttpRequestError, innerException.Message, innerException.InnerException, innerException.StatusCode)
{
    public RawResult Result { get; } = RawResult.From(innerException.result);

    /// <summary>
    /// Gives the client's own error for an error status, and lets every other failure through unchanged. The call counts as
    /// background work until its subscriber has heard the end.
    /// </summary>
    internal static IObservable<T> Translate<T>(IObservable<T> source) =>
        source.Catch((Core.HttpException error) => Observable.Throw<T>(new HttpException(error))).InBackground();
}
