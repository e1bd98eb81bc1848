namespace Brevane.Desktop;

/// <summary>The machine's sound output, which may be missing, go away or come back while the game runs.</summary>
public interface IAudioDevice
{
    /// <summary>Opens the default output, pulling from the mixer on a thread of its own; false while there is none.</summary>
    bool TryOpen(AudioMixer mixer);

    /// <summary>Whether the output that is open has gone, with the sound server or the headset.</summary>
    bool IsLost { get; }

    void Close();
}
