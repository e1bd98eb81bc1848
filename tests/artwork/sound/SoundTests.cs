/*
 * Checks the game's sounds by rendering cues and measuring their samples. The cue sheets are
 * gathered once, flattened into labelled cues and narrowed to the looping music; the tests on
 * loudness, clicks and seams walk these sequences and measure them as levels relative to full
 * scale. Other tests load served sheets back from their files, compare the units' voices, and
 * check pitch and phrase timing. The last one saves drawn waveforms as pictures to look at.
 */
namespace Brevane.Tests;

public class SoundTests
{
    /// <summary>
    /// The story's lines include one of dots alone and one with no text, so cues made from lines
    /// without words must meet the same limits as the rest.
    /// </summary>
    static readonly Lazy<CueSheetContent[]> Sheets = new(() =>
    [
        new(SoundConstants.CUESHEET_BGM, BuiltInCueSheets.BaseMusic()),
        new(SoundConstants.CUESHEET_SYSTEM, BuiltInCueSheets.SystemEffects()),
        new(SoundConstants.CUESHEET_OTHER, BuiltInCueSheets.OtherEffects()),
        .. SoundContent.Sheets(),
        .. UnitRoster.All.SelectMany(VoiceContent.Sheets),
        CueSheetContent.OfStory("1", [("1110010", "行くよ！"), ("1410010", "……"), ("1220010", ""), ("1550010", "今夜は星がよく見えそうですか？")]),
    ]);

    static IEnumerable<(string Label, Cue Cue)> AllCues =>
        Sheets.Value.SelectMany(sheet => sheet.Cues.Select(cue => ($"{sheet.Name} {cue.Id}", cue)));

    static IEnumerable<Cue> Tunes => AllCues.Select(entry => entry.Cue).Where(cue => cue.Loops && cue.Id != SoundConstants.VOICE_LOOP);

    [Fact]
    public void Every_cue_is_audible_unclipped_and_as_long_as_it_says() => Assert.All(AllCues, entry =>
    {
        var waveform = entry.Cue.Render();
        var samples = Levels(waveform);
        Assert.Equal(entry.Cue.Seconds, waveform.Seconds, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.8f);
        Assert.InRange(Loudness(samples), 0.02f, 0.25f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
    });

    [Fact]
    public void One_shots_start_and_end_without_a_click() => Assert.All(AllCues.Where(entry => !entry.Cue.Loops), entry =>
    {
        var samples = Levels(entry.Cue.Render());
        Assert.InRange(samples[0], -0.01f, 0.01f);
        Assert.InRange(samples[^16..].Max(MathF.Abs), 0, 0.01f);
    });

    [Fact]
    public void Music_loops_without_a_seam_or_a_gap() => Assert.All(Tunes, tune =>
    {
        var waveform = tune.Render();
        // Samples of the channels are interleaved, so every Channels-th one, from the first,
        // belongs to the left.
        var left = Levels(waveform).Where((_, index) => index % waveform.Channels == 0).ToArray();
        var end = left[^400..];
        // On looping, the last sample is followed by the first. That jump may be at most half as
        // large again as the largest step within the last 400 samples: with a step of 0.02, a jump
        // of 0.03 passes and one of 0.04 fails.
        var largestStep = end.Zip(end[1..], (before, after) => MathF.Abs(after - before)).Max();
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, largestStep * 1.5f);
        // The last chunk may be shorter than a second, too short to judge its loudness fairly.
        Assert.All(left.Chunk(waveform.SampleRate).SkipLast(1), second => Assert.InRange(Loudness(second), 0.03f, 0.25f));
    });

