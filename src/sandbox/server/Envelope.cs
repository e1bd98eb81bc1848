using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brevane.Sandbox;

/// <summary>Writes the game server's replies.</summary>
public static class Envelope
{
    static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
    static readonly JsonWriterOptions Options = new() { Encoder = Encoder };

    // A reply is written in buffers of the envelope's own, and one set is kept for the next. The writer and serializer
    // would take theirs from the runtime's shared pools, which keep one of each size for every thread that has served a
    // large reply; and requests are served on whichever threads the thread pool has at the time.
    static Buffers? spare;

    public static string Of(object? record) => With(buffers =>
    {
        if (record is null)
            buffers.Record.Write("{}"u8);
        else
            Json.Write(buffers.Record, record);
        return buffers.Reply(ApiConstants.ERROR_CODE_NONE, "", "");
    });

    public static string Success(string data) => With(buffers =>
    {
        Encoding.UTF8.GetBytes(data, buffers.Record);
        return buffers.Reply(ApiConstants.ERROR_CODE_NONE, "", "");
    });

    public static string Refused(string code, string message, string? storeUrl = null) =>
        With(buffers => buffers.Reply(code, message, storeUrl ?? ""));

    static string With(Func<Buffers, string> write)
    {
        var buffers = Interlocked.Exchange(ref spare, null) ?? new Buffers();
        try
        {
            return write(buffers);
        }
        finally
        {
            buffers.Clear();
            spare = buffers;
        }
    }

    sealed class Buffers
    {
        // Each grows to the largest reply so far and stays that size.
        readonly ArrayBufferWriter<byte> data = new();
        readonly ArrayBufferWriter<byte> reply = new();

        public ArrayBufferWriter<byte> Record { get; } = new();

        public void Clear()
        {
            Record.ResetWrittenCount();
            data.ResetWrittenCount();
            reply.ResetWrittenCount();
        }

        /// <summary>The fields of <see cref="ApiCommonDto.ResultInfo"/>, in their order, with the record written so far as the data.</summary>
        public string Reply(string code, string message, string storeUrl)
        {
            Quote(Record.WrittenSpan);
            using (var writer = new Utf8JsonWriter(reply, Options))
            {
                writer.WriteStartObject();
                writer.WriteString(nameof(ApiCommonDto.ResultInfo.errorCode), code);
                writer.WriteString(nameof(ApiCommonDto.ResultInfo.errorMsg), message);
                writer.WritePropertyName(nameof(ApiCommonDto.ResultInfo.data));
                writer.WriteRawValue(data.WrittenSpan, skipInputValidation: true);
                writer.WriteString(nameof(ApiCommonDto.ResultInfo.store_url), storeUrl);
                writer.WriteEndObject();
            }
            return Encoding.UTF8.GetString(reply.WrittenSpan);
        }

        /// <summary>The record as a JSON string, escaped by the writer's own encoder.</summary>
        void Quote(ReadOnlySpan<byte> record)
        {
            data.Write("\""u8);
            for (var rest = record; ;)
            {
                // Most of a record is written as it is; each character escaped takes two to six bytes.
                var status = Encoder.EncodeUtf8(rest, data.GetSpan(rest.Length + rest.Length / 4 + 16), out var read, out var written);
                data.Advance(written);
                rest = rest[read..];
                if (status == OperationStatus.Done)
                    break;
                if (status != OperationStatus.DestinationTooSmall)
                    throw new InvalidOperationException($"The encoder stopped a record with {status}.");
            }
            data.Write("\""u8);
        }
    }
}
