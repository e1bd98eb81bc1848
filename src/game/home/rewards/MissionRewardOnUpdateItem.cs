namespace Brevane.Game;

/// <summary>Lists the titles of the missions just claimed, for a reward panel that holds a recycled list.</summary>
public sealed class MissionRewardOnUpdateItem : RowAdapter
{
    protected override bool IsClamped => true;

    protected override bool HasItem(int index) => index < MissionView.Existing?.Claimed.Count;

    protected override void Fill(int index, Node row) => row.Below<MissionRewardPanel>().FirstOrDefault()?.Init(MissionView.Instance.Claimed[index].title);
}
