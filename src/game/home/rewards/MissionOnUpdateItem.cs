/*
 * Feeds the mission list by passing each mission to its panel's Init; the row's index plays no
 * part.
 */
namespace Brevane.Game;

public sealed class MissionOnUpdateItem : ListAdapter<UserMissionDto.MissionInfo, MissionPanel>
{
    public const int Pooled = 30;

    protected override bool IsClamped => true;

    protected override void Fill(MissionPanel panel, UserMissionDto.MissionInfo item, int index) => panel.Init(item);
}
