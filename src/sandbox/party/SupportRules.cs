/*
 * Lists and fills the support slots, which are kept in the player's Supports by element, with
 * Element.None as the slot for any unit. Set checks the slot and the unit before it stores the
 * unit's id, replacing the one that was there.
 */
namespace Brevane.Sandbox;

/// <summary>The seven support slots: one for each attribute, and one that takes any unit.</summary>
static class SupportRules
{
    [Endpoint(ApiConstants.API_USER_FRIEND_UNIT_LIST)]
    static UserProfileDto.UserFriendUnitInfo List(Call call) => new()
    {
        friend_unit_list = call.Player.SupportList(),
        unit_list = call.Player.UnitList(),
        weapon_list = call.Player.WeaponList(),
    };

    [Endpoint(ApiConstants.API_USER_FRIEND_UNIT)]
    static UserProfileDto.UserFriendUnitInfo Set(Call call)
    {
        var player = call.Player;
        // Element.None is let through here, unlike in a deck's automatic gear, because it names a
        // real slot.
        var slot = Enum.TryParse<Element>(call[ApiConstants.ATTRIBUTE_ID], out var element) && Enum.IsDefined(element) ? element : throw Refusal.BadRequest();
        var unit = player.Unit(call[ApiConstants.UNIT_ID]);
        if (slot != Element.None && unit.Master.Element != slot)
            throw Refusal.BadRequest("この枠には設定できません");
        player.Supports[slot] = unit.Id;
        return new UserProfileDto.UserFriendUnitInfo { friend_unit_list = player.SupportList() };
    }
}
