namespace Brevane.Sandbox;

public sealed partial class Player
{
    /// <summary>The battle that has been started and not yet ended or given up; null outside a battle.</summary>
    public OpenBattle? Battle { get; set; }

    /// <summary>
    /// Gives back the AP and the booster that the start of a battle took while the battle is neither won nor given up. The
    /// game has no way back into a battle that it left, killed or failed to load, so they would otherwise be lost for
    /// nothing; a start that asks for the same battle again takes them again.
    /// </summary>
    public void GiveBackUnfinishedBattle(DateTimeOffset now)
    {
        if (Battle is not { Result: null, ApGivenBack: false } open || open is { Ap: 0, IsBoosted: false })
            return;
        AddAp(open.Ap, now);
        if (open.IsBoosted)
            Grant(Reward.Item(ItemRoster.Booster), BoosterReason, now);
        open.ApGivenBack = true;
    }

    /// <summary>What the ledger says of a booster that a battle takes or gives back.</summary>
    public const string BoosterReason = "ブースター";
}

/// <summary>
/// A started battle. It keeps the set-up as it was sent, so that a resent start gets the same battle without paying again,
/// and the result once paid, so that a resent end gets the same result without a second payment.
/// </summary>
public sealed class OpenBattle
{
    public string QuestId { get; set; } = "";
    public int DeckId { get; set; }
    public string FriendUserId { get; set; } = "0";
    public string FriendUnitId { get; set; } = "0";
    public string Setup { get; set; } = "";

    /// <summary>What the start took.</summary>
    public int Ap { get; set; }

    /// <summary>The battle was left unfinished and its <see cref="Ap"/>, and its booster if any, given back.</summary>
    public bool ApGivenBack { get; set; }

    /// <summary>A booster was spent at the start, and the end pays half as much again.</summary>
    public bool IsBoosted { get; set; }

    /// <summary>The result of the quest end, once it has been paid.</summary>
    public string? Result { get; set; }

    public int Continues { get; set; }
}
