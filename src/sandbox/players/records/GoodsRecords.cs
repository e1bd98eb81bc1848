namespace Brevane.Sandbox;

/// <summary>Items, rewards and level tables as the protocol has them.</summary>
public static class GoodsRecords
{
    /// <summary>The items of which the player holds at least one, in catalogue order.</summary>
    public static List<ItemEntity.ItemInfo> ItemList(this Player player) =>
        [.. World.Items.Where(item => player.Items.GetValueOrDefault(item.Id) > 0).Select(item => player.ItemInfo(item.Id))];

    /// <summary>Any item with the player's count of it, which may be 0.</summary>
    public static ItemEntity.ItemInfo ItemInfo(this Player player, string itemId)
    {
        var item = World.Item(itemId);
        var goods = Reward.Item(itemId);
        return new ItemEntity.ItemInfo
        {
            item_id = item.Id,
            item_type_id = $"{item.TypeId}",
            rarity = Wire.Id(item.Rarity),
            item_name = item.Name,
            description = item.Description,
            item_count = $"{player.Holding(goods)}",
            max_count = $"{(goods.IsCurrency ? World.CurrencyLimit : World.ItemLimit)}",
            gold = $"{item.Price}",
            sell_flag = Wire.Flag(item.Price > 0),
            file_type_id = (int)FileType.Item,
            image_id = item.Id,
        };
    }

    /// <param name="receiveTypeId">The mark on a battle's reward: 1 first clear, 2 clear, 7 completion, 9 bonus.</param>
    public static RewardEntity.RewardInfo RewardInfo(this Reward reward, int receiveTypeId = 0) => new()
    {
        reward_name = reward.Name,
        reward_count = $"{reward.Count}",
        file_type_id = (int)reward.FileType,
        image_id = reward.Id,
        receive_type_id = receiveTypeId,
        rarity = Wire.Id(reward.Rarity),
        attribute_id = $"{(int?)(reward.Unit?.Element ?? reward.Gear?.Element) ?? 0}",
        weapon_type_id = $"{(int?)(reward.Unit?.Weapon ?? reward.Gear?.Kind) ?? 0}",
    };

    /// <summary>One row for each level up to the current cap.</summary>
    public static List<UserStrengthDto.LevelList> LevelTable(this Owned owned) =>
    [
        .. from level in Enumerable.Range(1, owned.MaxLevel)
           let stats = owned.Growth.StatsAt(level)
           select new UserStrengthDto.LevelList
           {
               lv = $"{level}",
               next_exp = $"{owned.Growth.Curve.Span(level)}",
               atk = $"{stats.Atk}",
               hp = $"{stats.Hp}",
           },
    ];
}
