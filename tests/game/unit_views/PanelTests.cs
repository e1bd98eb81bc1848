/*
 * Checks what the unit, gear, item and banner views show for hand-made records, by reading texts,
 * pictures and active nodes out of the built tree. A test builds a view or a page, puts it on a
 * shown layer, hands it a record from ViewFixture, refreshes or updates it, and then looks nodes
 * up by name. Some views write corrected values back into the record they were given, so several
 * tests assert on the record as well as on the screen. Where layout or loading matters, the test
 * steps the engine before it reads.
 */
using static Brevane.Game.Kit;
using static Brevane.Tests.ViewFixture;

namespace Brevane.Tests;

public sealed class PanelTests : TransportTest
{
    /// <summary>
    /// Takes the last match under a parent of that name, hidden nodes included, so where a row
    /// holds several texts this reads the final one. Last throws when nothing matches, which fails
    /// the test.
    /// </summary>
    static string Total(Node root, string name) => root.Below<Text>(includeHidden: true).Last(text => text.Node.Parent?.Name == name).Value;

    /// <summary>
    /// Matches a text by its own node's name or by its parent's, and takes the first in tree order.
    /// Hidden nodes count too, so a match does not prove that the text can be seen.
    /// </summary>
    static string Text(Node root, string name) => root.Below<Text>(includeHidden: true).First(text => text.Node.Name == name || text.Node.Parent?.Name == name).Value;

    [Fact]
    public void A_gear_at_its_cap_has_no_experience_left_and_its_columns_read_as_the_record_says()
    {
        var cell = Resources.Load<Template>(ItemViewPanel.WeaponItemPath)!.Instantiate();
        Layer("Cells", cell).Show();
        var view = cell.Get<WeaponItemView>();
        // Level 20 equals the max_lv that Gear sets, so this gear is at its cap. The 300
        // experience set next is a leftover that the view has to clear.
        var gear = Gear("1", lv: "20");
        (gear.exp, gear.max_exp, gear.lock_flag, gear.unit_id) = ("300", "0", "1", "0");
        view.setData(gear);
        view.statusType = ItemViewToggleStatusType.SKILL;
        view.Refresh();
        // The record itself is read here: its exp went in as "300" and is "0" after the refresh,
        // so callers share the corrected record with the view.
        Assert.Equal(("0", "0", true), (gear.exp, gear.next_exp, view.locked));
        // Gear leaves main_deck_type_id at 0, and for such gear the skill column reads "-" instead
        // of the level 1/5 that the record also carries.
        Assert.Equal(("-", ""), (Text(cell, "Total"), Text(cell, "StatusName")));
        Assert.True(cell.Find("Face/Lock")!.IsActive);
        // A unit_id of "0" counts as carried by nobody, so the carrier mark stays off.
        Assert.False(cell.Find("Face/Carrier")!.IsActive);

        // Only the deck type and the skill levels change, and setData is not called again: Refresh
        // reads the record the view already holds.
        gear.main_deck_type_id = 1;
        (gear.skill_lv, gear.max_skill_lv) = ("2", "5");
        view.Refresh();
        Assert.Equal("LV 2/5", Text(cell, "Total"));
        Assert.Equal(("3999", "3011"), (WeaponItemView.GetEffectSpriteName(3005), WeaponItemView.GetEffectSpriteName(3011)));
    }

