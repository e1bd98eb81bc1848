/*
 * Checks which cues the sound manager plays, holds back or drops, depending on loading, scene,
 * volume and pause. Most tests call Start, which creates the audio and steps a frame so that its
 * sheets are loaded, and Install adds small sheets of their own. Registering a sheet does not
 * finish loading it: a step has to follow, and several tests act in that gap on purpose. Results
 * are read from Played, the record of cues started, and from Playing, the sources that sound at
 * the moment.
 */
using static Brevane.Game.CriSoundManager;
using static Brevane.Game.SoundConstants;

namespace Brevane.Tests;

public class SoundManagerTests : EngineTest
{
    static readonly PlayedCue HomeMusic = new(CUESHEET_BGM, BGM_BASE);
    static readonly PlayedCue Click = new(CUESHEET_SYSTEM, SYSTEM_CLICK);

    static CriSoundManager Manager => CriSoundManager.Instance;
    static IEnumerable<CuePlayer> Sources => Manager.Node.GetAll<CuePlayer>();
    static IEnumerable<CuePlayer> Playing => Sources.Where(source => source.Status == CueStatus.Playing);
    /// <summary>
    /// Cues stay in this record after they end or are stopped, so a restart appears as a second
    /// entry.
    /// </summary>
    static IReadOnlyCollection<PlayedCue> Played => CueSheets.Current.Played;

    [Fact]
    public void Music_asked_for_at_once_waits_and_is_not_restarted_until_it_was_stopped()
    {
        AudioSetup.Create();
        Sound.Click();
        // No frame has passed since the audio was created, so the music waits for its sheet. The
        // click before it is dropped, not kept for later.
        Sound.Music(BGM_BASE);
        StepSeconds(60);
        Sound.Music(BGM_BASE);
        Assert.Equal([HomeMusic], Played);

        Manager.Stop(PlayType.BGM);
        Assert.Empty(Playing);
        Sound.Music(BGM_BASE);
        // The sheet is loaded by now, so the music starts within the call.
        Assert.Equal([HomeMusic, HomeMusic], Played);
    }

    [Fact]
    public void Music_goes_on_for_an_unknown_sheet_and_gives_way_to_the_latest_request_for_a_loading_one()
    {
        Start();
        Sound.Music(BGM_BASE);
        Assert.False(Manager.RegisterCueSheet("absent"));
        Sound.Music(1, "absent");
        // A request for a sheet that cannot be registered must not stop the music that is playing.
        Assert.Single(Playing);

        Install("next");
        Sound.Music(1, "next");
        Sound.Music(2, "next");
        // The sheet is known but still loading. The old music stops at once, and only the last cue
        // asked for, number 2, starts when the sheet is ready.
        Assert.Empty(Playing);
        Step();
        Assert.Equal([HomeMusic, new("next", 2)], Played);
    }

    [Fact]
    public void Other_cues_leave_waiting_music_waiting()
    {
        Game.Provide(new Settings { Keys = ServiceKeys.Generate() });
        AudioSetup.Create();
        Sound.Music(BGM_BASE);
        Sound.Click();
        Step();
        // The click was asked for before its sheet was loaded and is lost, but it must not push
        // out the waiting music.
        Assert.Equal([HomeMusic], Played);

        Install("next");
        Sound.Music(1, "next");
        Sound.Click();
        Manager.PlayCue(PlayType.VOICE, "next", 2);
        Step();
        // The system sheet is loaded by now, so the click plays at once. Voice cue 2 belongs to
        // the sheet that is still loading and is dropped, while music cue 1 goes on waiting for
        // it.
        Assert.Equal([HomeMusic, Click, new("next", 1)], Played);
    }

    [Fact]
    public void A_damaged_sheet_ends_the_wait_for_it_and_is_tried_again_once_repaired()
    {
        Start();
        Install("music", isDamaged: true);
        // The wait is moved on by hand to show that it ends: it goes on while the sheet loads and
        // is over one step later. The damaged sheet stays registered without being ready.
        var wait = Manager.BGMRegistToPlay("music", 1);
        Assert.True(wait.MoveNext());
        Step();
        Assert.False(wait.MoveNext());
        Assert.Equal((true, false), (Manager.IsCueSheet("music"), Manager.IsReady("music")));

        // Writes whole files under the same name and registers them again, after which a new wait
        // leads to the cue.
        Install("music");
        Manager.Run(Manager.BGMRegistToPlay("music", 1));
        Step();
        Assert.Equal([new("music", 1)], Played);
    }

