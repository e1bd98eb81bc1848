/*
 * Holds which deck, slot and unit are being edited, and turns a pick, an ejection or an automatic
 * formation into a full member list to post. The party page and the picker store the slot and unit
 * first; SetUnit and EjectUnit then read them and build a new list. UserDeckUnitEditApi reports
 * back through endAction, and the callbacks here redraw the party page. OnStart must have found at
 * least one deck before currentDeck is read.
 */
namespace Brevane.Game;

/// <summary>
/// The party editing scene. Every change of a deck is sent at once; only a successful reply changes the cached party data,
/// from which the views are drawn again.
/// </summary>
public sealed partial class DeckSceneManager : SingletonTarkelFast<DeckSceneManager>
{
    const string Auto = "1";
    const string Manual = "0";

    Node _DeckListView = null!;
    Node _IconListView = null!;
    Text partyNumText = null!;
    Template tutorialPrefab = null!;
    Node tutorialParent = null!;
    int deckIndex;
    int unitSlot;
    string unit_id = "";
    bool openUnitSuccessDialog;
    DeckEntity.DeckInfo? sendDeck;

    /// <summary>
    /// Looked up on each read, so it gives the record now in the cache, not one held from before a
    /// reply. deckIndex has to lie within deck_list.
    /// </summary>
    public DeckEntity.DeckInfo currentDeck => ApiCommonDto.userDeckInfo.deck_list[deckIndex];

    public UnitListController UnitListController => _IconListView.Get<UnitListController>();

    public int SelectUnitSlotIndex => unitSlot;

    public int UnitDeckId => deckIndex;

    public Node PartyPage => _DeckListView;

    public Node PickerPage => _IconListView;

    public void SetTargetDeck()
    {
        partyNumText.Value = $"{deckIndex + 1}";
        DeckView.Instance.Init();
    }

    public void CurrentDeckChange(int step)
    {
        Sound.Click();
        var count = ApiCommonDto.userDeckInfo.deck_list.Count;
        // Stepping past either end wraps round: with 5 decks, 4 + 1 gives 0 and 0 - 1 gives 4.
        deckIndex += step;
        if (deckIndex >= count)
            deckIndex = 0;
        else if (deckIndex < 0)
            deckIndex = count - 1;
        // The remembered id counts from 1 while deckIndex counts from 0; OnStart subtracts the 1
        // again.
        ApiCommonDto._deckId = $"{deckIndex + 1}";
        SetTargetDeck();
    }

    public void SelectUnitSlot(int index) => unitSlot = index;

    public void SelectUnit(string unitId) => unit_id = unitId;

    public void SetUnit()
    {
        if (OwnedUnit(unit_id) is not { } picked)
            return;
        Sound.Click();
        // A copy, so the cached deck keeps its members if the request fails.
        List<UnitEntity.UnitInfo> members = [.. currentDeck.unit_list];
        // A slot past the last member appends, without looking for a duplicate: the picker, opened
        // on an empty place, offers no set button for a unit that is already a member.
        if (unitSlot >= members.Count)
        {
            members.Add(picked);
        }
        else
        {
            // A unit that is already a member trades places with the one in the slot, so that it
            // does not appear twice: picking C for slot 0 of [A, B, C] gives [C, B, A].
            var oldPlace = members.FindIndex(member => member.unit_id == picked.unit_id);
            if (oldPlace >= 0)
                members[oldPlace] = members[unitSlot];
            members[unitSlot] = picked;
        }
        // Set again before sending, since EjectAllUnit leaves its own callback in endAction.
        UserDeckUnitEditApi.Instance.endAction = UnitDeckUpdateCallback;
        openUnitSuccessDialog = true;
        Send(members, Manual, "", "");
        UnitListController.PlayVoice();
    }

