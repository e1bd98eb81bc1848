namespace Brevane.Engine;

/// <summary>
/// Moves a value between two ends. A tween is enabled only while it runs, and enabling plays it: a layout that wants
/// it to wait creates it disabled.
/// </summary>
public abstract class Tween : Component
{
    float waited;
    bool reverse;
    bool ended;

    public float Duration { get; set; } = 0.3f;
    public float Delay { get; set; }
    public Ease Ease { get; set; }
    public TweenLoop Loop { get; set; }

    /// <summary>Whether it runs on real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The object that is changed; the tween's own unless set.</summary>
    public Node Target { get => field ?? Node; set; }

    /// <summary>Raised once at the end of each run, after the tween has been disabled.</summary>
    public Signal Finished { get; } = new();

    /// <summary>Binds a listener of the layout to <see cref="Finished"/>.</summary>
    public Action Then { init => Finished.Bind(value); }

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Progress { get; private set; }

    /// <summary>Plays towards the end from where it stands.</summary>
    public void Play() => Go(backwards: false);

    /// <summary>Plays towards the start from where it stands.</summary>
    public void PlayReverse() => Go(backwards: true);

    /// <summary>Goes back to the start, and shows it.</summary>
    public void Reset() => JumpTo(0);

    public void Restart()
    {
        Reset();
        Play();
    }

    /// <summary>Stops where it stands, without finishing.</summary>
    public void Stop() => Enabled = false;

    public void JumpTo(float progress)
    {
        Progress = progress;
        waited = 0;
        ended = false;
        Apply(Ease.At(Progress));
    }

    protected abstract void Apply(float amount);

    protected override void OnEnable()
    {
        if (ended)
            JumpTo(reverse ? 1 : 0);
        else if (waited >= Delay)
            Apply(Ease.At(Progress));
    }

    protected override void OnUpdate()
    {
        var step = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (step == 0)
            return;
        if (waited < Delay)
        {
            waited += step;
            step = waited - Delay;
            if (step < 0)
                return;
        }

        var done = (reverse ? 1 - Progress : Progress) + (Duration > 0 ? step / Duration : 1);
        ended = done >= 1 - 1e-4f && Loop == TweenLoop.Once;
        if (done >= 1 && Loop == TweenLoop.PingPong)
            reverse = !reverse;
        done = ended ? 1 : done % 1;
        Progress = reverse ? 1 - done : done;
        Apply(Ease.At(Progress));
        if (!ended)
            return;
        Enabled = false;
        Finished.Raise();
    }

    void Go(bool backwards)
    {
        reverse = backwards;
        ended = false;
        Enabled = true;
    }
}

/// <summary>A tween between two values that can be set at any time.</summary>
public abstract class Tween<T> : Tween where T : struct
{
    public T From { get; set; }
    public T To { get; set; }

    /// <summary>Sets both ends and plays from the first.</summary>
    public void Restart(T from, T to)
    {
        (From, To) = (from, to);
        Restart();
    }
}
