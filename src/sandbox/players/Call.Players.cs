namespace Brevane.Sandbox;

public sealed partial class Call
{
    /// <summary>The <see cref="Townsfolk"/>, then every other named account. Changes to townsfolk are not kept.</summary>
    public IReadOnlyList<Player> OtherPlayers =>
        field ??= [.. Townsfolk.At(Now), .. Data.Players.Where(other => other != Player && other.Name != "")];

    /// <summary>Refuses an unknown id, and the player's own.</summary>
    public Player OtherPlayer(string userId) =>
        OtherPlayers.FirstOrDefault(other => other.UserId == userId) ?? throw Refusal.NotFound("プレイヤーが見つかりません");

    /// <inheritdoc cref="Player.Grant"/>
    public Granted Grant(Reward reward, string reason) => Player.Grant(reward, reason, Now);

    /// <inheritdoc cref="Player.Spend"/>
    public void Spend(Reward price, string reason) => Player.Spend(price, reason, Now);

    public void Record(Deed deed, int times = 1) => Player.Record(deed, Now, times);
}
