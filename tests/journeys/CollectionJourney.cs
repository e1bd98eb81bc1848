/*
 * Plays through the collection scene by taps: the grids of units and gear, their details, the
 * lists of stories and the way back from a replayed story. Each test enters the scene itself and
 * steps the game until cells hold data, since a cell can be found before it has a unit or weapon.
 * Cells are then found by type and judged by the data they hold, while their labels are read by
 * node name through Figures and Text, so a renamed node breaks the checks. Static fields of
 * ApiCommonDto carry the requested list into the scene, and are checked again afterwards.
 */
namespace Brevane.Tests;

public sealed class CollectionJourney : Journey
{
    [Fact]
    public void The_catalogue_greys_what_is_not_held_and_a_replayed_story_returns_to_its_list()
    {
        Enter(SceneName.SCENE_COLLECTION);
        // This stops at the first filled cell. The half second after it gives the others time to
        // fill, because the list taken below is a snapshot.
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo is not null));
        StepSeconds(0.5f);
        var cells = Shown<UnitItemView>().Where(cell => cell.Node.IsShown && cell.unitInfo is not null).ToList();
        // Without a unit that is not held, the checks below would never try the grey case. This
        // also fails on an empty list, which Assert.All would let pass.
        Assert.Contains(cells, cell => cell.unitInfo!.display_flag == "0");
        // The equality checks both ways: flag "0" needs at least one grey image in the cell, and
        // any other flag allows none.
        Assert.All(cells, cell => Assert.Equal(cell.unitInfo!.display_flag == "0", cell.Node.Below<RawImage>().Any(image => image.Material.IsGray)));
        // What is not held has no level or status of its own: the cell says so instead of showing a first level as if owned.
        Assert.All(cells, cell => Assert.Equal(cell.unitInfo!.display_flag == "0" ? ("未入手", "", false) : ("BP", $"{cell.total_param}", true), Figures(cell.Node)));
        Shoot("collection/units", 1);
        Tap(CollectionSceneManager.Gear);
        StepSeconds(0.5f);
        var gear = Shown<WeaponItemView>().Where(cell => cell.Node.IsShown && cell.weaponInfo is not null).ToList();
        Assert.Contains(gear, cell => cell.weaponInfo!.display_flag == "0");
        // Gear is judged by its label and level alone; the figure in Total is not compared here.
        Assert.All(gear, cell => Assert.Equal(cell.weaponInfo!.display_flag == "0", Figures(cell.Node).Item1 == "未入手" && !Figures(cell.Node).Item3));
        Shoot("collection/gear", 1);

        Tap(CollectionSceneManager.Stories);
        Tap(CollectionSceneStoryController.UnitStories, within: Shown<CollectionSceneStoryController>()[0].Node);
        StepSeconds(0.5f);
        Shoot("collection/unit_stories", 1);
        // The unit is picked by id because the story title awaited next, and again after the
        // replay, belongs to its list.
        var akane = Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.unit_id == "1110010");
        Tap(akane.Node);
        WaitFor("朝の素振り");
        Shoot("collection/akane_stories", 0.6f);
        Tap("StoryRow");
        WaitFor(CollectionSceneStoryController.ReplaySuffix);
        Shoot("collection/replay_confirm", 0.3f);
        Answer(CollectionSceneStoryController.ReplaySuffix);
        WaitForScene(SceneName.SCENE_STORY);
        // Leaving a story takes two taps: skip opens the synopsis, and only its OK ends the story,
        // so the wait must stay between them.
        Tap(StoryViewManager.SkipButton);
        WaitFor(StoryViewManager.Synopsis);
        Tap(Kit.Ok);
        WaitForScene(SceneName.SCENE_COLLECTION);
        // Seeing the same title again shows that the replay came back to this unit's list, not to
        // the top of the catalogue.
        WaitFor("朝の素振り");
        Assert.True(string.IsNullOrEmpty(ApiCommonDto._storyId));
        Shoot("collection/back_from_replay", 1);

        // Each event's row shows its banner beside its title.
        Tap("イベント", within: Shown<CollectionSceneStoryController>()[0].Node);
        WaitFor("星祭りの夜");
        // Single demands exactly one image in a row and throws otherwise. Waiting for the textures
        // keeps blank banners out of the shot.
        StepUntil(() => Shown<EventBannerView>().All(row => row.Node.Below<RawImage>().Single().Texture is not null));
        Shoot("collection/event_stories", 1);
    }

    [Fact]
    public void A_detail_takes_the_page_title_and_the_catalogue_gets_it_back()
    {
        Enter(SceneName.SCENE_COLLECTION);
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo?.display_flag == "1"));
        Tap(Shown<UnitItemView>().First(cell => cell.Node.IsShown && cell.unitInfo?.display_flag == "1"));
        WaitFor(DetailControl.Title);
        Assert.Equal(DetailControl.Title, PageTitle());
        Tap("Back");
        StepUntil(() => PageTitle() == CollectionSceneManager.Title);

        Tap(CollectionSceneManager.Gear);
        StepUntil(() => Shown<WeaponItemView>().Any(cell => cell.Node.IsShown && cell.weaponInfo?.display_flag == "1"));
        Tap(Shown<WeaponItemView>().First(cell => cell.Node.IsShown && cell.weaponInfo?.display_flag == "1"));
        WaitFor(WeaponDetailControl.Title);
        Assert.Equal(WeaponDetailControl.Title, PageTitle());
        Shoot("collection/gear_detail", 1);
        Tap("Back");
        StepUntil(() => PageTitle() == CollectionSceneManager.Title);
    }

    [Fact]
    public void The_home_story_link_opens_the_unit_stories_at_once_and_without_a_click()
    {
        Enter(SceneName.SCENE_COLLECTION, choose: () =>
        {
            ApiCommonDto.listViewType = (int)CollectionLinkType.COLLECTION_UNITSTORY;
            // Clears the record of played cues, so that an earlier click cannot fail the check
            // below.
            CueSheets.Current.ForgetPlayed();
        });
        var scene = CollectionSceneManager.Instance;
        StepUntil(() => scene.storyController.unitItemViewCtrl.Node.Below<UnitItemView>().Any(cell => cell.unitInfo is not null));
        Assert.True(scene.storyPageToggle.IsOn && scene.storyController.charaStoryToggle.IsOn);
        Assert.True(scene.unitStoryPage.IsShown && scene.storyController.characterList.IsShown);
        Assert.False(scene.unitPage.IsShown || scene.mainStoryPage.IsShown || scene.eventStoryPage.IsShown);
        Assert.DoesNotContain(new PlayedCue(SoundConstants.CUESHEET_SYSTEM, SoundConstants.SYSTEM_CLICK), CueSheets.Current.Played);
        // The link serves one entry: the scene has set it back to the units by now, so it does not
        // steer the next visit.
        Assert.Equal((int)CollectionLinkType.COLLECTION_UNIT, ApiCommonDto.listViewType);
    }

    [Fact]
    public void The_stories_tab_opens_on_the_main_stories_and_later_on_the_list_chosen_last()
    {
        Enter(SceneName.SCENE_COLLECTION);
        var (scene, stories) = (CollectionSceneManager.Instance, CollectionSceneManager.Instance.storyController);
        Tap(CollectionSceneManager.Stories);
        StepSeconds(0.5f);
        // Nothing has been chosen yet, so this is the default list. The count makes sure that the
        // page is not merely shown but filled.
        Assert.True(stories.mainStoryToggle.IsOn && scene.mainStoryPage.IsShown && stories.child.Count > 0);
        Assert.False(scene.unitStoryPage.IsShown || scene.eventStoryPage.IsShown);

        Tap(CollectionSceneStoryController.UnitStories, within: stories.Node);
        // Going to the gear and back leaves the stories tab, so the check below proves that the
        // choice outlives the change of tab.
        Tap(CollectionSceneManager.Gear);
        Tap(CollectionSceneManager.Stories);
        StepSeconds(0.5f);
        Assert.True(stories.charaStoryToggle.IsOn && scene.unitStoryPage.IsShown && !scene.mainStoryPage.IsShown);
    }

    /// <summary>The one page title shown; the screen checks fail on two.</summary>
    string PageTitle() => Shown<Text>().Single(text => text.Node.Parent?.Name == "PageTitle").Plain;

    [Fact]
    public void The_back_button_shows_only_on_a_detail_and_goes_with_it()
    {
        Enter(SceneName.SCENE_COLLECTION);
        var scene = CollectionSceneManager.Instance;
        StepUntil(() => Shown<UnitItemView>().Any(cell => cell.Node.IsShown && cell.unitInfo is not null));
        Assert.False(CanTap("Back"));
        // Backing out of a detail lands on the grid, the top of the catalogue, where there is nothing further back to go.
        foreach (var (tab, grid, detail) in new (string?, Func<Node>, Func<Node>)[]
                 {
                     (null, () => scene.unitPage, () => scene.unitController.detailPage),
                     (CollectionSceneManager.Gear, () => scene.weaponPage, () => scene.weaponController.weaponInfo),
                 })
        {
            // A null tab stands for the grid that the scene opens on, which needs no tap. The
            // pages are functions, so each is looked up only after its tab is chosen.
            if (tab is not null)
                Tap(tab);
            StepSeconds(0.5f);
            Assert.False(CanTap("Back"));
            var cell = grid().Below<IGridCell>().OfType<Component>().First(cell => CanTap(cell.Node)).Node;
            Tap(cell);
            // Waiting until the detail also covers the cell matters: otherwise the wait after
            // "Back" could pass at once, with the detail still open.
            StepUntil(() => detail().IsShown && !CanTap(cell));
            Tap("Back");
            StepUntil(() => CanTap(cell));
            Assert.False(CanTap("Back"));
        }
    }

    /// <summary>The status line's name and value, and whether the level shows.</summary>
    static (string, string, bool) Figures(Node cell) =>
        (Text(cell, "StatusName"), Text(cell, "Total"), cell.Tree(includeHidden: true).First(node => node.Name == "Level").IsShown);

    /// <summary>
    /// Hidden nodes are searched too, so a label's text is read whether or not it shows. A name
    /// missing from the cell throws.
    /// </summary>
    static string Text(Node cell, string name) => cell.Tree(includeHidden: true).First(node => node.Name == name).Get<Text>()!.Value;
}
