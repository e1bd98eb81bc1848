/*
 * Takes gear through the strengthening scene, checking the server's player after each step against
 * what the screen did. The first test raises one sword to its level cap, tries skill materials
 * until it has seen both a failure and a success, and then awakens the sword with its copy. The
 * second looks at the awakening pages of a new player. The helpers find list cells by the data
 * they carry and wait for them first, because cells can be present before they hold any.
 */
namespace Brevane.Tests;

public sealed class StrengthGearJourney : Journey
{
    /// <summary>
    /// Filled in by the callback given to Enter, since the id exists only once the gear is added;
    /// it is of use only after Enter has run.
    /// </summary>
    string target = "";

    [Fact]
    public void A_gear_levels_up_fails_and_wins_a_skill_up_and_awakens_with_a_copy()
    {
        // With this set, the explanation of a first visit stays away and does not cover the lists.
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        Enter(SceneName.SCENE_STRENGTH, player =>
        {
            var sword = World.AllGear.First(gear => gear.IsWeapon && gear.Rarity == Rarity.SR);
            // One level below the cap, a single level material is enough to reach it. The same
            // sword is added once more below, to be the material for the awakening.
            var gear = player.AddGear(sword.Id, player.Registered);
            (gear.Level, gear.SkillLevel, target) = (gear.MaxLevel - 1, 2, gear.Id);
            player.AddGear(sword.Id, player.Registered);
            // Eight skill materials, one for each attempt that the loop below may make.
            foreach (var _ in Enumerable.Range(0, 8))
                player.AddGear(World.Gear(WeaponKind.SkillMaterial, Element.None, Rarity.SR).Id, player.Registered);
            player.AddGear(World.Gear(WeaponKind.LevelMaterial, Element.None, Rarity.SR).Id, player.Registered);
            player.Gold = 500_000;
        }, () => ApiCommonDto.customViewType = LinkType.CUSTOM_WEAPON);
        WaitFor("強化するギア");
        Shoot("strength/gear_list", 1);
        ChooseGear(target);
        Tap(StatusPanelView.Set);
        WaitFor("素材にするギア");
        TapMaterial(WeaponKind.LevelMaterial);
        Assert.True(Status.isCalcMaxLv);
        Shoot("strength/gear_materials", 1);
        Tap(StatusPanelView.Strengthen, within: Status.Node);
        WaitFor(GainDialogController.ConfirmTitle);
        Tap(StrengthSceneManager.StrengthenNow);
        // The server has the new level before the game has its reply: the effect that the reply starts is waited for.
        StepUntil(() => Shown<AwakeEffectController>()[0].levelUpAnimationBlock.IsActive);
        Assert.Equal(Server.Player().GearWithId(target).MaxLevel, Server.Player().GearWithId(target).Level);
        AwaitEffect();

        var (failed, won) = (false, false);
        // The outcome is left to chance, so the loop goes on until it has seen both results. For
        // example, a win, a win and a failure end it after three attempts.
        for (var attempt = 0; attempt < 8 && !(failed && won); attempt++)
        {
            var before = Server.Player().GearWithId(target).SkillLevel;
            TapMaterial(WeaponKind.SkillMaterial);
            Tap(StatusPanelView.Strengthen, within: Status.Node);
            WaitFor("スキルレベルアップ確率");
            if (attempt == 0)
                Shoot("strength/gear_skill_confirm", 0.5f);
            Tap(StrengthSceneManager.StrengthenNow);
            var effect = Shown<AwakeEffectController>()[0];
            // Either the effect of a success or the message of a failure appears, and whichever
            // comes first decides the branch.
            StepUntil(() => effect.levelUpAnimationBlock.IsActive || PopupMessage is not null);
            if (effect.levelUpAnimationBlock.IsActive)
            {
                Assert.Equal(before + 1, Server.Player().GearWithId(target).SkillLevel);
                won = true;
                AwaitEffect();
                continue;
            }
            failed = true;
            // A failure must leave the skill level as it was, where a success adds exactly one.
            Assert.Equal(before, Server.Player().GearWithId(target).SkillLevel);
            WaitFor(StrengthSceneWeaponController.SkillUpFailed);
            Shoot("strength/gear_skill_failed", 0.3f);
            Answer(StrengthSceneWeaponController.SkillUpFailed);
            Settle();
        }
        Assert.True(failed && won);

        Tap(StrengthSceneManager.Awaken);
        WaitFor("覚醒するギア");
        ChooseGear(target);
        Tap(StatusPanelView.Set);
        WaitFor("同じギアか");
        Shoot("strength/gear_awake_materials", 1);
        Tap(WeaponStatusView.Awaken, within: Status.Node);
        WaitFor("MaxLv：");
        Shoot("strength/gear_awake_window", 0.5f);
        Tap(StrengthSceneManager.AwakenNow);
        StepSeconds(2.4f);
        Shoot("strength/gear_awake_effect", 0);
        StepUntil(() => !Shown<AwakeEffectController>()[0].awakeBlock.IsActive);
        Assert.Equal(1, Server.Player().GearWithId(target).AwakeRank);
    }

