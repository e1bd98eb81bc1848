namespace Brevane.Sandbox;

/// <summary>Fills inventories: a new player's, and large ones for tests and benchmarks.</summary>
public static class Stock
{
    /// <summary>Every unit, at mixed levels, and plenty of every currency and item.</summary>
    public static void StockUnitsAndItems(this Player player)
    {
        (player.Gold, player.FreeCore, player.PaidCore) = (9_000_000, 90_000, 9000);
        foreach (var item in World.Items)
            player.Items[item.Id] = 99;

        var dice = new Random(1);
        foreach (var master in World.Units.Where(master => !player.Owns(master.Id)))
            GrowAtRandom(player.AddUnit(master.Id, player.Registered.AddMinutes(player.Units.Count)), dice);
    }

    /// <summary>
    /// Adds copies, going round the catalogue so that every rarity, attribute and type appears. Of the weapons some are at their
    /// last level and rank, and some are locked. The holding limit rises to leave room.
    /// </summary>
    public static void StockGear(this Player player, int count)
    {
        var dice = new Random(count);
        for (var index = 0; index < count; index++)
        {
            var gear = player.AddGear(World.AllGear[index % World.AllGear.Count].Id, player.Registered.AddMinutes(index + 1));
            gear.IsLocked = index % 7 == 3;
            gear.SkillLevel = dice.Next(gear.Master.MaxSkillLevel) + 1;
            GrowAtRandom(gear, dice);
            if (index % 11 == 5)
                gear.MaxOut();
        }
        player.MaxGear = Math.Max(player.MaxGear, player.Gear.Count + 100);
    }

    /// <summary>Takes a unit or gear to its last awakening and level.</summary>
    public static void MaxOut(this Owned owned)
    {
        owned.AwakeRank = owned.Growth.MaxAwakeRank;
        (owned.Level, owned.Exp) = (owned.MaxLevel, 0);
    }

    [NewPlayer(order: -1)]
    static void GiveStarter(Call call)
    {
        var player = call.Player;
        player.LastSeen = call.Now;
        player.SetAp(player.MaxAp, call.Now);
        foreach (var id in Starter.UnitIds)
            player.Recruit(id, call.Now);
        player.SetDeck(1, Starter.UnitIds.Take(Player.DeckSize));
        foreach (var reward in Starter.Goods)
            call.Grant(reward, "旅立ちの支度");
    }

    static void GrowAtRandom(Owned owned, Random dice)
    {
        owned.AwakeRank = dice.Next(owned.Growth.MaxAwakeRank);
        owned.Level = dice.Next(owned.MaxLevel) + 1;
    }
}
