/*
 * Fills the confirmation window from the cached replies and shows it. Both unit openers make their
 * own before-and-after line and share OpenUnitDialog, which enables the execute button; the gear
 * opener compares the gold itself and can disable it.
 */
namespace Brevane.Game;

/// <summary>The confirmation before a unit awakening, a limit-skill level-up or a gear awakening: the gold, the value before and after, and what grows.</summary>
public sealed partial class AwakeWindowController : Component
{
    public const string GoldPrefix = "必要GOLD：";

    public Text goldText = null!, maxLvText = null!;
    public UnitItemView? unitView;
    public WeaponItemView? weaponView;
    public Button AwakeButton = null!;
    public Node? warningText;

    public void OpenUnitAwakeDialog()
    {
        var awake = ApiCommonDto.unitAwakeInfo?.unit_awake_info;
        // With a cap of 60 rising to 70, the line reads MaxLv：60→70.
        OpenUnitDialog(awake?.gold, Before("MaxLv：{0}→{1}", StrengthSceneManager.unit_info?.max_lv, awake?.max_lv));
    }

    public void OpenUnitSpSkillUpDialog()
    {
        var step = ApiCommonDto.unitSpSkillupInfo?.unit_sp_skill_info;
        OpenUnitDialog(step?.gold, Before("Lv：{0}→{1}", StrengthSceneManager.unit_info?.sp_skill_info?.sp_skill_lv, step?.sp_skill_lv));
    }

    public void OpenWeaponAwakeDialog(WeaponEntity.WeaponInfo weapon, WeaponEntity.WeaponInfo materialWeapon, UserStrengthDto.AwakeInfo awakeInfo)
    {
        var need = Numbers.Int(awakeInfo.gold);
        goldText.Value = $"{GoldPrefix}{need}";
        // Having exactly the gold needed is enough: 500 against 500 leaves the button enabled.
        var isShort = Numbers.Int(ApiCommonDto.weaponAwakeInfo?.user_info?.gold) < need;
        goldText.Color = isShort ? Theme.Bad : Theme.Ivory;
        AwakeButton.Interactable = !isShort;
        maxLvText.Value = Before("MaxLv：{0}→{1}", weapon.max_lv, awakeInfo.max_lv);
        if (weaponView is not null)
        {
            weaponView.setData(weapon);
            weaponView.Refresh();
        }
        Node.SetActive(true);
        // Judges the gear to be used up, not the one being awakened. The line is null in a window
        // built for units.
        warningText?.SetActive(GainDialogController.IsWarned(materialWeapon));
    }

    public void Close() => Node.SetActive(false);

    public void OnCancel()
    {
        Sound.Click();
        Close();
    }

    /// <summary>
    /// A missing value becomes empty text, so the arrow still shows.
    /// </summary>
    static string Before(string format, string? before, string? after) => format.Replace("{0}", before ?? "").Replace("{1}", after ?? "");

    void OpenUnitDialog(string? gold, string line)
    {
        Sound.Click();
        // Button and colour are set on every opening, so nothing remains from an earlier one.
        AwakeButton.Interactable = true;
        goldText.Value = $"{GoldPrefix}{gold}";
        goldText.Color = Theme.Ivory;
        maxLvText.Value = line;
        // The cell is repainted only when there is a unit; otherwise it keeps its last content and
        // the window still opens.
        if (unitView is not null && StrengthSceneManager.unit_info is { } unit)
        {
            unitView.setUnitData(unit);
            unitView.Refresh();
        }
        Node.SetActive(true);
    }
}