    [Fact]
    public void A_new_player_is_told_what_each_awakening_needs_and_the_side_tabs_stay_in_place()
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        // The link type opens the scene directly on the awakening page for gear.
        Enter(SceneName.SCENE_STRENGTH, choose: () => ApiCommonDto.customViewType = LinkType.CUSTOM_AWAKE_WEAPON);
        WaitFor("覚醒するギア");
        var sideTabs = SideTabPlaces();
        var rarest = Server.Player().Gear.First(gear => gear.Master.Rarity == Rarity.SSR).Id;
        ChooseGear(rarest);
        Tap(StatusPanelView.Set);
        WaitFor("同じレア度のねじ巻きが必要です");
        Assert.False(Sees("レベル 降順"), "the material list keeps an order of its own");
        Shoot("strength/gear_awake_no_material", 1);

        Tap(StrengthSceneManager.Units);
        WaitFor("限界突破するキャラクター");
        StepSeconds(0.5f);
        // The pairs are compared exactly, so even a slight sideways shift of either tab between
        // the two pages fails.
        Assert.Equal(sideTabs, SideTabPlaces());
        var water = Server.Player().Units.First(unit => unit.Master.Element == Element.Water);
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == water.Id));
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == water.Id).Node);
        Tap(StatusPanelView.Set);
        // The material is named by the unit's element: a water unit asks for the water one of
        // rarity R.
        WaitFor(World.Gear(WeaponKind.UnitAwakeMaterial, Element.Water, Rarity.R).Name);
        Assert.True(CanTap(StrengthSceneManager.LimitBreakNow));
        Shoot("strength/awake_page_named", 1);
    }

    (float, float) SideTabPlaces() => (WaitToTap(StrengthSceneManager.Units).WorldCenter.X, WaitToTap(StrengthSceneManager.Gear).WorldCenter.X);

    /// <summary>
    /// Call this only while the effect is active. Before it has started, the wait is already
    /// satisfied and returns at once.
    /// </summary>
    void AwaitEffect()
    {
        StepUntil(() => !Shown<AwakeEffectController>()[0].levelUpAnimationBlock.IsActive);
        Settle();
    }

    WeaponStatusView Status => Shown<WeaponStatusView>().First(view => view.Node.IsShown);

    void TapMaterial(WeaponKind kind)
    {
        // The cells keep the kind as text, so the enum's number is turned into a string to
        // compare.
        var id = $"{(int)kind}";
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo?.weapon_type_id == id));
        Tap(Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo?.weapon_type_id == id).Node);
    }

    void ChooseGear(string userWeaponId)
    {
        // The match is on the player's own copy, not on the kind of gear, because two copies of
        // the same sword are in the list.
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id == userWeaponId));
        Tap(Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo?.user_weapon_id == userWeaponId).Node);
    }
}
