/*
 * Assembles the profile screen. The detail page is built first because the profile view passes it
 * to the support picker, and the unit filter's node also supplies the dialog for
 * UnitFilterController.
 */
namespace Brevane.Game;

public sealed partial class ProfileSceneManager
{
    [Scene(SceneName.SCENE_PROFILE)]
    static Node Build()
    {
        var detail = DetailControl.Build();
        var unitFilter = FilterController.Build(isWeapon: false);
        return Screen(Scenery.Harbor, ProfileView.Build(detail), detail, unitFilter, FilterController.Build(isWeapon: true).Named("GearFilter"))
            .With(new ProfileSceneManager(), new UnitFilterController { filterController = unitFilter.Get<FilterController>() })
            .With(new UserGachaLogApi(), new UserPaymentLogApi(), new UserNameUpdateApi(), new UserUnitWeaponEditApi());
    }
}
