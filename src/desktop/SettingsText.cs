using System.Text;
using System.Text.Json;

namespace Brevane.Desktop;

/// <summary>
/// Rewrites one top-level entry of a settings file and copies the rest token by token, so that a file edited by hand keeps
/// its notes, its repeated entries and the exact text of every value.
/// </summary>
static class SettingsText
{
    static readonly JsonReaderOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Allow };

    /// <summary>The file without the entry <paramref name="name"/>, and with it last when <paramref name="write"/> gives its value.</summary>
    /// <exception cref="JsonException">The file is not one JSON object.</exception>
    public static byte[] WithEntry(byte[] file, string name, Action<Utf8JsonWriter>? write)
    {
        var reader = new Utf8JsonReader(file, Reading);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.Comment)
                Note(writer, ref reader);
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It holds no object.");
            writer.WriteStartObject();
            while (reader.Read() && reader.CurrentDepth > 0)
            {
                if (reader.CurrentDepth == 1 && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(name))
                    SkipValue(ref reader);
                else
                    Copy(writer, ref reader);
            }
            if (write != null)
            {
                writer.WritePropertyName(name);
                write(writer);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static void SkipValue(ref Utf8JsonReader reader)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.Comment)
        {
        }
        reader.Skip();
    }

    static void Copy(Utf8JsonWriter writer, ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Comment:
                Note(writer, ref reader);
                break;
            case JsonTokenType.StartObject:
                writer.WriteStartObject();
                break;
            case JsonTokenType.EndObject:
                writer.WriteEndObject();
                break;
            case JsonTokenType.StartArray:
                writer.WriteStartArray();
                break;
            case JsonTokenType.EndArray:
                writer.WriteEndArray();
                break;
            case JsonTokenType.PropertyName:
                writer.WritePropertyName(reader.GetString()!);
                break;
            case JsonTokenType.String:
                writer.WriteRawValue([(byte)'"', .. reader.ValueSpan, (byte)'"']);
                break;
            default:
                writer.WriteRawValue(reader.ValueSpan);
                break;
        }
    }

    // The writer keeps every note as a block comment, which cannot hold its own end.
    static void Note(Utf8JsonWriter writer, ref Utf8JsonReader reader) =>
        writer.WriteCommentValue(reader.GetComment().Replace("*/", "* /", StringComparison.Ordinal));
}
