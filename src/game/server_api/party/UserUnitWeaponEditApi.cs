using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>Puts a gear into one slot of a unit, or empties the slot, and merges the reply into the cache of the active scene.</summary>
public sealed class UserUnitWeaponEditApi : RecordApi<UserUnitWeaponEditApi, UserStrengthDto.UserUnitWeaponEdit>
{
    public Action<bool>? endAction;

    string _userWeaponId = "";

    /// <param name="deckTypeId">The slot, from 1, as text.</param>
    /// <param name="userWeaponId">"0" empties the slot.</param>
    public void PostData(string unitId, string deckTypeId, string userWeaponId)
    {
        _userWeaponId = userWeaponId;
        Send(API_USER_UNIT_WEAPON_EDIT, (UNIT_ID, unitId), (DECK_TYPE_ID, deckTypeId), (USER_WEAPON_ID, userWeaponId));
    }

    protected override bool IsUsable(UserStrengthDto.UserUnitWeaponEdit reply) => reply.unit_info is not null && reply.weapon_list is not null;

    protected override void OnReply(UserStrengthDto.UserUnitWeaponEdit reply)
    {
        switch (Scenes.Active)
        {
            case SceneName.SCENE_DECK when ApiCommonDto.userDeckInfo is { } deck:
                Replace(deck.unit_list, reply.unit_info);
                (deck.deck_list, deck.weapon_list) = (reply.deck_list ?? deck.deck_list, reply.weapon_list);
                break;
            case SceneName.SCENE_STRENGTH when ApiCommonDto.userStrengthInfo is { } strength:
                Replace(strength.unit_list, reply.unit_info);
                strength.weapon_list = reply.weapon_list;
                break;
            case SceneName.SCENE_LIST when ApiCommonDto.userListInfo is { } list:
                Replace(list.unit_list, reply.unit_info);
                list.weapon_list = reply.weapon_list;
                break;
        }
        endAction?.Invoke(true);
    }

    // A gear that moved from another unit no longer shows in that unit's slots.
    void Replace(List<UnitEntity.UnitInfo>? units, UnitEntity.UnitInfo changed)
    {
        var index = units?.FindIndex(unit => unit.unit_id == changed.unit_id) ?? -1;
        if (index < 0)
            return;
        units![index] = changed;
        if (_userWeaponId is "" or "0")
            return;
        foreach (var slots in units.Where(unit => unit != changed).Select(unit => unit.weapon_list).OfType<List<string>>())
        {
            var slot = slots.IndexOf(_userWeaponId);
            if (slot >= 0)
                slots[slot] = "0";
        }
    }
}
