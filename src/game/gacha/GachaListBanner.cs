using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>One group in the list: its banner, its period and its currency. Every row but the chosen one is dimmed.</summary>
public sealed partial class GachaListBanner : Component
{
    public RawImage _BannerImage = null!;
    public Node _BannerMask = null!;
    public Text _BannerLimitText = null!;
    public RawImage _MoneyIcon = null!;
    public Node _NewLabel = null!;
    public string _gachaGroupId = "";

    string ClickKey => PlayerPrefsConstants.GACHA_BANNER_CLICK + _gachaGroupId;

    public void Init(UserGachaDto.GachaGroupInfo gachaGroupInfo)
    {
        _gachaGroupId = gachaGroupInfo.gacha_group_id;
        this.LoadBanner(GachaPictures.Banner(GACHA_BANNER + gachaGroupInfo.image_id + FILE_OPTION_SS, _gachaGroupId), _BannerImage);
        _BannerLimitText.Value = gachaGroupInfo.open_schedule;
        var suffix = gachaGroupInfo.money_type_id switch
        {
            GachaMoneyType.ChaegeStone => "2",
            GachaMoneyType.Money => $"3_{EnvironmentManager.SubPlatformId()}",
            _ => null,
        };
        _MoneyIcon.Node.SetActive(suffix != null);
        if (suffix != null && Resources.Load<Texture>(GachaButtonFaces.MoneyIcon(suffix)) is { } icon)
        {
            (_MoneyIcon.Texture, _MoneyIcon.Color) = (icon, Color.White);
            if (gachaGroupInfo.money_type_id == GachaMoneyType.Money && EnvironmentManager.SubPlatformId() == (int)SubPlatformType.Sarvel)
                _MoneyIcon.Node.Scale = new(1.5f);
        }
        if (gachaGroupInfo.disable_flag == "1")
            _BannerImage.Material = CommonSprites.Gray;
        OnMaskChange();
        _NewLabel.SetActive(Preferences.GetInt(ClickKey) == 0);
    }

    public void OnClick()
    {
        if (_gachaGroupId == ApiCommonDto._gachaGroupId || !GachaView.Instance.PassesGuard())
            return;
        Sound.Click();
        if (Preferences.GetInt(ClickKey) == 0)
        {
            _NewLabel.SetActive(false);
            Preferences.SetInt(ClickKey, 1);
            Preferences.Save();
        }
        ApiCommonDto._gachaGroupId = _gachaGroupId;
        GachaView.Instance.GetGachaInfo(isFirst: false);
    }

    public void OnMaskChange() => _BannerMask.SetActive(_gachaGroupId != ApiCommonDto._gachaGroupId);
}
