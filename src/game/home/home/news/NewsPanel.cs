/*
 * Binds a news entry to a row. Init keeps the entry with its list index and starts loading the
 * picture; OnPanelTap later passes both to NewsView.ShowDetailText.
 */
namespace Brevane.Game;

/// <summary>A row of a news list: picture, date and title. A tap opens its detail.</summary>
public sealed class NewsPanel : Component
{
    internal RawImage _Background = null!;
    internal Text _dateText = null!;
    internal Text _titleText = null!;
    UserHomeDto.NewsInfo _data = new();
    int index;

    public void Init(UserHomeDto.NewsInfo info, int bannerIndex)
    {
        (_data, index) = (info, bannerIndex);
        _dateText.Value = info.display_date;
        _titleText.Value = info.title;
        var path = NewsView.PicturePath(info, FileConstants.FILE_OPTION_LIST, FileLoadType.LOCAL);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _Background, isAlphaEnable: true, ImageLoadCallback);
    }

    public void ImageLoadCallback(bool success)
    {
        // The picture's own size replaces the 320 by 150 of the layout; after a failed load the
        // size stays as it was.
        if (success && _Background.Texture is { } picture)
            _Background.Node.SizeDelta = new(picture.Width, picture.Height);
    }

    public void OnPanelTap()
    {
        if (!MenuRoute.Accepts())
            return;
        NewsView.Instance.ShowDetailText(_data, index);
    }
}
