/*
 * Chooses the chooser's two changing pictures whenever it is enabled. The boss picture follows a
 * status value, and the event picture is either the plain one or a banner loaded by its id.
 * CallBack puts the plain picture back if that load fails.
 */
namespace Brevane.Game;

/// <summary>The global menu's chooser among the kinds of quest. Its boss and event pictures follow the running event.</summary>
public sealed partial class QuestSelectView : Component
{
    const string BossPicture = "MainTexture/Common/quest_icon_boss_";
    const string EventPicture = "MainTexture/Common/quest_icon_event";
    const string NoEvent = "0";

    RawImage _BossQuestButton = null!;
    RawImage _EventQuestButton = null!;

    public void CallBack(bool success)
    {
        if (!success)
            ShowPlainEvent();
    }

    protected override void OnEnable()
    {
        // The status completes the resource name, so status 1 loads the path ending in "boss_1". A
        // status without a picture falls back to the quiet one.
        _BossQuestButton.Texture = Resources.Load<Texture>(BossPicture + ApiCommonDto._questBossStatus) ?? QuietBoss;
        var bannerId = ApiCommonDto._questBannerId;
        if (bannerId == NoEvent)
        {
            ShowPlainEvent();
            return;
        }
        var path = HttpManager.CreateContentsPath(
            FileLoadType.LOCAL, FileType.QuestEvent, bannerId, FileConstants.EXTENTION_PNG, bannerId, FileConstants.FILE_OPTION_MENU);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _EventQuestButton, isAlphaEnable: true, CallBack);
    }

    /// <summary>
    /// Sets the colour as well as the texture, so that the plain picture shows untinted.
    /// </summary>
    void ShowPlainEvent() => (_EventQuestButton.Texture, _EventQuestButton.Color) = (Resources.Load<Texture>(EventPicture), Color.White);
}
