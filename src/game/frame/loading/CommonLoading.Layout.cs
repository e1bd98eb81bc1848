/*
 * Builds the canvas that lies over the scenes and fills the fields that the other half of
 * CommonLoading works with. Build creates the component, and Curtain gives it an image and two
 * colour tweens. All of it starts hidden or disabled until ScreenToBlackout, SetLoadingActive,
 * SetProgressText or SystemPopup turns a piece on. Each tween calls back into the component when
 * it ends: BlackoutFinish once the screen is black, ScreenOpen once it is clear.
 */
namespace Brevane.Game;

public sealed partial class CommonLoading
{
    const float FadeSeconds = 0.25f;

    [Resource(ResourcePath)]
    static Node Build()
    {
        var view = new CommonLoading();
        return Layer("CanvasLoading",
            Layer("BgCollider").Blocking().Hidden().As(out view._BgCollider),
            Curtain(view),
            Indicator().BottomRight(64, 72).Hidden().As(out view._LoadingGroup),
            Label().Edged().Aligned(Anchor.Right).Sized(800, 44).BottomRight(64, 24).Hidden().As(out view._ProgressText),
            Game.SystemPopup.Build().Hidden().As(out view._SystemPopup),
            SystemLargePopup.Build().Hidden()).With(view);
    }

    static Node Curtain(CommonLoading view)
    {
        view.fadeToBlack = new() { From = Color.Clear, To = Color.Black, Duration = FadeSeconds, Unscaled = true, Enabled = false, Then = view.BlackoutFinish };
        view.fadeAway = new() { From = Color.Black, To = Color.Clear, Duration = FadeSeconds, Unscaled = true, Enabled = false, Then = view.ScreenOpen };
        // ScreenToBlackout enables this image before it restarts fadeToBlack, and ScreenOpen
        // disables it again.
        view._SceneChnageView = new() { Color = Color.Clear, Enabled = false };
        return Layer("Curtain").With(view._SceneChnageView, view.fadeToBlack, view.fadeAway);
    }

    // Most answers come within a frame or two, and should not make the indicator flash.
    static Node Indicator() => Row(16,
        Box(Art(Skins.Knob).Sized(72).At(-16, 8).Spins(2), Art(Skins.Knob).Sized(46).At(32, -20).Spins(-1.3f)).Sized(112, 96),
        Display("Now Loading...", Theme.LoadingText).Blinks(1.2f, 0.55f)).Named("LoadingGroup").FadesIn(delay: 0.15f);
}
