namespace Brevane.Desktop;

/// <summary>
/// Keeps the mixer heard while there is a device to hear it: it looks for one again soon after it goes or when there
/// was none at the start, and pauses it with the game. The game's clock never waits for any of this.
/// </summary>
public sealed class SoundOutput(IAudioDevice device, AudioMixer mixer) : IDisposable
{
    /// <summary>Seconds between looks for a device while there is none, so that sound is back within a second of one.</summary>
    public const double LookInterval = 0.5;

    double nextLook;
    bool isPaused;

    public bool IsOn => mixer.HasDevice;

    /// <summary>Once a frame, with the seconds of a steady clock.</summary>
    public void Update(double now)
    {
        if (mixer.HasDevice && device.IsLost)
        {
            device.Close();
            mixer.HasDevice = false;
            nextLook = now;
        }
        if (mixer.HasDevice || isPaused || now < nextLook)
            return;
        nextLook = now + LookInterval;
        if (!device.TryOpen(mixer))
            return;
        mixer.HasDevice = true;
    }

    /// <summary>
    /// While the game is paused the device is closed: a device that is only paused still plays silence on a thread of its
    /// own. As the game pauses its cues too, they are heard again from where they stopped.
    /// </summary>
    public void Pause(bool paused)
    {
        isPaused = paused;
        nextLook = 0;
        if (paused && mixer.HasDevice)
        {
            device.Close();
            mixer.HasDevice = false;
        }
    }

    public void Dispose()
    {
        if (mixer.HasDevice)
            device.Close();
        mixer.HasDevice = false;
    }
}
