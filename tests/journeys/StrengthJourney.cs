/*
 * Takes units through the strengthening scene: levelling, awakening, the limit skill, the
 * first-visit explanation and the switch between units and gear. Most of the flows start with
 * EnterStrength, which arranges the player and opens a chosen page, and go on with ChooseUnit and
 * the panel's Set button. Results are read from the server's player and, in places, from the
 * scene's own unit_info, so that a difference between the two shows up. Windows repeat the names
 * of buttons on the page behind them, so taps are narrowed to a node where both are present.
 */
namespace Brevane.Tests;

public sealed class StrengthJourney : Journey
{
    const string Akane = "1110010";

    [Fact]
    public void A_unit_levels_up_to_its_cap_exactly_as_previewed_after_confirming_the_lost_experience()
    {
        EnterStrength(player =>
        {
            // Two levels below the cap, three SSR level materials give more experience than the
            // unit can take, which calls up the warning about the loss.
            var unit = player.Unit(Akane);
            (unit.Level, unit.Exp) = (unit.MaxLevel - 2, 0);
            foreach (var _ in Enumerable.Range(0, 3))
                player.AddGear(World.Gear(WeaponKind.LevelMaterial, Element.None, Rarity.SSR).Id, player.Registered);
        });
        ChooseUnit(Akane);
        Tap(StatusPanelView.Details);
        WaitFor(DetailControl.Title);
        Tap("Back");
        WaitFor("強化するキャラクター");
        // The choice must survive the visit to the details: Set has to work without choosing the
        // unit again.
        Assert.True(CanTap(StatusPanelView.Set));
        Tap(StatusPanelView.Set);
        WaitFor("素材にするギア");
        Tap(StrengthSceneManager.AutoPick);
        Tap(StrengthAutoSelect.StrengthGearChoice);
        Shoot("strength/auto_select", 1);
        Tap(Kit.Decide);
        WaitFor(GainDialogController.ConfirmTitle);
        var preview = UnitStatusView.Instance;
        Assert.True(preview.isCalcMaxLv);
        Shoot("strength/unit_confirm", 1);
        Tap(StrengthSceneManager.StrengthenNow);
        // Two confirmations come in turn, first the gain and then the experience that would be
        // lost. Nothing is spent until the second is answered.
        WaitFor("失われます");
        Shoot("strength/unit_force", 0.5f);
        Answer("失われます");
        StepSeconds(0.6f);
        Shoot("strength/unit_levelup_effect", 0);
        WaitFor("素材にするギア");
        var unit = Server.Player().Unit(Akane);
        Assert.Equal(unit.MaxLevel, unit.Level);
        // The scene keeps the level as text, so the server's number is formatted before the two
        // are compared.
        Assert.Equal($"{unit.MaxLevel}", StrengthSceneManager.unit_info!.unit_lv);
        // The flag must be among the fields of the request that followed the accepted loss.
        Assert.Contains("force_flag", Server.Requests.Last(request => request.ApiName == "user_unit_lvup").Fields.Keys);
        Shoot("strength/unit_at_cap", 1);
    }

    [Fact]
    public void Materials_chosen_by_hand_land_the_unit_where_the_preview_showed()
    {
        EnterStrength(player =>
        {
            // Starting from level 1 with no experience, two R materials move the unit without
            // reaching its cap, so the exact level and the remainder can be compared.
            var unit = player.Unit(Akane);
            (unit.Level, unit.Exp) = (1, 0);
            foreach (var _ in Enumerable.Range(0, 3))
                player.AddGear(World.Gear(WeaponKind.LevelMaterial, Element.None, Rarity.R).Id, player.Registered);
        });
        ChooseUnit(Akane);
        Tap(StatusPanelView.Set);
        WaitFor("素材にするギア");
        // ToList fixes the two cells now; a query run again after a tap could pick others.
        var materials = Shown<WeaponItemView>().Where(cell => cell.Node.IsShown && cell.weaponInfo?.weapon_type_id == $"{(int)WeaponKind.LevelMaterial}").Take(2).ToList();
        Assert.Equal(2, materials.Count);
        // The ids are taken before the materials are spent, because the cells may show other gear,
        // or none, by the time of the last check.
        var spent = materials.Select(cell => cell.weaponInfo!.user_weapon_id).ToList();
        foreach (var cell in materials)
            Tap(cell.Node);
        var status = UnitStatusView.Instance;
        // The preview is read before the strengthening, as the panel changes with the new level.
        var preview = Plain(status);
        Tap(StatusPanelView.Strengthen, within: status.Node);
        WaitFor(GainDialogController.ConfirmTitle);
        Tap(StrengthSceneManager.StrengthenNow);
        // The wait is on the server's player, which changes when the request is handled and not
        // when the effect ends.
        StepUntil(() => Server.Player().Unit(Akane).Level > 1);
        var unit = Server.Player().Unit(Akane);
        // Contains on a list compares whole entries, so one text must read exactly like this. With
        // its tags removed, a text such as <b>12</b>/40 becomes 12/40.
        Assert.Contains($"{unit.Level}/{unit.MaxLevel}", preview);
        Assert.Contains($"{unit.Exp}/{unit.Growth.Curve.Span(unit.Level)}", preview);
        Assert.All(spent, id => Assert.DoesNotContain(Server.Player().Gear, gear => gear.Id == id));
    }

