namespace Brevane.Game;

/// <summary>Banner pictures shown one at a time, stepped through by two arrows.</summary>
public sealed class GachaChangeBanner : Component
{
    public Node _LeftArrow = null!;
    public Node _RightArrow = null!;
    public Node? _GachaImage;
    public List<Node> _GachaChangeImageList = [];
    public int bannerIndex;

    public void Init()
    {
        bannerIndex = 0;
        ActiveArrowButton(false);
        if (_GachaChangeImageList.Count == 0)
            return;
        _GachaChangeImageList[0].SetActive(true);
        ActiveArrowButton(true);
    }

    public void ActiveArrowButton(bool active)
    {
        _LeftArrow.SetActive(active);
        _RightArrow.SetActive(active);
    }

    public void ToNext() => Step(+1);

    public void ToPrev() => Step(-1);

    /// <summary>Loads a banner of the shown group; the callback learns whether it came.</summary>
    public void SetImage(string imageId, RawImage attachObject, Action<bool> callback)
    {
        if (string.IsNullOrEmpty(ApiCommonDto._gachaGroupId))
            return;
        new HttpTextureManager(this).LoadTexture(
            FileLoadType.DOWNLOAD, GachaPictures.Banner(imageId, ApiCommonDto._gachaGroupId), attachObject, isAlphaEnable: true, callback);
    }

    public void ResetBanner()
    {
        foreach (var picture in _GachaChangeImageList)
            picture.Destroy();
        _GachaChangeImageList = [];
        ActiveArrowButton(false);
    }

    void Step(int step)
    {
        Sound.Click();
        var count = _GachaChangeImageList.Count;
        if (count == 0)
            return;
        _GachaChangeImageList[bannerIndex].SetActive(false);
        bannerIndex = (bannerIndex + step + count) % count;
        _GachaChangeImageList[bannerIndex].SetActive(true);
    }
}
