/*
 * Feeds hand-made rates to the rate view and reads the texts, tabs and rows back from its node
 * tree. The constructor builds and shows the view; a test then stores its rates in ApiCommonDto
 * through Show and calls Init, so Show has to come first. Lookups by name include hidden nodes, so
 * finding a node does not mean that it is visible, and the tests check IsActive for that. Long
 * lists fill over several frames, which is why some tests step before they read the rows.
 */
using static Brevane.Game.UserGachaDto;

namespace Brevane.Tests;

public sealed class GachaRateViewTests : EngineTest
{
    readonly Node root;

    public GachaRateViewTests()
    {
        Game.Provide(new Settings { Keys = ServiceKeys.Generate() });
        root = GachaRateView.Build().Show();
        Step();
    }

    static GachaRateView View => GachaRateView.Instance;

    static GachaRateInfo Sheets(params GachaRarityInfo[] sheets) => new() { information = "", gacha_rarity_list = [.. sheets] };

    /// <summary>
    /// Walks the tree anew at each use, so rows made since the last step are found too.
    /// </summary>
    IEnumerable<Node> All => root.Tree(includeHidden: true);

    [Fact]
    public void Rates_are_shown_as_sent_and_a_rarity_that_no_sheet_names_keeps_none()
    {
        // Sheet "4" fills the SSR tab and "3" the SR tab. The rates differ in sign, spacing and
        // decimals to show that the text is passed on untouched.
        Show(Sheets(Sheet("4", "+3.000%", Gear("g1", "u1"), Gear("g2", ""), Gear("g3", "u3")), Sheet("3", "12.5 %", Gear("g4", "u4"))));

        View.Init("星空の祈り");

        Assert.Equal("提供割合「星空の祈り」", TextOf("GachaTitle"));
        Assert.Equal(["+3.000%", "12.5 %", "0.00%", "0.00%"], new[] { "SSR", "SR", "R", "N" }.Select(Rate));
        Assert.Equal([true, false, false, false], new[] { "SSR", "SR", "R", "N" }.Select(Lit));
        Assert.Equal(["ギアg1", "ギアg2", "ギアg3"], Rows("RarityList"));
        // Init opens the first row by itself, with the gear as the item and its unit as the
        // target.
        Assert.Equal(("ギアg1", "ユニットu1"), (TextOf("ItemName"), TextOf("TargetName")));
        Assert.True(Named("ユニット").IsActive);
        Assert.Equal(("g1", "u1"), (View._weaponId, View._unitId));
    }

    [Fact]
    public void A_long_sheet_lists_the_rows_in_sight_at_once_and_the_rest_in_order_and_another_rarity_none_of_them()
    {
        // Even numbers have a unit and odd ones none, so that both sorts of row pass through the
        // delayed filling.
        var prizes = Enumerable.Range(1, 12).Select(n => Gear($"g{n}", n % 2 == 0 ? $"u{n}" : "")).ToArray();
        Show(Sheets(Sheet("4", "3%", prizes), Sheet("3", "9%", Gear("s1", ""), Gear("s2", "u2"))));

        View.Init("G");
        // Seven of the twelve rows are there right after Init; the other five follow within three
        // steps.
        Assert.Equal(prizes.Take(7).Select(prize => prize.item_name), Rows("RarityList"));
        Step(3);
        Assert.Equal(prizes.Select(prize => prize.item_name), Rows("RarityList"));

        // Rarity 4 is chosen and left at once, while its later rows may still be due. None of them
        // may turn up in rarity 3's list during the steps that follow.
        View.SetRarity(4);
        View.SetRarity(3);
        Step(4);
        Assert.Equal(["ギアs1", "ギアs2"], Rows("RarityList"));
    }

    [Fact]
    public void A_featured_unit_opens_its_sheet_on_its_unit_page()
    {
        Show(Sheets(Sheet("4", "3%", Gear("g1", "u1")), Sheet("3", "12%", Gear("g4", "u4"), Gear("g5", ""), Gear("g6", "u6"))));
        // Has to be set before Init, which picks the sheet and the page by it: u6 is in the last
        // row of the second sheet, so SR opens although SSR comes first.
        View._targetId = "u6";

        View.Init("G");

        Assert.Equal([false, true, false, false], new[] { "SSR", "SR", "R", "N" }.Select(Lit));
        Assert.Equal(["ギアg4", "ギアg5", "ギアg6"], Rows("RarityList"));
        // On the unit page the names trade places: the unit is now the item and its gear the
        // target.
        Assert.Equal(("ユニットu6", "ギアg6"), (TextOf("ItemName"), TextOf("TargetName")));
        Assert.Equal((false, true, false), (Lit("武器"), Lit("ユニット"), Named("AgiBg").IsActive));
        Assert.Equal((true, false), (Named("LimitSkillList").IsActive, Named("UnitSkillList").IsActive));
    }

