/*
 * Checks when the sound output opens, closes and looks for its device. A fake device stands in for
 * the hardware and counts the attempts to open it, and time is passed to Update as plain seconds,
 * so no test has to wait.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class SoundOutputTests
{
    sealed class Device : IAudioDevice
    {
        public bool IsThere { get; set; }
        public bool IsLost { get; set; }
        public bool IsOpen { get; private set; }
        public int Looks { get; private set; }

        public bool TryOpen(AudioMixer mixer)
        {
            Looks++;
            (IsOpen, IsLost) = (IsThere, false);
            return IsOpen;
        }

        public void Close() => IsOpen = false;
    }

    readonly AudioMixer mixer = new();
    readonly Device device = new();

    [Fact]
    public void A_device_that_was_missing_or_has_gone_is_looked_for_twice_a_second_until_one_is_there()
    {
        var sound = new SoundOutput(device, mixer);
        sound.Update(0);
        sound.Update(0.4);
        Assert.Equal((false, 1), (sound.IsOn, device.Looks));

        device.IsThere = true;
        sound.Update(SoundOutput.LookInterval);
        Assert.True(sound.IsOn && device.IsOpen && mixer.HasDevice);

        // A sound server that restarts: the output closes, and the next look comes at once and then twice a second.
        (device.IsLost, device.IsThere) = (true, false);
        sound.Update(3);
        Assert.False(sound.IsOn || device.IsOpen || mixer.HasDevice);
        device.IsThere = true;
        sound.Update(3.2);
        Assert.False(sound.IsOn);
        sound.Update(3.5);
        // The four looks came at 0, at LookInterval, at 3 and at 3.5; the updates at 0.4 and 3.2
        // came too soon after a failed look.
        Assert.Equal((true, 4), (sound.IsOn, device.Looks));
    }

    [Fact]
    public void While_the_game_is_paused_the_device_is_closed_and_not_looked_for()
    {
        device.IsThere = true;
        var sound = new SoundOutput(device, mixer);
        sound.Update(0);
        sound.Pause(true);
        sound.Update(5);
        // Five seconds are far beyond the interval, so the count would have risen if a paused
        // output still looked.
        Assert.Equal((false, false, 1), (sound.IsOn, device.IsOpen, device.Looks));

        sound.Pause(false);
        sound.Update(5.1);
        Assert.True(sound.IsOn && device.IsOpen);
        sound.Dispose();
        Assert.False(device.IsOpen || mixer.HasDevice);
    }
}
