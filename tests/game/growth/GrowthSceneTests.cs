/*
 * Walks through the inventory, the collection and the workshop from sample replies and shoots
 * their pages. An opening helper stores the reply in ApiCommonDto and returns it, so that a test
 * can choose units, gear and items by ids that the scene has really been given. Tabs and pages are
 * chosen by their position among the toggles. In the workshop a chosen unit or gear needs a second
 * reply, which the test delivers itself before it shoots the filled page.
 */
namespace Brevane.Tests;

public sealed class GrowthSceneTests : SceneTest
{
    UserListDto.UserListInfo OpenInventory() =>
        Open<UserListDto.UserListInfo>(SceneName.SCENE_LIST, ApiConstants.API_USER_LIST, reply => ApiCommonDto.userListInfo = reply);

    UserListDto.UserCollectionInfo OpenCollection() =>
        Open<UserListDto.UserCollectionInfo>(SceneName.SCENE_COLLECTION, ApiConstants.API_USER_COLLECTION, reply => ApiCommonDto.userCollectionInfo = reply);

    /// <summary>Opens the workshop past the explanation of its first visit.</summary>
    UserStrengthDto.UserStrengthInfo OpenWorkshop()
    {
        var workshop = Open<UserStrengthDto.UserStrengthInfo>(SceneName.SCENE_STRENGTH, ApiConstants.API_USER_STRENGTH,
            reply => ApiCommonDto.userStrengthInfo = reply);
        // The result is used unchecked, so this relies on the explanation being open after each
        // opening; otherwise the helper fails here.
        Scenes.Find<TutorialViewController>()!.Close();
        return workshop;
    }

    // The tabs at the right of the title row, by their place.
    void ChooseTab(int index)
    {
        // Position follows tree order: units, gear and items, and in the collection stories as the
        // fourth. An index past the last toggle throws.
        Scenes.Find("Tabs")!.Below<Toggle>().ElementAt(index).Click();
        Step();
    }

    [Theory]
    [InlineData(0, "inventory")]
    [InlineData(1, "inventory-gear")]
    [InlineData(2, "inventory-items")]
    public void The_inventory_lists_each_kind_of_holding(int tab, string shot)
    {
        OpenInventory();
        ChooseTab(tab);
        ShootScene(shot);
    }

    [Fact]
    public void A_unit_s_detail_shows_its_full_picture_and_changes_its_gear_from_a_list()
    {
        var inventory = OpenInventory();
        TapAt(Game.Stage.Below<UnitItemView>().First().Node.WorldCenter);
        var detail = Scenes.Find<DetailControl>()!;
        detail.ActiveFullImage();
        ShootScene("inventory-unit-picture");
        // The full picture is closed again before the gear list opens, so that it does not cover
        // the second shot.
        detail.BackActiveFullImage();
        // The gear belongs to the first unit of the reply, while the tap went to the first unit
        // view on the stage, so the two have to be the same unit.
        detail.ActiveWeaponList(1, inventory.unit_list[0].weapon_list[0]);
        ShootScene("inventory-unit-gear");
    }

    [Fact]
    public void The_inventory_picks_gear_to_sell_by_its_conditions()
    {
        OpenInventory();
        ChooseTab(1);
        Scenes.Find<ListSceneGearController>()!.OnClickAutoSelect();
        ShootScene("inventory-gear-auto-select");
    }

    [Fact]
    public void An_item_opens_on_its_detail_and_in_sell_mode_on_how_many_to_sell()
    {
        var inventory = OpenInventory();
        ChooseTab(2);
        var items = Scenes.Find<ListSceneItemController>()!;
        items.OnTggleAction(inventory.item_list[0].item_id);
        ShootScene("inventory-item-detail");
        // Leaves the tab and comes back between the two shots, so that sell mode starts from the
        // list and not from the open detail.
        ChooseTab(1);
        ChooseTab(2);
        items.OnClickSellMode();
        // The same call with the same id as above; sell mode alone makes it ask for a number
        // instead of showing the detail.
        items.OnTggleAction(inventory.item_list[0].item_id);
        ShootScene("inventory-item-sell");
    }