    [Fact]
    public void A_unit_panel_shows_its_span_its_skills_once_and_a_preview_in_green()
    {
        var unit = Unit("1110010", lv: "35");
        (unit.exp, unit.next_exp, unit.unit_name) = ("150", "50", "アカネ");
        // One limit skill and two battle skills are given, so the panel should hold three skill
        // blocks with one spacer after the first.
        unit.sp_skill_info = new() { sp_skill_id = "1", skill_name = "一閃", sp_skill_lv = "1", max_sp_skill_lv = "5", description = "敵単体" };
        unit.active_skill_list = [new() { active_skill_id = "11", skill_name = "A", description = "a" }, new() { active_skill_id = "12", skill_name = "B", description = "b" }];
        var panel = UnitItemView.Panel(out var view);
        Layer("Detail", panel).Show();
        view.setUnitData(unit);
        view.statusType = ItemViewToggleStatusType.LV;
        view.Refresh();
        // The second refresh is deliberate: if blocks were added without clearing the earlier
        // ones, the list of four names below would come out longer.
        view.Refresh();
        Step();
        // The maximum is experience gained plus experience still needed, 150 + 50 = 200, and the
        // slider stands at 150 / 200 = 0.75.
        Assert.Equal(("150", "200"), (view.TextExp!.Value, view.TextExpMax!.Value));
        Assert.Equal(0.75f, panel.Below<Slider>().Single().Value);
        var blocks = panel.Find("Skills")!.Children;
        Assert.Equal(["リミットスキル", "Space", "バトルスキル", "バトルスキル"], blocks.Select(block => block.Name));
        // Two battle skills follow each other, and the second does not repeat the heading.
        Assert.False(blocks[3].Find("Title")!.IsActive);

        var status = UnitStatusView.Build();
        Layer("Status", status).Show();
        var side = status.Get<UnitStatusView>();
        side.SetUnitData(unit);
        // The preview is at its own cap, 60 of 60, so its 10 and 90 experience must both be
        // zeroed. Attack rises from 100 to 300 and level from 35 to 60, and these are the values
        // expected in green.
        var preview = Unit("1110010", lv: "60");
        (preview.max_lv, preview.exp, preview.next_exp, preview.hp, preview.atk) = ("60", "10", "90", "100", "300");
        side.UpdateStlength(preview);
        Assert.Equal(("0", "0", true), (preview.exp, preview.next_exp, side.isCalcMaxLv));
        Assert.Contains("<color=#04fa44>300</color>", status.Below<Text>().Select(text => text.Value));
        Assert.Contains("<color=#04fa44>60</color><size=28>/60</size>", status.Below<Text>().Select(text => text.Value));
    }

    [Fact]
    public void A_gear_panel_names_its_burst_by_the_awakening_cap_and_shows_only_its_mark()
    {
        var node = WeaponStatusView.Build();
        Layer("Status", node).Show();
        var view = node.Get<WeaponStatusView>();
        var gear = Gear("1");
        // The entry sets a level of 3 but no cap, so the 5 in "Lv.3/5" has to come from outside
        // it. Its burst_no of 2 should light Burst2 and leave the other two marks off.
        gear.burst_skill_list = [new() { skill_name = "烈風", burst_skill_lv = "3", burst_no = 2, description = "d" }];
        view.SetWeaponData(gear);
        Assert.Equal("烈風 Lv.3/5", Text(node, "SkillName"));
        Assert.Equal([false, true, false], new[] { "Burst1", "Burst2", "Burst3" }.Select(name => node.Below<Image>(includeHidden: true).First(image => image.Node.Name == name).Node.IsActive));
        // Setting the same view again with a null list checks that the earlier name and
        // description are replaced by the texts for no skill.
        gear.burst_skill_list = null;
        view.SetWeaponData(gear);
        Assert.Equal(("-", "スキルなし"), (Text(node, "SkillName"), Text(node, "SkillDescription")));

        var preview = Gear("1", lv: "20");
        (preview.max_lv, preview.exp) = ("20", "40");
        view.UpdateStlength(preview);
        // A gear preview at its cap is flagged as such but keeps its 40 experience, unlike the
        // unit preview, whose experience is cleared.
        Assert.Equal(("40", true), (preview.exp, view.isCalcMaxLv));
    }

