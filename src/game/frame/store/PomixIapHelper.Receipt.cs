/*
 * Converts the JSON receipt that a store hands over into the flat object sent to the game server.
 * Receipt.From walks the outer members and, for Google's store, goes on into the payload, whose
 * json member is itself JSON text and is read by ReceiptInfo.Fill. Each level is a string that
 * holds another document, so each is parsed on its own with TryParse. Text that is not a JSON
 * object leaves the fields it would have filled empty, and nothing is thrown for it.
 */
#nullable disable

using System.Text.Json;

namespace Brevane.Game;

public sealed partial class PomixIapHelper
{
    const string AppleStore = "AppleAppStore";
    const string GoogleStore = "GooglePlay";

    /// <summary>What the game server is sent as "receipt". Every member is written, empty when the store gave nothing for it.</summary>
    public sealed class Receipt
    {
        public string transactionID = "";
        public string payload = "";
        /// <summary>
        /// Google's purchase data as ReceiptInfo serialises it, not the text as it was received.
        /// </summary>
        public string json = "";
        public string signature = "";
        /// <summary>
        /// Comes from the innermost document, through ReceiptInfo.Fill, and so stays empty for
        /// Apple's store.
        /// </summary>
        public string developerPayload = "";

        /// <summary>Reads the store's receipt; the payload is read for Google's store alone, and kept for Apple's.</summary>
        public static Receipt From(string storeReceipt)
        {
            var receipt = new Receipt();
            if (!TryParse(storeReceipt, out var document))
                return receipt;
            // Known only once the Store member has been read. Both payload cases test it, so Store
            // has to come before Payload in the document for the payload to be taken.
            var store = "";
            foreach (var member in document.EnumerateObject())
            {
                switch (member.Name)
                {
                    case "Store":
                        store = Text(member.Value);
                        break;
                    case "TransactionID":
                        receipt.transactionID = Text(member.Value);
                        break;
                    case "Payload" when store is AppleStore:
                        receipt.payload = Text(member.Value);
                        break;
                    case "Payload" when store is GoogleStore:
                        receipt.payload = Text(member.Value);
                        // The raw payload stays in its field; this call only adds json, signature
                        // and developerPayload from it.
                        receipt.ReadGooglePayload(receipt.payload);
                        break;
                }
            }
            return receipt;
        }

        void ReadGooglePayload(string text)
        {
            if (!TryParse(text, out var payloadDocument))
                return;
            var info = new ReceiptInfo();
            // Unlike Store and Payload in the outer receipt, json and signature may come in either
            // order.
            foreach (var member in payloadDocument.EnumerateObject())
            {
                if (member.Name == "json" && TryParse(Text(member.Value), out var purchaseData))
                    info.Fill(purchaseData, this);
                else if (member.Name == "signature")
                    signature = Text(member.Value);
            }
            // Reached for every payload that is an object. Without a readable json member, the
            // info is written with all its fields empty.
            json = Json.Write(info);
        }

        /// <summary>
        /// False for null, for malformed text and for valid JSON that is not an object, such as 5
        /// or [1], so a caller may enumerate the members after true without another check.
        /// </summary>
        static bool TryParse(string text, out JsonElement element)
        {
            element = default;
            try
            {
                using var document = JsonDocument.Parse(text ?? "");
                // The document is disposed when the block is left, and its elements become
                // unusable with it; the clone lives on.
                element = document.RootElement.Clone();
                return element.ValueKind == JsonValueKind.Object;
            }
            catch (JsonException)
            {
                return false;
            }
        }
    }

    /// <summary>Google's purchase data, written again with its numbers as texts.</summary>
    public sealed class ReceiptInfo
    {
        public string orderId = "";
        public string packageName = "";
        public string productId = "";
        public string purchaseTime = "";
        public string purchaseState = "";
        public string developerPayload = "";
        public string purchaseToken = "";

        /// <summary>
        /// Members with other names are left out of the rewritten data, and if a name occurs twice
        /// the last value wins.
        /// </summary>
        internal void Fill(JsonElement purchaseData, Receipt receipt)
        {
            foreach (var member in purchaseData.EnumerateObject())
            {
                switch (member.Name)
                {
                    case "orderId":
                        orderId = Text(member.Value);
                        break;
                    case "packageName":
                        packageName = Text(member.Value);
                        break;
                    case "productId":
                        productId = Text(member.Value);
                        break;
                    case "purchaseToken":
                        purchaseToken = Text(member.Value);
                        break;
                    case "purchaseTime":
                        // A number such as 1500 becomes the text "1500", because Text returns the
                        // raw characters of whatever is not a string.
                        purchaseTime = Text(member.Value);
                        break;
                    case "purchaseState":
                        purchaseState = Text(member.Value);
                        break;
                    case "developerPayload":
                        // Kept twice, in the rewritten purchase data and at the top level of what
                        // the server is sent.
                        developerPayload = receipt.developerPayload = Text(member.Value);
                        break;
                }
            }
        }
    }

    /// <summary>A string's own text; any other value as it stands in the document, so numbers keep their digits.</summary>
    static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();
}
