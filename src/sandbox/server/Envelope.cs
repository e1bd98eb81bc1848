using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brevane.Sandbox;

/// <summary>Writes the game server's replies.</summary>
public static class Envelope
{
    // The record goes inside the envelope as one JSON text, escaped a piece at a time: escaped whole, a large record would
    // take buffers six times its size, which the runtime's shared pools then keep.
    const int Piece = 4096;

    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(object? record) => Success(record is null ? "{}" : Json.Write(record));

    public static string Success(string data) => Write(ApiConstants.ERROR_CODE_NONE, "", data, "");

    public static string Refused(string code, string message, string? storeUrl = null) => Write(code, message, "", storeUrl ?? "");

    /// <summary>The fields of <see cref="ApiCommonDto.ResultInfo"/>, in their order.</summary>
    static string Write(string code, string message, string data, string storeUrl)
    {
        var output = new ArrayBufferWriter<byte>(data.Length + code.Length + message.Length + storeUrl.Length + 64);
        using (var writer = new Utf8JsonWriter(output, Options))
        {
            writer.WriteStartObject();
            writer.WriteString(nameof(ApiCommonDto.ResultInfo.errorCode), code);
            writer.WriteString(nameof(ApiCommonDto.ResultInfo.errorMsg), message);
            writer.WritePropertyName(nameof(ApiCommonDto.ResultInfo.data));
            for (var start = 0; ; start += Piece)
            {
                var length = Math.Min(Piece, data.Length - start);
                var isLast = start + length == data.Length;
                writer.WriteStringValueSegment(data.AsSpan(start, length), isLast);
                if (isLast)
                    break;
            }
            writer.WriteString(nameof(ApiCommonDto.ResultInfo.store_url), storeUrl);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }
}
