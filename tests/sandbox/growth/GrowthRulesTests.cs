/*
 * Exercises the sandbox server's growth rules: levelling and awakening units and gear, limit
 * skills, skill chances, sales with their locks, and the collection. A typical test prepares the
 * stored player with Server.Edit or Add, posts a request through Server.Ask and checks the reply
 * against the state read back from Server.Player. Requests that break a rule must throw Refusal.
 * Where the client has its own formula, its result is held against the server's.
 */
namespace Brevane.Tests;

public sealed class GrowthRulesTests : SandboxTest
{
    const string Akane = "1110010";

    /// <summary>
    /// Builds the weapon_list field, one record for each id in the order given. Nothing is
    /// filtered, so tests can post repeated or unknown ids, and a call without ids posts an empty
    /// list.
    /// </summary>
    static string Materials(params IEnumerable<string> ids) => Json.Write(ids.Select(id => new WeaponEntity.PostWeaponInfo { user_weapon_id = id }).ToList());

    /// <summary>
    /// Adds one gear to the stored player and returns its id. The change runs in the same edit,
    /// once the gear exists, so it can use values such as the gear's own MaxLevel.
    /// </summary>
    string Add(WeaponKind kind, Rarity rarity, Element element = Element.None, Action<OwnedGear>? change = null)
    {
        var id = "";
        Server.Edit(player =>
        {
            var gear = player.AddGear(World.Gear(kind, element, rarity).Id, player.Registered);
            change?.Invoke(gear);
            id = gear.Id;
        });
        return id;
    }

