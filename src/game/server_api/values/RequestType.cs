namespace Brevane.Game;

/// <summary>
/// How a purchase is paid for: in-game currency, a platform payment id, a shop reload after a platform payment, or a store receipt.
/// </summary>
public enum RequestType
{
    Normal = 0,
    JsApi = 2,
    AdrApi = 3,
    IapApi = 4,
    Debug = 9,
}
