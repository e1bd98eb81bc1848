/*
 * Holds the Japanese texts that the purchase popups show; the entries with numbered placeholders
 * are format strings, which MoneyPurchase.ConfirmCoins fills and joins into one question.
 */
namespace Brevane.Game;

public static partial class MessageConstants
{
    public const string NETWORK_ERROR_MESSAGE = "通信状態をご確認の上\n再度お試しください";
    public const string MESSAGE_BUY_FAILD = "購入に失敗しました";
    public const string CONECTION_ERROR_MESSAGE = EndpointApi<UserShopBuyApi>.TransportFailure;
    public const string COIN_SHORTAGE = "所持トルヴィクコインが不足しています";
    public const string COIN_UNKNOWN = "トルヴィクコイン情報が取得できませんでした\n再度、実行をお試しください";
    public const string COIN_CONFIRM_TITLE = "購入確認";
    public const string COIN_CONFIRM_FORMAT = "{0}を購入します\n<color=red>トルヴィクコインを消費します</color>";
    /// <summary>
    /// {0} takes the price and {1} the balance, so a price of 50 against 120 coins gives 消費数:50
    /// above 所持数:120.
    /// </summary>
    public const string COIN_COUNT_FORMAT = "消費数:{0}\nトルヴィクコイン所持数:{1}";
}