    [Fact]
    public void Every_served_sheet_loads()
    {
        var library = TestContent.Of(new SoundContent(), new VoiceContent());
        Assert.All(SoundContent.Sheets().Concat(UnitRoster.All.SelectMany(VoiceContent.Sheets)), sheet =>
        {
            var loaded = new CueSheetFile(Read(sheet, ".acb"), Read(sheet, ".awb")).ReadCues();
            Assert.Equal(sheet.Cues.Select(cue => (cue.Id, cue.Loops)), loaded.Select(cue => (cue.Id, cue.Loops)));
        });

        byte[] Read(CueSheetContent sheet, string extension) =>
            File.ReadAllBytes(library.Find(ContentName.For(FileType.Sound, sheet.Name, extension, "", ""))!.Path);
    }

    [Fact]
    public void No_two_units_sound_alike() =>
        Assert.Distinct(UnitRoster.All.Select(unit => Convert.ToHexString(WavFile.Write(Voice.Of(unit).Call("", Calls.Attack).Render()))));

    [Fact]
    public void Notes_sound_at_their_pitch()
    {
        var samples = Instruments.Marimba.Play(Pitch.Parse("A5"), length: 1, Tape.FullRate)[(Tape.FullRate / 2)..Tape.FullRate];
        // Each pair that goes from below zero to zero or above marks one wave. A5 is 880 Hz, so
        // the half second measured holds 440 of them, give or take one cut at the ends.
        Assert.InRange(samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0)), 439, 441);
    }

    [Fact]
    public void Phrases_share_out_their_bars()
    {
        // A bar is shared evenly among its entries. Four entries get 0.25 each: C4 is held for
        // two, and D4 and E4 split the fourth into 0.125 each. The next bar has two entries of
        // 0.5, and its dash carries E4 on, to 0.125 + 0.5 = 0.625.
        Assert.Equal([new("C4", 0, 0.5f), new("D4", 0.75f, 0.125f), new("E4", 0.875f, 0.625f)], Phrase.Parse("C4 - . D4,E4 | - .", 4).Steps);
        Assert.Throws<FormatException>(() => Phrase.Parse("C4 - - D4 E4 - -", 4));
    }

    [Fact]
    public void Contact_sheets()
    {
        var voices = UnitRoster.All.Select(unit => (unit.Id, Draw(Voice.Of(unit).Call("", Calls.Greeting).Render(), 300)));
        var effects = AllCues.Where(entry => !entry.Cue.Loops && (!entry.Label.Contains("Unit") || entry.Label.Contains("1110010")));
        Screens.SaveSheet("sound/music", Tunes.Select(tune => ($"{tune.Name}, {tune.Seconds:0} s", Draw(tune.Render(), 900))), 2, 908, 108);
        Screens.SaveSheet("sound/effects", effects.Select(entry => (entry.Cue.Name, Draw(entry.Cue.Render(), 180))), 10, 188, 108);
        Screens.SaveSheet("sound/voices", voices, 6, 308, 108);
        Screens.SaveSheet("sound/button", [("on", new(SoundButtonArt.Paint(true))), ("off", new(SoundButtonArt.Paint(false)))], 2, 136, 136);
    }

    static float[] Levels(Waveform waveform) => Array.ConvertAll(waveform.Samples, sample => sample / Waveform.FullScale);

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    static Sprite Draw(Waveform waveform, int width) => new(Texture.Paint(width, 100, canvas =>
    {
        canvas.Clear(Palette.Ink);
        using var peak = new SKPaint { Color = Palette.Steel };
        using var body = new SKPaint { Color = Palette.Crystal };
        // The added one keeps the chunks from outnumbering the pixels, and from having size zero
        // when samples are few: 90,000 samples at a width of 300 make 300 columns of up to 301.
        foreach (var (x, column) in Levels(waveform).Chunk(waveform.Samples.Length / width + 1).Index())
        {
            canvas.DrawRect(new SKRect(x, 50 - column.Max() * 50, x + 1, 50 - column.Min() * 50), peak);
            canvas.DrawRect(new SKRect(x, 50 - Loudness(column) * 50, x + 1, 50 + Loudness(column) * 50), body);
        }
    }));
}
