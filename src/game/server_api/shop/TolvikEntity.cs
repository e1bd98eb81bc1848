/*
 * Holds plain data for this edition's payments: item kinds, a coin balance wrapped in an entry,
 * and a payment result whose code, order id and message are all text.
 */
#nullable disable

namespace Brevane.Game;

/// <summary>Payment records of the Tolvik edition.</summary>
public static class TolvikEntity
{
    public enum ItemType
    {
        Money = 1,
        ShopItem = 2,
        GachaItem = 3,
    }

    public class CoinBookEntry
    {
        public int balance;
    }

    public class CoinBookResponse
    {
        public CoinBookEntry entry;
    }

    public class PaymentResponse
    {
        public string responseCode;
        public string order_id;
        public string message;
    }
}