    [Fact]
    public void A_box_lists_its_contents_without_rates_and_keeps_the_target_apart()
    {
        var target = Gear("g9", "");
        // The flag takes this prize out of the rows and puts it into TargetBoxItem.
        target.target_flag = "1";
        // Setting box_no and item_count sets these rates apart from those made by Sheets. Both
        // sheets carry a rate, yet RateInfo stays hidden, and the prizes go to ItemList instead of
        // RarityList.
        Show(new GachaRateInfo { box_no = "3", item_count = "42", gacha_rarity_list = [Sheet("4", "9%", target), Sheet("2", "50%", Item("i1"), Gear("g2", ""))] });

        View.Init("G");

        Assert.Equal(("3回目のラインナップ", "合計  42"), (TextOf("SheetName"), TextOf("LineupCount")));
        Assert.Equal(["アイテムi1", "ギアg2"], Rows("ItemList"));
        Assert.Equal("ギアg9", Named("TargetBoxItem").Below<Text>().First().Value);
        Assert.Equal("ギアg9", TextOf("ItemName"));
        Assert.False(Named("RateInfo").IsActive);

        // Another box, whose line-up names no target, shows none of the first box's.
        View.OnClickClose();
        Step();
        Show(new GachaRateInfo { box_no = "1", item_count = "3", gacha_rarity_list = [Sheet("2", "", Item("i2"))] });
        View.Init("H");
        Assert.False(Named("TargetBoxItem").IsActive);
        Assert.Equal(["アイテムi2"], Rows("ItemList"));
    }

    [Fact]
    public void Items_and_materials_open_nothing_but_a_units_icon_still_opens_its_page()
    {
        var material = Gear("m1", "u7");
        // This weapon type makes the gear count as a material; the type that Gear fills in opens
        // normally.
        material.weapon_type_id = "19";
        Show(Sheets(Sheet("4", "3%", Item("i1"), material)));
        View.Init("G");
        var rows = Named("RarityList").Children.Select(row => row.Get<GachaRateListItem>()).ToList();

        rows[1].OnWeaponClick();
        rows[1].OnClick();
        // Init opened the first row, and it is still the open one after both taps on the second.
        Assert.Equal("アイテムi1", TextOf("ItemName"));

        rows[1].OnUnitClick();
        Assert.Equal("ユニットu7", TextOf("ItemName"));
        Assert.True(Named("AgiBg").IsActive);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_second_battle_skill_shows_only_for_exactly_two(int skills, bool secondShown)
    {
        var prize = Gear("g1", "u1");
        prize.unit_info.active_skill_list = [.. Enumerable.Range(1, skills).Select(n => new UnitEntity.ActiveSkillInfo { active_skill_id = $"{n}", skill_name = $"技{n}" })];
        Show(Sheets(Sheet("4", "3%", prize)));
        View.Init("G");
        View.SetUnit();
        View.SetUnitSkill();

        // Both slots are in the tree whether shown or not, so the hidden one is found as well and
        // judged by IsActive.
        var groups = Named("UnitSkillList").Tree(includeHidden: true).Where(node => node.Name == "BattleSkill").ToList();
        Assert.Equal((true, secondShown), (groups[0].IsActive, groups[1].IsActive));
    }

    [Fact]
    public void A_gear_without_details_and_an_item_first_open_without_a_fault()
    {
        // Gear fills in both details, so they are removed here to reach the paths that meet null.
        var bare = Gear("g1", "");
        (bare.weapon_info, bare.unit_info) = (null!, null!);
        // The sheet "x" has a rarity that is not a number, and the first row is an item, which
        // carries no gear or unit details.
        Show(Sheets(Sheet("4", "3%", Item("i1"), bare), Sheet("x", "1%", Gear("g2", "u2"))));

        View.Init("G");
        // Points at the bare gear directly, so that SetWeapon has to cope with details that are
        // null.
        View._weaponId = "g1";
        View.SetWeapon();
        View.SetRarity(4);

        Assert.Equal("アイテムi1", TextOf("ItemName"));
        Assert.False(Named("ParamInfo").IsActive);
    }

    static void Show(GachaRateInfo rates) => ApiCommonDto.userGachaRateInfo = new UserGachaRateInfo { gacha_rate_info = rates };

    /// <summary>
    /// Takes the first match in tree order, hidden or not, and throws if there is none.
    /// </summary>
    Node Named(string name) => All.First(node => node.Name == name);

    string TextOf(string name) => Named(name).Get<Text>().Value;

    string Rate(string rarity) => Named(rarity).Find("Rate")!.Get<Text>().Value;

    bool Lit(string tab) => Named(tab).Find("On")!.IsActive;

    /// <summary>
    /// Inactive rows are left out, so rows that are kept but hidden do not count as listed.
    /// </summary>
    List<string> Rows(string list) => [.. Named(list).Children.Where(row => row.IsActive).Select(row => row.Get<GachaRateListItem>()._ItemName.Value)];

    static GachaRarityInfo Sheet(string rarity, string rate, params GachaLotoInfo[] prizes) => new() { rarity = rarity, rate = rate, loto_list = [.. prizes] };

    /// <summary>
    /// An empty unitId makes a gear without a unit, though unit_info is still filled in. The skill
    /// lists are empty rather than null, so a test that needs null has to set it itself.
    /// </summary>
    static GachaLotoInfo Gear(string id, string unitId) => new()
    {
        image_id = id,
        file_type_id = 30,
        item_name = "ギア" + id,
        attribute_id = "1",
        weapon_type_id = "11",
        rate = "1%",
        unit_image_id = unitId,
        weapon_info = new WeaponEntity.WeaponInfo { rarity = "4", lv = "1", hp = "10", atk = "20", main_skill_name = "", burst_skill_list = [] },
        unit_info = new UnitEntity.UnitInfo { unit_name = "ユニット" + unitId, rarity = "4", active_skill_list = [], auto_skill_list = [] },
    };

    static GachaLotoInfo Item(string id) => new() { image_id = id, file_type_id = 40, item_name = "アイテム" + id, rate = "5%", unit_image_id = "" };
}
