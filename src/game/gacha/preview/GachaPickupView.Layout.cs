/*
 * Builds the node tree of the preview and the two thumbnail templates that the view copies at run
 * time. Build creates the view first, so the handlers and the fields filled through As(out ...)
 * belong to the same instance that is attached to the root at the end. The movie and the arrows
 * start hidden, and the view's loading code switches them on.
 */
namespace Brevane.Game;

public sealed partial class GachaPickupView
{
    /// <summary>
    /// Large view and thumbnails share the ratio 2:1, so the same media fits both.
    /// </summary>
    const float LargeWidth = 1280;
    const float LargeHeight = 640;
    const float ThumbnailWidth = 224;
    const float ThumbnailHeight = 112;

    /// <summary>The panel over its overlay, which the gacha view's preview button opens.</summary>
    public static Node Build()
    {
        var view = new GachaPickupView();
        return Layer("GachaPickupView",
                Shade().Tappable(view.OnClickOverlay, showsTouch: false).FadesIn(),
                Panel(
                        Well(
                                Photo(LargeWidth, LargeHeight).As(out view._PickupImage),
                                new Node("PickupMovie").Sized(LargeWidth, LargeHeight).With(new MoviePlayer()).Hidden().As(out view._PickupMovie))
                            .Top(40).Sized(LargeWidth + 24, LargeHeight + 24),
                        Box(
                                IconButton("Prev", Icons.Left, view.OnClickToPrev, 96).Left(),
                                IconButton("Next", Icons.Right, view.OnClickToNext, 96).Right())
                            .Top(40 + LargeHeight / 2 - 48).Across(-24, -24).High(96).Hidden().As(out view._PickupArrow),
                        Row(16).Named("PickupItemList").Bottom(36).As(out view._PickupItemList))
                    .Sized(LargeWidth + 120, LargeHeight + 260).PopsInAsOne())
            .Overlaid().With(view);
    }

    /// <summary>
    /// Thumbnail loads this by its path, switches the copy on and gives its button an action. The
    /// view fills the first RawImage it finds inside, so another one placed before the photo would
    /// receive the picture instead.
    /// </summary>
    [Resource(PickupItemImagePath)]
    static Node PictureThumbnail() => Box(Symbol(Icons.Eye, 56).Colored(Theme.Muted.WithAlpha(0.4f)), Photo(ThumbnailWidth - 12, ThumbnailHeight - 12))
        .Named("PickupItemImage").On(Skins.Card).Sized(ThumbnailWidth, ThumbnailHeight).Tappable(null).Hidden();

    /// <summary>
    /// The player stays disabled until loadPickUpImage has given it a path.
    /// </summary>
    [Resource(PickupItemMoviePath)]
    static Node MovieThumbnail() => Box(new Node("Movie").Stretch(6).With(new MoviePlayer { Enabled = false }), Symbol(Icons.Play, 44).BottomRight(8, 8))
        .Named("PickupItemMovie").On(Skins.Card).Sized(ThumbnailWidth, ThumbnailHeight).Tappable(null).Hidden();
}
