namespace Brevane.Game;

/// <summary>One banner of the home carousel. Its first position tween slides it in, its second slides it out.</summary>
public sealed partial class HomeBannerPanel : Component
{
    UserHomeDto.BannerInfo _info = new();

    public PositionTween SlideIn => Node.GetAll<PositionTween>().First();

    public PositionTween SlideOut => Node.GetAll<PositionTween>().Skip(1).First();

    RawImage Picture => Node.Get<RawImage>();

    public void Init(UserHomeDto.BannerInfo info)
    {
        _info = info;
        if (string.IsNullOrEmpty(info.load_url))
        {
            Picture.Enabled = false;
            return;
        }
        new HttpTextureManager(this).UrlLoadTexture(info.load_url, Picture, isAlphaEnable: true, _ => { });
    }

    public void OnTapToScene() => CommonLink.Instance.LinkButton(_info.banner_type_id, _info.link_url);

    public void MoveNextBanner() => HomeView.Existing?.MoveNextBanner();
}