    [Fact]
    public void The_thirteenth_voice_sheet_unbinds_the_pool_without_silencing_it()
    {
        Start();
        string[] sheets = [.. Enumerable.Range(0, 13).Select(index => $"unit{index}")];
        Array.ForEach(sheets, sheet => Install(sheet));
        Step();
        // Twelve sheets take twelve sources. Asking for the fourth sheet again uses the source
        // that already has it, so the count stays at twelve.
        foreach (var sheet in sheets[..12].Append(sheets[3]))
            Manager.PlayCue(PlayType.VOICE, sheet, 1);
        Assert.Equal(sheets[..12], Playing.Select(source => source.SheetName));

        Manager.PlayCue(PlayType.VOICE, sheets[12], 1);
        // The first source takes the new sheet. The other eleven lose their sheet names but keep
        // the status Playing.
        Assert.Equal([sheets[12], .. Enumerable.Repeat("", 11)], Playing.Select(source => source.SheetName));
    }

    [Theory]
    [InlineData(SceneName.SCENE_HOME, false)]
    [InlineData(SceneName.SCENE_GACHA, false)]
    [InlineData(SceneName.SCENE_DECK, true)]
    public void A_new_cue_cuts_the_last_off_only_at_home_and_in_the_gacha(string scene, bool overlaps)
    {
        Start();
        ActiveScene.Pretend(scene);
        Sound.Other(SYSTEM_AWAKE);
        Sound.Click();
        StepSeconds(1);
        // The click is over within the second, so a source still playing can only be the longer
        // first cue.
        Assert.Equal(overlaps, Playing.Any());
    }

    [Fact]
    public void Declined_voices_are_silent_in_the_story_alone()
    {
        Start();
        Manager.StoryVoice = false;
        ActiveScene.Pretend(SceneName.SCENE_STORY);
        foreach (var type in new[] { PlayType.VOICE, PlayType.Story, PlayType.Adult, PlayType.ALL, PlayType.SE })
            Manager.PlayCue(type, CUESHEET_SYSTEM, SYSTEM_CLICK);
        // The five types ask for the same cue, and just one request gets through.
        Assert.Equal([Click], Played);

        // StoryVoice is still false here, but outside the story it holds nothing back.
        ActiveScene.Pretend(SceneName.SCENE_QUEST);
        Manager.PlayCue(PlayType.Story, CUESHEET_SYSTEM, SYSTEM_CLICK);
        Assert.Equal(CueStatus.Playing, Manager.GetStoryVoicePlayStatus());
        StepSeconds(1);
        Assert.Equal(CueStatus.Ended, Manager.GetStoryVoicePlayStatus());
    }

    [Fact]
    public void After_a_game_over_the_battle_keeps_only_its_music()
    {
        Start();
        ActiveScene.Pretend(SceneName.SCENE_BATTLE);
        var battle = new Node("Battle").Show().Add(new BattleSceneManager());
        Sound.Click();
        // Sounds and voices stop from here on, while music asked for later still starts.
        battle.isRetire = true;
        Sound.Click();
        Manager.PlayCue(PlayType.VOICE, CUESHEET_SYSTEM, SYSTEM_CLICK);
        Sound.Music(BGM_BASE);
        Assert.Equal([Click, HomeMusic], Played);
    }

    [Fact]
    public void The_background_holds_all_but_system_sounds()
    {
        Start();
        foreach (var type in Enum.GetValues<PlayType>())
            Manager.PlayCue(type, CUESHEET_SYSTEM, SYSTEM_CLICK);
        Game.Paused.Raise(true);
        StepSeconds(1);
        // A held source keeps the status Playing. The cue lasts less than a second, so what still
        // plays after one second is being held, and it ends once the pause is lifted.
        Assert.Equal(6, Playing.Count());

        Game.Paused.Raise(false);
        StepSeconds(1);
        Assert.Empty(Playing);
    }

    /// <summary>
    /// Volumes from 0 to 1 are accepted, 0 included. Values outside, such as 1.5 and -0.2, give way
    /// to the default of 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0, 0)]
    [InlineData(1.5f, 0.7f)]
    [InlineData(-0.2f, 0.7f)]
    public void A_stored_volume_applies_to_its_own_sources_if_it_is_in_range(float stored, float expected)
    {
        // Stored before Start, because the sources get their volumes when the audio is created.
        Preferences.SetFloat("sound_system", stored);
        Start();
        // The order of the sources matters: the first keeps its default, the next three follow the
        // system volume, and the other fourteen keep theirs.
        Assert.Equal([0.7f, expected, expected, expected, .. Enumerable.Repeat(0.7f, 14)], Sources.Select(source => source.Volume));
    }

