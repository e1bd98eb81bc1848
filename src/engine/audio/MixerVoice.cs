namespace Brevane.Engine;

/// <summary>One waveform on its way to the device. The main thread steers it; the audio thread reads it.</summary>
/// <param name="from">Seconds into the waveform to begin at. Such a voice fades in, as it starts mid-sound.</param>
sealed class MixerVoice(Waveform waveform, bool loops, float volume, float from = 0)
{
    // Every change of level is spread over a few milliseconds, or it would click.
    const float GainStep = 1 / (0.008f * AudioMixer.SampleRate);

    readonly double step = (double)waveform.SampleRate / AudioMixer.SampleRate;
    readonly int frames = waveform.Frames;
    volatile float volume = volume;
    volatile bool isPaused;
    volatile bool isStopped;
    float gain = from > 0 ? 0 : volume;
    double position = loops && waveform.Frames > 0 ? (double)from * waveform.SampleRate % waveform.Frames : (double)from * waveform.SampleRate;

    public bool Loops => loops;

    public void Steer(float newVolume, bool paused)
    {
        volume = newVolume;
        isPaused = paused;
    }

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch to interleaved stereo; false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        var stopped = isStopped;
        var held = stopped || isPaused;
        var target = held ? 0 : volume;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            if (held && gain <= 0)
                return !stopped;

            var left = Interpolate(0);
            output[i] += left * gain;
            output[i + 1] += (waveform.Channels == 1 ? left : Interpolate(1)) * gain;
            position += step;
            if (position >= frames && !loops)
                return false;
            if (position >= frames)
                position %= frames;
        }
        return true;
    }

    // A cubic through four neighbours: a straight line would add a hiss to sounds stored at a low rate.
    float Interpolate(int channel)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        float a = Sample(frame - 1, channel), b = Sample(frame, channel), c = Sample(frame + 1, channel), d = Sample(frame + 2, channel);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / Waveform.FullScale;
    }

    short Sample(int frame, int channel)
    {
        if (frame < 0 || frame >= frames)
        {
            if (!loops)
                return 0;
            frame = (frame + frames) % frames;
        }
        return waveform.Samples[frame * waveform.Channels + channel];
    }
}
