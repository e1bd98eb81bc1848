using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>The default audio device, which pulls from the mixer on a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesInBlock = 512 * AudioMixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixer;

    Speakers(AudioMixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(mixer));
        source.HasDevice = stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Speakers? Open(AudioMixer source)
    {
        // Without a sound card ALSA fills the terminal with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speakers = new Speakers(source);
        if (source.HasDevice)
            return speakers;
        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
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
