namespace Brevane.Sandbox;

/// <summary>Writes the game server's replies.</summary>
static class Envelope
{
    public static string Of(object? record) => Success(record is null ? "{}" : Json.Write(record));

    public static string Success(string data) => Write(ApiConstants.ERROR_CODE_NONE, "", data, "");

    public static string Refused(string code, string message, string? storeUrl = null) => Write(code, message, "", storeUrl ?? "");

    static string Write(string code, string message, string data, string storeUrl) => Json.Write(new ApiCommonDto.ResultInfo
    {
        errorCode = code,
        errorMsg = message,
        data = data,
        store_url = storeUrl,
    });
}