    [Theory]
    [InlineData("火属性の味方の攻撃力を10%アップ")]
    [InlineData("自身のリミットスキル威力を20%アップ")]
    public void A_gear_slot_reads_its_longest_skill_descriptions_whole_at_full_size_and_clear_of_its_button(string passive)
    {
        var slot = WeaponEqInfo.Build(1);
        Layer("Slots", slot).Show();
        var gear = Gear("7");
        // The burst text is long and its level has two digits, to press on the width of the slot.
        // The passive text varies with the test case.
        gear.burst_skill_list = [new() { burst_no = 1, burst_skill_lv = "10", skill_name = "シャドウスマッシュ", description = "敵単体に威力520%のダメージ、敵単体の防御力を25%ダウン(3ターン)" }];
        (gear.main_skill_name, gear.main_skill_description) = ("自動装甲", passive);
        slot.Get<WeaponEqInfo>().Init(gear, 0);
        // Sizes and positions are measured only after this step, once the texts set by Init have
        // been through a frame.
        Step();
        var details = slot.Find("DetailOn")!.Below<Text>().ToList();
        Assert.DoesNotContain(details, text => text.Spills);
        // A text squeezed to fit would pass the spill check above, so the smallest line is also
        // held to the small text size.
        Assert.All(details, text => Assert.True(text.Block.Lines.Min(line => line.Size) >= Theme.SmallText, $"\"{text.Value}\" is shrunk"));
        var button = OnCanvas(slot.Find("EqButton")!);
        // Both rectangles are converted to canvas coordinates first, since nodes under different
        // parents cannot be compared by their local positions.
        Assert.DoesNotContain(details, text => OnCanvas(text.Node).IntersectsWith(button));
    }

    [Fact]
    public void Detail_slots_show_the_gear_found_and_an_unmatched_id_empties_the_slot_of_the_unit_before()
    {
        var page = DetailControl.Build();
        Layer("Page", page).Show();
        var detail = page.Get<DetailControl>();
        List<WeaponEntity.WeaponInfo> owned = [Gear("7"), Gear("8")];
        owned[1].hp = "25";
        var first = Unit("1");
        // The ids are matched against the owned list. "0" stands for an empty slot, so the second
        // slot stays blank between two filled ones.
        first.weapon_list = ["7", "0", "8"];
        detail.ActiveParameter(first, [first], owned, "300");
        // The slots are collected once and read again after the second unit is shown, so the later
        // check is about the same slots being emptied.
        var slots = page.Below<WeaponEqInfo>(includeHidden: true).ToList();
        Assert.Equal(["7", "", "8"], slots.Select(slot => slot.UserWeaponId));
        // Totals sum the gear found: hp 10 + 25 = 35 and attack 10 + 10 = 20. A sum above zero
        // carries a plus sign, while the zero checked later has none.
        Assert.Equal(("+35", "+20"), (Total(page, "TotalHp"), Total(page, "TotalAtk")));

        var second = Unit("2");
        // Nothing owned has the id "99", so it must act like "0" and not leave gear 7 from the
        // first unit in place.
        second.weapon_list = ["99", "0", "0"];
        detail.ActiveParameter(second, [second], owned, "300");
        Assert.Equal(["", "", ""], slots.Select(slot => slot.UserWeaponId));
        Assert.Equal(("0", "0"), (Total(page, "TotalHp"), Total(page, "TotalAtk")));

        detail.SetParamToggle("WeaponToggle");
        Assert.Equal([false, true], page.Below<Toggle>(includeHidden: true).Where(toggle => toggle.Node.Name.EndsWith("Toggle")).Select(toggle => toggle.IsOn));
        detail.Zoom.AddScale(-0.5f);
        // The scale is held between 1 and 2. A step of -0.5 ends at 1, and from there a step of 5
        // would reach 6 but stops at 2.
        Assert.Equal(1, detail.Zoom._targetObject.Scale.X);
        detail.Zoom.AddScale(5);
        Assert.Equal(2, detail.Zoom._targetObject.Scale.X);
    }

