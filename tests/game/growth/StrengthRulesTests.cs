/*
 * Checks the rules behind strengthening, limit breaks and awakening without building a scene.
 * Static methods of the strength, awakening and confirmation classes are called with small
 * hand-made records, whose numbers are mostly text as in the replies. The cases cover the level
 * forecast, the page that a link or a side switch leads to, what gear can still grow, which copies
 * are taken as material, and when the player is warned.
 */
namespace Brevane.Tests;

public sealed class StrengthRulesTests
{
    /// <summary>
    /// The rows are out of level order, and as text "9" would sort after "12", so the test orders
    /// them by the parsed number before calling Walk.
    /// </summary>
    static readonly List<UserStrengthDto.LevelList> Table =
    [
        new() { lv = "12", next_exp = "150", hp = "120", atk = "12" },
        new() { lv = "9", next_exp = "90", hp = "90", atk = "9" },
        new() { lv = "10", next_exp = "100", hp = "100", atk = "10" },
        new() { lv = "11", next_exp = "120", hp = "110", atk = "11" },
    ];

    /// <summary>
    /// The walk starts at level 10 with 30 experience already in it. Adding 69 gives 99 of 100, and
    /// 70 reaches level 11 with 0 of 120. Adding 189 makes 219, less 100 is 119, one short of level
    /// 12. At the cap of 12 both numbers become 0 and the surplus is dropped.
    /// </summary>
    [Theory]
    [InlineData("50", 69, "10", "99", "100")]
    [InlineData("50", 70, "11", "0", "120")]
    [InlineData("50", 189, "11", "119", "120")]
    [InlineData("12", 190, "12", "0", "0")]
    [InlineData("12", 1000, "12", "0", "0")]
    public void The_forecast_walks_the_level_table_from_the_current_level(string maxLevel, int addExp, string level, string exp, string nextExp)
    {
        var ordered = Table.OrderBy(row => int.Parse(row.lv)).ToList();
        var forecast = StrengthParam.Walk(ordered, "10", maxLevel, "30", addExp);
        Assert.Equal((level, exp, nextExp), (forecast.lv, forecast.exp, forecast.nextExp));
        // A start at the cap stays there whatever is added.
        Assert.Equal("12", StrengthParam.Walk(ordered, "12", "12", "0", 5).lv);
        // Here the cap of 50 lies beyond the table, so the walk has to end at its last row, 12.
        Assert.Equal("12", StrengthParam.Walk(ordered, "10", "50", "0", 100_000).lv);
    }

    /// <summary>
    /// Level 5 with a base of 100 gives 100 + 3 × (5 - 1) = 112; level 1 adds nothing to its base
    /// of 50.
    /// </summary>
    [Theory]
    [InlineData("1", "50", 50)]
    [InlineData("5", "100", 112)]
    public void A_material_gives_its_base_experience_and_three_for_each_level_above_one(string level, string materialExp, int exp) =>
        Assert.Equal(exp, StrengthParam.CalcWeaponExp(new() { lv = level, material_exp = materialExp }));

    /// <summary>
    /// Link types 0 and 16 share the unit strength page; the flag has to agree with the side that
    /// the page belongs to.
    /// </summary>
    [Theory]
    [InlineData(0, CustomViewType.UNIT_STRENGTH, true)]
    [InlineData(16, CustomViewType.UNIT_STRENGTH, true)]
    [InlineData(12, CustomViewType.WEAPON_STRENGTH, false)]
    [InlineData(13, CustomViewType.UNIT_LIMIT, true)]
    [InlineData(14, CustomViewType.WEAPON_LIMIT, false)]
    [InlineData(15, CustomViewType.UNIT_SKILL, true)]
    public void A_menu_link_opens_its_page(int linkType, CustomViewType page, bool isUnitSide) =>
        Assert.Equal((page, isUnitSide), (StrengthSceneManager.FirstPage(linkType).Page, StrengthSceneManager.FirstPage(linkType).IsUnitSide));

    [Fact]
    public void Switching_sides_keeps_the_kind_of_page()
    {
        // With a first argument of false the answer is a gear page: the third of the three flags
        // gives strength, as gear has no skill page among these cases, and the second gives limit.
        Assert.Equal(CustomViewType.WEAPON_STRENGTH, StrengthSceneManager.NextPage(false, true, [false, false, true], [false, true]));
        Assert.Equal(CustomViewType.WEAPON_LIMIT, StrengthSceneManager.NextPage(false, true, [false, true, false], [true, false]));
        Assert.Equal(CustomViewType.UNIT_LIMIT, StrengthSceneManager.NextPage(true, true, [true, false, false], [false, true]));
        // With neither of the two flags set there is no page to carry over, and the answer is null
        // rather than a default page.
        Assert.Null(StrengthSceneManager.NextPage(true, true, [true, false, false], [false, false]));
    }