    /// <summary>The panel's texts without their markup.</summary>
    static List<string> Plain(UnitStatusView status) =>
        [.. status.Node.Below<Text>().Select(text => System.Text.RegularExpressions.Regex.Replace(text.Value ?? "", "<[^>]+>", ""))];

    [Fact]
    public void A_unit_awakens_to_its_last_rank_and_raises_its_limit_skill()
    {
        EnterStrength(player =>
        {
            player.Gold = 500_000;
            player.Items[ItemRoster.GreatLimitStar] = 20;
            // Three R and seven SR materials of the unit's element have to last for every rank
            // that the loop below climbs.
            foreach (var rarity in new[] { Rarity.R, Rarity.R, Rarity.R, Rarity.SR, Rarity.SR, Rarity.SR, Rarity.SR, Rarity.SR, Rarity.SR, Rarity.SR })
                player.AddGear(World.Gear(WeaponKind.UnitAwakeMaterial, Element.Fire, rarity).Id, player.Registered);
        }, LinkType.CUSTOM_AWAKE_UNIT);
        ChooseUnit(Akane);
        Tap(StatusPanelView.Set);
        WaitFor(AwakeViewController.MaxLevelAfter);
        Shoot("strength/awake_page", 1);
        var ranks = World.Unit(Akane).MaxAwakeRank;
        for (var rank = 1; rank <= ranks; rank++)
        {
            // The promised cap is noted before the step, since the information is replaced for the
            // next rank; afterwards the unit must have exactly this cap.
            var announced = ApiCommonDto.unitAwakeInfo.unit_awake_info.max_lv;
            // The panel's button calls the step by the page's name, as the page's own button does.
            if (rank == 1)
                Tap(UnitStatusView.LimitBreak, within: UnitStatusView.Instance.Node);
            else
                Tap(StrengthSceneManager.LimitBreakNow);
            WaitFor("MaxLv：");
            if (rank == 1)
                Shoot("strength/awake_window", 0.5f);
            // The page behind the window has a button of the same name, so the tap is kept within
            // the window.
            Tap(StrengthSceneManager.LimitBreakNow, within: OpenWindow());
            StepSeconds(2.2f);
            if (rank == 1)
                Shoot("strength/awake_effect", 0);
            StepUntil(() => !Scenes.Find<AwakeEffectController>()!.awakeBlock.IsActive);
            Settle();
            Assert.Equal(announced, StrengthSceneManager.unit_info!.max_lv);
            Assert.Equal($"{rank}", StrengthSceneManager.unit_info.awake_rank);
        }
        // After the last rank the page goes back to the choice of a unit by itself, with no tap in
        // between.
        WaitFor("限界突破するキャラクター");
        Assert.Equal(ranks, Server.Player().Unit(Akane).AwakeRank);

        Tap(StrengthSceneManager.Limit);
        WaitFor("リミットスキルを強化するキャラクター");
        ChooseUnit(Akane);
        Tap(StatusPanelView.Set);
        WaitFor(SpSkillUpView.LevelAfter);
        Shoot("strength/limit_page", 1);
        Tap(StrengthSceneManager.StrengthenNow);
        // The first tap opens the window from the page, and this one confirms inside it.
        Tap(StrengthSceneManager.StrengthenNow, within: OpenWindow());
        StepSeconds(1);
        Shoot("strength/limit_presentation", 1.6f);
        Assert.Equal(2, Server.Player().Unit(Akane).LimitLevel);

        // The presentation takes the unit's voices away as it closes; the next page that speaks for the unit has them again.
        var presentation = SpSkillUpView.Instance._UnitEffectObject;
        // The presentation is long, so it is given 60 seconds and a name for the failure message.
        StepUntil(() => !presentation.IsShown, 60, "the end of the presentation");
        Assert.Null(CueSheets.Current.Find(SoundConstants.CUESHEET_UNIT + Akane));
        Tap(StrengthSceneManager.Strengthen, within: Shown<StrengthSceneManager>()[0].UnitCustomGroup);
        WaitFor("強化するキャラクターを選択");
        StepSeconds(0.5f);
        ChooseUnit(Akane);
        Tap(StatusPanelView.Set);
        WaitFor("素材にするギア");
        // Cells can be shown before their data arrives, so the wait is for one that already
        // carries gear.
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo is not null));
        StepSeconds(0.5f);
        Tap(Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo is not null).Node);
        Tap(StatusPanelView.Strengthen, within: UnitStatusView.Instance.Node);
        WaitFor(GainDialogController.ConfirmTitle);
        Assert.NotNull(CueSheets.Current.Find(SoundConstants.CUESHEET_UNIT + Akane));
    }

    [Fact]
    public void The_first_visit_explains_the_scene_once()
    {
        // Enter is called directly, because EnterStrength would mark the explanation as seen.
        Enter(SceneName.SCENE_STRENGTH);
        WaitFor(StrengthSceneManager.StrengthenUnits);
        Shoot("strength/first_visit", 1);
        Tap(TutorialViewController.Next);
        Shoot("strength/first_visit_2", 1);
        Tap(TutorialViewController.Next);
        Shoot("strength/first_visit_3", 1);
        Tap(Kit.Close);
        // Closing the last page stores the mark, and the second visit must then go straight to the
        // list.
        Assert.Equal(1, Preferences.GetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM));
        SwitchTo(SceneName.SCENE_HOME);
        SwitchTo(SceneName.SCENE_STRENGTH);
        WaitFor("強化するキャラクター");
        Assert.False(Sees(StrengthSceneManager.StrengthenUnits));
    }

    [Fact]
    public void Switching_sides_keeps_the_kind_of_page_and_builds_its_list()
    {
        EnterStrength(linkType: LinkType.CUSTOM_SKILL_UNIT);
        var scene = StrengthSceneManager.Instance;
        Assert.Equal((int)CustomViewType.UNIT_SKILL, scene.customViewType);
        Assert.True(Sees("リミットスキルを強化するキャラクター"));
        // Gear opens on strengthening when the unit side was on its limit skill. Awakening does
        // carry over: from the awakening of gear, the unit side opens on the limit break.
        Tap(StrengthSceneManager.Gear);
        WaitFor("強化するギアを選択");
        Assert.Equal((int)CustomViewType.WEAPON_STRENGTH, scene.customViewType);
        Tap(StrengthSceneManager.Awaken);
        WaitFor("覚醒するギア");
        Shoot("strength/gear_awake_list", 1);
        Tap(StrengthSceneManager.Units);
        WaitFor("限界突破するキャラクター");
        Assert.Equal((int)CustomViewType.UNIT_LIMIT, scene.customViewType);
        // The toggles must follow the page as well, with the limit break on and strengthening off.
        Assert.True(scene.toggleUnitLimit.IsOn && !scene.toggleUnitStrength.IsOn);
    }

    /// <summary>
    /// First throws when no window is shown, so a tap inside a window that failed to open ends the
    /// test.
    /// </summary>
    Node OpenWindow() => Shown<AwakeWindowController>().First(window => window.Node.IsShown).Node;

    void ChooseUnit(string unitId)
    {
        // Only cells now on screen are considered and the list is not scrolled, so the unit has to
        // be among those visible.
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == unitId));
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == unitId).Node);
    }

    void EnterStrength(Action<Player>? arrange = null, int linkType = LinkType.CUSTOM_UNIT)
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        Enter(SceneName.SCENE_STRENGTH, arrange, () => ApiCommonDto.customViewType = linkType);
        // The awaited words are common to the headings of the unit pages, whichever task they
        // name. A link type for gear would wait here in vain.
        WaitFor("キャラクターを選択");
        StepSeconds(0.5f);
    }
}
