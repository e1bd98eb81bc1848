/*
 * Carries a piece of gear through awakening, from choosing the target to the effect and back.
 * RefreshAwake lists what can be awakened, and a tick stores the target in
 * StrengthSceneManager.weapon_info and in the two selected ids. RefreshAwakeMaterial then reuses
 * the same grid for the candidates, the confirmation compares target and material, and AwakeWeapon
 * sends the request. AwakeWeaponCallback loads the picture before it starts the effect, whose end
 * leads either to another round on the material page or back to the target list. The ids must be
 * set by a tick before the later steps run.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneWeaponController
{
    public const string AwakeFilterKey = "Strength_WeaponAwake";
    public const string AwakeMaterialFilterKey = "Strength_WeaponAwakeMat";

    public AwakeWindowController awakeController = null!;
    public RawImage awakeWeaponImage = null!;

    /// <summary>The cap that the running awakening grants, as announced before the request.</summary>
    public string newAwakeLevelMax = "0";

    /// <summary>
    /// The first id names the kind of gear and serves for the picture path and for matching equal
    /// gear; the second names the single owned copy and serves for requests and for keeping the
    /// target out of its own candidates.
    /// </summary>
    public string selectedWeaponId = "", selectedWeaponUserId = "";

    /// <summary>
    /// The candidate grid allows one tick, so the first entry is the whole selection; null means
    /// that nothing is ticked.
    /// </summary>
    public WeaponEntity.WeaponInfo? SelectAwakeMaterial => SelectWeaponMaterialList.FirstOrDefault();

    public void RefreshAwake()
    {
        var status = Status;
        // The panel is shared with the other gear pages, so its event and its buttons are set anew
        // whenever this list is shown.
        status.SetEvent(OpenAwakeMaterialPage);
        status.SetButton().SetActive(true);
        status.StrengthButton().SetActive(false);
        status.LimitButton().SetActive(false);
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(AwakeFilterKey, Strength.weapon_list, null);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemView.ClearItemData();
        var index = 0;
        foreach (var gear in shown.Where(CanAwake))
        {
            // Copied into a local so that each handler holds its own copy's id and finds the gear
            // in the current list when ticked.
            var id = gear.user_weapon_id;
            weaponItemView.AddItemData(index++, new() { weaponInfo = gear, toggleStatusType = column, ToggleEvent = _ => OnAwakeTggleAction(id) });
        }
        weaponItemView.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, 1, MaxWeapon);
        weaponItemView.ShowOrder(filter.OrderCaption);
    }

    /// <summary>Equipped and locked gear can be awakened too.</summary>
    public static bool CanAwake(WeaponEntity.WeaponInfo gear) =>
        gear.weapon_type_id is not (StrengthSceneManager.weaponIdUnitAwake or StrengthSceneManager.weaponIdSkillStrength)
        && gear.awake_rank != gear.max_awake_rank;

    public void OnAwakeTggleAction(string userWeaponId)
    {
        // A copy that has left the list changes neither the ids nor the panel.
        if (Strength.weapon_list.Find(gear => gear.user_weapon_id == userWeaponId) is not { } gear)
            return;
        (selectedWeaponId, selectedWeaponUserId) = (gear.weapon_id, gear.user_weapon_id);
        StrengthSceneManager.weapon_info = gear;
        _WeaponStatusView.SetActive(true);
        var status = Status;
        status.SetWeaponData(gear);
        status.DetailEvent(OpenDetail);
        status.SetEvent(OpenAwakeMaterialPage);
        status.SetButton().SetActive(true);
        status.LimitButton().SetActive(false);
    }

    public void OpenAwakeMaterialPage()
    {
        Sound.Click();
        if (StrengthSceneManager.weapon_info is { } gear)
            UserWeaponAwakeInfoApi.Instance.PostData(gear.user_weapon_id);
    }

    /// <summary>
    /// Uses the stored id where OpenAwakeMaterialPage reads the manager's weapon_info;
    /// OnAwakeTggleAction sets both from the same gear.
    /// </summary>
    public void OpenAwakePage() => UserWeaponAwakeInfoApi.Instance.PostData(selectedWeaponUserId);

    public void GetWeaponAwakeInfoCallback(bool result)
    {
    }

    /// <summary>Candidates in the order of awakening rank, rarity, level and skill level; the first that qualifies starts chosen.</summary>
    public static List<WeaponEntity.WeaponInfo> AwakeCandidates(List<WeaponEntity.WeaponInfo> weaponList, string selectedWeaponId, string selectedWeaponUserId, string? targetRarity) =>
    [
        .. weaponList
            .OrderBy(gear => Numbers.Int(gear.awake_rank))
            .ThenBy(gear => Numbers.Int(gear.rarity))
            .ThenBy(gear => Numbers.Int(gear.lv))
            .ThenBy(gear => Numbers.Int(gear.skill_lv))
            .Where(gear => gear.user_weapon_id != selectedWeaponUserId && gear.deck_type_id == 0 && gear.lock_flag != "1")
            .Where(gear => gear.weapon_id == selectedWeaponId
                || gear.weapon_type_id == StrengthSceneManager.weaponIdWeaponAwake && gear.rarity == targetRarity),
    ];

    public void RefreshAwakeMaterial()
    {
        awakeSelectPage.SetActive(false);
        awakeMaterialSelectPage.SetActive(true);
        var column = (ItemViewToggleStatusType)WeaponFilterController.Instance.GetToggleStatusType();
        weaponItemView.ClearItemData();
        // Equal gear qualifies at any rarity, while awakening gear must share the target's rarity.
        // Of two candidates with ranks 1 and 0, the one with rank 0 comes first whatever its
        // rarity or level, so the least developed gear is offered first.
        var candidates = AwakeCandidates(Strength.weapon_list, selectedWeaponId, selectedWeaponUserId, StrengthSceneManager.weapon_info?.rarity);
        foreach (var (index, gear) in candidates.Index())
        {
            var entry = new ItemViewOnUpdateItem.ItemData { weaponInfo = gear, toggleStatusType = column };
            entry.ToggleEvent = isOn =>
            {
                // Unticking needs no refresh, as the panel shows the target and not the material.
                if (isOn)
                    RefreshAwakeWeaponView();
            };
            weaponItemView.AddItemData(index, entry);
        }
        weaponItemView.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, 1, MaxWeapon);
        weaponItemView.ExplainEmpty("覚醒に使えるギアがありません\n同じギアか、同じレア度のねじ巻きが必要です");
        // The first candidate in sort order starts ticked; with no candidates there is no entry 0
        // and the call is skipped.
        weaponItemView.GetItemData(0)?.SetToggleFlag(true);
        var status = Status;
        status.SetButton().SetActive(false);
        status.LimitButton().SetActive(true);
        status.LimitEvent(OpenWeaponAwakeConfirmWindow);
        // Called directly as well, so that the panel shows the target even when the list is empty
        // and no tick happens.
        RefreshAwakeWeaponView();
    }

    public void OpenFilterDialog_Awake() => WeaponFilterController.Instance.Ctrl.OpenWindow(AwakeFilterKey, RefreshAwake, null);

    public void OpenFilterDialog_AwakeMaterial() => WeaponFilterController.Instance.Ctrl.OpenWindow(AwakeMaterialFilterKey, RefreshAwakeMaterial, null);

    public void RefreshAwakeWeaponView()
    {
        // When the manager has no current gear, the target remembered from before stays on show.
        if (StrengthSceneManager.CurrentWeaponInfo is { } target)
            strengthTargetWeaponInfo = target;
        if (strengthTargetWeaponInfo is { } shown)
            Status.SetWeaponData(shown);
    }

    public void OpenWeaponAwakeConfirmWindow()
    {
        Sound.Click();
        // With no candidates nothing can be ticked, and the player gets this warning instead of
        // the confirmation.
        if (SelectAwakeMaterial is not { } material)
        {
            Warn("強化素材を選択してください", CallbackError);
            return;
        }
        var info = ApiCommonDto.weaponAwakeInfo;
        // The target is taken from the list that came with the awakening info, matched by owned
        // copy. If the info is missing or does not hold this copy, no window opens.
        if (info?.weapon_list?.Find(gear => gear.user_weapon_id == StrengthSceneManager.weapon_info?.user_weapon_id) is { } weapon)
            awakeController.OpenWeaponAwakeDialog(weapon, material, info.weapon_awake_info);
    }

    public void AwakeWeapon()
    {
        awakeController.Close();
        UserWeaponAwakeApi.Instance.PostData(selectedWeaponUserId, SelectWeaponMaterialList);
        newAwakeLevelMax = ApiCommonDto.weaponAwakeInfo?.weapon_awake_info?.max_lv ?? "";
    }

    public void AwakeWeaponCallback(bool result)
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Weapon, selectedWeaponId, FileConstants.EXTENTION_PNG, selectedWeaponId, "_l");
        // The effect starts in the load callback, because it shows the node of this image and
        // would otherwise begin before the picture is loaded.
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, awakeWeaponImage, true, _ =>
        {
            awakeEffectController.StartAwake(awakeWeaponImage.Node, newAwakeLevelMax, AwakeSpineCallbackProvisional);
            awakeEffectController.TextureFileData(selectedWeaponId, FileType.Weapon, "_l");
        });
    }

    public void AwakeSpineCallbackProvisional(bool result)
    {
        awakeController.Close();
        // A filled max_lv means that the awakening info still announces a cap to reach, so the
        // player stays with the same target and gets a new candidate list. When it is empty or
        // missing, the target list returns and the panel closes.
        if (!string.IsNullOrEmpty(ApiCommonDto.weaponAwakeInfo?.weapon_awake_info?.max_lv))
        {
            RefreshAwakeMaterial();
            return;
        }
        awakeSelectPage.SetActive(true);
        awakeMaterialSelectPage.SetActive(false);
        _WeaponStatusView.SetActive(false);
        RefreshAwake();
    }
}
