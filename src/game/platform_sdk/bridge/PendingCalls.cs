using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Brevane.Game.PlatformSdk;

/// <summary>Native calls of one kind that wait for their answer, by subject id. The table is touched on the main thread only.</summary>
sealed class PendingCalls<T>
{
    readonly Dictionary<string, Subject<T>> subjects = [];

    /// <summary>Each subscription runs <paramref name="call"/> on the main thread, with a new id.</summary>
    public IObservable<T> Start(Action<string> call) => Observable.Create<T>(observer =>
    {
        var subject = new Subject<T>();
        var subscription = subject.Subscribe(observer);
        MainThread.Post(() =>
        {
            var id = Guid.NewGuid().ToString("N");
            subjects.Add(id, subject);
            try
            {
                call(id);
            }
            catch (Exception error)
            {
                subjects.Remove(id);
                subject.OnError(error);
            }
        });
        return subscription;
    });

    /// <summary>Delivers the values and ends the call. An id that is unknown, or already answered, is ignored.</summary>
    public void Answer(string? id, params ReadOnlySpan<T> values)
    {
        if (id == null || !subjects.Remove(id, out var subject))
            return;
        foreach (var value in values)
            subject.OnNext(value);
        subject.OnCompleted();
    }

    /// <summary>Ends the call with an error. An id that is unknown, or already answered, is ignored.</summary>
    public void Fail(string? id, Exception error)
    {
        if (id != null && subjects.Remove(id, out var subject))
            subject.OnError(error);
    }
}
