/*
 * Builds the download screen as one node tree: a tappable layer that introduces units, and a
 * footer with the loading bar. Build hands a single view to the helper methods, which store in its
 * fields the texts, images and slider that the rest of the class writes to. When the portrait has
 * faded in, AwaitNextUnit starts a timer that ends in OnIntroduction, the same call that a tap on
 * the layer makes.
 */
namespace Brevane.Game;

public sealed partial class DownloadView
{
    const float FadeSeconds = 0.35f;
    const float SecondsPerUnit = 9;
    const float FooterHeight = 156;
    const float CardWidth = 840;
    const float CardMargin = 96;

    Text epithet = null!;
    Image attributeEmblem = null!;
    Image weaponEmblem = null!;
    Image[] pageMarks = [];
    IDisposable? nextUnitTimer;

    internal static Node Build()
    {
        var view = new DownloadView();
        return Layer("DownloadView",
            Art(Backdrops.Of(Scenery.SkySunset)),
            Layer("NextUnit", Portrait(view), ProfileCard(view), Figure(view)).Blocking().Tappable(view.OnIntroduction, showsTouch: false),
            Footer(view)).With(view);
    }

    static Node Portrait(DownloadView view)
    {
        var picture = Photo(920, 920).BottomLeft(40, FooterHeight - 4).As(out view._UnitImage);
        Fading(picture, out var fadeIn, out var fadeOut);
        // The portrait's tweens alone are bound here; the name and the text discard theirs, so one
        // fade-in starts one timer rather than three.
        fadeIn.Finished.Bind(view.OnProfile);
        fadeIn.Finished.Bind(view.AwaitNextUnit);
        fadeOut.Finished.Bind(view.UnitMoveOut);
        return picture;
    }

    static Node ProfileCard(DownloadView view) => Panel(
        Section("キャラクター紹介").Wide(CardWidth - 96).Top(30),
        Fading(NamePlate(view), out _, out _).TopLeft(48, 140),
        Divider(CardWidth - 96).Top(262),
        Fading(Body("", Theme.Lead).Aligned(Anchor.Left).Sized(CardWidth - 96, 130).As(out view._ProfileText), out _, out _).Top(282),
        PageMarks(view).Bottom(30)).Sized(CardWidth, 480).TopRight(CardMargin, 48);

    // The epithet and the emblems are children of the name, so that they fade with it.
    static Node NamePlate(DownloadView view) => Display("", Theme.Splash).Aligned(Anchor.Left).Sized(CardWidth - 96, 116).As(out view._UnitName).Holding(
        Label().Colored(Theme.Info).Aligned(Anchor.Left).Sized(520, 44).TopLeft(4, -44).As(out view.epithet),
        Symbol(null, 96).Right(108, 12).As(out view.attributeEmblem),
        Symbol(null, 96).Right(0, 12).As(out view.weaponEmblem));

    static Node PageMarks(DownloadView view)
    {
        // One mark for each listed unit, in list order, so that a mark's index can be compared
        // with _introKey in Decorate.
        var marks = Array.ConvertAll(DownloadConstants.UnitIdList, _ => Art(Skins.Pill).Sized(44, 10));
        view.pageMarks = Array.ConvertAll(marks, mark => mark.Get<Image>());
        return Row(12, marks);
    }

    /// <summary>
    /// A point without size, 96 + 840 / 4 = 306 in from the right: a quarter of the card's width
    /// inside its right edge, level with the footer's top.
    /// </summary>
    static Node Figure(DownloadView view) =>
        new Node("Figure").With(view._UnitAnimation = new()).Sized(0).BottomRight(CardMargin + CardWidth / 4, FooterHeight).Hidden();

    static Node Footer(DownloadView view)
    {
        var cog = Art(Skins.Knob).Sized(64).Spins(2);
        view._LoadingSlider = new()
        {
            Handle = cog,
            Dims = false,
            Interactable = false,
        };
        var bar = Gauge(Theme.Info, out var fill).Sized(Canvas.Width - 2 * CardMargin, 30).Holding(cog).With(view._LoadingSlider);
        view._LoadingSlider.Fill = fill;
        // The panel overhangs the screen by 48 at the bottom and at each side: 204 high and 48
        // down leaves 156 in view. Offsets from its sides add the 48 back, so 96 + 48 = 144 in the
        // panel is 96 on the screen.
        return Panel(
            Label().Aligned(Anchor.Left).Sized(900, 44).TopLeft(CardMargin + 48, 24).As(out view._LoadingText),
            Caption("画面をタップすると次のキャラクターを表示します").TopRight(CardMargin + 48, 30),
            bar.Top(86)).Sized(Canvas.Width + 96, FooterHeight + 48).Bottom(-48);
    }

    /// <summary>Gives a part its two tweens. It starts unseen.</summary>
    static Node Fading(Node part, out AlphaTween fadeIn, out AlphaTween fadeOut) =>
        part.With(new Group { Alpha = 0 }, fadeIn = FadeTween(0, 1), fadeOut = FadeTween(1, 0));

    static AlphaTween FadeTween(float from, float to) => new()
    {
        From = from,
        To = to,
        Duration = FadeSeconds,
        Enabled = false,
    };

    void AwaitNextUnit()
    {
        // Without this, the timer of a unit that was tapped away could still run beside the new
        // one and call OnIntroduction too soon.
        nextUnitTimer?.Dispose();
        nextUnitTimer = After(SecondsPerUnit, OnIntroduction);
    }

    void Decorate(UnitProfile unit)
    {
        epithet.Value = unit.Epithet;
        attributeEmblem.Sprite = Emblems.Attribute(unit.Element);
        weaponEmblem.Sprite = Emblems.Weapon(unit.Weapon, lit: true);
        foreach (var (key, mark) in pageMarks.Index())
            mark.Color = key == _introKey ? Theme.Accent : Theme.Muted.WithAlpha(0.35f);
    }
}
