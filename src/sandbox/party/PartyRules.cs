/*
 * Handles the requests that change a deck, put gear on a unit or lock a gear. Each finds the
 * player's own objects through the call, changes them in place, and builds its reply afterwards so
 * that it shows the new state. Values outside the accepted ones end in a Refusal.
 */
namespace Brevane.Sandbox;

/// <summary>Deck members, gear slots and gear locks.</summary>
static class PartyRules
{
    /// <summary>
    /// The members are set first because AutoGear reads them back from the deck. A set type that is
    /// missing or "0" leaves the gear alone.
    /// </summary>
    [Endpoint(ApiConstants.API_USER_DECK_UNIT_EDIT)]
    static UserDeckDto.UserDeckInfo EditDeck(Call call)
    {
        var player = call.Player;
        var deckId = call.Int(ApiConstants.DECK_ID);
        player.SetDeck(deckId, call.List<UnitEntity.PostUnitInfo>(ApiConstants.UNIT_LIST).Select(member => member.unit_id ?? ""));
        if (call.Optional(ApiConstants.SET_TYPE) is { } setType && setType != "0")
        {
            // TryParse also accepts numbers that name no element, hence IsDefined. The attribute
            // is checked before the set type is looked at, so type "2" needs a valid one too.
            var attribute = Enum.TryParse<Element>(call[ApiConstants.ATTRIBUTE_ID], out var element) && Enum.IsDefined(element) && element != Element.None
                ? element
                : throw Refusal.BadRequest();
            AutoGear.Fit(player, player.Deck(deckId), setType switch
            {
                "1" => AutoGear.ByAttribute(attribute),
                "2" => AutoGear.ByWeaponType,
                _ => throw Refusal.BadRequest(),
            });
        }
        call.Record(Deed.PartyEdit);
        return InventoryEndpoints.Decks(call);
    }

    [Endpoint(ApiConstants.API_USER_UNIT_WEAPON_EDIT)]
    static UserStrengthDto.UserUnitWeaponEdit EditGear(Call call)
    {
        var player = call.Player;
        var unit = player.Unit(call[ApiConstants.UNIT_ID]);
        var gearId = call[ApiConstants.USER_WEAPON_ID];
        // DECK_TYPE_ID carries the gear slot here, and a weapon id of "0" passes null instead of a
        // gear.
        player.Equip(unit, call.Int(ApiConstants.DECK_TYPE_ID), gearId == "0" ? null : player.GearWithId(gearId));
        call.Record(Deed.GearEquip);
        return new UserStrengthDto.UserUnitWeaponEdit
        {
            deck_list = player.DeckList(),
            unit_info = player.UnitInfo(unit),
            weapon_list = player.WeaponList(),
        };
    }

    [Endpoint(ApiConstants.API_USER_WEAPON_LOCK)]
    static ApiCommonDto.BaseInfo Lock(Call call)
    {
        var gear = call.Player.GearWithId(call[ApiConstants.USER_WEAPON_ID]);
        gear.IsLocked = call[ApiConstants.LOCK_FLAG] switch
        {
            "1" => true,
            "0" => false,
            _ => throw Refusal.BadRequest(),
        };
        return new ApiCommonDto.BaseInfo { result = "1" };
    }
}
