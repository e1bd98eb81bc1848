namespace Brevane.Sandbox;

/// <summary>The scene data that only shows what a player owns. An action that replies with one of these records calls its method.</summary>
public static class InventoryEndpoints
{
    [Endpoint(ApiConstants.API_USER_DECK)]
    public static UserDeckDto.UserDeckInfo Decks(Call call) => new()
    {
        deck_list = call.Player.DeckList(),
        unit_list = call.Player.UnitList(),
        weapon_list = call.Player.WeaponList(),
    };

    [Endpoint(ApiConstants.API_USER_LIST)]
    public static UserListDto.UserListInfo List(Call call) => new()
    {
        unit_list = call.Player.UnitList(),
        weapon_list = call.Player.WeaponList(),
        item_list = call.Player.ItemList(),
    };

    [Endpoint(ApiConstants.API_USER_STRENGTH)]
    public static UserStrengthDto.UserStrengthInfo Strength(Call call) => new()
    {
        unit_list = call.Player.UnitList(),
        weapon_list = call.Player.WeaponList(),
    };
}
