using static Brevane.Game.SceneName;

namespace Brevane.Game;

// Every button leads to another screen; the menu's entries ask the click guard and play the sound themselves.
public sealed partial class HomeView
{
    const int CharacterStories = 5;

    static GlobalMenu Menu => GlobalMenu.Instance;

    public void OnQuest() => Menu.OnQuestSelectMenu();

    public void OnEvent() => Menu.OnEvent();

    public void OnParty() => Menu.OnParty();

    public void OnCustom() => Menu.OnCustom(LinkType.CUSTOM);

    public void OnGacha()
    {
        if (Info.free_gacha_flag == Flagged)
            ApiCommonDto._gachaGroupId = FreeGachaGroup;
        Menu.OnGacha();
    }

    public void OnNews() => Menu.OnNews();

    public void OnPresent() => Menu.OnPresent();

    public void OnMission() => Menu.OnMission();

    // The collection scene reads the view type when it starts, which is after the switch has begun.
    public void OnStory()
    {
        if (!MenuRoute.Accepts())
            return;
        NextSceneManager.SwitchTo(SCENE_COLLECTION);
        ApiCommonDto.listViewType = CharacterStories;
    }

    public void OnEventBanner() => MenuRoute.Go(SCENE_QUEST, () =>
    {
        ApiCommonDto._questGroupId = ApiCommonDto._questBannerId;
        ApiCommonDto._questHomeFlag = true;
        ApiCommonDto.questViewTypeId = QuestViewType.Events;
    });

    public void OnUnit()
    {
        Sound.Voice(UnitId ?? "", SoundConstants.UNIT_HOME);
        unitShake.Restart();
    }
}
