/*
 * Draws the current deck on its position cards and opens the picker or the detail page for the
 * member that was tapped. Init reads the deck from DeckSceneManager, so the manager's deck index
 * must be set first; the manager calls it again after a deck change or a successful reply. Gear
 * changes made on the detail page come back through MemberDetailCallBack.
 */
namespace Brevane.Game;

/// <summary>The party page: one position per member, the total, and the way into the picker and a member's gear.</summary>
public sealed partial class DeckView : SingletonTarkelFast<DeckView>
{
    readonly List<DeckUnitView> _UnitDeckItem = [];
    Button resetButton = null!;
    Text totalBpText = null!;
    Node memberDetail = null!;
    Node? current_unit;
    string current_unit_id = "";

    public void Init()
    {
        var manager = DeckSceneManager.Instance;
        var deck = manager.currentDeck;
        var drawn = 0;
        foreach (var (index, position) in _UnitDeckItem.Index())
        {
            if (index < deck.unit_list.Count)
            {
                position.SetActive(true);
                position.Init(deck.deck_id, index, deck.unit_list[index]);
                drawn++;
            }
            else
            {
                position.SetEmpty(deck.deck_id, index);
            }
        }
        // Reset keeps the first member, so it needs at least two, the same limit that EjectAllUnit
        // checks.
        resetButton.Interactable = drawn > 1;
        totalBpText.Value = deck.total_param;
    }

    public void OnOpneListView(int slotIndex, string unitId)
    {
        current_unit_id = unitId;
        var manager = DeckSceneManager.Instance;
        // The slot goes first: SetSelectedId asks the manager whether that slot holds a member.
        manager.SelectUnitSlot(slotIndex);
        manager.UnitListController.SetSelectedId(unitId);
        Kit.ShowOnly(manager.PickerPage, manager.PartyPage);
    }

    public void OnWeaponDeckButton(string unitId, Node position)
    {
        current_unit = position;
        current_unit_id = unitId;
        // A unit that is not found leaves endAction untouched.
        if (!OpenDetail())
            return;
        UserUnitWeaponEditApi.Instance.endAction = MemberDetailCallBack;
    }

    public void OnResetSetting()
    {
        Sound.Click();
        CommonLoading.Instance.SystemPopup("確認", "先頭のキャラクター以外を\n外してもよろしいですか？", ResetSetting, ResetCancel, true, Kit.Ok, Kit.Cancel);
    }

    public void ResetSetting()
    {
        Sound.Click();
        DeckSceneManager.Instance.EjectAllUnit();
    }

    public void ResetCancel() => Sound.Click();

    /// <summary>After a gear change: the detail page again, from the refreshed cache, and the party behind it.</summary>
    public void MemberDetailCallBack(bool success)
    {
        if (!success)
            return;
        // OpenDetail finds the unit by id again, which gives the detail page the record now in the
        // cache.
        OpenDetail();
        Init();
    }

    bool OpenDetail()
    {
        var deck = ApiCommonDto.userDeckInfo;
        // Checked before the pages are switched, so a failure leaves the party page showing.
        if (deck.unit_list.Find(unit => unit.unit_id == current_unit_id) is not { } unit)
            return false;
        var manager = DeckSceneManager.Instance;
        manager.PartyPage.SetActive(false);
        memberDetail.SetActive(true);
        var detail = DetailControl.Instance;
        detail.ActiveParameter(unit, deck.unit_list, deck.weapon_list, deck.user_info?.max_weapon);
        detail.SetParamToggle("WeaponToggle");
        detail.SetPreviewPage(manager.PartyPage);
        return true;
    }
}
