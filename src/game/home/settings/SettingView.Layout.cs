/*
 * Builds the options panel as a tree of nodes and ties it to the view's handlers. Build creates
 * the SettingView first, so that the row helpers can write each slider and button straight into
 * its fields while the tree is being composed. The control fields are null until then, so Build
 * has to run before Init.
 */
namespace Brevane.Game;

public sealed partial class SettingView
{
    /// <summary>
    /// Captions double as node names: Choice names its button by the caption, Volume its slider,
    /// and both row helpers append "Row". Changing a text therefore renames nodes too.
    /// </summary>
    public const string Low = "低";
    public const string High = "高";
    public const string Quality = "画質";
    public const string Effects = "効果音";
    public const string Voice = "ボイス";
    public const string Version = "バージョン";
    const float ChoiceWidth = 200;
    /// <summary>
    /// Three choices of 200 with two gaps of 104 take 808, just within the 820 of a slider.
    /// </summary>
    const float ChoiceGap = 104;
    static readonly Vector2 PanelSize = new(1400, 880);

    /// <summary>The panel, hidden until the menu opens it.</summary>
    public static Node Build()
    {
        var view = new SettingView();
        var panel = Panel(
                Display("オプション", Theme.SheetTitle).Top(30),
                Row(12, Caption(Version), Label("", Theme.Note).Colored(Theme.Muted).Named("Version").As(out view._Version)).TopRight(110, 46),
                Divider(PanelSize.X - 240).Top(104),
                Column(18,
                        Section("サウンド"),
                        Volume("BGM", view.OnChangeBgm, out view._BgmSlider),
                        Volume(Effects, view.OnChangeSE, out view._SESlider),
                        Volume(Voice, view.OnChangeVoice, out view._VoiceSlider),
                        Section("グラフィック"),
                        Choices(Quality,
                            Choice(Low, view.OnSelectLowButton, out view._LowButton),
                            Choice("中", view.OnSelectMiddleButton, out view._MiddleButton),
                            Choice(High, view.OnSelectHighButton, out view._HighButton)),
                        Section("バトル"),
                        Choices("カットイン",
                            Choice("ON", view.OnSelectCutInOnButton, out view._cutInOnButton),
                            Choice("OFF", view.OnSelectCutInOffButton, out view._cutInOffButton)),
                        Choices("オートバトル開始",
                            Choice("ON", view.OnSelectBattleAutoOnButton, out view._BattleAutoOnButton),
                            Choice("OFF", view.OnSelectBattleAutoOffButton, out view._BattleAutoOffButton)))
                    .Aligned(Anchor.TopLeft).TopLeft(80, 128),
                CloseButton(view.OnCloseConfigSettingPanel).TopRight(20, 18))
            .Named("SettingPanel").Sized(PanelSize.X, PanelSize.Y).Top(150);
        // The markers get no parent here. Init hangs each one under the button of the stored
        // choice.
        view._SelectGraphicObject = Marker();
        view._SelectCutInObject = Marker();
        view._SelectBattleAutoObject = Marker();
        return Layer("Option", Shade().FadesIn(), panel.SlidesIn(0, -40)).With(view);
    }

    /// <summary>
    /// The callback drops the slider's new value, because the handler reads it from the field that
    /// the out parameter fills.
    /// </summary>
    static Node Volume(string name, Action onChanged, out Slider slider) => Row(Theme.Unit,
            Label(name, Theme.Body).Aligned(Anchor.Left).Wide(300),
            SliderBar(_ => onChanged()).Wide(820).Named(name).Set<Slider>(found => found.Min = 0).As(out slider))
        .Named(name + "Row");

    static Node Choices(string name, params Node[] choices) => Row(Theme.Unit,
            Label(name, Theme.Body).Aligned(Anchor.Left).Wide(300),
            Row(ChoiceGap, choices))
        .Named(name + "Row");

    /// <summary>
    /// Has the same size as the marker, which is laid over it. "ON" and "OFF" each name two
    /// buttons, so reach them through the view's fields or their row, not by name alone.
    /// </summary>
    static Node Choice(string caption, Action onClick, out Node button) =>
        Secondary(caption, onClick).Sized(ChoiceWidth, Theme.SmallControlHeight).Named(caption).As(out button);

    /// <summary>Marks the chosen button by lighting its edge.</summary>
    static Node Marker() => Box(Art(Skins.Selection).Stretch(-8)).Named("Selected").Sized(ChoiceWidth, Theme.SmallControlHeight);
}
