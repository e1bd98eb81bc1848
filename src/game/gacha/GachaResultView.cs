namespace Brevane.Game;

/// <summary>The drawn results as cards: two rows of five, or a list for large draws.</summary>
public sealed partial class GachaResultView : SingletonTarkelFast<GachaResultView>
{
    const int RowLength = 5;
    const int MostInRows = 10;
    const int MostWithDoubles = 20;
    const float ListCueDelay = 0.2f;

    public Template _ResultCardItem = null!;
    public Node _CardGroupList = null!;
    public Node _ResultCardList1 = null!;
    public Node _ResultCardList2 = null!;
    public Node _CardScrollView = null!;
    public Node _CardListContent = null!;

    static List<UserGachaDto.GachaExecInfo> Results => ApiCommonDto.userGachaExec.gacha_exec_list;

    public void Init()
    {
        foreach (var holder in new[] { _ResultCardList1, _ResultCardList2, _CardListContent })
            holder.DestroyChildren();
        var count = Results.Count;
        // Two rows hold ten cards; a larger draw lists every card, so that no prize that was paid for goes unseen.
        var inRows = count <= MostInRows;
        _CardGroupList.SetActive(inRows);
        _ResultCardList1.SetActive(inRows);
        _ResultCardList2.SetActive(inRows && count > RowLength);
        _CardScrollView.SetActive(!inRows);
        if (count > MostWithDoubles)
            After(ListCueDelay, () => Sound.Other(SoundConstants.SYSTEM_GACHA_CARD_FLASH));
        foreach (var (index, result) in Results.Index())
        {
            var holder = !inRows ? _CardListContent : index < RowLength ? _ResultCardList1 : _ResultCardList2;
            var card = _ResultCardItem.Instantiate(holder);
            card.SetActive(true);
            Dress(card, index, result, showsDouble: count > MostInRows && count <= MostWithDoubles);
        }
        // The cards hold what was decoded for them ahead.
        DecodedPictures.LetGo();
    }

    /// <summary>
    /// Decodes on a worker, while the presentation plays, the art that the cards will show: decoded as they were dressed,
    /// ten cards held up the frame that showed them by some 9 ms of one core.
    /// </summary>
    public static void DecodeArtAhead() => DecodedPictures.DecodeFilesAhead([.. Results.Select(ArtOf)
        .Where(art => !string.IsNullOrEmpty(art?.Id))
        .Select(art => CommonIconView.ArtPath(art!.Value.Type, art.Value.Id!))
        .Distinct()
        .Where(path => ContentFetch.IsOnDevice(FileLoadType.LOCAL, path))]);

    protected override void OnDestroy() => DecodedPictures.LetGo();

    public void OnClickToDetail()
    {
        Sound.Click();
        if (Results.Exists(result => !string.IsNullOrEmpty(result.comment)))
        {
            CriSoundManager.Instance.RegisterCueSheet(SoundConstants.CUESHEET_BGM_STORY);
            GachaSceneManager.Instance.ToGachaFirstUnitView();
            return;
        }
        // Loading this scene again in the tutorial would draw again.
        if (ApiCommonDto.tutorialFlag)
        {
            GachaFirstUnitView.ReturnToOpening();
            return;
        }
        ApiCommonDto.gachaViewType = GachaViewType.Gacha;
        NextSceneManager.SwitchTo(SceneName.SCENE_GACHA);
    }

    static void Dress(Node card, int index, UserGachaDto.GachaExecInfo result, bool showsDouble)
    {
        var icon = card.Get<CommonIconView>();
        var item = card.Get<GachaResultItem>();
        switch (ArtOf(result)?.Type)
        {
            case FileType.Item:
                icon.SetItemIcon(result.item_image_id, result.rarity, true);
                icon.SetLevel("×" + result.reward_count);
                icon.SetName(result.name);
                item.SetIndex(index, GachaResultItem.ShowsGear);
                break;
            case FileType.Weapon:
                icon.SetWeaponIcon(result.weapon_image_id, result.rarity, result.attribute_id, result.weapon_type_id, "0", true);
                icon.SetName(result.name);
                item.SetIndex(index, GachaResultItem.ShowsGear);
                break;
            case FileType.Unit:
                icon.SetUnitIcon(result.unit_image_id, result.rarity, result.attribute_id, result.weapon_type_id, "0", true);
                icon.SetName(result.unit_name);
                item.SetIndex(index, GachaResultItem.ShowsUnit);
                break;
        }
        item.SetDouble(showsDouble && result.file_type_id == "30" && result.double_flag == "1");
        card.Find("TopRarityGlow")?.SetActive(result.rarity == "4");
    }

    // The art that a result's card shows first: a unit's where one came, else the gear's or the item's.
    static (FileType Type, string? Id)? ArtOf(UserGachaDto.GachaExecInfo result) => result.file_type_id switch
    {
        "40" => (FileType.Item, result.item_image_id),
        "30" when string.IsNullOrEmpty(result.unit_image_id) => (FileType.Weapon, result.weapon_image_id),
        "30" or "10" => (FileType.Unit, result.unit_image_id),
        _ => null,
    };
}
