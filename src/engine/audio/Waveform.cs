namespace Brevane.Engine;

/// <summary>Recorded sound: 16-bit samples, interleaved when there are two channels.</summary>
public sealed record Waveform(int SampleRate, int Channels, short[] Samples)
{
    public const float FullScale = 32768;

    public int Frames => Samples.Length / Channels;

    public float Seconds => (float)Frames / SampleRate;
}
