namespace Brevane.Game;

/// <summary>The values of <see cref="ApiCommonDto.questViewTypeId"/>.</summary>
public static class QuestViewType
{
    public const int StoryMap = 1;
    public const int Events = 2;

    /// <summary>The lists by <see cref="QuestTabType"/>.</summary>
    public const int Tabs = 3;
}
