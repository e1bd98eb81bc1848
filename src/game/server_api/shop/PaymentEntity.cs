/*
 * Holds plain data for store purchases: PaymentInfo keeps its price fields as text, while
 * PurchaseInfo pairs a whole-number local price with its currency symbol.
 */
#nullable disable

namespace Brevane.Game;

/// <summary>Purchases in the app stores.</summary>
public static class PaymentEntity
{
    public class PaymentInfo
    {
        public string payment_id;
        public string platform_id;
        public string store_id;
        public string price;
        public string price_cp;
        public string money;
        public string payment_name;
    }

    public class PurchaseInfo
    {
        public string storeId;
        public string isoCurrencySymbol;
        public int priceInLocalCurrency;
    }
}
