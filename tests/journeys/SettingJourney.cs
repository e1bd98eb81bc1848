/*
 * Drives the settings panel by taps in a launched game and checks what each choice does to the
 * sound, the selection markers and the stored preferences. Each test enters a scene, opens the
 * panel through OpenOptions, and then reaches its controls by the name of their row, through
 * SliderOf, ChoiceOf and MarkerOf. The audible volume and the stored one are read separately,
 * since they part when the sound is off. The first test also relaunches the game, to tell what was
 * kept from what was merely shown.
 */
using PlayType = Brevane.Game.CriSoundManager.PlayType;

namespace Brevane.Tests;

public sealed class SettingJourney : Journey
{
    /// <summary>
    /// Looked up at each use, so that a check after a relaunch does not hold on to an earlier
    /// panel.
    /// </summary>
    static SettingView Panel => SettingView.Instance;

    [Fact]
    public void Volumes_change_the_sound_at_once_and_every_choice_is_kept_after_a_restart()
    {
        Enter(SceneName.SCENE_FRIEND);
        OpenOptions();
        Assert.Equal(SoundConstants.DEFULT_VOLUME, SliderOf("BGM").Value);
        Assert.Equal(ChoiceOf(SettingView.High), MarkerOf(SettingView.Quality));
        Shoot("settings/panel", 1);

        // A tap lands on the middle of the slider, which is why the volumes below are expected at
        // 0.5.
        Tap(SliderOf("BGM").Node);
        Assert.Equal(0.5f, CriSoundManager.Instance.GetVolume(PlayType.BGM), 0.01f);
        Tap(SliderOf(SettingView.Voice).Node);
        Assert.Equal(0.5f, CriSoundManager.Instance.GetVolume(PlayType.VOICE), 0.01f);
        // High is marked from the start, so Low is chosen first to make the tap on High a real
        // change.
        Tap(SettingView.Low);
        Assert.Equal(ChoiceOf(SettingView.Low), MarkerOf(SettingView.Quality));
        Tap(SettingView.High);
        Tap("OFF", within: Scenes.Find("カットインRow"));
        Tap("ON", within: Scenes.Find("オートバトル開始Row"));
        Shoot("settings/chosen", 1);
        // Each marker must sit exactly on the button that it is a child of, including those that
        // have just moved.
        Assert.All(Panel.Node.Tree().Where(node => node.Name == "Selected"), marker =>
            Assert.Equal(marker.Parent!.WorldCenter, marker.WorldCenter));
        Tap("Close", within: Panel.Node);
        Assert.False(Panel.Node.IsShown);

        Relaunch();
        // Checked before the panel is opened, so the launch itself must have applied the stored
        // quality.
        Assert.Equal(SettingView.QualityHigh, Device.Current.QualityLevel);
        Enter(SceneName.SCENE_FRIEND);
        Assert.Equal(0.5f, CriSoundManager.Instance.GetVolume(PlayType.BGM), 0.01f);
        OpenOptions();
        // The effects slider was not touched, so it must still stand at the default while the
        // music keeps its 0.5.
        Assert.Equal((0.5f, SoundConstants.DEFULT_VOLUME), (SliderOf("BGM").Value, SliderOf(SettingView.Effects).Value), new FloatPair());
        Assert.Equal(
            (ChoiceOf(SettingView.High), ChoiceOf("OFF", "カットインRow"), ChoiceOf("ON", "オートバトル開始Row")),
            (MarkerOf(SettingView.Quality), MarkerOf("カットインRow"), MarkerOf("オートバトル開始Row")));
        // The switches are stored as whole numbers: 0 for OFF and 1 for ON.
        Assert.Equal((SettingView.QualityHigh, 0, 1), (Preferences.GetInt("quality_level"), Preferences.GetInt("battle_cutin"), Preferences.GetInt("auto_battle_start")));
    }

    [Fact]
    public void With_the_sound_switched_off_a_volume_is_stored_and_stays_silent()
    {
        Enter(SceneName.SCENE_FRIEND);
        Sound.Switch(false);
        OpenOptions();
        Tap(SliderOf(SettingView.Effects).Node);
        Assert.Equal(0f, CriSoundManager.Instance.GetVolume(PlayType.SE));
        // The volume read above is 0 while the preference holds the 0.5 that the tap chose.
        Assert.Equal(0.5f, Preferences.GetFloat("sound_system"), 0.01f);
    }

    [Fact]
    public void The_frame_sound_button_stays_live_over_the_panel_and_a_volume_follows_it_as_it_stands()
    {
        Enter(SceneName.SCENE_PROFILE);
        OpenOptions();
        Tap("SoundButton");
        Tap(SliderOf("BGM").Node);
        // The first tap on the button muted the sound, so the slider changes the preference alone;
        // the second tap brings that stored 0.5 back.
        Assert.Equal((0f, 0.5f), (CriSoundManager.Instance.GetVolume(PlayType.BGM), Preferences.GetFloat("sound_bgm")), new FloatPair());

        Tap("SoundButton");
        Assert.Equal(0.5f, CriSoundManager.Instance.GetVolume(PlayType.BGM), 0.01f);
        Tap(SliderOf(SettingView.Voice).Node);
        Assert.Equal(0.5f, CriSoundManager.Instance.GetVolume(PlayType.VOICE), 0.01f);
    }

    void OpenOptions()
    {
        Tap("Menu");
        StepSeconds(0.6f);
        Tap(GlobalMenu.Option);
        WaitFor(SettingView.Version);
    }

    /// <summary>
    /// Single makes the lookup fail if the row holds no slider or more than one.
    /// </summary>
    static Slider SliderOf(string name) => Scenes.Find(name + "Row")!.Below<Slider>().Single();

    /// <summary>
    /// Buttons are matched by node name within one row, because captions such as ON and OFF may
    /// occur in several rows.
    /// </summary>
    static Node ChoiceOf(string caption, string row = "画質Row") => Scenes.Find(row)!.Below<Button>().Single(button => button.Node.Name == caption).Node;

    /// <summary>The button that the row's marker lies under.</summary>
    static Node? MarkerOf(string row) => (row == "画質" ? Scenes.Find("画質Row") : Scenes.Find(row))!.Below<Button>()
        .FirstOrDefault(button => button.Node.Children.Any(child => child.Name == "Selected"))?.Node;

    /// <summary>
    /// Compares pairs of volumes with a tolerance: 0.5 and 0.505 match, 0.5 and 0.52 do not.
    /// </summary>
    sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => Math.Abs(x.Item1 - y.Item1) < 0.01f && Math.Abs(x.Item2 - y.Item2) < 0.01f;

        /// <summary>
        /// Values that count as equal must share a hash, and nearness gives no way to group them,
        /// so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
