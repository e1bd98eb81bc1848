namespace Brevane.Game;

public sealed class MissionOnUpdateItem : RowAdapter
{
    public const int Pooled = 30;

    protected override bool IsClamped => true;

    protected override bool HasItem(int index) => index < MissionView.Existing?.Missions.Count;

    protected override void Fill(int index, Node row)
    {
        if (row.Below<MissionPanel>().FirstOrDefault() is { } panel)
            panel.Init(MissionView.Instance.Missions[index]);
    }
}
