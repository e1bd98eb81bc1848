namespace Brevane.Engine;

/// <summary>Adds up everything that plays, for the host's audio device to pull. Nothing in the game waits for it.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Sums above this level are bent towards full scale, not cut off at it.
    const float Knee = 0.75f;

    readonly Lock gate = new();
    readonly List<MixerVoice> voices = [];

    /// <summary>
    /// Set by a host that calls <see cref="Mix"/>, and again whenever its device goes or comes back. Without a device
    /// nothing is rendered or mixed. Losing it drops every voice: once a device is back, each cue that still plays is
    /// heard again from where its clock stands by then.
    /// </summary>
    public bool HasDevice
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Generation++;
            if (!value)
            {
                lock (gate)
                    voices.Clear();
            }
        }
    }

    /// <summary>Counts the comings and goings of the device; a voice started under another count is no longer heard.</summary>
    internal int Generation { get; private set; }

    /// <summary>With more sounds than this at once, the oldest that is not a loop gives way.</summary>
    public int VoiceLimit { get; set; } = 16;

    /// <summary>Fills a buffer with the next interleaved stereo samples, from -1 to 1. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <param name="from">Seconds into the cue, for one that was playing while no device was there.</param>
    internal MixerVoice? Start(Cue cue, float volume, float from = 0)
    {
        if (!HasDevice)
            return null;

        var voice = new MixerVoice(cue.Render(), cue.Loops, volume, from);
        lock (gate)
        {
            if (voices.Count >= VoiceLimit && voices.Find(other => !other.Loops) is { } oldest)
                voices.Remove(oldest);
            voices.Add(voice);
        }
        return voice;
    }
}
