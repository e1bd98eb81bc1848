using static Brevane.Game.ApiConstants;

namespace Brevane.Sandbox;

/// <summary>What a draw costs, when it is refused, and what it gives. It draws by the very weights that the rates show.</summary>
public static class DrawRules
{
    public const string ProductPrefix = "brevane.gacha.";

    // The daily gacha announces its free draw anew at 4:00.
    static readonly TimeSpan DayTurns = TimeSpan.FromHours(4);

    public static string ProductId(GachaOffer offer) => ProductPrefix + offer.Id;


    /// <summary>The price of the next draw; a step gacha's climbs with each step.</summary>
    public static int Price(Player player, GachaOffer offer) => offer.Prices[Count(player, offer) % offer.Prices.Length];

    /// <summary>What the button counts: the step reached, or the draws made.</summary>
    public static int Count(Player player, GachaOffer offer) =>
        offer.Kind == DrawKind.Step ? player.DrawsOf(offer.Id) % offer.Prices.Length : player.DrawsOf(offer.Id);

    /// <summary>Why the button cannot be drawn now, or null.</summary>
    public static string? WhyNot(Player player, GachaGroup group, GachaOffer offer, DateTimeOffset now) => offer switch
    {
        _ when group.IsDisabled => "現在このガチャは引けません",
        { IsDailyFree: true } when !player.HasFreeDraw(now) => "本日の無料召喚は終了しました",
        { Kind: DrawKind.Last } when player.DrawsOf(offer.Id) >= offer.Limit => "召喚回数の上限に達しました",
        { IsOnTheHouse: true } when player.DrawsOf(offer.Id) > 0 => "この召喚は一度だけです",
        _ when group.Box is { } plan && player.BoxOf(group, plan).Left.Sum() == 0 => "ボックスの中身がありません",
        _ => null,
    };

    public static IReadOnlyList<Prize> PoolFor(Player player, GachaGroup group)
    {
        if (group.Headline != Headline.Selection || player.GachaSelections.GetValueOrDefault(group.Id) is not { } chosen)
            return group.Pool;
        var top = group.Pool.Where(Pools.IsTop).Sum(prize => prize.Weight);
        return [.. group.Pool.Select(prize => Pools.IsTop(prize) ? prize with { Weight = prize.Reward.Id == chosen ? top : 0, IsPickup = prize.Reward.Id == chosen } : prize)];
    }

    public static GachaBox BoxOf(this Player player, GachaGroup group, BoxPlan plan)
    {
        if (!player.GachaBoxes.TryGetValue(group.Id, out var box))
            player.GachaBoxes[group.Id] = box = GachaBox.Full(plan);
        return box;
    }

    /// <summary>A box can be refilled once its main prize is out, or it is empty.</summary>
    public static bool CanReset(this GachaBox box) => box.Left[0] == 0 || box.Left.Sum() == 0;

    [Endpoint(API_USER_GACHA_EXEC)]
    static UserGachaDto.UserGachaExec Exec(Call call) => Draw(call, RequestType.Normal);

    [Endpoint(API_USER_GACHA_PAYMENT)]
    static UserGachaDto.UserGachaExec Payment(Call call) => Draw(call, (RequestType)call.Int(REQUEST_TYPE_ID));

