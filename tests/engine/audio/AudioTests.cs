/*
 * Tests cue playback from the stored sheet to the mixed samples. The constructor puts one
 * CuePlayer on a shown node; a test loads a sheet under the name "test", plays cues by id, moves
 * frames on with Step and draws sound from the AudioMixer with Listen. The waveforms hold a
 * constant level, so a single sample tells which cues sound and how loud. Other tests feed damaged
 * files to the loader and the WAV reader.
 */
using CsCheck;

namespace Brevane.Tests;

public class AudioTests : EngineTest
{
    const int Blip = 1;
    const int Drone = 2;
    const int Rate = 8000;

    /// <summary>
    /// The levels differ so that sums can be told apart: 0.25 is the blip alone, 0.5 the drone,
    /// 0.75 both. The drone lasts 0.05 seconds and has to loop to be heard longer.
    /// </summary>
    static readonly Cue[] Cues = [new(Blip, "blip", loops: false, Level(0.25f, seconds: 1)), new(Drone, "drone", loops: true, Level(0.5f, 0.05f))];
    static readonly CueSheetFile Stored = new(CueSheetFile.WriteTable(Cues), CueSheetFile.WriteWaveBank(Cues));

    readonly CuePlayer player = new() { SheetName = "test" };

    public AudioTests() => new Node().Show().Add(player);

    /// <summary>
    /// The length of one second is given apart from the sound, so a status can run out without
    /// rendering. The factory throws if anything does render it.
    /// </summary>
    [Resource("test/unheard")]
    static Cue[] Unheard => [new(Blip, "blip", 1, false, () => throw new InvalidOperationException("Rendered without a device."))];

    [Fact]
    public void A_status_runs_its_course_on_unscaled_time_without_a_device()
    {
        var sheet = CueSheets.Current.AddPackaged("test", "test/unheard");
        // Scaled time stands still from here, so the status can only advance on unscaled time.
        Time.Scale = 0;
        player.Play(Blip);
        Assert.Equal((CueSheetState.Loading, CueStatus.Preparing), (sheet.State, player.Status));

        // 0.8 seconds count, the 2 paused ones do not, and 0.3 more make 1.1, past the cue's
        // single second.
        StepSeconds(0.8f);
        player.Pause(true);
        StepSeconds(2);
        Assert.Equal(CueStatus.Playing, player.Status);

        player.Pause(false);
        StepSeconds(0.3f);
        Assert.Equal(CueStatus.Ended, player.Status);
        Assert.Equal([new("test", Blip)], CueSheets.Current.Played);

        player.Play(99);
        Assert.Equal(CueStatus.Error, player.Status);
    }

    [Fact]
    public void The_device_hears_cues_mixed_at_their_volume_and_for_their_length()
    {
        Runtime.Get<AudioMixer>().HasDevice = true;
        Load(Stored);
        player.CueName = "drone";
        player.Play();
        player.Play(Blip);
        Assert.Equal(0.75f, Listen(0.5f), 0.001f);

        player.Pause(true);
        Assert.Equal(0, Listen(2));
        player.Pause(false);
        player.Volume = 0.4f;
        // 0.4 × (0.5 + 0.25) = 0.3, with the blip 0.95 seconds in. The next 0.1 takes it past its
        // end and leaves 0.4 × 0.5 = 0.2.
        Assert.Equal(0.3f, Listen(0.45f), 0.001f);
        Assert.Equal(0.2f, Listen(0.1f), 0.001f);

        CueSheets.Current.Remove("test");
        // The status changes at once, but the mixer is only asked for silence after a step.
        Assert.Equal(CueStatus.Stopped, player.Status);
        Step();
        Assert.Equal(0, Listen(0.05f));
    }

