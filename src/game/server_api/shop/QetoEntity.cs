#nullable disable

namespace Brevane.Game;

/// <summary>Payment and login records of the QETO platform.</summary>
public static class QetoEntity
{
    /// <summary>What a real-money payment buys.</summary>
    public class PaymentItemInfo
    {
        public string itemId;

        /// <summary>1 currency, 2 another shop article, 3 a draw.</summary>
        public int itemTypeId;

        public string itemName;

        /// <summary>The price, in the platform's points.</summary>
        public string point;

        public int quantity;
        public string imageUrl;
        public string description;
        public string hash;
    }

    /// <summary>The payment result of the browser's host page; <see cref="responseCode"/> "ok" is success.</summary>
    public class PaymentResponse
    {
        public string paymentType;
        public string payment_id;
        public string responseCode;
    }

    /// <summary>The result of the platform ID login.</summary>
    public class VurJsonEntity
    {
        public string oauthToken;
        public string oauthTokenSecret;

        /// <summary>The player's id on the platform.</summary>
        public string vurid;

        /// <summary>The security token.</summary>
        public string st;
    }

    /// <summary>The settings of the platform ID login.</summary>
    public class VurSetting
    {
        public string clientId;
        public string clientSecret;
        public string redirect;
        public string gameserverUrl;
        public string consumerKey;
        public string consumerSecret;
        public string appId;
    }

    /// <summary>A text-inspection entry.</summary>
    public class Inspection
    {
        public string appId;
        public string authorId;
        public string ownerId;
        public string data;
        public string status;
        public string textId;
        public string inputText;
        public string ctime;
        public string mtime;
    }
}
