namespace Brevane.Game;

public sealed partial class StrengthSceneUnitController
{
    public Template _awakeCharacterPrefab = null!;

    /// <summary>Where the awakening character stands.</summary>
    public Node _awakeCharacterRoot = null!;

    public Node? _awakeCharacter;

    /// <summary>The cap that the running awakening grants, as announced before the request.</summary>
    public string newAwakeLevelMax = "0";

    public void OpenAwakePage()
    {
        var status = Status;
        status.SetButton().SetActive(false);
        status.StrengthButton().SetActive(false);
        status.LimitButton().SetActive(true);
        status.LimitEvent(_AwakeWindowController.OpenUnitAwakeDialog);
        _UnitPage.SetActive(false);
        _AwakePage.SetActive(true);
        if (StrengthSceneManager.unit_info is not { } unit)
            return;
        status.SetUnitData(unit);
        AwakeViewController.Instance.GetUnitAwakeInfo();
        GateLike(status.LimitButton(), AwakeViewController.Instance.awakeButton);
        RegisterVoice(unit.unit_id);
    }

    /// <summary>For each material row, the free copies that it takes, in list order; no copy is taken twice.</summary>
    public static List<WeaponEntity.WeaponInfo> AwakeMaterials(List<UserStrengthDto.MaterialList>? rows, List<WeaponEntity.WeaponInfo> weaponList)
    {
        List<WeaponEntity.WeaponInfo> taken = [];
        foreach (var row in rows ?? [])
        {
            var count = Numbers.Int(row.item_count);
            taken.AddRange(weaponList
                .Where(gear => gear.weapon_id == row.weapon_id && gear.deck_type_id == 0 && gear.lock_flag != "1" && !taken.Contains(gear))
                .Take(count));
        }
        return taken;
    }

    public void AwakeUnit()
    {
        if (!ClickManager.Instance.isClickEvent() || StrengthSceneManager.unit_info is not { } unit
            || ApiCommonDto.unitAwakeInfo?.unit_awake_info is not { } awake)
            return;
        _AwakeWindowController.Close();
        var materials = AwakeMaterials(awake.material_list, ApiCommonDto.userStrengthInfo.weapon_list);
        newAwakeLevelMax = awake.max_lv;
        UserUnitAwakeApi.Instance.PostData(unit.unit_id, materials);
    }

    public void AwakeUnitCallback(bool isResult)
    {
        if (StrengthSceneManager.unit_info is not { } unit)
            return;
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unit.unit_id, FileConstants.EXTENTION_PNG, unit.unit_id, "_l");
        // The awakening has been paid for: without its picture the effect still plays.
        new HttpTextureManager(this).LoadRawTexture(FileLoadType.LOCAL, path, _ => StartAwakeEffect(unit.unit_id));
    }

    /// <summary>The awakened unit stands in the effect as its skeleton, then its large picture fades in.</summary>
    void StartAwakeEffect(string unitId)
    {
        _awakeCharacter?.Destroy();
        var character = _awakeCharacter = _awakeCharacterPrefab.Instantiate(_awakeCharacterRoot);
        var bundlePath = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unitId, FileConstants.EXTENTION_ASSET_BUNDLE, unitId, FileConstants.FILE_OPTION_MAIN);
        if (Resources.LoadAssetBundle(bundlePath)?.Load<SkeletonData>(unitId + FileConstants.FILE_OPTION_MAIN + FileConstants.FILE_SPINE_DATA) is not { } skeleton)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        AwakeCharacter.Show(character, skeleton);
        awakeEffectController.StartAwake(character, newAwakeLevelMax, AwakeComplete);
        awakeEffectController.TextureFileData(unitId, FileType.Unit, "_m");
    }

    public void AwakeComplete(bool value)
    {
        if (!string.IsNullOrEmpty(ApiCommonDto.unitAwakeInfo?.unit_awake_info?.max_lv))
        {
            OpenAwakePage();
            return;
        }
        _UnitPage.SetActive(true);
        _AwakePage.SetActive(false);
        _UnitStatusView.SetActive(false);
        Refresh();
    }

    public void OpenSpSkillPage()
    {
        var status = Status;
        status.SetButton().SetActive(false);
        status.LimitButton().SetActive(false);
        status.StrengthButton().SetActive(true);
        status.StrengthEvent(_SpSkillUpWindowController.OpenUnitSpSkillUpDialog);
        _UnitPage.SetActive(false);
        _SpSkillPage.SetActive(true);
        if (StrengthSceneManager.unit_info is { } unit)
            status.SetUnitData(unit);
        SpSkillUpView.Instance.CreateView();
        GateLike(status.StrengthButton(), SpSkillUpView.Instance._StrengthButton);
    }

    /// <summary>The panel's way into a confirmation is open only when the page's is, so that a short cost never reaches the window.</summary>
    static void GateLike(Node panelButton, Button pageButton) => panelButton.TryGet<Button>()?.Interactable = pageButton.Interactable;

    public void SpSkillLvup()
    {
        if (!ClickManager.Instance.isClickEvent() || StrengthSceneManager.unit_info is not { } unit)
            return;
        _SpSkillUpWindowController.Close();
        UserUnitSpSkillUpApi.Instance.PostData(unit.unit_id);
    }

    /// <summary>The presentation takes the unit's voice sheet away at its end, so the next page registers it anew.</summary>
    public void ForgetVoice() => voice.lastPlayVoiceId = "";
}
