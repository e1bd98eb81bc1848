/*
 * Checks which gear the automatic sale choice accepts as its filter toggles change. The toggles of
 * the one window stay on from step to step, so later checks also carry the conditions switched on
 * above them.
 */
namespace Brevane.Tests;

public sealed class SellAutoSelectTests : EngineTest
{
    [Fact]
    public void The_sale_choice_keeps_material_gear_out_unless_asked_and_level_one_reads_the_level_only()
    {
        var window = SellWeaponAutoSelectWindow.Build().Get<SellWeaponAutoSelectWindow>();
        WeaponEntity.WeaponInfo Gear(string type, string lv = "1", string awake = "0", string rarity = "2") =>
            new() { weapon_type_id = type, lv = lv, awake_rank = awake, rarity = rarity };

        Assert.True(window.CheckAutoSelect(Gear("11")));
        Assert.False(window.CheckAutoSelect(Gear("98")));

        window.levelOneOnly.IsOn = true;
        Assert.True(window.CheckAutoSelect(Gear("11", awake: "2")));
        Assert.False(window.CheckAutoSelect(Gear("11", lv: "5")));

        window.materialTypeList.Single(toggle => toggle.Node.Name == "StrengthGear").IsOn = true;
        Assert.True(window.CheckAutoSelect(Gear("98")));
        Assert.False(window.CheckAutoSelect(Gear("11")));
        window.rarityList.Single(toggle => toggle.Node.Name == "3").IsOn = true;
        // The rarity filter joins the level and type filters still on: this gear has the default
        // rarity 2 and is refused, while the same gear at rarity 3 passes.
        Assert.False(window.CheckAutoSelect(Gear("98")));
        Assert.True(window.CheckAutoSelect(Gear("98", rarity: "3")));
    }
}
