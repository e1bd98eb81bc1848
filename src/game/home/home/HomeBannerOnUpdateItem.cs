namespace Brevane.Game;

/// <summary>Lays the home banners out as a sideways recycled list, for a layout that prefers one to the carousel.</summary>
public sealed class HomeBannerOnUpdateItem : ListAdapter<UserHomeDto.BannerInfo, HomeBannerPanel>
{
    protected override void Fill(HomeBannerPanel panel, UserHomeDto.BannerInfo item, int index) => panel.Init(item);
}
