/*
 * Decides which page is open and keeps tabs, sides and page number in step. SetFirstPage sets the
 * state from a menu link and then calls OpenPage, which reads the toggles and hands over to
 * OpenUnitSide or OpenWeaponSide. These ask NextPage, a pure function of the toggles, then show
 * one side and hide the other. Toggles changed from here are set silently, because a reported
 * change would come back through OnToggle and open a page again.
 */
namespace Brevane.Game;

public sealed partial class StrengthSceneManager
{
    /// <summary>The page, side and toggles that a menu link opens; any other link opens the unit level-up.</summary>
    public static (CustomViewType Page, bool IsUnitSide, bool[] UnitToggles, bool[] WeaponToggles) FirstPage(int linkType) => linkType switch
    {
        LinkType.CUSTOM_WEAPON => (CustomViewType.WEAPON_STRENGTH, false, [true, false, false], [true, false]),
        LinkType.CUSTOM_AWAKE_UNIT => (CustomViewType.UNIT_LIMIT, true, [false, true, false], [false, true]),
        LinkType.CUSTOM_AWAKE_WEAPON => (CustomViewType.WEAPON_LIMIT, false, [false, true, false], [false, true]),
        LinkType.CUSTOM_SKILL_UNIT => (CustomViewType.UNIT_SKILL, true, [false, false, true], [false, true]),
        _ => (CustomViewType.UNIT_STRENGTH, true, [true, false, false], [true, false]),
    };

    /// <summary>Sets the toggles silently and opens the page once.</summary>
    void SetFirstPage(int linkType)
    {
        // The page and the toggles must agree, since OpenPage derives the page from the toggles
        // again. For LinkType.CUSTOM_AWAKE_UNIT the second unit toggle is on, and NextPage turns
        // that back into UNIT_LIMIT.
        var (page, isUnitSide, unitToggles, weaponToggles) = FirstPage(linkType);
        customViewType = (int)page;
        unitController.Node.SetActive(isUnitSide);
        weaponController.Node.SetActive(!isUnitSide);
        UnitCustomGroup.SetActive(isUnitSide);
        WeaponCustomGroup.SetActive(!isUnitSide);
        toggleUnit.SetSilently(isUnitSide);
        toggleWeapon.SetSilently(!isUnitSide);
        SetSilently([toggleUnitStrength, toggleUnitLimit, toggleUnitSkill], unitToggles);
        SetSilently([toggleWeaponStrength, toggleWeaponLimit], weaponToggles);
        // False, as the open side's own toggles name the page. With true the other side's would be
        // read, and CUSTOM_SKILL_UNIT, whose second gear toggle is on, would end at UNIT_LIMIT.
        OpenPage(false);
    }

    public void OpenPage(bool isSide)
    {
        // The order is fixed: NextPage reads strengthening at 0, limit break or awakening at 1,
        // and the limit skill at 2.
        bool[] unitToggles = [toggleUnitStrength.IsOn, toggleUnitLimit.IsOn, toggleUnitSkill.IsOn];
        bool[] weaponToggles = [toggleWeaponStrength.IsOn, toggleWeaponLimit.IsOn];
        if (toggleUnit.IsOn)
            OpenUnitSide(isSide, unitToggles, weaponToggles);
        else if (toggleWeapon.IsOn)
            OpenWeaponSide(isSide, unitToggles, weaponToggles);
    }

    /// <summary>The page that a change of toggles leads to; null keeps the current one. Switching sides keeps the kind of page.</summary>
    public static CustomViewType? NextPage(bool isUnitSide, bool isSide, bool[] unitToggles, bool[] weaponToggles) => (isUnitSide, isSide) switch
    {
        (true, true) => weaponToggles[0] ? CustomViewType.UNIT_STRENGTH : weaponToggles[1] ? CustomViewType.UNIT_LIMIT : null,
        (true, false) => unitToggles[0] ? CustomViewType.UNIT_STRENGTH
            : unitToggles[1] ? CustomViewType.UNIT_LIMIT
            : unitToggles[2] ? CustomViewType.UNIT_SKILL : null,
        (false, true) => unitToggles[0] || unitToggles[2] ? CustomViewType.WEAPON_STRENGTH : unitToggles[1] ? CustomViewType.WEAPON_LIMIT : null,
        (false, false) => weaponToggles[0] ? CustomViewType.WEAPON_STRENGTH : weaponToggles[1] ? CustomViewType.WEAPON_LIMIT : null,
    };

    void OpenUnitSide(bool isSide, bool[] unitToggles, bool[] weaponToggles)
    {
        // A null leaves customViewType as it was, and the list below opens with that value.
        if (NextPage(true, isSide, unitToggles, weaponToggles) is { } page)
        {
            customViewType = (int)page;
            // After a change of side the tabs must be brought in line with the page. The
            // limit-skill tab is cleared because gear has no such page: going from it to gear and
            // back leads through WEAPON_STRENGTH to UNIT_STRENGTH.
            if (isSide)
                SetSilently([toggleUnitStrength, toggleUnitLimit, toggleUnitSkill], [page == CustomViewType.UNIT_STRENGTH, page == CustomViewType.UNIT_LIMIT, false]);
        }
        HideDetails();
        weaponController.OpenView(false);
        unitController.OpenView(true);
        unitController.OpenUnitListPage(customViewType);
        WeaponCustomGroup.SetActive(false);
        UnitCustomGroup.SetActive(true);
    }

    void OpenWeaponSide(bool isSide, bool[] unitToggles, bool[] weaponToggles)
    {
        if (NextPage(false, isSide, unitToggles, weaponToggles) is { } page)
        {
            customViewType = (int)page;
            // Coming from the limit break page, for example, NextPage gives WEAPON_LIMIT, so the
            // awakening tab is turned on and the strengthening tab off.
            if (isSide)
                SetSilently([toggleWeaponStrength, toggleWeaponLimit], [page == CustomViewType.WEAPON_STRENGTH, page == CustomViewType.WEAPON_LIMIT]);
        }
        HideDetails();
        unitController.OpenView(false);
        weaponController.OpenView(true);
        weaponController.OpenWeaponListPage(customViewType);
        UnitCustomGroup.SetActive(false);
        WeaponCustomGroup.SetActive(true);
    }

    void HideDetails()
    {
        memberDetail.SetActive(false);
        weaponDetail.SetActive(false);
    }

    static void SetSilently(Toggle[] toggles, bool[] states)
    {
        // Zip stops at the shorter array, so toggles and states need the same length and order.
        foreach (var (toggle, on) in toggles.Zip(states))
            toggle.SetSilently(on);
    }
}
