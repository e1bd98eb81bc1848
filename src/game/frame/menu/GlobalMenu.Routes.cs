/*
 * Holds the menu entries that switch scenes. Each names its scene and, where that scene has
 * several views, passes a callback that writes the choice into the shared ApiCommonDto.
 * MenuRoute.Go asks the click guard, runs the callback and only then switches, so a refused tap
 * leaves the earlier choice as it was.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Game;

// The entries that leave the scene. Other screens and links call them too.
public sealed partial class GlobalMenu
{
    const string DebugQuestId = "100101";

    /// <summary>
    /// OnQuest, OnEvent and GoToQuestTab enter the same scene and differ in questViewTypeId: 1 for
    /// the story map, 2 for events, 3 for the tabs.
    /// </summary>
    public void OnQuest() => MenuRoute.Go(SCENE_QUEST, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap);

    public void OnEvent() => MenuRoute.Go(SCENE_QUEST, () => ApiCommonDto.questViewTypeId = QuestViewType.Events);

    public void OnMaterialQuest() => GoToQuestTab(QuestTabType.MATERIAL);

    public void OnBossQuest() => GoToQuestTab(QuestTabType.BOSS);

    public void OnCharaQuest() => GoToQuestTab(QuestTabType.CHARACTER);

    public void OnParty() => MenuRoute.Go(SCENE_DECK);

    /// <param name="linkTypeId">One of the CUSTOM values of <see cref="LinkType"/>.</param>
    public void OnCustom(int linkTypeId) => MenuRoute.Go(SCENE_STRENGTH, () => ApiCommonDto.customViewType = linkTypeId);

    public void OnPresent() => MenuRoute.Go(SCENE_PRESENT);

    public void OnMission() => MenuRoute.Go(SCENE_MISSION);

    public void OnFriend() => MenuRoute.Go(SCENE_FRIEND);

    public void OnProfile() => MenuRoute.Go(SCENE_PROFILE);

    public void OnList() => MenuRoute.Go(SCENE_LIST);

    public void OnHelp() => MenuRoute.Go(SCENE_HELP);

    public void OnGacha() => MenuRoute.Go(SCENE_GACHA, () => ApiCommonDto.gachaViewType = GachaViewType.Gacha);

    /// <summary>
    /// The same scene as OnGacha; gachaViewType alone tells the two apart.
    /// </summary>
    public void OnShop() => MenuRoute.Go(SCENE_GACHA, () => ApiCommonDto.gachaViewType = GachaViewType.Shop);

    public void OnCollection() => MenuRoute.Go(SCENE_COLLECTION);

    /// <summary>Back to the title; this is not the component's own start.</summary>
    public new void OnStart() => MenuRoute.Go(SCENE_START);

    /// <summary>
    /// With an id this plays the story and names the home scene as the next one. Without an id the
    /// scene stays and a popup with one button asks for it.
    /// </summary>
    public void OnStoryDebug(string? storyId)
    {
        // Go asks the guard itself, so Accepts is called only on the branch that does not use Go;
        // otherwise one tap would ask twice.
        if (!string.IsNullOrEmpty(storyId))
            MenuRoute.Go(SCENE_STORY, () => ApiCommonDto.ChooseStory(storyId, nextScene: SCENE_HOME));
        else if (MenuRoute.Accepts())
            CommonLoading.Instance.SystemPopup("確認", "Set StoryId", ApiCommonDto.PopupCancel);
    }

    public void OnBattleDebug() => MenuRoute.Go(SCENE_BATTLE, () => ApiCommonDto.ChoosePlainBattle(DebugQuestId));

    /// <summary>
    /// Two values are needed: the view type selects the tabs, and the tab type selects which of
    /// them opens.
    /// </summary>
    static void GoToQuestTab(QuestTabType tab) => MenuRoute.Go(SCENE_QUEST, () =>
    {
        ApiCommonDto.questViewTypeId = QuestViewType.Tabs;
        ApiCommonDto.questTabTypeId = (int)tab;
    });
}
