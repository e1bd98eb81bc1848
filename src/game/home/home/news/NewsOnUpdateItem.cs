namespace Brevane.Game;

public sealed class NewsOnUpdateItem : RowAdapter
{
    protected override bool IsClamped => true;

    protected override void Fill(int index, Node row)
    {
        if (row.Below<NewsPanel>().FirstOrDefault() is { } panel && NewsView.Existing?.DataList is { } list && index < list.Count)
            panel.Init(list[index], index);
    }
}
