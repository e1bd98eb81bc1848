namespace Brevane.Sandbox;

/// <summary>The login bonus campaigns. A player's first visit home on a day moves each one on by a step and sends its reward.</summary>
public static class LoginCampaigns
{
    public const string DailyId = "1";
    public const string WeekId = "2";
    public const string FriendId = "3";

    /// <summary>Every so many supports earn the next friend reward.</summary>
    public const int SupportsPerStep = 5;

    public static IReadOnlyList<Reward> Daily { get; } =
    [
        Reward.Gold(5000),
        Reward.Item(ItemRoster.SmallApPotion, 2),
        Reward.Core(50),
        Reward.Material(WeaponKind.LevelMaterial, Rarity.R, 2),
        Reward.Item(ItemRoster.GachaTicket),
        Reward.Gold(10000),
        Reward.Item(ItemRoster.HalfApPotion),
        Reward.Core(100),
        Reward.Item(ItemRoster.LimitStar),
        Reward.Core(300),
    ];

    public static IReadOnlyList<Reward> Week { get; } =
    [
        Reward.Core(100),
        Reward.Item(ItemRoster.FullApPotion),
        Reward.Gold(20000),
        Reward.Item(ItemRoster.SrTicket),
        Reward.Material(WeaponKind.SkillMaterial, Rarity.SR),
        Reward.Core(300),
        Reward.Set("1630010"),
    ];

    public static IReadOnlyList<Reward> Friend { get; } =
    [
        Reward.Item(ItemRoster.SwapMedal, 10),
        Reward.Gold(15000),
        Reward.Item(ItemRoster.GachaTicket, 2),
        Reward.Core(200),
        Reward.Item(ItemRoster.SsrTicket),
    ];

    /// <summary>The pictures behind the panels, named by campaign and number of days.</summary>
    public static IEnumerable<(string Id, int Days, Advert Advert)> Backgrounds =>
    [
        (DailyId, Daily.Count, new("", "", Palette.Amber, Scenery.HarborSunset, "1110010")),
        (WeekId, Week.Count, new("", "", Palette.Crystal, Scenery.Sky, "1630010", "1220010")),
    ];
}
