namespace Brevane.Game;

public sealed partial class CollectionSceneStoryController
{
    public const string ReplaySuffix = "を再生します";

    void Confirm(UserListDto.StoryInfo story)
    {
        CommonLoading.Instance.SystemPopup("確認", story.name + ReplaySuffix, PlayStory, PopUpCancel);
        ApiCommonDto._storyId = story.story_id;
    }

    public void PlayStory()
    {
        ApiCommonDto._storyToSceneName = SceneName.SCENE_COLLECTION;
        NextSceneManager._nextSceneName = SceneName.SCENE_STORY;
        NextSceneManager.Instance.NextView();
    }

    public void PopUpCancel()
    {
    }

    /// <summary>
    /// Reopens the list that the replayed story was chosen from. The story may be listed inside a group only. One that the
    /// reply lists nowhere opens no list and keeps its id, which only the return to a list it was found in uses up.
    /// </summary>
    public void StoryEndPlayAction()
    {
        if (Find(Tree, ApiCommonDto._storyId) is not var (story, group))
            return;
        ApiCommonDto._storyId = "";
        switch ((group ?? story).story_type_id)
        {
            case Event:
                ShowStoryPage(eventStoryToggle, CollectionSceneManager.Instance.eventStoryPage);
                selectedEventId = (group ?? story).quest_group_id;
                eventList.SetActive(false);
                eventStory.SetActive(true);
                RefreshEventStoryList();
                break;
            case Chara:
                ShowStoryPage(charaStoryToggle, CollectionSceneManager.Instance.unitStoryPage);
                selectedUnitId = (group ?? story).quest_group_id;
                characterList.SetActive(false);
                characterStoryList.SetActive(true);
                RefreshCharacterStoryList();
                break;
            case Main:
                ShowStoryPage(mainStoryToggle, CollectionSceneManager.Instance.mainStoryPage);
                break;
        }
    }

    /// <summary>A tap on the stories tab finds the list chosen last, or the main stories when none has been chosen yet.</summary>
    public void ShowChosenOrMain()
    {
        if (!mainStoryToggle.IsOn && !charaStoryToggle.IsOn && !eventStoryToggle.IsOn)
            ShowStoryPage(mainStoryToggle, CollectionSceneManager.Instance.mainStoryPage);
    }

    /// <summary>Turns a story tab on without a sound and shows only its page, which builds itself as it is shown.</summary>
    public void ShowStoryPage(Toggle tab, Node page)
    {
        tab.SetSilently(true);
        var scene = CollectionSceneManager.Instance;
        Kit.ShowOnly(page, scene.mainStoryPage, scene.unitStoryPage, scene.eventStoryPage);
    }

    /// <summary>The first entry with the id, at the top level or inside a group, with the group it was found in.</summary>
    public static (UserListDto.StoryInfo Story, UserListDto.StoryInfo? Group)? Find(List<UserListDto.StoryInfo> tree, string? storyId)
    {
        if (tree.Find(story => story.story_id == storyId) is { } top)
            return (top, null);
        foreach (var group in tree)
        {
            if (group.story_list?.Find(story => story.story_id == storyId) is { } nested)
                return (nested, group);
        }
        return null;
    }

    public static UserListDto.StoryInfo TestStoryInfoList(int index, string groupId) => new()
    {
        aduld_flag = "0",
        name = $"イベントName{index}",
        title = $"イベントTitle{index}",
        story_type_id = Event,
        quest_id = $"{index}",
        quest_no = $"{index}",
        story_id = $"{index}",
        quest_group_id = groupId,
    };
}
