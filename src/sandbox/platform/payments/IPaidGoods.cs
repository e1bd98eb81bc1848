namespace Brevane.Sandbox;

/// <summary>What the game sells for platform points. Each server makes one of every implementation, through its empty constructor.</summary>
public interface IPaidGoods
{
    /// <summary>The offer of a shop item or draw to <c>call.Player</c>; null when it is not these goods', or not on sale.</summary>
    PaidOffer? Find(Call call, PayItemType type, string itemId);
}
