namespace Brevane.Game;

/// <summary>One row of the event list in the story catalogue: the event's title and its banner, from the contents server.</summary>
public sealed partial class EventBannerView : Component
{
    RawImage image = null!;
    Text text = null!;
    string title = "";
    string quest_group_id = "";

    public void SetData(string titileName, string quest_group_id)
    {
        title = titileName;
        this.quest_group_id = quest_group_id;
    }

    public void Refresh()
    {
        text.Value = title;
        var address = HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.QuestEvent, quest_group_id, FileConstants.EXTENTION_PNG, quest_group_id, FileConstants.FILE_OPTION_S);
        new HttpTextureManager(this).UrlLoadTexture(address, image, true, _ => { });
    }
}
