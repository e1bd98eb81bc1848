namespace Brevane.Game;

/// <summary>One row of a story list: its number and name, the adult mark when it has one.</summary>
public sealed partial class CollectionStoryView : Component
{
    public Text? storyName, storyId;
    public Node? adult_image, arrow;
    public UserListDto.StoryInfo? story_info;
    public Signal OnClickAction { get; } = new();
    public Node Button = null!;

    public void Refresh()
    {
        if (story_info is null)
            return;
        storyName?.Value = story_info.name;
        storyId?.Value = story_info.quest_no;
        if (adult_image is not null && story_info.aduld_flag == "1")
            adult_image.SetActive(true);
    }

    public void SetData(UserListDto.StoryInfo story)
    {
        story_info = story;
        Refresh();
    }
}
