namespace Brevane.Game;

/// <summary>
/// The unit detail page: the parameter panel, the large picture, the gear slots with their totals, the full picture with its
/// zoom, and the gear assignment panel that a slot opens. One of the three faces shows at a time.
/// </summary>
public sealed partial class DetailControl : SingletonTarkelFast<DetailControl>
{
    public const int weaponDetailItemMax = 3;

    UnitItemView parameter = null!;
    Node parameterPage = null!;
    Node _FullImage = null!;
    RawImage _CharaImage = null!;
    RawImage fullImage = null!;
    DeckWeaponSet deckWeaponSet = null!;
    ScrollView detailScrollRect = null!;
    ScrollView fullImageScrollRect = null!;
    PinchZoom fullImagePintchZoom = null!;
    Node fullImageScrollBarParent = null!;
    readonly List<WeaponEqInfo> _weaponEqList = [];
    Text weaponTotalHp = null!, weaponTotalAtk = null!;
    Node _WeaponToggle = null!;
    readonly List<Toggle> ParamToggleList = [];

    UnitEntity.UnitInfo? _unitInfo;
    List<WeaponEntity.WeaponInfo>? _weaponList;
    List<UnitEntity.UnitInfo>? _unitList;
    string _maxWeapon = "";

    public UnitEntity.UnitInfo? UnitInfo => _unitInfo;
    public DeckWeaponSet WeaponSet => deckWeaponSet;
    public PinchZoom Zoom => fullImagePintchZoom;

    /// <param name="weaponList">Where the unit's gear ids are looked up; without it the slots show empty.</param>
    public void ActiveParameter(UnitEntity.UnitInfo unitInfo, List<UnitEntity.UnitInfo>? unitList, List<WeaponEntity.WeaponInfo>? weaponList, string? maxWeapon)
    {
        (_maxWeapon, _unitInfo, _weaponList, _unitList) = (maxWeapon ?? "", unitInfo, weaponList, unitList);
        if (Scenes.Active == SceneName.SCENE_COLLECTION)
            _WeaponToggle.SetActive(false);
        parameter.setUnitData(unitInfo);
        LoadLarge(_CharaImage);
        Node.SetActive(true);
        parameterPage.SetActive(true);
        deckWeaponSet.SetActive(false);
        _FullImage.SetActive(false);
        parameter.Refresh();
        CommonMenuView.Existing?.SetActive(true);
        detailScrollRect.Normalized = 1;
        fullImagePintchZoom.Reset();
        DrawSlots(unitInfo, weaponList ?? []);
    }

    public void SetParamToggle(string toggleName)
    {
        foreach (var toggle in ParamToggleList)
            toggle.IsOn = toggle.Node.Name == toggleName;
    }

    /// <summary>The page that the back button shows again.</summary>
    public void SetPreviewPage(Node obj) => parameterPage.Get<DeckPageController>().prevPage = obj;

    public void ActiveFullImage()
    {
        Sound.Click();
        parameterPage.SetActive(false);
        deckWeaponSet.SetActive(false);
        _FullImage.SetActive(true);
        fullImage.Texture = null;
        LoadLarge(fullImage);
        CommonMenuView.Existing?.SetActive(false);
    }

    public void BackActiveFullImage()
    {
        Sound.Click();
        parameterPage.SetActive(true);
        deckWeaponSet.SetActive(false);
        _FullImage.SetActive(false);
        CommonMenuView.Existing?.SetActive(true);
        detailScrollRect.Normalized = 1;
        fullImagePintchZoom.Reset();
    }

    /// <param name="deckTypeId">The slot, from 1.</param>
    public void ActiveWeaponList(int deckTypeId, string userWeaponId) =>
        ActiveWeaponList(deckTypeId, userWeaponId, _unitList ?? [], _weaponList ?? [], _maxWeapon);

    public void ActiveWeaponList(int selectDeckTypeId, string userWeaponId, List<UnitEntity.UnitInfo> unitList, List<WeaponEntity.WeaponInfo> weaponList, string maxWeapon)
    {
        parameterPage.SetActive(false);
        _FullImage.SetActive(false);
        deckWeaponSet.Open(selectDeckTypeId, _unitInfo!, userWeaponId, unitList, weaponList, maxWeapon);
    }

    // A pinch holds the picture still; it scrolls again in the first frame without one.
    protected override void OnUpdate()
    {
        if (!_FullImage.IsShown)
            return;
        if (fullImageScrollRect.Enabled == fullImagePintchZoom.IsPinching)
            fullImageScrollRect.Enabled = !fullImagePintchZoom.IsPinching;
        if (fullImagePintchZoom.UsedMouseWheel)
            fullImageScrollBarParent.SetActive(true);
    }

    void LoadLarge(RawImage picture)
    {
        var id = _unitInfo?.unit_id ?? "";
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, id, FileConstants.EXTENTION_PNG, id, FileConstants.FILE_OPTION_L);
        // Large: decoded on a worker, so that the page opens without waiting for it.
        new HttpTextureManager(this).LoadTextureLater(path, picture, true);
    }

    // A slot whose id matches no gear is drawn empty, so that the gear of the unit shown before cannot linger in it.
    void DrawSlots(UnitEntity.UnitInfo unitInfo, List<WeaponEntity.WeaponInfo> weaponList)
    {
        var (hp, atk) = (0, 0);
        foreach (var (slot, row) in _weaponEqList.Index())
        {
            var id = slot < (unitInfo.weapon_list?.Count ?? 0) ? unitInfo.weapon_list![slot] : "";
            var gear = id is "" or "0" ? null : weaponList.Find(found => found.user_weapon_id == id);
            row.Init(gear, slot);
            if (gear == null)
            {
                row.Icon.SetWeaponIcon("", null, null, "", null, true);
                row.Icon.SetLevel(null);
                continue;
            }
            row.Icon.SetWeaponIcon(gear.image_id, gear.rarity, gear.attribute_id, gear.weapon_type_id, gear.awake_rank, true);
            row.Icon.SetLevel(gear.lv);
            hp += Numbers.Int(gear.hp);
            atk += Numbers.Int(gear.atk);
        }
        weaponTotalHp.Value = hp > 0 ? $"+{hp}" : $"{hp}";
        weaponTotalAtk.Value = atk > 0 ? $"+{atk}" : $"{atk}";
    }
}
