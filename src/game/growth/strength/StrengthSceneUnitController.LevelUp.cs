/*
 * Runs the level-up page of a unit, from choosing gear as material to playing the result.
 * Refresh_Weapon fills the grid, and each accepted tick goes through RefreshUnitView, which turns
 * the ticked gear into experience and shows the forecast in the status panel.
 * OpenGainConfirmWindow asks for consent, StrengthUnit sends the request, and StrengthUnitCallback
 * plays voice and effect before the grid is rebuilt. The ticks in the grid are the only record of
 * the selection; IsLevelUp and addExp are derived from them at each preview.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneUnitController
{
    public const string MaterialFilterKey = "Strength_CharaMat";

    public void Refresh_Weapon()
    {
        var status = Status;
        status.SetButton().SetActive(false);
        status.StrengthButton().SetActive(true);
        status.LimitButton().SetActive(false);
        status.StrengthEvent(OpenGainConfirmWindow);
        // The limit-skill page shares this button and may have left it disabled through GateLike,
        // so it is enabled again here.
        status.StrengthButton().TryGet<Button>()?.Interactable = true;
        _UnitPage.SetActive(false);
        _WeaponPage.SetActive(true);
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(MaterialFilterKey, ApiCommonDto.userStrengthInfo.weapon_list, null);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        unitMaterialItemView.ClearItemData();
        var index = 0;
        foreach (var gear in shown.Where(IsOffered))
        {
            var entry = new ItemViewOnUpdateItem.ItemData { weaponInfo = gear, toggleStatusType = column, RefreshEvent = _ => { } };
            // Set after the initializer because the handler needs the entry itself, to untick it
            // when the level cap blocks the choice.
            entry.ToggleEvent = isOn => OnMaterialToggle(entry, isOn);
            unitMaterialItemView.AddItemData(index++, entry);
        }
        unitMaterialItemView.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, StrengthSceneManager.SelectWeaponCountLimit,
            ApiCommonDto.userStrengthInfo.user_info?.max_weapon ?? "");
        unitMaterialItemView.ShowOrder(filter.OrderCaption);
        RefreshUnitView(false);
    }

    /// <summary>Equipped, locked and unit awakening gear are never offered as material.</summary>
    public static bool IsOffered(WeaponEntity.WeaponInfo gear) =>
        gear.deck_type_id == 0 && gear.lock_flag != "1" && gear.weapon_type_id != StrengthSceneManager.weaponIdUnitAwake;

    public void OpenFilterDialog_Weapon() => WeaponFilterController.Instance.Ctrl.OpenWindow(MaterialFilterKey, Refresh_Weapon, null);

    public void RefreshUnitView(bool isApiUpdate)
    {
        // Cleared before the early returns, so a preview that stops halfway cannot leave the
        // level-up mark of an earlier one.
        IsLevelUp = false;
        if (StrengthSceneManager.CurrentUnitInfo is not { } unit)
            return;
        var status = Status;
        status.SetUnitData(unit);
        if (isApiUpdate)
        {
            // With isApiUpdate the forecast is redone only if the level-up API has raised its
            // flag, and the flag is used up here, so a second call without a new one stops after
            // showing the plain unit data.
            if (!UserUnitLvupApi.Instance.isApi)
                return;
            UserUnitLvupApi.Instance.isApi = false;
        }
        // An empty selection sums to 0, which makes the forecast start from the unit's present
        // experience.
        addExp = SelectWeaponList.Sum(StrengthParam.CalcWeaponExp);
        var forecast = StrengthParam.CalcUnitStrengthParamAddExp(unit, addExp);
        status.UpdateStlength(new()
        {
            exp = forecast.exp,
            unit_lv = forecast.lv,
            max_lv = unit.max_lv,
            next_exp = forecast.nextExp,
            atk = forecast.atk,
            hp = forecast.hp,
        });
        // Levels are compared as numbers, because as text "9" would sort above "10" and a rise
        // from 9 to 10 would be missed.
        IsLevelUp = Numbers.Int(unit.unit_lv) < Numbers.Int(forecast.lv);
    }

    void OnMaterialToggle(ItemViewOnUpdateItem.ItemData entry, bool isOn)
    {
        var status = Status;
        // The flags still describe the preview from before this tick, so the gear that reaches the
        // cap is accepted and only the next one is refused. Unticking is let through at the cap.
        if (isOn && (status.isMaxLv || status.isCalcMaxLv))
        {
            Warn("最大レベルに達しています", CallbackError);
            entry.SetToggleFlag(false);
            return;
        }
        RefreshUnitView(false);
    }

    public void OpenGainConfirmWindow()
    {
        Sound.Click();
        var chosen = SelectWeaponList;
        if (chosen.Count == 0 || StrengthSceneManager.unit_info is not { } unit)
        {
            Warn("強化素材を選択してください", CallbackError);
            return;
        }
        // PlayVoice uses the last registered sheet, so the unit's voice has to be registered
        // before the result arrives.
        RegisterVoice(unit.unit_id);
        gainConfirmWindow.OpenGainDialog(chosen);
    }

    public void StrengthUnit()
    {
        gainConfirmWindow.Close();
        if (StrengthSceneManager.unit_info is { } unit)
            UserUnitLvupApi.Instance.PostData(unit.unit_id, SelectWeaponList, "0");
    }

    public void StrengthUnitCallback(bool b)
    {
        // IsLevelUp has to be read for voice and effect before RefreshUnitView below resets it;
        // with the ticks cleared, the preview no longer counts the spent gear.
        PlayVoice(IsLevelUp ? LevelUpVoice : ExpVoice);
        awakeEffectController.StartStrength(IsLevelUp, StrengthSpineCallback);
        unitMaterialItemView.SetAllToggleFlag(false);
        RefreshUnitView(false);
    }

    public void StrengthSpineCallback(bool value) => Refresh_Weapon();

    public void OpenAutoSelect()
    {
        Sound.Click();
        StrengthAutoSelect.Instance.OpenWindow(AutoSelectWeapon, false);
    }

    public void AutoSelectWeapon()
    {
        // Hand-made ticks are dropped first, so the automatic choice starts from an empty
        // selection. TickMaterials receives a function from experience to forecast level, together
        // with the unit's cap.
        unitMaterialItemView.SetAllToggleFlag(false);
        if (StrengthSceneManager.CurrentUnitInfo is not { } unit)
            return;
        var chosen = StrengthAutoSelect.Instance.TickMaterials(
            unitMaterialItemView, exp => StrengthParam.CalcUnitStrengthParamAddExp(unit, exp).lv, unit.max_lv);
        if (!chosen)
        {
            Warn("条件に合う強化素材がありません", CallbackError);
            return;
        }
        // The forecast must include the automatic ticks before the confirmation opens, as
        // IsLevelUp later decides which voice and effect play.
        RefreshUnitView(false);
        OpenGainConfirmWindow();
    }

    public void OpenDetail()
    {
        Sound.Click();
        if (StrengthSceneManager.CurrentUnitInfo is not { } unit)
            return;
        Node.SetActive(false);
        // The tabs are hidden along with this page, and OnEnable shows them again when the page
        // returns.
        _Toggle.SetActive(false);
        _MemberDetail.SetActive(true);
        var detail = _MemberDetail.Get<DetailControl>();
        detail.SetPreviewPage(Node);
        var strength = ApiCommonDto.userStrengthInfo;
        detail.ActiveParameter(unit, strength.unit_list, strength.weapon_list, strength.user_info?.max_weapon ?? "");
    }

    public void MemberDetailCallBack(bool value) => OpenDetail();
}
