namespace Brevane.Game;

/// <summary>
/// The group banners down the left, and the chosen group: its headline, one button for each of its gachas, and its box counters.
/// The details of each group are asked for once per list and kept for the rest of the visit.
/// </summary>
public sealed partial class GachaView : SingletonTarkelFast<GachaView>
{
    const float RowPitch = 220;

    Node _ListBannerContent = null!;
    Template _ListBannerItem = null!;
    ScrollView _ListBannerScroll = null!;
    CallTween _ListBannerGlide = null!;
    float _listFrom;
    float _listTo;

    /// <summary>The details of each group fetched in this visit, in the order fetched.</summary>
    public List<UserGachaDto.UserGachaInfo> gachaInfoList = [];

    /// <summary>The group whose rates are cached; "0" before any.</summary>
    public string _rateGachaGroupId = "0";

    static UserGachaDto.UserGachaInfo Info => ApiCommonDto.userGachaInfo;

    public void CreateGachaList()
    {
        GachaInfoCacheDelete();
        foreach (var row in _ListBannerContent.Children.Skip(1))
            row.Destroy();
        var shown = 0;
        foreach (var (index, group) in ApiCommonDto.userGachaListInfo.gacha_group_list.Index())
        {
            if (index == 0 && Preferences.GetInt(PlayerPrefsConstants.GACHA_BANNER_CLICK + group.gacha_group_id) == 0)
                Preferences.SetInt(PlayerPrefsConstants.GACHA_BANNER_CLICK + group.gacha_group_id, 1);
            var row = _ListBannerItem.Instantiate(_ListBannerContent);
            row.Name = group.gacha_group_id;
            row.SetActive(true);
            row.Get<GachaListBanner>().Init(group);
            if (group.gacha_group_id == ApiCommonDto._gachaGroupId)
                shown = index;
        }
        GetGachaInfo(isFirst: true);
        ScrollTo(shown);
        _GachaRateView.Get<GachaRateView>().PaintAhead();
    }

    public void GachaInfoCacheDelete() => gachaInfoList = [];

    public void GetGachaInfo(bool isFirst)
    {
        if (!isFirst)
        {
            foreach (var row in _ListBannerContent.GetRows())
                row.OnMaskChange();
        }
        if (GachaInfoCache())
            CreateGachaView();
        else
            UserGachaApi.Instance.PostData();
    }

    /// <summary>Makes the kept details of the chosen group the current ones, when there are any.</summary>
    public bool GachaInfoCache()
    {
        if (gachaInfoList.Find(info => info.gacha_group_id == ApiCommonDto._gachaGroupId) is not { } cached)
            return false;
        ApiCommonDto.userGachaInfo = cached;
        return true;
    }

    /// <summary>After a failed request for another group, the shown group is chosen again, so that its buttons act on it.</summary>
    public void RestoreShownGroup()
    {
        if (Info?.gacha_group_id is not { } shown || shown == ApiCommonDto._gachaGroupId)
            return;
        ApiCommonDto._gachaGroupId = shown;
        foreach (var row in _ListBannerContent.GetRows())
            row.OnMaskChange();
    }

    /// <summary>Keeps the gachas of a group for the rest of the visit, and shows them.</summary>
    public void AddGachaInfo(UserGachaDto.UserGachaInfo info)
    {
        gachaInfoList.Add(info);
        CreateGachaView();
    }

    public void CreateGachaView()
    {
        ClearView();
        ShowHeadline();
        CreateButtons();
        _AtentionButton.SetActive(!string.IsNullOrEmpty(Info.gacha_detail?.detail_text));
        ShowBox();
        if (Info.gacha_group_id == GachaConstants.GACHA_SR_GACHA_GROUP_ID)
        {
            CommonHeader.Existing?.AddCore(Info.gacha_list.FirstOrDefault()?.money ?? "0");
            _GachaTutorialView.SetActive(true);
        }
    }

    /// <summary>
    /// One step of the list's glide to the chosen row. The glide ends inside the list's range, where its elastic edge would
    /// pull it back to anyway; the range is read as the glide goes, once the rows of a rebuilt list are laid out.
    /// </summary>
    public void MoveList(float amount)
    {
        if (_ListBannerScroll.IsDragging)
            _ListBannerGlide.Stop();
        else
            _ListBannerScroll.Offset = float.Lerp(_listFrom, Math.Min(_listTo, _ListBannerScroll.Range), amount);
    }

    void ScrollTo(int index)
    {
        (_listFrom, _listTo) = (_ListBannerScroll.Offset, Math.Max(0, RowPitch * index - 100));
        if (_listTo != _listFrom)
            _ListBannerGlide.Restart();
    }
}

static class GachaListRows
{
    public static IEnumerable<GachaListBanner> GetRows(this Node content) =>
        content.Children.Where(row => row.IsActive).Select(row => row.TryGet<GachaListBanner>()).OfType<GachaListBanner>();
}
