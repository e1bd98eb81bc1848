namespace Brevane.Game;

/// <summary>Lists the titles of the missions just claimed, for a reward panel that holds a recycled list.</summary>
public sealed class MissionRewardOnUpdateItem : ListAdapter<UserMissionDto.MissionInfo, MissionRewardPanel>
{
    protected override bool IsClamped => true;

    protected override void Fill(MissionRewardPanel panel, UserMissionDto.MissionInfo item, int index) => panel.Init(item.title);
}