    [Fact]
    public void A_unit_level_up_lands_where_the_client_forecast_does_and_asks_before_losing_experience()
    {
        var info = Server.Ask<UserStrengthDto.UserUnitLvupInfo>("user_unit_lvup_info", ("unit_id", Akane));
        var materials = Enumerable.Range(0, 3).Select(_ => Add(WeaponKind.LevelMaterial, Rarity.R, change: gear => gear.Level = 4)).ToList();
        // The level-up uses the materials up, so their experience is summed while the player still
        // holds them.
        var gained = materials.Sum(id => StrengthParam.CalcWeaponExp(Server.Player().GearWithId(id).WeaponInfo()));
        var forecast = StrengthParam.Walk(info.lv_list, info.unit_info.unit_lv, info.unit_info.max_lv, info.unit_info.exp, gained);

        var reply = Server.Ask<UserStrengthDto.UserUnitLvupInfo>("user_unit_lvup", ("unit_id", Akane), ("weapon_list", Materials(materials)), ("force_flag", "0"));
        Assert.Equal((forecast.lv, forecast.exp), (reply.unit_info.unit_lv, reply.unit_info.exp));
        Assert.All(materials, id => Assert.DoesNotContain(reply.weapon_list, gear => gear.user_weapon_id == id));
        Assert.NotEmpty(reply.lv_list);

        // One level below the cap, a single SSR material brings more experience than fits. With
        // force_flag 0 the server must refuse with the pop-up code and keep the material; with 1
        // it goes ahead and ends at max_lv with experience 0.
        Server.Edit(player => player.Unit(Akane).Level = player.Unit(Akane).MaxLevel - 1);
        var big = Add(WeaponKind.LevelMaterial, Rarity.SSR);
        var asked = Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserUnitLvupInfo>("user_unit_lvup", ("unit_id", Akane), ("weapon_list", Materials(big)), ("force_flag", "0")));
        Assert.Equal(ApiConstants.ERROR_CODE_POP_MSG, asked.Code);
        Assert.Contains(Server.Player().Gear, gear => gear.Id == big);
        reply = Server.Ask<UserStrengthDto.UserUnitLvupInfo>("user_unit_lvup", ("unit_id", Akane), ("weapon_list", Materials(big)), ("force_flag", "1"));
        Assert.Equal((reply.unit_info.max_lv, "0"), (reply.unit_info.unit_lv, reply.unit_info.exp));
    }

    [Fact]
    public void Locked_equipped_missing_or_repeated_materials_and_short_gold_are_refused_and_change_nothing()
    {
        var free = Add(WeaponKind.LevelMaterial, Rarity.N);
        var locked = Add(WeaponKind.LevelMaterial, Rarity.N, change: gear => gear.IsLocked = true);
        var worn = Server.Player().GearOn(Server.Player().Unit(Akane)).First().Id;
        var before = Json.Write(Server.Player().WeaponList());
        // The lists hold a locked gear, a worn one, an unknown id, one id twice, and nothing. As
        // force_flag is 1, the question about lost experience can't be what refuses them.
        foreach (var list in new[] { Materials(locked), Materials(worn), Materials("999999"), Materials(free, free), Materials() })
            Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserUnitLvupInfo>("user_unit_lvup", ("unit_id", Akane), ("weapon_list", list), ("force_flag", "1")));

        var crystal = Add(WeaponKind.UnitAwakeMaterial, Rarity.R, Element.Fire);
        Server.Edit(player => player.Gold = 10);
        var gold = Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserUnitAwakeInfo>("user_unit_awake", ("unit_id", Akane), ("weapon_list", Materials(crystal))));
        Assert.Equal(ApiConstants.ERROR_CODE_POP_MSG, gold.Code);
        Assert.Equal(10, Server.Player().Gold);
        Assert.Equal(0, Server.Player().Unit(Akane).AwakeRank);
        Assert.Contains(Server.Player().Gear, gear => gear.Id == crystal);
        // The list may have grown by the crystal alone, which adds its own JSON and one comma:
        // "[a,b]" becomes "[a,b,c]". The free and locked gear were there when the earlier text was
        // taken.
        Assert.Equal(before.Length + Json.Write(Server.Player().GearWithId(crystal).WeaponInfo()).Length + 1, Json.Write(Server.Player().WeaponList()).Length);
    }

    [Fact]
    public void Each_awakening_reply_names_the_next_step_and_an_empty_cap_after_the_last()
    {
        Server.Edit(player => player.Gold = 1_000_000);
        var unit = World.Unit(Akane);
        var step = Server.Ask<UserStrengthDto.UserUnitAwakeInfo>("user_unit_awake_info", ("unit_id", Akane)).unit_awake_info;
        // Here step describes the awakening still to come: the first is from the info request,
        // each later one from the reply to the awakening before. Round 1 therefore expects rank 1
        // and the level cap of rank 1.
        for (var rank = 1; rank <= unit.MaxAwakeRank; rank++)
        {
            Assert.Equal($"{rank}", step.awake_rank);
            Assert.Equal($"{unit.MaxLevel(rank)}", step.max_lv);
            // Single fails if a step asks for more than one kind of material. Rarity and count
            // come from the row, so the test pays the price that the server names.
            var row = step.material_list.Single();
            var copies = Enumerable.Range(0, int.Parse(row.item_count)).Select(_ => Add(WeaponKind.UnitAwakeMaterial, (Rarity)int.Parse(row.rarity), Element.Fire)).ToList();
            step = Server.Ask<UserStrengthDto.UserUnitAwakeInfo>("user_unit_awake", ("unit_id", Akane), ("weapon_list", Materials(copies))).unit_awake_info;
        }
        Assert.Equal("", step.max_lv);
        Assert.Equal(unit.MaxAwakeRank, Server.Player().Unit(Akane).AwakeRank);
    }

    [Fact]
    public void A_limit_skill_costs_gold_and_stars_and_stops_at_its_last_level()
    {
        Server.Edit(player => (player.Gold, player.Items[ItemRoster.GreatLimitStar]) = (1_000_000, 50));
        var step = Server.Ask<UserStrengthDto.UserUnitSpSkillInfo>("user_unit_sp_skill_info", ("unit_id", Akane));
        while (step.unit_info.sp_skill_info.sp_skill_lv != step.unit_info.sp_skill_info.max_sp_skill_lv)
            step = Server.Ask<UserStrengthDto.UserUnitSpSkillInfo>("user_unit_sp_skill_up", ("unit_id", Akane));
        Assert.Equal(UnitMaster.MaxLimitLevel, Server.Player().Unit(Akane).LimitLevel);
        // The four steps cost 1, 2, 3 and 4 stars, so 10 of the 50 are gone. With 40 left, a lack
        // of stars is not what refuses the request below.
        Assert.Equal(50 - (1 + 2 + 3 + 4), Server.Player().Items[ItemRoster.GreatLimitStar]);
        Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserUnitSpSkillInfo>("user_unit_sp_skill_up", ("unit_id", Akane)));
    }

    /// <summary>
    /// Each row gives the target's rarity and skill level, the material's kind, rarity and skill
    /// level, and the chance expected. In the first, an SR gear at skill 2 gets 50 from an SR
    /// weapon at skill 1.
    /// </summary>
    [Theory]
    [InlineData(Rarity.SR, 2, WeaponKind.Sword, Rarity.SR, 1, 50)]
    [InlineData(Rarity.R, 1, WeaponKind.Sword, Rarity.SSR, 1, 100)]
    [InlineData(Rarity.R, 1, WeaponKind.LevelMaterial, Rarity.SSR, 1, 0)]
    [InlineData(Rarity.R, 1, WeaponKind.SkillMaterial, Rarity.R, 1, 100)]
    [InlineData(Rarity.SR, 3, WeaponKind.SkillMaterial, Rarity.R, 1, 16)]
    public void The_skill_chance_is_the_one_that_the_confirmation_shows(Rarity baseRarity, int skillLevel, WeaponKind kind, Rarity rarity, int materialSkill, int chance)
    {
        var target = new OwnedGear { Id = "1", MasterId = Weapon(baseRarity).Id, SkillLevel = skillLevel };
        // A weapon kind in the row only says that the material is a weapon: Weapon picks by rarity
        // alone, so the gear need not be a sword.
        var material = new OwnedGear { Id = "2", MasterId = (kind.IsWeapon() ? Weapon(rarity) : World.Gear(kind, Element.None, rarity)).Id, SkillLevel = materialSkill };
        Assert.Equal(chance, GrowthFormulas.SkillChance(target, [material]));
        Assert.Equal(chance, GainDialogController.SkillChance([material.WeaponInfo()], target.WeaponInfo()));
    }

    static GearMaster Weapon(Rarity rarity) => World.AllGear.First(gear => gear.IsWeapon && gear.Rarity == rarity);

    [Fact]
    public void At_its_cap_a_gear_still_takes_materials_for_its_skill()
    {
        // The level is already at its cap, so only the skill has room to grow. The book must raise
        // it from 2 to 3 while lv still equals max_lv.
        var target = Add(WeaponKind.Sword, Rarity.R, Element.Fire, gear => (gear.Level, gear.SkillLevel) = (gear.MaxLevel, 2));
        var book = Add(WeaponKind.SkillMaterial, Rarity.SR);
        var reply = Server.Ask<UserStrengthDto.UserWeaponLvupInfo>("user_weapon_lvup", ("user_weapon_id", target), ("weapon_list", Materials(book)));
        var gear = reply.weapon_list.Single(item => item.user_weapon_id == target);
        Assert.Equal((gear.max_lv, "3"), (gear.lv, gear.skill_lv));
    }

    [Fact]
    public void A_gear_awakens_with_a_copy_or_a_material_of_its_rarity_only()
    {
        Server.Edit(player => player.Gold = 1_000_000);
        var target = Add(WeaponKind.Sword, Rarity.R, Element.Fire);
        var copy = Add(WeaponKind.Sword, Rarity.R, Element.Fire);
        var wrong = Add(WeaponKind.GearAwakeMaterial, Rarity.SSR);
        var right = Add(WeaponKind.GearAwakeMaterial, Rarity.R);
        // The refused requests come first, one with another rarity and one with the gear as its
        // own material. Had either awakened it, the ranks below would be off.
        Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserWeaponAwakeInfo>("user_weapon_awake", ("user_weapon_id", target), ("weapon_list", Materials(wrong))));
        Assert.Throws<Refusal>(() => Server.Ask<UserStrengthDto.UserWeaponAwakeInfo>("user_weapon_awake", ("user_weapon_id", target), ("weapon_list", Materials(target))));
        var reply = Server.Ask<UserStrengthDto.UserWeaponAwakeInfo>("user_weapon_awake", ("user_weapon_id", target), ("weapon_list", Materials(copy)));
        // The two checks for 2 read different things: after the first awakening the info names the
        // next rank, while after the second the gear's record shows the rank reached.
        Assert.Equal("2", reply.weapon_awake_info.awake_rank);
        reply = Server.Ask<UserStrengthDto.UserWeaponAwakeInfo>("user_weapon_awake", ("user_weapon_id", target), ("weapon_list", Materials(right)));
        Assert.Equal("2", reply.weapon_list.Single(gear => gear.user_weapon_id == target).awake_rank);
    }

    [Fact]
    public void A_new_player_can_take_every_growth_path_with_the_starter_goods_or_the_workshop_exchange()
    {
        var player = Server.Player();
        var medals = player.Items[ItemRoster.SwapMedal];
        // Each unit is checked by itself against the whole stock, so two units may count the same
        // goods. A unit for which LimitSkill gives null skips that check.
        Assert.All(player.Units, unit =>
        {
            var awake = AwakeCosts.UnitAwake(unit)!;
            Assert.True(player.Holding(awake.Material) >= awake.Material.Count, $"{unit.Master.Name} has no {awake.Material.Name}");
            if (AwakeCosts.LimitSkill(unit) is { } limit)
                Assert.True(player.Holding(limit.Material) >= limit.Material.Count);
        });
        // Each price is held against all the starting medals, so this finds the articles that can
        // be bought singly, not a set that can be bought together.
        var exchanged = ShopCatalogue.Articles.Where(article => article.Group == ShopGroup.Swap && article.Price!.Count <= medals).Select(article => article.Goods.Id);
        Assert.All(player.Gear.Where(gear => gear.Master.IsWeapon).Select(gear => gear.Master.Rarity).Distinct(), rarity =>
        {
            var material = World.Gear(WeaponKind.GearAwakeMaterial, Element.None, rarity).Id;
            Assert.True(player.Gear.Exists(gear => gear.MasterId == material) || exchanged.Contains(material), $"nothing awakens {rarity} gear");
        });
        var crystal = World.Gear(WeaponKind.UnitAwakeMaterial, Element.Water, Rarity.R).Id;
        var shop = Server.Ask<UserShopDto.UserShopInfo>("user_shop");
        Assert.Contains("限界突破", shop.shop_list.First(row => row.image_id == crystal).description);
    }

    [Fact]
    public void Sales_pay_the_listed_price_and_bulk_locks_keep_gear_from_sale()
    {
        Server.Edit(player => player.Gold = 0);
        var sold = Add(WeaponKind.Sword, Rarity.R, Element.Fire);
        var kept = Add(WeaponKind.Sword, Rarity.R, Element.Fire);
        var records = Server.Player().WeaponList().Where(gear => gear.user_weapon_id == sold).ToList();
        // A sell_type_id of 1 sells the gear in sell_list, and 2 sells item_count pieces of
        // item_id. The fields of the other way are still sent, empty or zero.
        var reply = Server.Ask<UserListDto.UserListInfo>("user_item_sell", ("sell_type_id", "1"), ("sell_list", Json.Write(records)), ("item_id", "0"), ("item_count", "0"));
        Assert.Equal(records[0].gold, reply.user_info.gold);

        var ingots = Server.Player().Items.GetValueOrDefault(ItemRoster.SilverIngot);
        reply = Server.Ask<UserListDto.UserListInfo>("user_item_sell", ("sell_type_id", "2"), ("sell_list", "[]"), ("item_id", ItemRoster.SilverIngot), ("item_count", $"{ingots}"));
        // Each ingot adds 1000 to the gear's price: after a sale for 500, three ingots would make
        // 3500.
        Assert.Equal($"{int.Parse(records[0].gold) + 1000 * ingots}", reply.user_info.gold);
        Assert.Throws<Refusal>(() => Server.Ask<UserListDto.UserListInfo>("user_item_sell", ("sell_type_id", "2"), ("sell_list", "[]"), ("item_id", ItemRoster.Booster), ("item_count", "1")));

        var locked = Server.Player().WeaponList().Where(gear => gear.user_weapon_id == kept).ToList();
        Server.Ask<UserListDto.UserListInfo>("user_weapon_lock_all", ("weapon_list", Json.Write(locked)));
        // The records posted here were read before the lock, so the refusal has to come from the
        // lock that the server stored.
        Assert.Throws<Refusal>(() => Server.Ask<UserListDto.UserListInfo>("user_item_sell", ("sell_type_id", "1"), ("sell_list", Json.Write(locked)), ("item_id", "0"), ("item_count", "0")));
    }

    [Fact]
    public void The_collection_lists_everything_and_keeps_unit_stories_inside_their_groups()
    {
        var reply = Server.Ask<UserListDto.UserCollectionInfo>("user_collection");
        Assert.Equal(World.Units.Count, reply.unit_list.Count);
        Assert.Contains(reply.unit_list, unit => unit.display_flag == "0");
        Assert.Equal(World.AllGear.Count, reply.weapon_list.Count);
        // A unit's stories sit below a group whose quest_group_id is the unit's id. The last check
        // looks only at the top level, where the quest's opening story must not appear.
        var group = reply.story_list.Single(story => story.story_type_id == "2" && story.quest_group_id == Akane);
        Assert.Contains(group.story_list, story => story.story_id == StoryCatalogue.AkaneStory);
        Assert.DoesNotContain(reply.story_list, story => story.story_id == StoryCatalogue.QuestStart);
    }

    // The number beside a main story and the episode that its title names are one: counted through the whole story, with
    // the quest's three stories as episodes of their own once the quest that tells them has been beaten.
    [Fact]
    public void The_main_stories_are_numbered_in_order_as_the_episodes_that_their_titles_name()
    {
        List<(string Number, string Name)> Rows() => [.. Server.Ask<UserListDto.UserCollectionInfo>("user_collection").story_list
            .Where(story => story.story_type_id == "1").Select(story => (story.quest_no, story.name))];

        var before = Rows();
        Server.Edit(player => player.MarkQuestCleared(StoryCatalogue.StoryQuest, Server.Now));
        var after = Rows();

        Assert.Equal(4, before.Count);
        Assert.Equal(7, after.Count);
        foreach (var rows in new[] { before, after })
            Assert.All(rows.Select((row, index) => (row, index)), entry =>
            {
                Assert.Equal($"{entry.index + 1}", entry.row.Number);
                Assert.StartsWith($"第{entry.row.Number}話", entry.row.Name);
            });
        // Clearing the quest adds its three stories behind the first four, which keep both number
        // and title.
        Assert.Equal(before, after[..4]);
    }
}
