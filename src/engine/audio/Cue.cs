namespace Brevane.Engine;

/// <summary>One sound of a cue sheet. Its length is known at once; its samples are made only when somebody can hear them.</summary>
public sealed class Cue(int id, string name, float seconds, bool loops, Func<Waveform> render)
{
    readonly Lazy<Waveform> waveform = new(render);

    public Cue(int id, string name, bool loops, Waveform waveform)
        : this(id, name, waveform.Seconds, loops, () => waveform)
    {
    }

    public int Id => id;

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>The samples, made by the first call and kept. Safe on any thread.</summary>
    public Waveform Render() => waveform.Value;
}
