/*
 * Builds the three story pages and the side tabs that switch between them, writing the pages into
 * the scene manager and the rest into the story controller. The unit and event pages each hold two
 * layers, a chooser and a story list, of which one is visible at a time. Showing a page refills
 * it, and for those two pages it also goes back to the chooser.
 */
namespace Brevane.Game;

public sealed partial class CollectionSceneStoryController
{
    public const string UnitStories = "キャラ";
    const float ListWidth = 1100;

    public static Node Build(CollectionSceneManager scene)
    {
        var page = new CollectionSceneStoryController { itemPrefab = new Template(CollectionStoryView.Build), itemPrefabEventBanner = new Template(EventBannerView.Build) };
        var tabs = new ToggleGroup();
        // Only the tab that turns on acts, as ShowOnly already hides the other two pages.
        Node StoryTab(string caption, Node shown, Action<Toggle> keep) => Tab(caption, tabs, on =>
        {
            if (on)
                Kit.ShowOnly(shown, scene.mainStoryPage, scene.unitStoryPage, scene.eventStoryPage);
        }).Wide(220).Clicks().Do(node => keep(node.Get<Toggle>()));
        var main = Layer("MainStoryPage", StoryList(out page.itemRoot)).Hidden().Do(n => scene.mainStoryPage = n);
        var unit = Layer("UnitStoryPage",
                Box(CollectionSceneManager.Catalogue(out page.unitItemViewCtrl, page.OpenFilterDialog)).Stretch().Named("CharacterList").As(out page.characterList),
                Box(StoryList(out page.characterStoryListRoot), BackTo(() => page.ShowGrid())).Stretch().Named("CharacterStoryList").Hidden().As(out page.characterStoryList))
            .Hidden().Do(n => scene.unitStoryPage = n);
        var events = Layer("EventStoryPage",
                Box(Scroller(Column(16).Named("Banners").Top().As(out page.eventListRoot)).Sized(ListWidth, 800).Top(),
                    EmptyNote("開催されたイベントのストーリーはまだありません").Named("EmptyEvents").Hidden().As(out page._emptyEventListMessage)).Stretch().Named("EventList").As(out page.eventList),
                Box(StoryList(out page.eventStoryListRoot), BackTo(() => page.ShowBanners())).Stretch().Named("EventStory").Hidden().As(out page.eventStory))
            .Hidden().Do(n => scene.eventStoryPage = n);
        // The refills hang on the pages and not on the tabs, so they also run when ShowStoryPage
        // opens a page with its tab set silently.
        return Layer("StoryPages",
                Column(16,
                    StoryTab("メイン", main.WhenShown(page.Refresh), toggle => page.mainStoryToggle = toggle),
                    StoryTab(UnitStories, unit.WhenShown(page.ShowGrid), toggle => page.charaStoryToggle = toggle),
                    StoryTab("イベント", events.WhenShown(page.ShowBanners), toggle => page.eventStoryToggle = toggle)).TopLeft(),
                Box(main, unit, events).Stretch(260, 0, 0, 0))
            .Do(n => page.toggleGroup = n)
            .With(page);
    }

    static Node StoryList(out Node root) =>
        Panel(Scroller(Column(12).Named("Rows").Top().As(out root)).Stretch(24)).Named("StoryList").Sized(ListWidth, 824).Top();

    static Node BackTo(Action back) => Secondary("一覧へ", back, Icons.Left).Small(220).Clicks().TopRight();

    /// <summary>
    /// Serves both the back button and each showing of the page. StoryEndPlayAction therefore shows
    /// the page first and switches to the story list afterwards; the other way round, this would
    /// put the grid back.
    /// </summary>
    internal void ShowGrid()
    {
        characterList.SetActive(true);
        characterStoryList.SetActive(false);
        RefreshCharacterList();
    }

    /// <summary>
    /// Resets the event page as ShowGrid does the unit page, so a story list must be opened after
    /// the page is shown.
    /// </summary>
    internal void ShowBanners()
    {
        eventList.SetActive(true);
        eventStory.SetActive(false);
        RefreshEventList();
    }
}
