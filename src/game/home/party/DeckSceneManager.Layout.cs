/*
 * Builds the party scene's node tree and wires its parts to one another. The scene object comes
 * first, because the party page's buttons call into it and its fields take the nodes made here.
 * OnStart later reads those fields to show the first page.
 */
namespace Brevane.Game;

public sealed partial class DeckSceneManager
{
    public const string MembersGuide = "メンバーを選ぶ";

    [Scene(SceneName.SCENE_DECK)]
    static Node Build()
    {
        var scene = new DeckSceneManager();
        // The order follows the arguments: the party page needs the auto formation window's open
        // action and the detail page, and the picker needs the party page its back button leads
        // to.
        var auto = AutoFormationController.Build();
        var detail = DetailControl.Build();
        var party = DeckView.Build(scene, out scene.partyNumText, auto.Get<AutoFormationController>().OpenWindowUnit, detail);
        var picker = UnitListController.Build(party, detail);
        var unitFilter = FilterController.Build(isWeapon: false);
        var weaponFilter = FilterController.Build(isWeapon: true);
        scene._DeckListView = party;
        scene._IconListView = picker.Hidden();
        // FirstVisit is handed over as a method; OnStart instantiates the template only while the
        // tutorial preference is 0.
        scene.tutorialPrefab = new Template(FirstVisit);
        return Screen(Scenery.Armory,
                party,
                picker,
                detail,
                auto,
                unitFilter,
                weaponFilter,
                Layer("Tutorial").As(out scene.tutorialParent))
            .With(scene, new UnitFilterController { filterController = unitFilter.Get<FilterController>() },
                new WeaponFilterController { filterController = weaponFilter.Get<FilterController>() })
            .With(new UserDeckUnitEditApi(), new UserUnitWeaponEditApi(), new UserWeaponLockApi());
    }

    static Node FirstVisit() => TutorialViewController.Build(TutorialViewController.TUTORIAL_TYPE.PARTY, DeckView.Title,
        new TutorialPage(MembersGuide, "キャラクターの枠をタップすると、\n編成するキャラクターを選べます。", Art(GuideArt.Members)),
        new TutorialPage("ギアを装備する", "キャラクターのギア欄をタップすると、\nギアを付け替えられます。", Art(GuideArt.Equipment)),
        new TutorialPage(DeckView.AutoFormation, "属性を選ぶだけで、強いキャラクターを\n自動で編成できます。", Art(GuideArt.Elements)));
}
