/*
 * Feeds the news list by handing an entry and its index to a NewsPanel.
 */
namespace Brevane.Game;

public sealed class NewsOnUpdateItem : ListAdapter<UserHomeDto.NewsInfo, NewsPanel>
{
    protected override bool IsClamped => true;

    protected override void Fill(NewsPanel panel, UserHomeDto.NewsInfo item, int index) => panel.Init(item, index);
}
