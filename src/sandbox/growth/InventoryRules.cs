/*
 * Turns gear or items into gold, as the request's sell type decides, and locks several pieces of
 * gear at once; both endpoints change the player first, so the inventory they return is already up
 * to date.
 */
using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>Selling gear and items, and locking gear in bulk. Sales and group locks reply with the whole inventory.</summary>
static class InventoryRules
{
    const int SellGear = 1;
    const int SellItems = 2;

    [Endpoint(API_USER_ITEM_SELL)]
    static UserListDto.UserListInfo Sell(Call call)
    {
        var player = call.Player;
        switch (call.Int(SELL_TYPE_ID))
        {
            case SellGear:
                var sold = player.UseUp(call.List<WeaponEntity.WeaponInfo>(SELL_LIST).Select(gear => gear.user_weapon_id ?? ""));
                if (sold.Count == 0)
                    throw Refusal.BadRequest("アイテムを選択してください");
                // Priced from the gear that UseUp hands back, not from anything the client says
                // about it.
                call.Grant(Reward.Gold(sold.Sum(gear => gear.Master.Price)), "ギア売却");
                break;
            case SellItems:
                var item = World.Item(call[ITEM_ID]);
                var count = call.Int(ITEM_COUNT);
                // An item priced at zero or less cannot be sold.
                if (item.Price <= 0 || count <= 0)
                    throw Refusal.BadRequest("このアイテムは売却できません");
                call.Spend(Reward.Item(item.Id, count), "アイテム売却");
                call.Grant(Reward.Gold(item.Price * count), "アイテム売却");
                break;
            default:
                throw Refusal.BadRequest();
        }
        return InventoryEndpoints.List(call);
    }

    [Endpoint(API_USER_WEAPON_LOCK_ALL)]
    static UserListDto.UserListInfo LockAll(Call call)
    {
        // Every id is looked up before the first lock is set, so a lookup that throws leaves no
        // gear newly locked.
        List<OwnedGear> gear = [.. call.List<WeaponEntity.WeaponInfo>(WEAPON_LIST).Select(info => call.Player.GearWithId(info.user_weapon_id ?? ""))];
        foreach (var copy in gear)
            copy.IsLocked = true;
        return InventoryEndpoints.List(call);
    }
}
