/*
 * Drives a unit's battle panel through its public calls and button handlers, and reads back which
 * skill is armed and where things are drawn. The constructor installs test content into the
 * engine, then builds the panel and a bare unit. Each test calls Init first, which ties the two
 * together and decides whether the unit has a limit skill. A skill type of 0 means that nothing is
 * armed.
 */
#nullable disable

using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class BattleUnitPanelTests : EngineTest
{
    readonly Installation installation;
    readonly BattleUnitPanel panel;
    readonly BattleUnit unit;

    public BattleUnitPanelTests()
    {
        installation = new(new InstallationOptions(Folder.Path) { Content = TestContent.Of(new GearContent()) });
        installation.Configure(Game);
        panel = BattleUnitPanel.Build().Show().Get<BattleUnitPanel>();
        unit = new Node("Unit").With(new BattleUnit()).Show().Get<BattleUnit>();
        // Starts without any status effect; the silence test adds one to this same list, which the
        // panel consults when a key is pressed.
        unit.statusInfo.effectList = [];
    }

    public override void Dispose()
    {
        // The installation was configured on the base's Game and Folder, so it goes before they
        // do.
        installation.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A null sp_skill_info stands for a unit without a limit skill. With one, the gauge is full at
    /// 800, the figure that the tests pass to UpdateSp as its first argument.
    /// </summary>
    void Init(bool hasLimit) => panel.Init(new UnitEntity.UnitBattleInfo
    {
        unit_id = "1110010",
        hp = 1000,
        attribute_id = 1,
        weapon_type_id = 11,
        active_skill_list = [new() { active_skill_id = "11" }, new() { active_skill_id = "12" }],
        sp_skill_info = hasLimit ? new() { sp_skill_id = "21", active_param = 800 } : null,
    }, unit.Node);

    [Fact]
    public void A_full_gauge_can_be_armed_until_it_is_drained()
    {
        Init(hasLimit: true);
        Assert.True(panel._SpGroove.IsActive);
        panel.UpdateSp(800, 125);
        // 125 of 800 is 15.625%, shown with one decimal in smaller type.
        Assert.Equal("15<size=20>.6%</size>", panel._SpGaugeText.Value);
        panel.OnSpecialSkillButton();
        Assert.Equal(0, panel._setSkillTypeId);

        panel.UpdateSp(800, 800);
        panel.OnSpecialSkillButton();
        Assert.Equal(((int)SkillType.SP_SKILL, "21"), (panel._setSkillTypeId, panel._setSkillId));
        // Arming reaches the unit too, not only the panel's own fields.
        Assert.Equal(panel._setSkillId, unit._setSkillId);

        // The turn ends unused: the full gauge stays armable, until an enemy drains it.
        panel.SpSkillDisplayReset();
        panel.UpdateSp(800, 800);
        panel.OnSpecialSkillButton();
        Assert.Equal((int)SkillType.SP_SKILL, panel._setSkillTypeId);
        panel.SpSkillDisplayReset();
        panel.UpdateSp(800, 400);
        panel.OnSpecialSkillButton();
        // Pressing at half a gauge arms nothing, and the skill id goes back to "0" along with the
        // type.
        Assert.Equal((0, "0"), (panel._setSkillTypeId, panel._setSkillId));
    }

    [Fact]
    public void Skills_are_armed_one_at_a_time_and_not_while_cooling_down_or_silenced()
    {
        Init(hasLimit: true);
        panel.SetWaitActiveSkill1(2);
        panel.OnActiveSkill1Button();
        Assert.Equal(0, panel._setSkillTypeId);

        panel.SetWaitActiveSkill1(0);
        panel.OnActiveSkill1Button();
        Assert.Equal(((int)SkillType.ACTIVE_SKILL_A, "11"), (panel._setSkillTypeId, panel._setSkillId));
        Assert.Equal(BattleConstants.ACTIVE_SKILL_A_POISION_ON, panel._ActiveSkillBg1.LocalPosition);

        panel.OnActiveSkill2Button();
        Assert.Equal(((int)SkillType.ACTIVE_SKILL_B, "12"), (panel._setSkillTypeId, panel._setSkillId));
        // Arming the second skill disarms the first, whose key returns to its resting position;
        // pressing an armed key again disarms it.
        Assert.Equal(BattleConstants.ACTIVE_SKILL_A_POISION, panel._ActiveSkillBg1.LocalPosition);
        panel.OnActiveSkill2Button();
        Assert.Equal(0, panel._setSkillTypeId);

        // The first skill has no wait left and was armed before, so only the silence can account
        // for the refusal.
        unit.statusInfo.effectList.Add(new() { effect_type_id = (int)EffectType.Silence });
        panel.OnActiveSkill1Button();
        Assert.Equal(0, panel._setSkillTypeId);
    }

    [Fact]
    public void A_unit_without_a_limit_skill_shows_no_gauge_and_still_falls()
    {
        Init(hasLimit: false);
        // Even a full charge must not bring up the gauge or arm anything when there is no limit
        // skill.
        panel.UpdateSp(800, 800);
        Assert.False(panel._SpGaugeText.Node.IsActive);
        Assert.False(panel._SpGroove.IsActive, "An empty limit track is drawn round the icon of a unit that has no limit skill.");
        panel.OnSpecialSkillButton();
        Assert.Equal(0, panel._setSkillTypeId);

        Assert.True(panel.GetPanelState());
        panel.DisablePanel();
        Assert.False(panel.GetPanelState());
        panel.EnablePanel();
        Assert.True(panel.GetPanelState());
    }

    // The widest figures that a panel shows: five digits of HP beside a full gauge.
    [Fact]
    public void The_hp_figure_stands_clear_of_the_skill_keys_and_of_the_limit_figure_armed_or_not()
    {
        Init(hasLimit: true);
        panel.UpdateHp(99999, 99999);
        panel.UpdateSp(800, 800);
        // The new texts must be laid out before their bounds are measured.
        panel.Node.LayOut();
        var (hp, limit) = (ScreenChecks.InkOf(panel._HpGaugeText), ScreenChecks.InkOf(panel._SpGaugeText));
        var row = ScreenChecks.OnCanvas(panel._HpGaugeText.Node.Parent!);
        Assert.True(row.Left > limit.Right, $"The HP and its caption at {row} run into the limit figure at {limit}.");
        // The first round takes the keys where Init left them, the second moves both to their
        // armed positions by hand. The HP text itself does not move, so its bounds are measured
        // once.
        foreach (var armed in new[] { false, true })
        {
            if (armed)
                (panel._ActiveSkillBg1.LocalPosition, panel._ActiveSkillBg2.LocalPosition) = (BattleConstants.ACTIVE_SKILL_A_POISION_ON, BattleConstants.ACTIVE_SKILL_B_POISION_ON);
            foreach (var key in new[] { panel._ActiveSkillBg1, panel._ActiveSkillBg2 })
                Assert.False(hp.IntersectsWith(ScreenChecks.OnCanvas(key)), $"The HP at {hp} touches a skill key at {ScreenChecks.OnCanvas(key)}, armed: {armed}.");
        }
    }
}
