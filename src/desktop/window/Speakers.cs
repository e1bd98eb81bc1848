using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>SDL's default playback device. Its audio system is started anew at each opening, so that a sound server that has restarted is found.</summary>
sealed unsafe class Speakers : IAudioDevice
{
    const int SamplesInBlock = 512 * AudioMixer.Channels;

    SDL_AudioStream* stream;
    GCHandle<AudioMixer> source;
    volatile bool isLost;

    public bool IsLost => isLost;

    public bool TryOpen(AudioMixer mixer)
    {
        // Without a sound card ALSA fills the terminal with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        source = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(source));
        isLost = false;
        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
            return true;
        Close();
        return false;
    }

    /// <summary>
    /// Notices that the device that plays has gone. A headset that is unplugged hands the default output on to another
    /// device by itself; a sound server that stops takes every device with it, and with it the connection to it.
    /// </summary>
    public void Handle(in SDL_Event happening)
    {
        if (happening.Type != SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED || happening.adevice.recording || stream == null)
            return;
        int left;
        SDL_free(SDL_GetAudioPlaybackDevices(&left));
        isLost |= happening.adevice.which == SDL_GetAudioStreamDevice(stream) || left == 0;
    }

    public void Close()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (source.IsAllocated)
            source.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[SamplesInBlock];
        for (; bytesWanted > 0; bytesWanted -= SamplesInBlock * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesInBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesInBlock * sizeof(float));
        }
    }
}
