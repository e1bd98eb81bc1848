/*
 * Runs the level-up half of the gear controller, from ticking materials to the result effect.
 * Refresh_Material fills the shared grid with the gears that IsOffered lets through, and each tick
 * ends in RefreshWeaponView, which forecasts the result and stores it in levelUpType.
 * OpenGainConfirmWindow, reached by the button or by auto selection, leads through the confirm
 * window to StrengthWeapon, which posts the ticks. The reply comes back to StrengthWeaponCallback,
 * which picks the effect from the stored forecast, and StrengthSpineCallback then chooses between
 * another round and the gear list.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneWeaponController
{
    public const string SkillUpFailed = "スキル強化に失敗しました";

    public void Refresh_Material()
    {
        weaponSelectPage.SetActive(false);
        materialSelectPage.SetActive(true);
        var target = StrengthSceneManager.CurrentWeaponInfo;
        if (target is not null)
            Status.SetWeaponData(target);
        var filter = WeaponFilterController.Instance;
        var shown = filter.GetDataListSortAndFilter(MaterialFilterKey, Strength.weapon_list, null);
        var column = (ItemViewToggleStatusType)filter.GetToggleStatusType();
        weaponItemView.ClearItemData();
        var index = 0;
        // Without a target nothing passes, so the grid is created empty instead of listing gears
        // that have nothing to strengthen.
        foreach (var gear in shown.Where(gear => target is not null && IsOffered(target, gear)))
        {
            var entry = new ItemViewOnUpdateItem.ItemData { weaponInfo = gear, toggleStatusType = column };
            // Only the flag "0" gets the handler, so a tick on such a gear renews the forecast.
            if (gear.lock_flag == "0")
                entry.ToggleEvent = OnMaterialToggle;
            weaponItemView.AddItemData(index++, entry);
        }
        weaponItemView.CreateList(ItemViewOnUpdateItem.Type.Weapon, Columns, StrengthSceneManager.SelectWeaponCountLimit, MaxWeapon);
        weaponItemView.ShowOrder(filter.OrderCaption);
        var status = Status;
        status.SetButton().SetActive(false);
        status.StrengthButton().SetActive(true);
        status.StrengthEvent(OpenGainConfirmWindow);
        // Runs after CreateList because the forecast sums the ticks of the grid as it stands now.
        RefreshWeaponView(false);
    }

    /// <summary>At the cap only materials that can raise the skill level are offered.</summary>
    public static bool IsOffered(WeaponEntity.WeaponInfo target, WeaponEntity.WeaponInfo gear) =>
        gear.deck_type_id == 0
        && gear.lock_flag != "1"
        && gear.user_weapon_id != target.user_weapon_id
        && !(target.lv == target.max_lv && !StrengthSceneManager.CanWeapinSkillLevelUp(gear))
        && gear.weapon_type_id != StrengthSceneManager.weaponIdUnitAwake;

    void OnMaterialToggle(bool isOn)
    {
        var status = Status;
        // Once the status view reports the cap, reached or forecast, another tick leaves the
        // preview as it is. Unticking passes this check, so the forecast can come down again.
        if (isOn && (status.isMaxLv || status.isCalcMaxLv))
            return;
        RefreshWeaponView(false);
        status.SetButton().SetActive(false);
        status.StrengthButton().SetActive(true);
    }

    /// <summary>
    /// Looks the chosen gear up again by its id, so the status shows the entry now in the cached
    /// list and not the object kept at selection. With isApiUpdate true it stops there and leaves
    /// totalAddExp and levelUpType as they were. If no gear is chosen or its id has left the list,
    /// nothing changes at all.
    /// </summary>
    public void RefreshWeaponView(bool isApiUpdate)
    {
        if (StrengthSceneManager.weapon_info is not { } chosen
            || Strength.weapon_list.Find(gear => gear.user_weapon_id == chosen.user_weapon_id) is not { } target)
            return;
        strengthTargetWeaponInfo = target;
        var status = Status;
        status.SetWeaponData(target);
        if (isApiUpdate)
            return;
        totalAddExp = SelectWeaponMaterialList.Sum(StrengthParam.CalcWeaponExp);
        var forecast = StrengthParam.CalcWeaponStrengthParamAddExp(target, totalAddExp);
        status.UpdateStlength(new()
        {
            exp = forecast.exp,
            lv = forecast.lv,
            max_lv = target.max_lv,
            max_exp = forecast.nextExp,
            atk = forecast.atk,
            hp = forecast.hp,
        });
        levelUpType = Predict(target, forecast);
    }

    /// <summary>
    /// The cap is tested first, so reaching it counts as a skill result even when levels are gained
    /// too. With a cap of 50, a forecast from 48 to 50 gives SkillLvUpSucsess, 48 to 49 gives
    /// LevelUp, and 48 to 48 gives ExpUp.
    /// </summary>
    public static LevelUpType Predict(WeaponEntity.WeaponInfo target, StrengthParam forecast) =>
        Numbers.Int(forecast.lv) == Numbers.Int(target.max_lv) ? LevelUpType.SkillLvUpSucsess
        : Numbers.Int(target.lv) < Numbers.Int(forecast.lv) ? LevelUpType.LevelUp
        : LevelUpType.ExpUp;

    public void OpenGainConfirmWindow()
    {
        Sound.Click();
        var chosen = SelectWeaponMaterialList;
        if (chosen.Count == 0)
        {
            Warn("強化素材を選択してください", CallbackError);
            return;
        }
        gainConfirmWindow.OpenWeaponGainDialog(chosen, StrengthSceneManager.CurrentWeaponInfo);
    }

    public void StrengthWeapon()
    {
        gainConfirmWindow.Close();
        // The materials are read from the grid's toggles at this moment, so the ticks must last
        // until the confirm window is accepted.
        if (StrengthSceneManager.weapon_info is { } gear)
            UserWeaponLvupApi.Instance.PostData(gear.user_weapon_id, SelectWeaponMaterialList);
    }

    public void StrengthWeaponCallback(bool result)
    {
        // Turns a forecast skill success into a failure when the list shows the same lv and
        // skill_lv as before. At 50 of 50 with the skill still at 3 it failed; a rise from 48 to
        // 50 keeps the success even if the skill stayed. This must come before RefreshWeaponView,
        // which overwrites strengthTargetWeaponInfo.
        if (levelUpType == LevelUpType.SkillLvUpSucsess && strengthTargetWeaponInfo is { } before
            && Strength.weapon_list.Find(gear => gear.user_weapon_id == before.user_weapon_id) is { } after
            && after.lv == before.lv && after.skill_lv == before.skill_lv)
            levelUpType = LevelUpType.SkillLvUpFailed;
        switch (levelUpType)
        {
            case LevelUpType.LevelUp or LevelUpType.SkillLvUpSucsess:
                awakeEffectController.StartStrength(true, StrengthSpineCallback);
                break;
            case LevelUpType.ExpUp:
                awakeEffectController.StartStrength(false, StrengthSpineCallback);
                break;
            default:
                Warn(SkillUpFailed, Refresh_Material);
                break;
        }
        // The ticks go first, so the forecast below does not count materials already spent. Both
        // steps follow the switch because RefreshWeaponView sets levelUpType anew.
        weaponItemView.SetAllToggleFlag(false);
        RefreshWeaponView(false);
    }

    public void StrengthSpineCallback(bool result)
    {
        // A gear that can still grow stays the target and gets a fresh material list; otherwise
        // the player returns to the gear list with the status view hidden.
        if (StrengthSceneManager.CurrentWeaponInfo is { } target && StrengthSceneManager.CanWeaponLevelUp(target))
        {
            Refresh_Material();
            return;
        }
        weaponSelectPage.SetActive(true);
        materialSelectPage.SetActive(false);
        _WeaponStatusView.SetActive(false);
        Refresh();
    }

    public void OpenAutoSelect()
    {
        Sound.Click();
        StrengthAutoSelect.Instance.OpenWindow(AutoSelectWeapon, false);
    }

    public void AutoSelectWeapon()
    {
        // Old ticks are dropped before anything is chosen, so they are gone even when the search
        // then finds nothing.
        weaponItemView.SetAllToggleFlag(false);
        if (StrengthSceneManager.CurrentWeaponInfo is not { } target)
            return;
        // The selection gets the level forecast as a function of the total experience, together
        // with the target's cap, and answers false when it ticked nothing suitable.
        var chosen = StrengthAutoSelect.Instance.TickMaterials(
            weaponItemView, exp => StrengthParam.CalcWeaponStrengthParamAddExp(target, exp).lv, target.max_lv);
        if (!chosen)
        {
            Warn("条件に合う武器がありません", CallbackError);
            return;
        }
        // Brings levelUpType in line with the whole ticked set before the player can confirm it.
        RefreshWeaponView(false);
        OpenGainConfirmWindow();
    }
}
