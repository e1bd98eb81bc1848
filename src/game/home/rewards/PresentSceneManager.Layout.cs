/*
 * Puts the request components on the scene manager's node, where PresentView finds them, with the
 * unit effect on top-level beside the page.
 */
namespace Brevane.Game;

public sealed partial class PresentSceneManager
{
    [Scene(SceneName.SCENE_PRESENT)]
    static Node Build() => Screen(Scenery.Guild, PresentView.Build(out var unitEffect), unitEffect)
        .With(new PresentSceneManager(), new UserGiftGetApi(), new UserSerialEntryApi());
}
