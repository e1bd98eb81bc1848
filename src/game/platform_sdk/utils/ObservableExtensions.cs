using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

public static class ObservableExtensions
{
    /// <summary>Delays the source by a time that is asked for anew at each subscription.</summary>
    public static IObservable<T> Delay<T>(this IObservable<T> source, Func<TimeSpan> dueTimeGetter) =>
        Observable.Defer(() => source.Delay(dueTimeGetter(), FrameScheduler.Unscaled));

    /// <summary>Subscribes again at once after a <typeparamref name="TError"/>, up to so many attempts in all.</summary>
    public static IObservable<T> RetryOn<T, TError>(this IObservable<T> source, int attempts) where TError : Exception =>
        attempts <= 1 ? source : source.Catch((TError _) => source.RetryOn<T, TError>(attempts - 1));

    /// <summary>Counts as background work until the subscriber has heard the end.</summary>
    public static IObservable<T> InBackground<T>(this IObservable<T> source) => Observable.Using(Background.Begin, _ => source);
}
