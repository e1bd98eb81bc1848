/*
 * Wraps the converter that the earlier options give for TValue. Read asks Scalar for the token as
 * a TJson and imports it, or hands the token to the wrapped converter when there is none. Writing
 * and property names go straight to that converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevane.Engine;

/// <summary>Converts one kind of JSON scalar into a member's type, and leaves everything else to the rules that were there before.</summary>
sealed class JsonImporter<TJson, TValue>(Func<TJson, TValue> import, JsonSerializerOptions earlier) : JsonConverter<TValue>
{
    /// <summary>
    /// The earlier options must not hold this converter, or Read could call itself without end.
    /// </summary>
    readonly JsonConverter<TValue> fallback = (JsonConverter<TValue>)earlier.GetConverter(typeof(TValue));

    public override TValue? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (Scalar(ref reader) is not TJson scalar)
            return fallback.Read(ref reader, type, options);

        try
        {
            return import(scalar);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // With int.Parse as the import, "abc" and "3000000000" both end here, so callers meet
            // a JsonException.
            throw new JsonException($"The value is no {typeof(TValue).Name}.", error);
        }
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        fallback.Write(writer, value, options);

    public override TValue ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        fallback.ReadAsPropertyName(ref reader, type, options);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        fallback.WriteAsPropertyName(writer, value!, options);

    /// <summary>
    /// The boxed type must be exactly TJson, for a boxed int is no long. A 1.5 where TJson is long
    /// gives null.
    /// </summary>
    static object? Scalar(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String when typeof(TJson) == typeof(string) => reader.GetString(),
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        JsonTokenType.Number when typeof(TJson) == typeof(int) && reader.TryGetInt32(out var number) => number,
        JsonTokenType.Number when typeof(TJson) == typeof(long) && reader.TryGetInt64(out var number) => number,
        JsonTokenType.Number when typeof(TJson) == typeof(double) => reader.GetDouble(),
        _ => null,
    };
}
