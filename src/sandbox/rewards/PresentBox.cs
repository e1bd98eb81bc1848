/*
 * Lists the player's presents by tab and hands them over. A present stays on the player in both
 * states: a null Received means it waits, a time means it was taken. List and Receive both answer
 * through Reply, which counts what waits and shows one tab, with Gift making each row. Receive
 * changes the presents first and builds the reply afterwards, so the counts match the new state.
 */
namespace Brevane.Sandbox;

/// <summary>The present box: what waits, by tab, and what was received.</summary>
public static class PresentBox
{
    const int HistoryLength = 100;
    const int DaysToReceive = 30;

    /// <summary>
    /// Kinds not named here fall to the gear tab, so a new kind needs its own line to appear
    /// elsewhere. Received is never returned, as it stands for a state and not for a reward.
    /// </summary>
    public static PresentTab TabOf(Reward reward) => reward.Kind switch
    {
        RewardKind.Core or RewardKind.PaidCore => PresentTab.Core,
        RewardKind.Gold => PresentTab.Gold,
        RewardKind.Item => PresentTab.Item,
        RewardKind.Unit or RewardKind.Set => PresentTab.Unit,
        _ => PresentTab.Gear,
    };

    [Endpoint(ApiConstants.API_USER_GIFT)]
    static UserGiftDto.UserGiftInfo List(Call call) => Reply(call, Tab(call));

    [Endpoint(ApiConstants.API_USER_GIFT_GET)]
    static UserGiftDto.UserGiftInfo Receive(Call call)
    {
        var player = call.Player;
        // Presents are looked up before any is marked as received, so without Distinct an id sent
        // twice would be granted twice.
        var chosen = call.List<UserGiftDto.GiftInfo>(ApiConstants.RECEIVE_LIST).Select(gift => gift.gift_id).Distinct().ToList();
        // ToList completes the lookup before the first grant: one id that is not waiting refuses
        // the whole request with nothing handed over.
        var presents = chosen.Select(id => player.WaitingPresents.FirstOrDefault(present => present.Id == id)
            ?? throw Refusal.NotFound("受け取り済みのプレゼントです")).ToList();
        List<UserGiftDto.GiftInfo> received = [];
        List<UserGiftDto.GiftInfo> keptBack = [];
        foreach (var present in presents)
        {
            // Room is checked right before each grant, not once for the whole list, so that
            // presents taken earlier in the request can count against the limit.
            if (!player.HasRoomFor(present.Reward))
            {
                // Received stays null, so the present goes on waiting and can be tried again.
                keptBack.Add(present.Gift(player));
                continue;
            }
            call.Grant(present.Reward, present.Title);
            // Must be set before Gift is called below, which then prints the time of receipt
            // instead of the deadline.
            present.Received = call.Now;
            call.Record(Deed.PresentReceived);
            received.Add(present.Gift(player));
        }
        // Reply leaves both result lists empty; the next line fills them for this request.
        var reply = Reply(call, Tab(call));
        (reply.receive_list, reply.unreceive_list) = (received, keptBack);
        return reply;
    }

    public static UserGiftDto.UserGiftInfo Reply(Call call, PresentTab tab)
    {
        var player = call.Player;
        // A copy, because the counts and the shown rows each go through it.
        var waiting = player.WaitingPresents.ToList();
        int Count(PresentTab kind) => waiting.Count(present => TabOf(present.Reward) == kind);
        // The history shows the latest 100 by time of receipt. Other tabs show what waits, newest
        // first and without a cap.
        var shown = tab == PresentTab.Received
            ? player.Presents.Where(present => present.Received is not null).OrderByDescending(present => present.Received).Take(HistoryLength)
            : waiting.Where(present => TabOf(present.Reward) == tab).OrderByDescending(present => present.Sent);
        return new()
        {
            serial_flag = "1",
            gift_count_info = new()
            {
                total_count = waiting.Count,
                core_count = Count(PresentTab.Core),
                gold_count = Count(PresentTab.Gold),
                item_count = Count(PresentTab.Item),
                unit_count = Count(PresentTab.Unit),
                weapon_count = Count(PresentTab.Gear),
            },
            gift_list = [.. shown.Select(present => present.Gift(player))],
            receive_list = [],
            unreceive_list = [],
        };
    }

