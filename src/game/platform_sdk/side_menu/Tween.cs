/*
 * Computes quadratic easing as plain functions of time and as streams that give one eased value
 * per tick. The stream overloads take their time from Elapsed and pass it to the plain functions.
 * They take a change, not a target: a fade from 1 to 0 needs a delta of -1.
 */
using System.Reactive;
using System.Reactive.Linq;

namespace Brevane.Game.PlatformSdk;

/// <summary>Quadratic easing, at time <c>t</c> of duration <c>d</c>, from <c>b</c> by a change of <c>c</c>.</summary>
public static class Tween
{
    /// <summary>
    /// Starts slowly: halfway through the time, a quarter of the change is done. The duration must
    /// not be zero, since t is divided by it.
    /// </summary>
    public static float QuadEaseIn(float t, float b, float c, float d) => c * (t / d) * (t / d) + b;

    /// <summary>
    /// Starts fast: halfway through the time, three quarters of the change is done.
    /// </summary>
    public static float QuadEaseOut(float t, float b, float c, float d) => -c * (t / d) * (t / d - 2) + b;

    public static Vector2 QuadEaseIn(float t, Vector2 b, Vector2 c, float d) => new(QuadEaseIn(t, b.X, c.X, d), QuadEaseIn(t, b.Y, c.Y, d));

    public static Vector2 QuadEaseOut(float t, Vector2 b, Vector2 c, float d) => new(QuadEaseOut(t, b.X, c.X, d), QuadEaseOut(t, b.Y, c.Y, d));

    public static IObservable<float> QuadEaseIn(IObservable<Unit> ticks, float initial, float delta, float duration) =>
        Elapsed(ticks, duration).Select(t => QuadEaseIn(t, initial, delta, duration));

    public static IObservable<float> QuadEaseOut(IObservable<Unit> ticks, float initial, float delta, float duration) =>
        Elapsed(ticks, duration).Select(t => QuadEaseOut(t, initial, delta, duration));

    public static IObservable<Vector2> QuadEaseIn(IObservable<Unit> ticks, Vector2 initial, Vector2 delta, float duration) =>
        Elapsed(ticks, duration).Select(t => QuadEaseIn(t, initial, delta, duration));

    public static IObservable<Vector2> QuadEaseOut(IObservable<Unit> ticks, Vector2 initial, Vector2 delta, float duration) =>
        Elapsed(ticks, duration).Select(t => QuadEaseOut(t, initial, delta, duration));

    /// <summary>The first tick beyond the duration ends the stream without a value, so the caller sets the exact end itself.</summary>
    static IObservable<float> Elapsed(IObservable<Unit> ticks, float duration) => Observable.Defer(() =>
    {
        // Read at subscription, so a tween later in a Concat counts from its own start. With a
        // duration of 0.3 and ticks at 0.28 and 0.31, the value for 0.28 is the last.
        var start = Time.Now;
        return ticks.Select(_ => Time.Now - start).TakeWhile(elapsed => elapsed <= duration);
    });
}
