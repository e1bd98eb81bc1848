/*
 * GetUnitAwakeInfo repaints the whole page from the cached awakening and strengthening replies and
 * then shows it. It sends no request, so both replies should be up to date before the call; a
 * missing awakening reply gives no material rows.
 */
namespace Brevane.Game;

/// <summary>The unit awakening page: the materials with the free copies owned, the gold, the cap before and after.</summary>
public sealed partial class AwakeViewController : SingletonTarkelFast<AwakeViewController>
{
    public Node itemRoot = null!;
    public Template itemPrefab = null!;
    public Text goldText = null!;
    public Text? currentMaxLevel, newMaxLevel;
    public Button awakeButton = null!;
    readonly List<StrengthMaterialItemView> child = [];

    public void GetUnitAwakeInfo()
    {
        var info = ApiCommonDto.unitAwakeInfo;
        var awake = info?.unit_awake_info;
        goldText.Value = awake?.gold;
        foreach (var row in child)
            row.Node.Destroy();
        child.Clear();
        var weapons = ApiCommonDto.userStrengthInfo?.weapon_list ?? [];
        // Stays true for an empty material list; a single material in short supply turns it off
        // for good.
        var possible = true;
        foreach (var material in awake?.material_list ?? [])
        {
            // Locked copies and copies in a deck do not count: of five, with one locked and
            // another in a deck, three are free.
            var free = weapons.Count(gear => gear.weapon_id == material.weapon_id && gear.lock_flag != "1" && gear.deck_type_id == 0);
            var row = itemPrefab.Instantiate<StrengthMaterialItemView>(itemRoot);
            row.SetData(material);
            child.Add(row);
            possible &= free >= Numbers.Int(material.item_count);
        }
        currentMaxLevel?.Value = StrengthSceneManager.Instance.UnitController.NowSelectUnit?.max_lv;
        newMaxLevel?.Value = awake?.max_lv;
        var isShort = Numbers.Int(info?.user_info?.gold) < Numbers.Int(awake?.gold);
        goldText.Color = isShort ? Theme.Bad : Theme.Ivory;
        awakeButton.Interactable = !isShort && possible;
        Node.SetActive(true);
    }
}