    public void EjectUnit()
    {
        if (currentDeck.unit_list.Count == 0)
            return;
        Sound.Click();
        List<UnitEntity.UnitInfo> members = [.. currentDeck.unit_list];
        // Removal goes by unit, not by slot, and later members move up: [A, B, C] without B
        // becomes [A, C].
        if (OwnedUnit(unit_id) is { } chosen && members.FindIndex(member => member.unit_id == chosen.unit_id) is var place and >= 0)
            members.RemoveAt(place);
        Send(members, Manual, "", "");
        // The party page comes back without waiting for the reply; its redraw follows in the
        // callback.
        Kit.ShowOnly(_DeckListView, _IconListView);
    }

    public void EjectAllUnit()
    {
        if (currentDeck.unit_list.Count < 2)
            return;
        Sound.Click();
        UserDeckUnitEditApi.Instance.endAction = UnitEjectAllUnitCallback;
        Send([currentDeck.unit_list[0]], Manual, "", "");
    }

    /// <param name="setType">"0" no gear, "1" gear by attribute, "2" gear by weapon type.</param>
    public void AutoFormation(List<UnitEntity.UnitInfo> unitList, string attributeId, string setType)
    {
        sendDeck = currentDeck;
        if (unitList.Count > 0)
            Send(unitList, Auto, attributeId, setType);
    }

    /// <summary>
    /// False for an empty slot, whatever the id, so the picker then opens without a current member.
    /// </summary>
    public bool IsUnitInCurrentDeck(string unitId) =>
        unitSlot < currentDeck.unit_list.Count && currentDeck.unit_list.Exists(member => member.unit_id == unitId);

    public int UnitInCurrentDeckIndex(string unitId) => currentDeck.unit_list.FindIndex(member => member.unit_id == unitId);

    public void UnitDeckUpdateCallback(bool success)
    {
        if (!success)
            return;
        DeckView.Instance.Init();
        if (openUnitSuccessDialog)
            Kit.ShowOnly(_DeckListView, _IconListView);
    }

    public void UnitEjectAllUnitCallback(bool success)
    {
        if (success)
            DeckView.Instance.Init();
    }

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Music(SoundConstants.BGM_OTHER);
        // Without a deck there is nothing to index, so the start ends here, before currentDeck is
        // read.
        if (ApiCommonDto.userDeckInfo is not { deck_list.Count: > 0 } deck)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        CommonMenuView.Instance.ShowPlayer(deck.user_info);
        UserDeckUnitEditApi.Instance.endAction = UnitDeckUpdateCallback;
        // An empty id selects the first deck, and a number out of range is clamped: with 5 decks
        // "3" gives index 2 and "9" gives 4.
        deckIndex = string.IsNullOrEmpty(ApiCommonDto._deckId) ? 0 : Math.Clamp(Numbers.Int(ApiCommonDto._deckId) - 1, 0, deck.deck_list.Count - 1);
        Kit.ShowOnly(_DeckListView, _IconListView);
        SetTargetDeck();
        PaintCellsAhead();
        if (Preferences.GetInt(PlayerPrefsConstants.TUTORIAL_PARTY) == 0)
            tutorialPrefab.Instantiate(tutorialParent).Scaled(1);
    }

    /// <summary>
    /// Paints on workers the attribute and gear type marks at the size that the cells of the units to choose from show them,
    /// while the party shows: the frame that first showed that list painted and copied each, about two milliseconds of it.
    /// </summary>
    static void PaintCellsAhead()
    {
        CommonSprites.CopyAttributesAhead(IconFace.AttributeSide, 1);
        CommonSprites.CopyWeaponTypesAhead(IconFace.WeaponTypeSide, 1);
    }

    void Send(List<UnitEntity.UnitInfo> members, string isAuto, string attributeId, string setType) =>
        UserDeckUnitEditApi.Instance.PostData(currentDeck.deck_id, members, isAuto, attributeId, setType);

    static UnitEntity.UnitInfo? OwnedUnit(string unitId) => ApiCommonDto.userDeckInfo.unit_list.Find(unit => unit.unit_id == unitId);
}