    [Fact]
    public void A_gear_opens_on_its_detail_and_gear_chosen_to_sell_are_confirmed_first()
    {
        var inventory = OpenInventory();
        ChooseTab(1);
        var gear = Scenes.Find<ListSceneGearController>()!;
        gear.SetData(inventory.weapon_list[0].user_weapon_id);
        ShootScene("inventory-gear-detail");
        ChooseTab(0);
        ChooseTab(1);
        // Sell mode goes on before the tap, so that the tap picks the gear to sell instead of
        // opening its detail.
        gear.OnClickSellMode(true);
        Step();
        TapAt(Game.Stage.Below<WeaponItemView>().First().Node.WorldCenter);
        gear.OnClickConfirmSell();
        ShootScene("inventory-gear-sell");
    }

    [Theory]
    [InlineData(0, "collection")]
    [InlineData(1, "collection-gear")]
    [InlineData(2, "collection-items")]
    [InlineData(3, "collection-stories")]
    public void The_collection_shows_each_catalogue(int tab, string shot)
    {
        OpenCollection();
        ChooseTab(tab);
        ShootScene(shot);
    }

    [Theory]
    [InlineData(0, "collection-stories-main")]
    [InlineData(1, "collection-stories-units")]
    [InlineData(2, "collection-stories-events")]
    public void The_stories_are_listed_by_the_main_line_by_unit_and_by_event(int kind, string shot)
    {
        OpenCollection();
        ChooseTab(3);
        // These toggles are a second row inside the stories tab, apart from the tabs of the title
        // row, so that tab has to be open first.
        Scenes.Find("StoryPages")!.Below<Toggle>().ElementAt(kind).Click();
        ShootScene(shot);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_from_a_replay_the_story_s_list_reopens_and_a_story_listed_nowhere_keeps_its_id(bool isListed)
    {
        // An id that stands for a story listed nowhere; the callback replaces it when a listed one
        // is wanted.
        var played = "9999999";
        Open<UserListDto.UserCollectionInfo>(SceneName.SCENE_COLLECTION, ApiConstants.API_USER_COLLECTION, reply =>
        {
            ApiCommonDto.userCollectionInfo = reply;
            if (isListed)
                played = reply.story_list.First(story => story.story_type_id == "1").story_id;
            // The choice is made inside the callback because a listed id is known only once the
            // reply is there, and the scene needs both.
            ApiCommonDto.ChooseStory(played, SceneName.SCENE_COLLECTION);
        });
        var stories = Scenes.Find<CollectionSceneStoryController>()!;
        // A listed story is used up: its id is cleared and the main stories' toggle is on, as the
        // story was picked with type "1". An unlisted one leaves its id in place and the toggle
        // off.
        Assert.Equal((isListed ? "" : played, isListed), (ApiCommonDto._storyId, stories.mainStoryToggle.IsOn));
    }

    [Fact]
    public void A_collected_unit_opens_on_its_detail_and_the_list_filters_from_a_dialog()
    {
        var collection = OpenCollection();
        var units = Scenes.Find<CollectionSceneUnitController>()!;
        units.OpenFilterDialog();
        ShootScene("unit-filter");
        // Hides the filter dialog by its node, without applying a filter, so that it does not
        // cover the detail.
        UnitFilterController.Instance.Ctrl.Node.SetActive(false);
        units.DetailActiveParameter(collection.unit_list[0].unit_id);
        ShootScene("unit-detail");
    }

    [Fact]
    public void The_first_visit_explains_the_workshop_then_it_opens_on_the_units()
    {
        // Opened directly and not through OpenWorkshop, which would close the explanation before
        // it could be shot.
        Open<UserStrengthDto.UserStrengthInfo>(SceneName.SCENE_STRENGTH, ApiConstants.API_USER_STRENGTH, reply => ApiCommonDto.userStrengthInfo = reply);
        ShootScene("strength-first-visit");
        Scenes.Find<TutorialViewController>()!.Close();
        ShootScene("strength");
        ChooseTab(1);
        ShootScene("strength-gear");
    }

    [Theory]
    [InlineData(0, "strength-level-up")]
    [InlineData(1, "strength-limit-break")]
    [InlineData(2, "strength-limit-skill")]
    public void A_unit_chosen_in_the_workshop_opens_the_page_of_its_tab(int page, string shot)
    {
        var workshop = OpenWorkshop();
        // The page is chosen before the unit, because it decides which details are wanted once a
        // unit is picked.
        Scenes.Find("UnitCustomGroup")!.Below<Toggle>().ElementAt(page).Click();
        var unit = workshop.unit_list[0].unit_id;
        Scenes.Find<StrengthSceneUnitController>()!.OnTggleAction(unit);
        (string Key, string Value) asked = (ApiConstants.UNIT_ID, unit);
        // The three pages take replies of different types, so the switch yields the matching
        // delivery and runs nothing yet. Page 2 falls to the last arm.
        Action answer = page switch
        {
            0 => () => Deliver<UserUnitLvupInfoApi, UserStrengthDto.UserUnitLvupInfo>(Sample<UserStrengthDto.UserUnitLvupInfo>(ApiConstants.API_USER_UNIT_LEVEL_UP_INFO, asked)),
            1 => () => Deliver<UserUnitAwakeInfoApi, UserStrengthDto.UserUnitAwakeInfo>(Sample<UserStrengthDto.UserUnitAwakeInfo>(ApiConstants.API_USER_UNIT_AWAKE_INFO, asked)),
            _ => () => Deliver<UserUnitSpSkillInfoApi, UserStrengthDto.UserUnitSpSkillInfo>(Sample<UserStrengthDto.UserUnitSpSkillInfo>(ApiConstants.API_USER_UNIT_SP_SKILL_INFO, asked)),
        };
        answer();
        ShootScene(shot);
    }

    [Fact]
    public void The_level_up_picks_materials_by_conditions_and_asks_before_it_spends_them()
    {
        var workshop = OpenWorkshop();
        var unit = workshop.unit_list[0].unit_id;
        var units = Scenes.Find<StrengthSceneUnitController>()!;
        // No page is chosen beforehand, so this relies on the level-up page being the one that is
        // open at first.
        units.OnTggleAction(unit);
        Deliver<UserUnitLvupInfoApi, UserStrengthDto.UserUnitLvupInfo>(
            Sample<UserStrengthDto.UserUnitLvupInfo>(ApiConstants.API_USER_UNIT_LEVEL_UP_INFO, (ApiConstants.UNIT_ID, unit)));
        // Comes after the reply, which brings the level-up information that the selection of
        // materials works from.
        units.OpenAutoSelect();
        ShootScene("strength-auto-select");
        // Submits the conditions as they stand; the next shot shows the question about the gain,
        // and nothing is spent.
        StrengthAutoSelect.Instance.OnSubmit();
        ShootScene("strength-gain");
    }

    [Fact]
    public void A_gear_chosen_in_the_workshop_opens_on_its_materials()
    {
        var workshop = OpenWorkshop();
        ChooseTab(1);
        // The id of the player's own piece, which the request for its materials also uses.
        var gear = workshop.weapon_list[0].user_weapon_id;
        Scenes.Find<StrengthSceneWeaponController>()!.OnTggleAction(gear);
        // Shot before the reply is delivered, so it shows the gear chosen and its level-up
        // information still missing.
        ShootScene("strength-gear-chosen");
        Deliver<UserWeaponLvupInfoApi, UserStrengthDto.UserWeaponLvupInfo>(
            Sample<UserStrengthDto.UserWeaponLvupInfo>(ApiConstants.API_USER_WEAPON_LEVEL_UP_INFO, (ApiConstants.USER_WEAPON_ID, gear)));
        ShootScene("strength-gear-level-up");
    }
}