    [Fact]
    public void Gear_rules_read_skills_and_material_types()
    {
        // One of the two deck types being set is enough to count as a skill.
        Assert.True(StrengthSceneManager.IsWeaponHaveSkill(new() { main_deck_type_id = 0, sub_deck_type_id = 3 }));
        // Type 97 can raise its skill level with no deck type set, while type 98 cannot even with
        // one.
        Assert.True(StrengthSceneManager.CanWeapinSkillLevelUp(new() { weapon_type_id = "97" }));
        Assert.False(StrengthSceneManager.CanWeapinSkillLevelUp(new() { weapon_type_id = "98", main_deck_type_id = 1 }));
        // The level is at its cap of 30, so what is left to raise is the skill, at 2 of 10. That
        // counts only for gear that has a skill: the same numbers without a deck type give false.
        Assert.True(StrengthSceneManager.CanWeaponLevelUp(new() { lv = "30", max_lv = "30", skill_lv = "2", max_skill_lv = "10", main_deck_type_id = 1 }));
        Assert.False(StrengthSceneManager.CanWeaponLevelUp(new() { lv = "30", max_lv = "30", skill_lv = "2", max_skill_lv = "10" }));
        var filter = StrengthSceneManager.StrengthDefaultFilterData();
        Assert.Equal(["1", "2", "3", "4"], filter.rarity.Keys);
        Assert.Empty(filter.material_type_id);
    }

    [Fact]
    public void Awakening_takes_free_copies_in_list_order_and_never_one_twice()
    {
        // Copy 1 is locked and copy 2 is in a deck, which leaves 3 and 4 free.
        List<WeaponEntity.WeaponInfo> gear =
        [
            new() { user_weapon_id = "1", weapon_id = "A", lock_flag = "1" },
            new() { user_weapon_id = "2", weapon_id = "A", lock_flag = "0", deck_type_id = 1 },
            new() { user_weapon_id = "3", weapon_id = "A", lock_flag = "0" },
            new() { user_weapon_id = "4", weapon_id = "A", lock_flag = "0" },
        ];
        // The two rows ask for 1 + 2 = 3 copies of the same gear. The first takes 3, so the second
        // must pass over it and gets 4 alone; the shortage shortens the result and raises no
        // error.
        List<UserStrengthDto.MaterialList> rows = [new() { weapon_id = "A", item_count = "1" }, new() { weapon_id = "A", item_count = "2" }];
        Assert.Equal(["3", "4"], StrengthSceneUnitController.AwakeMaterials(rows, gear).Select(copy => copy.user_weapon_id));
    }

    [Fact]
    public void Gear_awakening_offers_copies_of_any_rarity_and_materials_of_its_own_in_growth_order()
    {
        List<WeaponEntity.WeaponInfo> gear =
        [
            new() { user_weapon_id = "1", weapon_id = "A", rarity = "3", awake_rank = "1", lock_flag = "0" },
            new() { user_weapon_id = "2", weapon_id = "A", rarity = "3", awake_rank = "0", lock_flag = "0" },
            new() { user_weapon_id = "3", weapon_id = "M", weapon_type_id = "100", rarity = "3", lock_flag = "0" },
            new() { user_weapon_id = "4", weapon_id = "N", weapon_type_id = "100", rarity = "2", lock_flag = "0" },
            new() { user_weapon_id = "5", weapon_id = "A", rarity = "3", lock_flag = "1" },
        ];
        // The gear being awakened is number 1, which leaves itself out. Copy 2 qualifies by its
        // weapon_id and material 3 by its type and equal rarity; 4 has another rarity and 5 is
        // locked.
        Assert.Equal(["2", "3"], StrengthSceneWeaponController.AwakeCandidates(gear, "A", "1", "3").Select(copy => copy.user_weapon_id));
    }

    /// <summary>
    /// Slots are named by place value and come lowest first, so 80 reads as 0 ones and 8 tens; a
    /// slot exists only for a digit that the number has.
    /// </summary>
    [Theory]
    [InlineData("80", new[] { "1:0", "10:8" })]
    [InlineData("100", new[] { "1:0", "10:0", "100:1" })]
    public void The_new_cap_goes_into_the_digit_slots_units_first(string level, string[] slots) =>
        Assert.Equal(slots, AwakeEffectController.DigitSlots(level).Select(slot => $"{slot.Slot}:{slot.Digit}"));

    [Fact]
    public void The_confirmation_warns_of_rare_or_awakened_materials()
    {
        // Rarity 3 warns by itself, with awake_rank left unset; at rarity 2 a rank of 1 is what
        // makes the difference.
        Assert.True(GainDialogController.IsWarned(new() { rarity = "3" }));
        Assert.True(GainDialogController.IsWarned(new() { rarity = "2", awake_rank = "1" }));
        Assert.False(GainDialogController.IsWarned(new() { rarity = "2", awake_rank = "0" }));
        var noSkill = new WeaponEntity.WeaponInfo { rarity = "3", skill_lv = "1", max_skill_lv = "10", main_skill_name = "" };
        // Both calls pass no materials for gear at skill level 1 of 10, and expect null, meaning
        // no chance to show, rather than a zero.
        Assert.Null(GainDialogController.SkillChance([], noSkill));
        Assert.Null(GainDialogController.SkillChance([], new() { rarity = "1", main_skill_name = "x", skill_lv = "1", max_skill_lv = "10" }));
    }
}
