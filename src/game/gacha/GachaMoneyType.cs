namespace Brevane.Game;

/// <summary>The <c>money_type_id</c> of a gacha or group. Other ids name the item that is paid.</summary>
public static class GachaMoneyType
{
    public const int Stone = 1;
    public const int ChaegeStone = 2;

    /// <summary>Paid on the platform's payment page.</summary>
    public const int Money = 3;

    public const int Gold = 4;

    /// <summary>Whether the header's currencies pay it, rather than an item.</summary>
    public static bool IsCurrency(int type) => type is >= Stone and <= Gold;
}
