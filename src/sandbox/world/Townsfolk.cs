namespace Brevane.Sandbox;

/// <summary>The other players of the sample world, for supports, friends and rankings. They are not saved, and only their last logins move, with the clock.</summary>
public static class Townsfolk
{
    const int FirstUserNumber = 90_001;

    static readonly string[] Names =
    [
        "ねじまき", "こむぎ", "そらまめ", "ゆきうさぎ", "真鍮のカラス", "おひるね船長", "みかん", "くろがね", "はちみつ", "雲のパン屋",
        "あおい", "ぜんまい侍", "しおり", "まめだいふく", "星見やぐら", "カモメ便", "つばき", "ボイラー番", "らむね", "夜ふかしフクロウ",
        "ひなた", "羅針盤", "きなこもち", "銀の歯車", "すずらん", "旅するやかん", "こはる", "灯台もり", "あんず", "天空の整備士",
    ];

    /// <summary>Fresh copies, from the weakest to the strongest, each with every support slot filled.</summary>
    public static List<Player> At(DateTimeOffset now) => [.. Names.Select((name, index) => Make(name, index, now))];

    static Player Make(string name, int index, DateTimeOffset now)
    {
        var dice = new Random(index);
        var player = new Player
        {
            UserId = (FirstUserNumber + index).ToString(),
            Name = name,
            TutorialId = Player.TutorialComplete,
            Rank = 3 + 3 * index + dice.Next(3),
            Registered = now.AddDays(-10 - 5 * index),
            LastSeen = LastLogin(index, TimeSpan.FromMinutes(Math.Pow(1.33, 6 + dice.Next(26))), now),
        };
        foreach (var element in Heraldry.Elements.OrderBy(_ => dice.Next()))
        {
            var rarity = (Rarity)Math.Min(1 + index / 10 + dice.Next(3), (int)Rarity.SSR);
            var unit = player.Recruit(World.Units.First(master => master.Element == element && master.Rarity == rarity).Id, now);
            foreach (var owned in player.GearOn(unit).Append<Owned>(unit))
                Train(owned, index, dice);
            unit.LimitLevel = Math.Min(1 + index / 7, UnitMaster.MaxLimitLevel);
        }
        return player;
    }

    /// <summary>
    /// Each comes back once a cycle of their own, at a time of their own within it: their last login grows older as time
    /// passes, and starts again from their next.
    /// </summary>
    internal static DateTimeOffset LastLogin(int index, TimeSpan cycle, DateTimeOffset now)
    {
        var phase = TimeSpan.FromMinutes(37 * index);
        return now - TimeSpan.FromTicks((now.UtcTicks + phase.Ticks) % cycle.Ticks);
    }

    static void Train(Owned owned, int experience, Random dice)
    {
        owned.AwakeRank = Math.Min(experience / 10, owned.Growth.MaxAwakeRank);
        owned.Level = Math.Min(4 + 2 * experience + dice.Next(6), owned.MaxLevel);
    }
}
