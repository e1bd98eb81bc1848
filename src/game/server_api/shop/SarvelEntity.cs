#nullable disable

namespace Brevane.Game;

/// <summary>Payment records of the Sarvel edition.</summary>
public static class SarvelEntity
{
    public enum ItemType
    {
        Money = 1,
        ShopItem = 2,
        GachaItem = 3,
    }

    /// <summary>What a real-money payment buys; the platforms agree on its fields.</summary>
    public class PaymentItemInfo : QetoEntity.PaymentItemInfo;

    public class PaymentResponse
    {
        public string paymentType;
        public string orderId;
        public string responseCode;
    }
}