    [Fact]
    public void The_sound_button_silences_everything_across_a_restart_and_restores_the_volumes()
    {
        Preferences.SetFloat("sound_bgm", 0.3f);
        Start();
        TapSoundButton();
        Assert.All(Sources, source => Assert.Equal(0, source.Volume));

        Restart();
        Start();
        Assert.All(Sources, source => Assert.Equal(0, source.Volume));
        var face = TapSoundButton();
        // Silencing must not overwrite the stored volumes: music returns to its own 0.3 and voices
        // to the default, even after a restart.
        Assert.Equal((0.3f, 0.7f), (Manager.GetVolume(PlayType.BGM), Manager.GetVolume(PlayType.VOICE)));
        Assert.Same(Resources.Load<Texture>("MainTexture/Common/sound_button_on"), face.Texture);
        Assert.Empty(Played);
    }

    [Fact]
    public void A_listed_sheet_outside_the_download_root_is_refused()
    {
        Start();
        var outside = Path.Combine(StreamingAssetsHelper.GetDownloadPath(), "../outside.acb");
        // The .acb is really written, so that its absence cannot be the reason for the refusal.
        SafeFile.Write(Path.GetFullPath(outside), "[]");
        Manager.RegisterCueSheetList([new() { sheet_name = "outside", acb_path = "../outside.acb", awb_path = "90/3/a.awb" }]);
        Assert.False(Manager.IsCueSheet("outside"));
    }

    [Fact]
    public void Leaving_home_stops_its_voice_and_drops_the_story_music()
    {
        Start();
        Install(CUESHEET_UNIT + "1110010");
        Install(CUESHEET_BGM_STORY);
        Step();
        // The home data names the unit whose voice is about to play.
        ApiCommonDto.userHomeInfo = new() { user_info = new() { unit_id = "1110010" } };
        Sound.Voice("1110010", 1);
        Assert.Single(Playing);

        ApiCommonDto.DeleteJsonData(SceneName.SCENE_GACHA);
        Assert.Empty(Playing);
        Assert.True(Manager.IsCueSheet(CUESHEET_BGM_STORY));
        // Leaving for the gacha stopped the voice but kept the story music's sheet, and the quest
        // scene is what drops it.
        ApiCommonDto.DeleteJsonData(SceneName.SCENE_QUEST);
        Assert.False(Manager.IsCueSheet(CUESHEET_BGM_STORY));
    }

    /// <summary>
    /// The rows test both ends of the range: 11 and 18 give their own number as the cue, while 10
    /// and 19 just outside give 14.
    /// </summary>
    [Theory]
    [InlineData(10, 14)]
    [InlineData(11, 11)]
    [InlineData(18, 18)]
    [InlineData(19, 14)]
    public void What_is_no_weapon_sounds_like_a_punch(int type, int cue) => Assert.Equal(cue, WeaponTypeSound(type));

    /// <summary>
    /// Writes a sheet with cues 1 and 2, which differ only by number, and registers it. A damaged
    /// sheet has a whole cue table but an empty wave bank, so registering still succeeds and the
    /// failure comes at loading. Callers step a frame when they need the sheet ready.
    /// </summary>
    static void Install(string sheet, bool isDamaged = false)
    {
        Cue[] cues = [SoundEffects.Click.AsCue(1), SoundEffects.Click.AsCue(2)];
        SafeFile.Write(EnvironmentManager.AppLocalPath(FileType.Sound, sheet, ".acb", "3"), CueSheetFile.WriteTable(cues));
        SafeFile.Write(EnvironmentManager.AppLocalPath(FileType.Sound, sheet, ".awb", "3"), isDamaged ? [] : CueSheetFile.WriteWaveBank(cues));
        Assert.True(Manager.RegisterCueSheet(sheet));
    }

    /// <summary>
    /// The step completes the loading. Tests about waiting music create the audio themselves and
    /// leave it out.
    /// </summary>
    void Start()
    {
        Game.Provide(new Settings { Keys = ServiceKeys.Generate() });
        AudioSetup.Create();
        Step();
    }

    /// <summary>
    /// Shows a new button on each call and steps once before it takes the position to tap. It
    /// returns the picture so that the caller can check its face.
    /// </summary>
    RawImage TapSoundButton()
    {
        var button = SoundSetting.Build().Show();
        Step();
        TapAt(button.WorldCenter);
        return button.Get<RawImage>();
    }
}
