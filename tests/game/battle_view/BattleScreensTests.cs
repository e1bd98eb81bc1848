/*
 * Checks the texts and small decisions behind the battle's menu, result and continue screens
 * through their static methods, without opening a scene. Expected texts are compared to the
 * letter, line breaks and spaces included, so a change of wording or layout in a view has to be
 * repeated here. The unit description also reads the shared ApiCommonDto.userBattleInfo, which its
 * case sets before the call.
 */
#nullable disable

namespace Brevane.Tests;

public sealed class BattleScreensTests
{
    static UnitEntity.SkillEffectInfo Effect(EffectType type, int param) => new() { effect_type_id = (int)type, state_param = param };

    [Fact]
    public void An_actor_without_effects_shows_none_in_every_section()
    {
        var text = BattleMenuView.EffectSections([], "", "");
        Assert.Equal(
            "■バトルスキル効果 [バフ]\n・なし\n\n■バトルスキル効果 [デバフ]\n・なし\n\n■Bad Status\n・なし\n\n"
            + "■サポートスキル効果 [バフ]\n・なし\n\n■サポートスキル効果 [デバフ]\n・なし\n\n", text);
    }

    [Fact]
    public void Effects_in_force_each_give_a_line_and_bad_states_share_one()
    {
        // Two AtkUp effects stand apart in the list to show that equal types are neither summed
        // nor merged. HpUp and SpChargeCut turn up in none of the sections asked for below.
        List<UnitEntity.SkillEffectInfo> effects =
            [Effect(EffectType.AtkUp, 10), Effect(EffectType.Poison, 0), Effect(EffectType.AtkUp, 20), Effect(EffectType.Blood, 0), Effect(EffectType.DefDown, 15),
             Effect(EffectType.HpUp, 50), Effect(EffectType.SpChargeCut, 30)];
        Assert.Equal("・ATK10%アップ\n・ATK20%アップ\n", BattleMenuView.ActiveSkillStatus(effects, 2));
        Assert.Equal("・DEF15%ダウン\n", BattleMenuView.ActiveSkillStatus(effects, 3));
        // Section 1 comes back without bullet or line break; EffectSections adds both, as the last
        // check shows.
        Assert.Equal("毒/出血", BattleMenuView.ActiveSkillStatus(effects, 1));
        Assert.Equal("", BattleMenuView.ActiveSkillStatus(effects, 4));
        Assert.Contains("■Bad Status\n・毒/出血\n\n", BattleMenuView.EffectSections(effects, "・ATK30%アップ\n", ""));
    }

    [Fact]
    public void A_unit_without_skills_is_described_as_having_none()
    {
        // The status carries no name, so UnitStatus takes name and attribute from this shared
        // battle info.
        ApiCommonDto.userBattleInfo = new() { battle_unit_list = [new() { unit_name = "ピノ", attribute_name = "風" }] };
        var status = new BattleUnit.StatusInfo { spdName = "A", effectList = [] };
        var text = BattleMenuView.UnitStatus(status);
        Assert.StartsWith("<size=43>ピノ(風)</size>\n\n<size=35>HP：0 ATK：0 SPD：A</size>\n\n", text);
        Assert.Contains("■リミットスキル\nスキルなし\n■バトルスキル\nスキルなし\n■バーストスキル\nスキルなし\n\n────", text);
    }

    /// <summary>
    /// The order is clear, reward, event, friend. The event page needs a score and the friend page
    /// a friend, so a reward page with only a friend goes straight to FriendInfo; null means that
    /// no page is left.
    /// </summary>
    [Theory]
    [InlineData(BattleResultType.ClearInfo, false, false, BattleResultType.RewardInfo)]
    [InlineData(BattleResultType.RewardInfo, false, false, null)]
    [InlineData(BattleResultType.RewardInfo, true, true, BattleResultType.EventInfo)]
    [InlineData(BattleResultType.RewardInfo, false, true, BattleResultType.FriendInfo)]
    [InlineData(BattleResultType.EventInfo, true, true, BattleResultType.FriendInfo)]
    [InlineData(BattleResultType.EventInfo, true, false, null)]
    [InlineData(BattleResultType.FriendInfo, true, true, null)]
    public void Result_pages_follow_in_order_and_skip_what_the_quest_lacks(BattleResultType page, bool score, bool friend, BattleResultType? next) =>
        Assert.Equal(next, BattleResultView.NextPage(page, score, friend));

    /// <summary>
    /// LvSpaceString returns only the padding that brings the number to four characters: three
    /// spaces for 7, none for 1000.
    /// </summary>
    [Theory]
    [InlineData(7, "LV   7")]
    [InlineData(42, "LV  42")]
    [InlineData(100, "LV 100")]
    [InlineData(1000, "LV1000")]
    public void Levels_stand_flush_right_after_the_letters(int lv, string label) => Assert.Equal(label, "LV" + BattleResultUnit.LvSpaceString(lv) + lv);

    /// <summary>
    /// Items equal to the cost are enough, while flag "0" refuses even 9 items against a cost of 1.
    /// </summary>
    [Theory]
    [InlineData("1", 3, 3, true)]
    [InlineData("1", 2, 3, false)]
    [InlineData("0", 9, 1, false)]
    public void A_continue_is_offered_when_the_quest_allows_one_and_the_items_suffice(string flag, int items, int cost, bool offered) =>
        Assert.Equal(offered, BattleContinueView.CanContinue(new() { continue_flag = flag, item_count = items, continue_value = cost }));

    [Fact]
    public void The_mode_cycles_and_the_speed_is_labelled_by_its_button()
    {
        // Modes 1 to 4 go round, 4 leading back to 1, and a value outside them such as 7 comes
        // back unchanged.
        Assert.Equal([2, 3, 4, 1, 7], new[] { 1, 2, 3, 4, 7 }.Select(BattleCommondView.NextAutoBattleType));
        // The label is not the speed itself: 1.5 reads ×2, and 2 reads ×1.
        Assert.Equal(["×2", "×1", "×1"], new[] { 1.5f, 1f, 2f }.Select(BattleCommondView.SpeedLabel));
        Assert.Equal("A P 回 復 剤 所 持 数  :  3", BattleContinueView.CostText(3));
    }
}