    [Theory]
    [InlineData(2, true, "", "BURST,BURST,GEAR")]
    [InlineData(0, false, "", "BURST,GEAR")]
    [InlineData(0, false, "副", "BURST")]
    public void Gear_skill_rows_stand_for_each_burst_then_the_gear_skill(int bursts, bool mainSkill, string subSkill, string expected)
    {
        var page = WeaponDetailControl.Build(out _);
        Layer("Page", page).Show();
        var gear = Gear("1");
        // With a count of 0 this gives an empty list, not null, and the cases show that one BURST
        // row still stands in for it.
        gear.burst_skill_list = [.. Enumerable.Range(0, bursts).Select(_ => new UnitEntity.BurstSkillInfo { skill_name = "烈風", burst_skill_lv = "1" })];
        (gear.main_skill_name, gear.sub_skill_name) = (mainSkill ? "見切り" : "", subSkill);
        page.Get<WeaponDetailControl>().UpdateSkillView(gear);
        Step();
        // Rows are judged by whether the node two levels above the label is active, because the
        // search also returns labels of hidden rows.
        var rows = page.Below<Text>(includeHidden: true).Where(text => text.Node.Name == "SkillTypeName" && text.Node.Parent!.Parent!.IsActive);
        Assert.Equal(expected, string.Join(",", rows.Select(row => row.Value)));
        if (bursts > 0)
            Assert.Contains("烈風 Lv.1/5", page.Below<Text>(includeHidden: true).Select(text => text.Value));
    }

    [Fact]
    public void A_picture_that_fails_to_load_is_not_cached_under_its_path()
    {
        ItemViewOnUpdateItem.Build(5, out var grid).Show();
        var cell = Resources.Load<Template>(ItemViewPanel.UnitItemPath)!.Instantiate();
        Layer("Cells", cell).Show();
        var view = cell.Get<UnitItemView>();
        // The cell looks for pictures in the cache of this grid, so the owner must be set before
        // the refresh.
        view.InfinitScrollOwner = grid;
        string PathOf(string id) => HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, id, FileConstants.EXTENTION_PNG, id, FileConstants.FILE_OPTION_S);
        var shown = Texture.Paint(4, 4, _ => { });
        // The picture for unit 1 is put in the cache by hand, so its refresh should show this very
        // instance.
        grid.AddTextureCash(ItemViewOnUpdateItem.UnitCash, PathOf("1"), shown);

        view.setUnitData(Unit("1"));
        view.Refresh();
        Assert.Same(shown, cell.Find("Face/Image")!.Get<RawImage>().Texture);
        view.setUnitData(Unit("2"));
        view.Refresh();
        // Gives the load for unit 2, which has no picture here, time to fail. Afterwards the path
        // must not be in the cache, and the cell must not still show the picture of unit 1.
        StepSeconds(3);
        Assert.False(grid.ContainsTextureCash(ItemViewOnUpdateItem.UnitCash, PathOf("2")));
        Assert.Null(cell.Find("Face/Image")!.Get<RawImage>().Texture);
    }

    [Fact]
    public void An_item_cell_shows_its_count_and_frame_and_a_banner_row_takes_its_picture_from_memory()
    {
        var cell = Resources.Load<Template>(ItemViewPanel.ListItemPath)!.Instantiate();
        Layer("Cells", cell).Show();
        var item = cell.Get<ListItemView>();
        // Refreshing before any data is set must leave the count empty and not fail.
        item.Refresh();
        Assert.Equal("", cell.Find("Text")!.Get<Text>().Value);
        item.setData(new ItemEntity.ItemInfo { item_id = "4010001", item_name = "ポーション", item_count = "12", rarity = "3", image_id = "4010001" });
        item.Refresh();
        Assert.Equal("×12", cell.Below<Text>().First(text => text.Value.StartsWith('×')).Value);
        // The frame's name follows from the rarity, "3" giving frame_3.
        Assert.Equal("frame_3", cell.Find("Face/Frame")!.Get<Image>().Sprite!.Name);

        var row = EventBannerView.Build();
        Layer("Banners", row).Show();
        var banner = row.Get<EventBannerView>();
        banner.SetData("機巧祭", "5001");
        var address = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.QuestEvent, "5001", FileConstants.EXTENTION_PNG, "5001", FileConstants.FILE_OPTION_S);
        // The picture is saved under the address of banner 5001 before the refresh. It is 8 wide,
        // and the width checked below identifies it as the one shown.
        ContentsSaveManager.ContentsSave(address, Texture.Paint(8, 4, _ => { }).ToPng());
        banner.Refresh();
        Step();
        Assert.Equal(8, row.Below<RawImage>().Single().Texture!.Width);
        Assert.Contains("機巧祭", row.Below<Text>().Select(text => text.Value));
    }
}
