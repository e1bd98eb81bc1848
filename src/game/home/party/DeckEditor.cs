namespace Brevane.Game;

/// <summary>Changes the members of a deck record that its owner gives it, without sending anything.</summary>
public sealed class DeckEditor
{
    public int unitSlot;
    public string unit_id = "";
    public DeckEntity.DeckInfo? currentDeck;

    public void SelectUnitSlot(int index) => unitSlot = index;

    public void SelectUnit(string unitId) => unit_id = unitId;

    public void SetUnit()
    {
        if (currentDeck == null || ApiCommonDto.userDeckInfo?.unit_list.Find(unit => unit.unit_id == unit_id) is not { } unit)
            return;
        if (unitSlot >= currentDeck.unit_list.Count)
            currentDeck.unit_list.Add(unit);
        else
            currentDeck.unit_list[unitSlot] = unit;
    }
}
