namespace Brevane.Game;

/// <summary>
/// The catalogue: every unit, gear and item that the server lists, those not yet held greyed, and the stories to replay. Back from
/// a replay, it reopens the list that the story was chosen from.
/// </summary>
public sealed partial class CollectionSceneManager : SingletonTarkelFast<CollectionSceneManager>
{
    public CollectionSceneUnitController unitController = null!;
    public CollectionSceneWeaponController weaponController = null!;
    public CollectionSceneItemController itemController = null!;
    public CollectionSceneStoryController storyController = null!;
    public Node unitPage = null!, weaponPage = null!, itemPage = null!, mainStoryPage = null!, unitStoryPage = null!, eventStoryPage = null!;
    public Toggle charaPageToggle = null!, gearPageToggle = null!, itemPageToggle = null!, storyPageToggle = null!;
    public Material notAcquiredItemMat = new(IsGray: true);
    public UserListDto.UserCollectionInfo? userCollectionInfo;

    /// <summary>Shows one top page and hides the others, with the details.</summary>
    Action<Node> showPage = _ => { };

    public Material NotAcquiredItemMat => notAcquiredItemMat;

    public static readonly string[] ResetKeys = [CollectionSceneUnitController.FilterKey, CollectionSceneStoryController.FilterKey, CollectionSceneWeaponController.FilterKey];

    public void OnClickSound() => Sound.Click();

    /// <summary>Greys a cell whose record is not yet held, without its level and status, and gives any other its own look back.</summary>
    public static void Grey(string? displayFlag, ICatalogueCell cell)
    {
        var isHeld = displayFlag != "0";
        if (isHeld)
            cell.SetDefaultMaterial();
        else
            cell.SetIconMaterial(Instance.NotAcquiredItemMat);
        cell.ShowHeld(isHeld);
    }

    protected override void OnStart()
    {
        foreach (var key in ResetKeys)
            UnitFilterController.Instance.Ctrl.ResetSave(key);
        GameObjectManager.CreateGameObject();
        Sound.Remove(SoundConstants.CUESHEET_BGM_STORY);
        Sound.Music(SoundConstants.BGM_OTHER);
        if (ApiCommonDto.userCollectionInfo is not { } collection)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        CommonMenuView.Instance.ShowPlayer(collection.user_info);
        userCollectionInfo = collection;
        // The gear page's cells showed marks that the units' had not, each painted in the frame of the tab.
        CommonSprites.PaintAhead();
        if (IsBackFromReplay)
        {
            storyPageToggle.SetSilently(true);
            showPage(storyController.Node);
            storyController.StoryEndPlayAction();
            return;
        }
        OpenFirstPage((CollectionLinkType)ApiCommonDto.listViewType);
        ApiCommonDto.listViewType = (int)CollectionLinkType.COLLECTION_UNIT;
    }

    /// <summary>Only a replay chosen here comes back here; any other story that left its id behind does not count.</summary>
    static bool IsBackFromReplay =>
        !string.IsNullOrEmpty(ApiCommonDto._storyId) && ApiCommonDto._storyToSceneName == SceneName.SCENE_COLLECTION;

    /// <summary>The tabs are set silently, so that opening the scene makes no click and shows its page once.</summary>
    void OpenFirstPage(CollectionLinkType link)
    {
        switch (link)
        {
            case CollectionLinkType.COLLECTION_UNIT:
                Open(charaPageToggle, unitPage);
                break;
            case CollectionLinkType.COLLECTION_WEAPON:
                Open(gearPageToggle, weaponPage);
                break;
            case CollectionLinkType.COLLECTION_ITEM:
                Open(itemPageToggle, itemPage);
                break;
            case CollectionLinkType.COLLECTION_MAINSTORY:
                OpenStory(storyController.mainStoryToggle, mainStoryPage);
                break;
            case CollectionLinkType.COLLECTION_UNITSTORY:
                OpenStory(storyController.charaStoryToggle, unitStoryPage);
                break;
            case CollectionLinkType.COLLECTION_EVENTSTORY:
                OpenStory(storyController.eventStoryToggle, eventStoryPage);
                break;
            default:
                showPage(unitPage);
                break;
        }
    }

    /// <summary>Each page builds itself when it is shown.</summary>
    void Open(Toggle tab, Node page)
    {
        tab.SetSilently(true);
        showPage(page);
    }

    void OpenStory(Toggle tab, Node page)
    {
        Open(storyPageToggle, storyController.Node);
        storyController.ShowStoryPage(tab, page);
    }
}
