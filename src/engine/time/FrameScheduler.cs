/*
 * Lets Rx run on the frame clock by turning each schedule call into an entry of the runtime's
 * timer queue. The constructor is private, and the two shared instances differ only in which clock
 * they read. Entries are added without an owner, so no component's end stops them.
 */
using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Brevane.Engine;

/// <summary>Runs reactive timers and deliveries on the main thread, by the frame clock. Any thread may schedule on it.</summary>
public sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IServiceProvider
{
    readonly bool unscaled;

    FrameScheduler(bool unscaled) => this.unscaled = unscaled;

    public static FrameScheduler Scaled { get; } = new(false);
    public static FrameScheduler Unscaled { get; } = new(true);

    public DateTimeOffset Now => DateTimeOffset.UnixEpoch.AddSeconds(Runtime.Current.Time.Read(unscaled));

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) => Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var result = new SingleAssignmentDisposable();
        // Even a zero delay waits for a later frame, since the queue skips entries added in the
        // current one. Disposing the result cancels the timer and also whatever the action
        // returned.
        var timer = Runtime.Current.Timers.Add(null, dueTime.TotalSeconds, () => result.Disposable = action(this, state), unscaled, repeats: false);
        return StableCompositeDisposable.Create(timer, result);
    }

    /// <summary>Keeps an interval from losing the rest of a frame on every lap.</summary>
    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action) =>
        Runtime.Current.Timers.Add(null, period.TotalSeconds, () => state = action(state), unscaled, repeats: true);

    /// <summary>
    /// Rx asks here for periodic support; null for other services leaves it to its own fallbacks.
    /// </summary>
    object? IServiceProvider.GetService(Type service) => service == typeof(ISchedulerPeriodic) ? this : null;
}
