/*
 * Builds the opening scene in code: a night sky, with the movie layer hidden over it until
 * OnStartMovie shows it.
 */
namespace Brevane.Game;

public sealed partial class OpeningSceneManager
{
    [Scene(SceneName.SCENE_OPENING)]
    static Node Build()
    {
        var manager = new OpeningSceneManager();
        // A reply to a step report runs NextLoad, so the tutorial advances from one report to the
        // next.
        manager.Hears(UserTutorialUpdateApi.Replied, _ => manager.NextLoad()).Hears(UserStoryApi.PassedOverInOpening, manager.CallTutorialApi);
        return BareScreen(Backdrop(Scenery.SkyNight), manager.MovieScreen().Hidden().As(out manager._OpeningMovieView))
            .With(manager, new UserTutorialUpdateApi());
    }

    Node MovieScreen() => Layer("Movie", Label("タップでスキップ", Theme.Note).Edged().BottomRight(2 * Theme.Unit, Theme.Unit).Blinks(3))
        .With(new MoviePlayer { QuickWhilePlaying = true }).Tappable(OnMovieSkipConfirm, showsTouch: false);
}
