namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>
    /// The root of a menu scene: its layers from the back to the front, under the header, the back button and the global menu.
    /// The scene adds its manager and its endpoint components.
    /// </summary>
    public static Node Screen(params IEnumerable<Node?> layers) => BareScreen([.. layers, CommonMenuView.Build()]);

    /// <summary>The same over a painted place.</summary>
    public static Node Screen(Scenery backdrop, params IEnumerable<Node?> pages) => Screen([Backdrop(backdrop), .. pages]);

    public static Node Backdrop(Scenery place) => Art(Backdrops.Of(place)).Named("Backdrop").Stretch();

    /// <summary>The root of a scene without the menu frame.</summary>
    public static Node BareScreen(params IEnumerable<Node?> layers) =>
        Layer("Screen", layers).With(new GameObjectManager(), new NextSceneManager());
}
