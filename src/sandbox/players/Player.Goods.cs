namespace Brevane.Sandbox;

public sealed partial class Player
{
    const int LedgerLength = 100;

    public int Gold { get; set; }
    public int FreeCore { get; set; }
    public int PaidCore { get; set; }

    /// <summary>Counts by item id. An item that was once held stays, with 0.</summary>
    public Dictionary<string, int> Items { get; set; } = [];

    /// <summary>Waiting and received, oldest first.</summary>
    public List<Present> Presents { get; set; } = [];

    public int LastPresentNumber { get; set; }

    /// <summary>The latest changes of gold and core, oldest first.</summary>
    public List<LedgerEntry> Ledger { get; set; } = [];

    public IEnumerable<Present> WaitingPresents => Presents.Where(present => present.Received is null);

    /// <summary>How much of this the player could pay. Of gear, only spare copies count.</summary>
    public int Holding(Reward goods) => goods.Kind switch
    {
        RewardKind.Core => FreeCore + PaidCore,
        RewardKind.PaidCore => PaidCore,
        RewardKind.Gold => Gold,
        RewardKind.Item => Items.GetValueOrDefault(goods.Id),
        RewardKind.Gear => SpareCopies(goods.Id).Count(),
        _ => 0,
    };

    public bool HasRoomFor(Reward reward) => reward.Count <= reward.Kind switch
    {
        RewardKind.Core => World.CurrencyLimit - FreeCore,
        RewardKind.PaidCore or RewardKind.Gold => World.CurrencyLimit - Holding(reward),
        RewardKind.Item => World.ItemLimit - Holding(reward),
        RewardKind.Gear or RewardKind.Set => MaxGear - Gear.Count,
        _ => int.MaxValue,
    };

    /// <summary>The one way to give a player something. What a holding limit keeps out goes to the present box, whole.</summary>
    /// <param name="reason">Shown as the title of such a present, and kept in the ledger.</param>
    public Granted Grant(Reward reward, string reason, DateTimeOffset now)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(reward.Count);
        var isNew = reward.Unit is { } unit ? !Owns(unit.Id) : reward.Gear is { } gear && !KnownGear.Contains(gear.Id);
        if (!HasRoomFor(reward))
        {
            SendPresent(reward, reason, now);
            return new Granted(isNew, LimitLevel: 0, WentToPresents: true);
        }

        if (reward.IsCurrency)
            ChangeCurrency(reward.Kind, reward.Count, reason, now);
        else if (reward.Kind == RewardKind.Item)
            Items[World.Item(reward.Id).Id] = Holding(reward) + reward.Count;
        else
            return new Granted(isNew, AddUnitsAndGear(reward, now), WentToPresents: false);
        return new Granted(IsNew: false, LimitLevel: 0, WentToPresents: false);
    }

    /// <summary>The one way to charge a player. It refuses what the player cannot pay; of gear, the least grown spare copies go.</summary>
    public void Spend(Reward price, string reason, DateTimeOffset now)
    {
        if (price.Count < 0)
            throw Refusal.BadRequest();
        if (Holding(price) < price.Count)
            throw Shortage(price.Name);

        if (price.Kind == RewardKind.Core)
        {
            var free = Math.Min(FreeCore, price.Count);
            ChangeCurrency(RewardKind.Core, -free, reason, now);
            ChangeCurrency(RewardKind.PaidCore, free - price.Count, reason, now);
        }
        else if (price.IsCurrency)
            ChangeCurrency(price.Kind, -price.Count, reason, now);
        else if (price.Kind == RewardKind.Gear)
            UseUp(SpareCopies(price.Id).OrderBy(gear => (gear.AwakeRank, gear.Level)).Take(price.Count).Select(gear => gear.Id));
        else if (price.Count > 0)
            Items[price.Id] -= price.Count;
    }

    public void SendPresent(Reward reward, string title, DateTimeOffset now) =>
        Presents.Add(new Present($"{++LastPresentNumber}", reward, title, now));

    static Refusal Shortage(string name) => new(ApiConstants.ERROR_CODE_POP_MSG, $"{name}が足りません");

    void ChangeCurrency(RewardKind currency, int change, string reason, DateTimeOffset now)
    {
        if (change == 0)
            return;
        if (currency == RewardKind.Gold)
            Gold += change;
        else if (currency == RewardKind.PaidCore)
            PaidCore += change;
        else
            FreeCore += change;

        Ledger.Add(new LedgerEntry(now, currency, change, reason));
        if (Ledger.Count > LedgerLength)
            Ledger.RemoveAt(0);
    }

    int AddUnitsAndGear(Reward reward, DateTimeOffset now)
    {
        var limitLevel = 0;
        for (var copy = 0; copy < reward.Count; copy++)
        {
            // A new unit arrives wearing the weapon that comes with it; the weapon of a copy already held is spare.
            if (reward.Kind == RewardKind.Set && !Owns(reward.Id))
            {
                limitLevel = Recruit(reward.Id, now).LimitLevel;
                continue;
            }
            if (reward.Gear is { } gear)
                AddGear(gear.Id, now);
            if (reward.Unit is { } unit)
                limitLevel = AddUnit(unit.Id, now).LimitLevel;
        }
        return limitLevel;
    }
}