    [Fact]
    public void A_pile_of_cues_neither_clips_nor_drives_out_the_music()
    {
        Runtime.Get<AudioMixer>().HasDevice = true;
        Load(Stored);
        player.Play(Drone);
        for (var i = 0; i < 100; i++)
            player.Play(Blip);
        // Added up plainly, the cues would reach 0.5 + 100 × 0.25 = 25.5. After the blips' second
        // is over, the drone must still be there at its own level.
        Assert.InRange(Listen(0.5f), 0.9f, 1);
        Assert.Equal(0.5f, Listen(1), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // no device at the start, and one comes later
    public void When_a_device_comes_back_the_music_is_heard_from_where_its_clock_stands_and_ended_sounds_are_not(bool hadDevice)
    {
        // A loop whose level tells where in it the device is.
        const float Length = 2;
        // The level rises by 0.4 for each second into the loop, so a sample can be turned back
        // into a position.
        var ramp = new Waveform(Rate, 1, [.. Enumerable.Range(0, (int)(Length * Rate)).Select(frame => (short)(frame * 0.8f * Waveform.FullScale / (Length * Rate)))]);
        var mixer = Runtime.Get<AudioMixer>();
        mixer.HasDevice = hadDevice;
        Cue[] cues = [Cues[0], new(Drone, "ramp", loops: true, ramp)];
        Load(new(CueSheetFile.WriteTable(cues), CueSheetFile.WriteWaveBank(cues)));
        player.Play(Drone);
        player.Play(Blip);
        Step();
        Listen(0.1f);

        mixer.HasDevice = false;
        Assert.Equal(0, Listen(0.1f));
        StepSeconds(2.5f);
        mixer.HasDevice = true;
        Step();

        // The blip of one second has ended; the loop stands half a second into its second round.
        var heard = Listen(0.02f);
        // 0.1 + 2.5 seconds, less one round of 2, is about 0.6 into the loop; 0.45 to 0.65 seconds
        // gives levels from 0.18 to 0.26. A blip still sounding would add 0.25 and overshoot.
        Assert.InRange(heard, 0.8f * 0.45f / Length, 0.8f * 0.65f / Length);
    }

    [Fact]
    public void A_missing_or_damaged_file_is_a_failed_load()
    {
        var missing = CueSheets.Current.AddFiles("missing", Path.Combine(Folder.Path, "no.acb"), Path.Combine(Folder.Path, "no.awb"));
        // In order: an empty table, a null cue, a cue with only an id, a wave bank cut short, and
        // a bank with one wave for two cues.
        CueSheetFile[] damaged =
        [
            Stored with { Table = [] },
            Stored with { Table = [.. "[null]"u8] },
            Stored with { Table = [.. """[{"id":1}]"""u8] },
            Stored with { WaveBank = Stored.WaveBank[..^40] },
            Stored with { WaveBank = CueSheetFile.WriteWaveBank(Cues[..1]) },
        ];
        Assert.All(damaged, file => Assert.Equal(CueSheetState.Failed, Load(file).State));
        // Checked last, because a load needs a step to finish and the calls of Load above have
        // made it.
        Assert.Equal(CueSheetState.Failed, missing.State);
    }

    [Fact]
    public void A_damaged_WAV_file_is_refused_or_still_playable()
    {
        var file = WavFile.Write(Level(0.5f, 0.001f));
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Byte, Gen.Bool).Sample((index, value, isCut) =>
        {
            byte[] damaged = isCut ? file[..index] : [.. file[..index], value, .. file[(index + 1)..]];
            // Only InvalidDataException counts as a refusal. A length out of range raises an
            // assertion's exception instead, which makes the sample fail.
            return Record.Exception(() => Assert.InRange(WavFile.Read(damaged).Seconds, 1e-6f, 1)) is null or InvalidDataException;
        }, iter: 2000);
    }

    static Waveform Level(float level, float seconds) =>
        new(Rate, 1, [.. Enumerable.Repeat((short)(level * Waveform.FullScale), (int)(seconds * Rate))]);

    /// <summary>Lets the device play for a while, and gives the last sample.</summary>
    static float Listen(float seconds)
    {
        // Mixing is what moves the device on, so each call continues where the one before stopped.
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        Runtime.Get<AudioMixer>().Mix(buffer);
        return buffer[^1];
    }

    CueSheet Load(CueSheetFile file)
    {
        var path = Path.Combine(Folder.Path, "test");
        File.WriteAllBytes(path + ".acb", file.Table);
        File.WriteAllBytes(path + ".awb", file.WaveBank);
        var sheet = CueSheets.Current.AddFiles("test", path + ".acb", path + ".awb");
        Step();
        return sheet;
    }
}
