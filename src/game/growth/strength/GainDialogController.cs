/*
 * Fills and shows the dialog through one of two entries, one for a unit and one for a gear as the
 * base. Both rebuild the icons and the warning first and make the node visible last, so the dialog
 * appears with its content set. The experience total is read from the side's controller, while the
 * skill chance is worked out here from the materials and the base gear.
 */
namespace Brevane.Game;

/// <summary>
/// The confirmation of the chosen materials before a level-up: their icons, the experience they give, a warning for valuable ones,
/// and on the gear side the chance of a skill level. Its execute button sends the side's request.
/// </summary>
public sealed partial class GainDialogController : Component
{
    /// <summary>
    /// The {1} is replaced as plain text, not by string.Format, so a changed wording must keep
    /// exactly these characters.
    /// </summary>
    public const string ChanceFormat = "スキルレベルアップ確率：{1}%";

    public Template prefab = null!;
    public Node listRoot = null!;
    public Text? gainExpText;
    public Text skillLvUpText = null!;
    public Node warningText = null!;
    public Node ExecButton = null!;
    readonly List<Node> child = [];

    public IReadOnlyList<Node> Icons => child;

    public void OpenGainDialog(List<WeaponEntity.WeaponInfo> list)
    {
        ShowIcons(list);
        skillLvUpText.SetActive(false);
        if (gainExpText is not null)
        {
            gainExpText.Value = $"獲得経験値：{StrengthSceneManager.Instance.UnitController.TotalAddExp}";
            gainExpText.SetActive(true);
        }
        Node.SetActive(true);
    }

    public void OpenWeaponGainDialog(List<WeaponEntity.WeaponInfo> list, WeaponEntity.WeaponInfo? baseWeapon)
    {
        ShowIcons(list);
        var chance = baseWeapon is null ? null : SkillChance(list, baseWeapon);
        skillLvUpText.SetActive(chance is not null);
        if (chance is { } percent)
            skillLvUpText.Value = ChanceFormat.Replace("{1}", $"{percent}");
        if (gainExpText is not null && baseWeapon is not null)
        {
            // A gear at its level cap can still be strengthened for its skill level, so there the
            // experience line is hidden and the dialog still opens.
            var belowCap = Numbers.Int(baseWeapon.lv) < Numbers.Int(baseWeapon.max_lv);
            gainExpText.Value = $"獲得経験値：{StrengthSceneManager.Instance.WeaponController.TotalAddExp}";
            gainExpText.SetActive(belowCap);
        }
        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    /// <summary>The chance in whole percent that the skill level rises; null where no chance line is shown.</summary>
    public static int? SkillChance(IEnumerable<WeaponEntity.WeaponInfo> materials, WeaponEntity.WeaponInfo baseWeapon)
    {
        // Each counting material adds its weight times its skill level, and the sum is set against
        // the base's weight times its own skill level. Example: an ordinary material of rarity 3
        // at skill level 1 adds 4; a base of rarity 3 at skill level 2 needs 4 * 2 = 8, so the
        // chance is 4 / 8 = 50 percent.
        var sum = 0f;
        foreach (var material in materials.Where(StrengthSceneManager.CanWeapinSkillLevelUp))
            sum += Weight(material) * Numbers.Int(material.skill_lv);
        float? baseWeight = baseWeapon.rarity switch
        {
            "2" => 1,
            "3" => 4,
            "4" => 8,
            _ => null,
        };
        // There is no chance for a base of another rarity, without a main skill, or with its skill
        // level at the cap; OpenWeaponGainDialog then hides the line.
        if (baseWeight is null || string.IsNullOrEmpty(baseWeapon.main_skill_name) || Numbers.Int(baseWeapon.skill_lv) >= Numbers.Int(baseWeapon.max_skill_lv))
            return null;
        // The cast drops the fraction, so 66.6 shows as 66, and a surplus of materials stops at
        // 100.
        return (int)Math.Clamp(sum / (baseWeight.Value * Numbers.Int(baseWeapon.skill_lv)) * 100f, 0f, 100f);
    }

    /// <summary>A rare or awakened material.</summary>
    public static bool IsWarned(WeaponEntity.WeaponInfo material) =>
        !string.IsNullOrEmpty(material.rarity) && Numbers.Int(material.rarity) > 2
        || !string.IsNullOrEmpty(material.awake_rank) && Numbers.Int(material.awake_rank) > 0;

    static float Weight(WeaponEntity.WeaponInfo material) => (material.rarity, material.weapon_type_id == StrengthSceneManager.weaponIdSkillStrength) switch
    {
        ("2", true) => 2.0f,
        ("2", false) => 1.0f,
        ("3", true) => 4.8f,
        ("3", false) => 4.0f,
        ("4", _) => 40.0f,
        _ => 0f,
    };

    public void ListClear()
    {
        foreach (var icon in child)
            icon.Destroy();
        child.Clear();
    }

    void ShowIcons(List<WeaponEntity.WeaponInfo> list)
    {
        // The dialog is reused, so the icons of the last opening go first.
        ListClear();
        foreach (var material in list)
        {
            var icon = prefab.Instantiate(listRoot);
            icon.Get<CommonIconView>().SetWeaponIcon(material.weapon_id, material.rarity, material.attribute_id, material.weapon_type_id, material.awake_rank, true);
            child.Add(icon);
        }
        warningText.SetActive(list.Exists(IsWarned));
    }
}