    static UserGachaDto.UserGachaExec Draw(Call call, RequestType type)
    {
        var (group, offer) = GachaCatalogue.Offer(call[GACHA_ID]);
        var player = call.Player;
        // In the tutorial its draw may be asked again, so that one whose reply was lost is no dead end; it answers as it first did.
        var isTutorialDraw = offer.IsOnTheHouse && player.TutorialId == (int)TutorialStatus.TUTORIAL_GACHA;
        if (isTutorialDraw && player.TutorialDraw is { } first && Json.TryRead<UserGachaDto.UserGachaExec>(first, out var drawn))
            return drawn;
        if (!isTutorialDraw && WhyNot(player, group, offer, call.Now) is { } reason)
            throw new Refusal(ERROR_CODE_POP_MSG, reason);
        // A step or limit that moved on since the button was shown would charge another price.
        if (offer.Kind != DrawKind.Plain && call.Optional(GACHA_COUNT) is { Length: > 0 } shown && shown != $"{Count(player, offer)}")
            throw new Refusal(ERROR_CODE_POP_MSG, "召喚の状況が変わりました\nもう一度お試しください");
        if (group.Headline == Headline.Selection && !player.GachaSelections.ContainsKey(group.Id))
            throw new Refusal(ERROR_CODE_POP_MSG, "ピックアップするユニットを選んでください");
        Pay(call, group, offer, type);

        var prizes = group.Box is { } plan ? FromBox(call, player.BoxOf(group, plan), plan, offer.Draws) : FromPool(call, group, offer);
        player.GachaDraws[offer.Id] = player.DrawsOf(offer.Id) + 1;
        if (offer.IsDailyFree)
            player.FreeDrawDay = Day(call.Now);
        call.Record(Deed.GachaDraw);
        List<UserGachaDto.GachaExecInfo> results = [.. prizes.Select(prize => prize.Result(call.Grant(prize, group.Name)))];
        player.LogDraw(new DrawRecord(call.Now, $"{group.Name} {offer.Draws}連", [.. results.Select(Drawn)]));
        var reply = new UserGachaDto.UserGachaExec
        {
            gacha_info = player.Button(group, offer, call.Now),
            gacha_exec_list = results,
        };
        if (isTutorialDraw)
            player.TutorialDraw = Json.Write(reply);
        return reply;
    }

    static DrawnPrize Drawn(UserGachaDto.GachaExecInfo result) => new(result.name, result.rarity, result.new_flag == "1", result.unit_name);

    static void Pay(Call call, GachaGroup group, GachaOffer offer, RequestType type)
    {
        var player = call.Player;
        if (offer.IsOnTheHouse || offer.IsDailyFree)
            return;
        if (offer.MoneyTypeId != "3")
        {
            var price = Price(player, offer);
            call.Spend(offer.MoneyTypeId switch
            {
                "1" => Reward.Core(price),
                "2" => Reward.PaidCore(price),
                "4" => Reward.Gold(price),
                var item => Reward.Item(item, price),
            }, group.Name);
            return;
        }
        if (type == RequestType.IapApi)
        {
            // A store receipt is good for one draw of its own product.
            StoreReceipts.Accept(call, call[RECEIPT], ProductId(offer));
            return;
        }
        if (!player.DrawCredits.Remove(offer.Id))
            throw new Refusal(ERROR_CODE_POP_MSG, "お支払いが確認できませんでした");
    }

    static List<Reward> FromPool(Call call, GachaGroup group, GachaOffer offer)
    {
        var pool = PoolFor(call.Player, group);
        List<Reward> prizes = [.. Enumerable.Range(0, offer.Draws).Select(_ => Pick(call.Dice, pool))];
        // The first draw of all brings a top-rarity unit that the player lacks.
        if (offer.IsOnTheHouse && !prizes.Exists(prize => prize.Unit is { Rarity: Rarity.SSR } unit && !call.Player.Owns(unit.Id)))
        {
            List<Reward> missing = [.. pool.Where(Pools.IsTop).Select(prize => prize.Reward).Where(reward => reward.Unit is { } unit && !call.Player.Owns(unit.Id))];
            if (missing.Count > 0)
                prizes[^1] = missing[call.Dice.Next(missing.Count)];
        }
        return prizes;
    }

    static List<Reward> FromBox(Call call, GachaBox box, BoxPlan plan, int draws)
    {
        List<Reward> prizes = [];
        for (var draw = 0; draw < draws && box.Left.Sum() > 0; draw++)
        {
            var roll = call.Dice.Next(box.Left.Sum());
            var index = 0;
            while (roll >= box.Left[index])
                roll -= box.Left[index++];
            box.Left[index]--;
            prizes.Add(plan.Stock[index].Reward);
        }
        return prizes;
    }

    static Reward Pick(Random dice, IReadOnlyList<Prize> pool)
    {
        var roll = dice.Next(pool.Sum(prize => prize.Weight));
        foreach (var prize in pool)
        {
            if (roll < prize.Weight)
                return prize.Reward;
            roll -= prize.Weight;
        }
        return pool[^1].Reward;
    }

    /// <summary>The day of the free draw, which begins at 4:00.</summary>
    public static string Day(DateTimeOffset now) => $"{now - DayTurns:yyyyMMdd}";
}
