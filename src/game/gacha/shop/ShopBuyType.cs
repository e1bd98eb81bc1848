namespace Brevane.Game;

/// <summary>The <c>buy_type_id</c> of an article sold for real money.</summary>
public static class ShopBuyType
{
    public const string PT = "1000000";
}
