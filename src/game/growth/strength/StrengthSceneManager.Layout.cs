/*
 * Builds the strengthening screen: tabs, a unit side and a gear side, windows, detail views and
 * filters. Windows, tabs and details are made first because the sides take them, and the finished
 * sides then give the scene its two controllers. Afterwards control comes in two ways: a tab
 * turning on goes through OnToggle to OpenPage, and an info reply goes to its side's controller,
 * which refreshes or opens a page.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneManager
{
    public const string Units = "キャラ";
    public const string Gear = "ギア";
    public const string Strengthen = "強化";
    public const string LimitBreak = "限界突破";
    public const string Limit = "リミット";
    public const string Awaken = "覚醒";
    public const string StrengthenNow = "強化する";
    public const string LimitBreakNow = "限界突破する";
    public const string AwakenNow = "覚醒する";
    public const string AutoPick = "おまかせ";
    public const string StrengthenUnits = "キャラクターを強化する";
    /// <summary>
    /// The box around both page rows is 3 * 180 + 2 * 12 = 564 wide, enough for the unit side's
    /// three tabs and their gaps; the gear side's two need 372. A further unit tab changes that
    /// sum.
    /// </summary>
    const float PageTabWidth = 180;

    [Scene(SceneName.SCENE_STRENGTH)]
    static Node Build()
    {
        var scene = new StrengthSceneManager { tutorialPrefab = new Template(FirstVisit) };
        // The handlers look up the controllers when a reply arrives. These are not assigned until
        // further down, so taking them into locals here would capture null.
        scene.Hears(UserUnitLvupInfoApi.Replied, _ => scene.UnitController.Refresh_Weapon())
            .Hears(UserUnitAwakeInfoApi.Replied, _ => scene.UnitController.OpenAwakePage())
            .Hears(UserUnitSpSkillInfoApi.Replied, _ => scene.UnitController.OpenSpSkillPage())
            .Hears(UserWeaponLvupInfoApi.Replied, _ => scene.WeaponController.Refresh_Material())
            .Hears(UserWeaponAwakeInfoApi.Replied, _ => scene.WeaponController.RefreshAwakeMaterial());
        var windows = StrengthWindows.Build();
        var memberDetail = DetailControl.Build().Hidden();
        var weaponDetail = WeaponDetailControl.Build(out _).Hidden();
        // Three separate groups let the hidden side keep its page toggle, which NextPage reads to
        // carry the kind of page over when the side changes.
        var sides = new ToggleGroup();
        var unitPages = new ToggleGroup();
        var weaponPages = new ToggleGroup();
        // The true tells OnToggle that the side changed; keep stores the toggle in the scene's
        // field, from which OpenPage later reads its state.
        Node SideTab(string caption, Action<Toggle> keep) => Tab(caption, sides, on => scene.OnToggle(on, true)).Wide(200).Do(node => keep(node.Get<Toggle>()));
        Node PageTab(string caption, ToggleGroup group, Action<Toggle> keep) => Tab(caption, group, on => scene.OnToggle(on, false)).Wide(PageTabWidth).Do(node => keep(node.Get<Toggle>()));
        var tabs = Row(12,
            SideTab(Units, toggle => scene.toggleUnit = toggle),
            SideTab(Gear, toggle => scene.toggleWeapon = toggle),
            Gap(24),
            // Both sides' page tabs share one place as wide as the longer row, so the side tabs stay put between them.
            Box(
                    Row(12,
                        PageTab(Strengthen, unitPages, toggle => scene.toggleUnitStrength = toggle),
                        PageTab(LimitBreak, unitPages, toggle => scene.toggleUnitLimit = toggle),
                        PageTab(Limit, unitPages, toggle => scene.toggleUnitSkill = toggle)).Named("UnitCustomGroup").Left().As(out scene.UnitCustomGroup),
                    Row(12,
                        PageTab(Strengthen, weaponPages, toggle => scene.toggleWeaponStrength = toggle),
                        PageTab(Awaken, weaponPages, toggle => scene.toggleWeaponLimit = toggle)).Named("WeaponCustomGroup").Left().Hidden().As(out scene.WeaponCustomGroup))
                .Named("PageTabs").Sized(3 * PageTabWidth + 2 * 12, Theme.SmallControlHeight))
            .Named("Tabs").TopRight(0, Theme.TitleRowTop + 6 - Theme.PageMargins.Top);
        var unitSide = StrengthSceneUnitController.Build(windows, tabs, memberDetail);
        // Hidden at first; SetFirstPage later shows the side that the link asks for.
        var weaponSide = StrengthSceneWeaponController.Build(windows, tabs, weaponDetail).Hidden();
        (scene.unitController, scene.weaponController) = (unitSide.Get<StrengthSceneUnitController>(), weaponSide.Get<StrengthSceneWeaponController>());
        (scene.memberDetail, scene.weaponDetail) = (memberDetail, weaponDetail);
        // The details sit beside the page, not inside a side, so hiding a side does not hide them;
        // HideDetails does that. The request components hang on the same root as the scene.
        return Screen(Scenery.Workshop,
                Page(Strengthen, tabs, unitSide, weaponSide).YieldsTitleTo(memberDetail, weaponDetail),
                memberDetail,
                weaponDetail,
                FilterController.Build(isWeapon: false).As(out var unitFilter),
                FilterController.Build(isWeapon: true).As(out var weaponFilter),
                windows.Root,
                Layer("Tutorial").As(out scene.tutorialParent))
            .With(scene, new UnitFilterController { filterController = unitFilter.Get<FilterController>() },
                new WeaponFilterController { filterController = weaponFilter.Get<FilterController>() })
            .With(new UserUnitLvupInfoApi(), new UserUnitLvupApi(), new UserUnitAwakeInfoApi(), new UserUnitAwakeApi(),
                new UserUnitSpSkillInfoApi(), new UserUnitSpSkillUpApi(), new UserUnitWeaponEditApi(), new UserWeaponLockApi())
            .With(new UserWeaponLvupInfoApi(), new UserWeaponLvupApi(), new UserWeaponAwakeInfoApi(), new UserWeaponAwakeApi());
    }

    /// <summary>A toggle turning off is followed by the one turning on, which opens the page.</summary>
    void OnToggle(bool on, bool isSide)
    {
        // Sounds only for the toggle turning on, so one press that flips two toggles clicks once.
        playClickSE(on);
        if (on)
            OpenPage(isSide);
    }

    /// <summary>
    /// OnStart instantiates this guide while the TUTORIAL_CUSTOM preference reads 0.
    /// </summary>
    static Node FirstVisit() => TutorialViewController.Build(TutorialViewController.TUTORIAL_TYPE.CUSTOM, Strengthen,
        new TutorialPage(StrengthenUnits, "ギアを素材にして、キャラクターの\nレベルを上げられます。", Art(GuideArt.Training)),
        new TutorialPage("限界突破とリミットスキル", "素材と通貨で最大レベルを上げたり、\nリミットスキルを強化できます。", Art(GuideArt.Limit)),
        new TutorialPage("ギアを強化する", "ギアもレベルを上げたり、\n同じギアで覚醒させられます。", Art(GuideArt.GearTraining)));
}
