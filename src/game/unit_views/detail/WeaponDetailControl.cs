/*
 * Fills the skill rows of a gear detail page and handles its lock button. Enabling the page
 * rebuilds the rows from the gear that the panel on the same node holds. A click on the lock
 * changes the gear and the panel at once, then posts the change; a failure puts the old flag back,
 * and an answer from the server raises the signal for listeners.
 */
namespace Brevane.Game;

/// <summary>The add-on that makes a gear panel a detail page: the skills as rows, and the lock button.</summary>
public sealed partial class WeaponDetailControl : Component
{
    const string BurstType = "BURST";
    const string GearType = "GEAR";
    const string Blank = "        ";

    /// <summary>Fired once the server has taken a lock change.</summary>
    public Signal OnLockFlagChangeCallBack { get; } = new();

    /// <summary>
    /// Rows by their number from the top, starting at 0; the numbers restart with each rebuild.
    /// </summary>
    readonly Dictionary<int, Node> skillItemCashList = [];
    Template? skillItem;
    Node? skillParent;

    /// <summary>
    /// Null when the node carries no gear panel; the callers then leave the view as it is.
    /// </summary>
    WeaponItemView? Panel => Node.TryGet<WeaponItemView>();

    public void UpdateSkillView(WeaponEntity.WeaponInfo? weaponInfo)
    {
        // The rows are destroyed before the dictionary is cleared, as it holds the references
        // needed to reach them.
        foreach (var row in skillItemCashList.Values)
            row.Destroy();
        skillItemCashList.Clear();
        if (skillItem == null)
            return;
        var number = 0;
        if (weaponInfo?.burst_skill_list is { Count: > 0 } bursts)
        {
            // The highest burst level is one above the highest awake rank: a max_awake_rank of 4
            // shows a level 2 burst as "Lv.2/5".
            var most = Numbers.Int(weaponInfo.max_awake_rank) + 1;
            foreach (var burst in bursts)
                CreateSkill(number++, BurstType, $"{burst.skill_name} Lv.{burst.burst_skill_lv}/{most}", burst.description);
        }
        else
        {
            // A gear without burst skills, or no gear, still gets a BURST row with blank text.
            CreateSkill(number++, BurstType, "", Blank);
        }
        if (!string.IsNullOrEmpty(weaponInfo?.main_skill_name))
            CreateSkill(number++, GearType, $"{weaponInfo.main_skill_name} Lv.{weaponInfo.skill_lv}/{weaponInfo.max_skill_lv}", weaponInfo.main_skill_description);
        // The null test comes first so that the name tests can read the gear. With no gear the
        // result is two blank rows, BURST as number 0 and GEAR as number 1.
        if (weaponInfo == null || string.IsNullOrEmpty(weaponInfo.main_skill_name) && string.IsNullOrEmpty(weaponInfo.sub_skill_name))
            CreateSkill(number, GearType, "", Blank);
    }

    public Node CreateSkill(int cashId, string typeName, string? name, string? desc)
    {
        // A number already in use has its row rewritten instead of a second one added. A new row
        // needs the template, so skillItem must be set before this is called.
        if (!skillItemCashList.TryGetValue(cashId, out var row))
            skillItemCashList[cashId] = row = skillItem!.Instantiate(skillParent).Scaled(1);
        row.Find("Title/SkillName")!.Get<Text>().Value = name;
        row.Find("Title/SkillTypeName")!.Get<Text>().Value = typeName;
        row.Find("Desc")!.Get<Text>().Value = desc;
        row.SetActive(true);
        return row;
    }

    /// <summary>Flips the lock of the gear shown and asks the server; a refusal flips it back.</summary>
    public void OnClickLockWeapon()
    {
        PlaySystemSE();
        if (Panel?.weaponInfo is not { } gear)
            return;
        // The old flag is kept in a local, which the failure callback captures to undo the flip.
        var before = gear.lock_flag;
        gear.lock_flag = WeaponEntity.WeaponInfo.FlippedLock(before);
        var api = UserWeaponLockApi.Instance;
        // Both callbacks are in place before PostData starts the request.
        api.endAction = OnClickLockWeaponCallBack;
        api.failedAction = () => Restore(gear, before);
        Panel.locked = gear.lock_flag == "1";
        Panel.Refresh();
        api.PostData(gear.user_weapon_id, gear.lock_flag);
    }

    public void OnClickLockWeaponCallBack(bool result) => OnLockFlagChangeCallBack.Raise();

    public void PlaySystemSE() => Sound.Click();

    public void SetPreviewPage(Node obj) => Node.Get<DeckPageController>().prevPage = obj;

    protected override void OnEnable()
    {
        // The gear can be set while the page is disabled, so the rows are brought up to date on
        // enabling.
        if (Panel is { } panel)
            UpdateSkillView(panel.weaponInfo);
    }

    void Restore(WeaponEntity.WeaponInfo gear, string flag)
    {
        // The gear itself is restored even if the panel is gone; only the redraw depends on it.
        gear.lock_flag = flag;
        if (Panel is { } panel)
        {
            panel.locked = flag == "1";
            panel.Refresh();
        }
    }
}
