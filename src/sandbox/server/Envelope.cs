using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevane.Sandbox;

/// <summary>Writes the game server's replies.</summary>
static class Envelope
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string Of(object record) => Success(JsonSerializer.Serialize(record, Format));

    public static string Success(string data) => Write("0", "", data, "");

    public static string Refused(string code, string message, string? storeUrl = null) => Write(code, message, "", storeUrl ?? "");

    static string Write(string errorCode, string errorMsg, string data, string store_url) =>
        JsonSerializer.Serialize(new { errorCode, errorMsg, data, store_url });
}
