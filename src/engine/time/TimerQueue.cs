/*
 * Holds timers on the scaled or the unscaled clock. Add takes the lock, so other threads may call
 * it; Fire gathers the due entries under that lock, then runs their actions outside it.
 */
namespace Brevane.Engine;

sealed class TimerQueue
{
    readonly List<Entry> entries = [];
    readonly List<Entry> due = [];
    long created;

    public IDisposable Add(Component? owner, double seconds, Action action, bool unscaled, bool repeats)
    {
        var time = Runtime.Current.Time;
        lock (entries)
        {
            var entry = new Entry(owner, action, unscaled, repeats ? seconds : null, time.Frame, created++) { Due = time.Read(unscaled) + seconds };
            entries.Add(entry);
            return entry;
        }
    }

    public void Fire()
    {
        var time = Runtime.Current.Time;
        lock (entries)
        {
            entries.RemoveAll(static entry => entry.IsOver);
            foreach (var entry in entries)
            {
                if (entry.Frame < time.Frame && entry.Lateness >= -FrameTime.Tolerance)
                    due.Add(entry);
            }
        }

        // The most overdue goes first; entries within the tolerance of each other go by creation.
        due.Sort(static (a, b) => Math.Abs(a.Lateness - b.Lateness) > FrameTime.Tolerance ? b.Lateness.CompareTo(a.Lateness) : a.Order.CompareTo(b.Order));
        foreach (var entry in due)
        {
            // An earlier action in this pass may have ended this entry.
            if (entry.IsOver)
                continue;
            // Laps keep to their planned times: due at 1.0 with period 0.5 and fired at 1.02, the
            // next is due at 1.5. Fired at 3.0 instead, it is due at 3.0, so missed laps shrink to
            // one in the next frame.
            if (entry.Period is { } period)
                entry.Due = Math.Max(entry.Due + period, time.Read(entry.Unscaled));
            else
                entry.Dispose();
            Runtime.Guard(entry.Action);
        }
        due.Clear();
    }

    sealed record Entry(Component? Owner, Action Action, bool Unscaled, double? Period, long Frame, long Order) : IDisposable
    {
        volatile bool ended;

        public double Due { get; set; }
        public double Lateness => Runtime.Current.Time.Read(Unscaled) - Due;
        public bool IsOver => ended || Owner is { IsAlive: false };

        public void Dispose() => ended = true;
    }
}
