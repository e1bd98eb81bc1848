namespace Brevane.Game;

// The pop-up notices come one at a time over the page; a tap on the panel brings the next, and after the last it closes.
public sealed partial class HomeView
{
    Node? _bigImagePanelObject;
    RawImage? _bigInformationImage;
    int _bigBannerShowCount;

    public void OnCheckBigImagePanel()
    {
        if (!MenuRoute.Accepts())
            return;
        _bigBannerShowCount++;
        CheckBigImagePanel();
    }

    public void CheckBigImagePanel()
    {
        if (_bigImagePanelObject is null || _bigInformationImage is null)
            return;
        _bigImagePanelObject.SetActive(true);
        var notices = Home?.popup_list ?? [];
        if (_bigBannerShowCount >= notices.Count)
        {
            _bigImagePanelObject.SetActive(false);
            return;
        }
        var address = notices[_bigBannerShowCount].load_url;
        if (string.IsNullOrEmpty(address))
            return;
        if (_bigBannerShowCount == 0)
            CommonLoading.Instance.SetLoadingActive(true);
        var image = _bigInformationImage;
        new HttpTextureManager(this).UrlLoadTexture(address, image, isAlphaEnable: true, success =>
        {
            CommonLoading.Instance.SetLoadingActive(false);
            if (success)
                image.Color = Color.White;
        });
    }
}
