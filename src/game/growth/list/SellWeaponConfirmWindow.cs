/*
 * SetData stores the gear and calls Refresh, which rebuilds the icons, adds up the gold and
 * decides on the warning in one pass. Close only hides the window; the icons stay until the next
 * Refresh.
 */
namespace Brevane.Game;

/// <summary>The gear about to be sold, the gold they bring, and a warning for the rarest.</summary>
public sealed partial class SellWeaponConfirmWindow : Component
{
    public const string TotalFormat = "獲得G：{0}";

    public Template item = null!;
    public Node itemRoot = null!;
    public List<WeaponEntity.WeaponInfo> child = [];
    public readonly List<Node> childObjects = [];
    public Node rarityWarningText = null!;
    public Text totalSellPriceText = null!;

    public void SetData(List<WeaponEntity.WeaponInfo> gear)
    {
        // The list is kept by reference, so a later Refresh shows what the caller has changed in
        // it.
        child = gear;
        Refresh();
    }

    public void Refresh()
    {
        ListClear();
        var total = 0;
        var rare = false;
        foreach (var gear in child)
        {
            var icon = item.Instantiate(itemRoot);
            icon.Get<CommonIconView>().SetWeaponIcon(gear.weapon_id, gear.rarity, gear.attribute_id, gear.weapon_type_id, gear.awake_rank, true);
            childObjects.Add(icon);
            // Gear without a gold value adds nothing: "100", "" and "250" make 350.
            if (!string.IsNullOrEmpty(gear.gold))
                total += Numbers.Int(gear.gold);
            // One gear of rarity 5 or more is enough to show the warning.
            rare |= Numbers.Int(gear.rarity) > 4;
        }
        totalSellPriceText.Value = TotalFormat.Replace("{0}", $"{total}");
        rarityWarningText.SetActive(rare);
    }

    public void ListClear()
    {
        foreach (var icon in childObjects)
            icon.Destroy();
        childObjects.Clear();
    }

    public void Close()
    {
        Sound.Click();
        Node.SetActive(false);
    }
}