    /// <summary>A present as its row shows it. One that a holding limit blocks can be seen but not taken.</summary>
    public static UserGiftDto.GiftInfo Gift(this Present present, Player player)
    {
        var reward = present.Reward;
        var info = reward.RewardInfo();
        // Units and sets carry no amount; 30000 gold reads as ×30,000.
        var amount = reward.Unit is null ? $" ×{reward.Count:N0}" : "";
        // A raised receive_flag means that the present is blocked for lack of room, not that it
        // can be taken. The skill level is that of the player's own copy of the unit, and 1 when
        // the player has none or its limit level is below 1.
        return new()
        {
            gift_id = present.Id,
            title = present.Title,
            item_name = reward.Name + amount,
            file_type_id = reward.Kind == RewardKind.Set ? (int)FileType.SetItem : info.file_type_id,
            image_id = reward.Id,
            limit_date = present.Received is { } taken
                ? $"受取日時：{taken:yyyy/MM/dd HH:mm}"
                : $"受取期限：{present.Sent.AddDays(DaysToReceive):yyyy/MM/dd HH:mm}",
            receive_flag = Wire.Flag(present.Received is null && !player.HasRoomFor(reward)),
            rarity = info.rarity,
            attribute_id = info.attribute_id,
            weapon_type_id = info.weapon_type_id,
            gift_list = reward.Kind == RewardKind.Set
                ? [new() { item_name = reward.Unit!.Name, file_type_id = (int)FileType.Unit, image_id = reward.Id },
                    new() { item_name = reward.Gear!.Name, file_type_id = (int)FileType.Weapon, image_id = reward.Gear.Id }]
                : null,
            receive_name = reward.Name + amount,
            comment = reward.Unit is { } unit ? UnitRoster.Get(unit.Id).Greeting : null,
            sp_skill_lv = reward.Unit is null ? null : $"{Math.Max(1, player.Units.Find(owned => owned.Id == reward.Id)?.LimitLevel ?? 1)}",
        };
    }

    /// <summary>
    /// TryParse also accepts numbers that no tab has, such as 99, so IsDefined is needed to refuse
    /// them.
    /// </summary>
    static PresentTab Tab(Call call) =>
        Enum.TryParse<PresentTab>(call[ApiConstants.GIFT_TYPE_ID], out var tab) && Enum.IsDefined(tab) ? tab : throw Refusal.BadRequest();

    [NewPlayer]
    static void SendWelcomePresents(Call call)
    {
        // Sending skips the check for room, which lets the medals arrive although they exceed the
        // limit. Their count is the limit plus one, less the starting ones: with a limit of 99 and
        // 10 at the start it would be 90, making 100. Single requires exactly one medal entry
        // among the starting goods.
        foreach (var (reward, title) in WelcomePresents)
            call.Player.SendPresent(reward, title, call.Now);
    }

    /// <summary>
    /// Something on every tab, a unit among them, and a heap of medals that does not fit beside the starting ones: it waits in
    /// the box until the first medal is spent, as the limit popup tells the player.
    /// </summary>
    public static IReadOnlyList<(Reward Reward, string Title)> WelcomePresents { get; } =
    [
        (Reward.Core(1000), "事前登録報酬"),
        (Reward.Core(100), "メンテナンスのお詫び"),
        (Reward.Gold(30000), "事前登録報酬"),
        (Reward.Item(ItemRoster.GachaTicket, 5), "リリース記念"),
        (Reward.Item(ItemRoster.FullApPotion, 2), "リリース記念"),
        (Reward.Item(ItemRoster.SwapMedal, World.ItemLimit + 1 - Starter.Goods.Single(goods => goods.Id == ItemRoster.SwapMedal).Count), "工房メダル大量配布"),
        (Reward.Set("1380010"), "リリース記念ユニット"),
        (Reward.OfUnit("1250010"), "事前登録ユニット"),
        (Reward.OfGear(GearRoster.Of(WeaponKind.Sword, Element.Light, Rarity.SR).Id), "リリース記念ギア"),
        (Reward.Material(WeaponKind.LevelMaterial, Rarity.SR, 3), "強化素材プレゼント"),
    ];
}
