/*
 * Fills the parts of a gacha group that depend on its list of gachas and on its box. CreateButtons
 * replaces the draw buttons with one copy per gacha, and ShowBox either offers the rates button or
 * shows the box's number, remaining count, cost item and main prize. Both read the current Info
 * and mostly turn things on, so they count on ClearView having hidden the previous group's parts.
 */
using System.Globalization;
using static Brevane.Game.FileConstants;

namespace Brevane.Game;

// One button for each gacha of the group, and the counters of a box gacha.
public sealed partial class GachaView
{
    const float ButtonRowY = -395;

    Node _ButtonGroup = null!;
    Node _NormalButton = null!;
    Node _CountButton = null!;
    Template _NormalButtonCopy = null!;
    Template _CountButtonCopy = null!;
    Node _FreeGachaInfo = null!;
    Node _AtentionButton = null!;
    Node _RateInfoButton = null!;
    Node _CostItemInfo = null!;
    RawImage _ItemIcon = null!;
    Text _ItemCont = null!;
    Node _BoxInfo = null!;
    Text _BoxNo = null!;
    Text _BoxCount = null!;
    CommonIconView _BoxItemIcon = null!;
    Text _BoxItemName = null!;
    Node _BoxInfoButton = null!;
    Node _GachaReset = null!;

    void CreateButtons()
    {
        // The first two children are the hidden _NormalButton and _CountButton, which must survive
        // because their position and scale serve as the fallback below. What follows them is the
        // last group's copies.
        foreach (var copy in _ButtonGroup.Children.Skip(2))
            copy.Destroy();
        var gachas = Info.gacha_list;
        var isPickup = Info.new_pickup_flag == "1";
        foreach (var (key, gacha) in gachas.Index())
        {
            // The start of gacha_count_text selects the count button; a null text gives the normal
            // one.
            var isCount = gacha.gacha_count_text is { } kind &&
                (kind.StartsWith(GachaConstants.GACHA_TYPE_LAST) || kind.StartsWith(GachaConstants.GACHA_TYPE_STEP) || kind.StartsWith(GachaConstants.GACHA_TYPE_COUNT));
            var template = isCount ? _CountButton : _NormalButton;
            var button = (isCount ? _CountButtonCopy : _NormalButtonCopy).Instantiate(_ButtonGroup);
            button.Name = gacha.gacha_id;
            // Without a place from DrawButtonPlace, the copy takes its hidden model's x and scale:
            // -50 for a normal button, 260 for a count button, both at 0.9.
            var (x, scale) = DrawButtonPlace.Of(gachas.Count, isPickup, key) ?? (template.Position.X, template.Scale.X);
            (button.Position, button.Scale) = (new(x, ButtonRowY), new(scale));
            button.SetActive(true);
            button.Get<GachaButton>().SetButton(key);
            // Only the second button (key 1) can bring up the free tag, and only while its price
            // is "0".
            if (!isPickup && key == 1 && gacha.gacha_id == GachaConstants.GACHA_FREE_GACHA_ID && gacha.money == "0")
                _FreeGachaInfo.SetActive(true);
        }
    }

    void ShowBox()
    {
        // The reset button is set at every build, so that one box's state never shows on another.
        var canReset = Info.gacha_reset_flag == "1";
        _GachaReset.Get<Button>().Interactable = canReset;
        _GachaReset.Get<Image>().Material = canReset ? Material.Plain : CommonSprites.Gray;
        // A group without a box number is no box gacha: the box parts stay hidden.
        if (string.IsNullOrEmpty(Info.box_no))
        {
            _RateInfoButton.SetActive(Info.loto_list_flag == "1");
            return;
        }
        _CostItemInfo.SetActive(true);
        var first = Info.gacha_list.FirstOrDefault();
        _ItemCont.Value = first?.item_count ?? "";
        this.Load(HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Item, first?.money_type_id, EXTENTION_PNG, "", ""), _ItemIcon);
        // Pads to two digits, so "3" reads 03 and "12" stays 12.
        _BoxNo.Value = Numbers.Int(Info.box_no).ToString("D2", CultureInfo.InvariantCulture);
        _BoxCount.Value = $"{Info.box_item_count}/{Info.box_max_count}";
        _BoxInfoButton.SetActive(true);
        _BoxInfo.SetActive(true);
        _GachaReset.SetActive(true);
        var prize = Info.box_reward_info ?? new();
        _BoxItemName.Value = prize.reward_name;
        // Any other type leaves the icon as it was.
        switch ((FileType)prize.file_type_id)
        {
            case FileType.Unit:
                _BoxItemIcon.SetUnitIcon(prize.image_id, prize.rarity, prize.attribute_id, prize.weapon_type_id, null, true);
                break;
            case FileType.Weapon:
                _BoxItemIcon.SetWeaponIcon(prize.image_id, prize.rarity, prize.attribute_id, prize.weapon_type_id, null, true);
                break;
            case FileType.Item:
                _BoxItemIcon.SetItemIcon(prize.image_id, prize.rarity, true);
                break;
        }
    }
}
