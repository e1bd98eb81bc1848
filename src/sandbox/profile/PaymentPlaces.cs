namespace Brevane.Sandbox;

/// <summary>How the purchase history names the places where real money was paid.</summary>
public static class PaymentPlaces
{
    public const string Platform = "QETO";
    public const string Store = "アプリストア";
}
