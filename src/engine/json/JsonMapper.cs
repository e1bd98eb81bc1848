using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brevane.Engine;

/// <summary>
/// Maps objects to JSON and back: public members by exact name and in declared order, enums as numbers, maps in insertion order.
/// An unknown key is ignored, an absent key leaves the member as constructed, and a null member is not written.
/// </summary>
public sealed class JsonMapper
{
    static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InheritedMembersFirst } },
    };

    volatile JsonSerializerOptions options = Plain;

    /// <summary>
    /// Lets a JSON scalar (<typeparamref name="TJson"/> is string, bool, int, long or double) fill a member of another type.
    /// A later importer takes precedence over an earlier one.
    /// </summary>
    public JsonMapper RegisterImporter<TJson, TValue>(Func<TJson, TValue> import)
    {
        var extended = new JsonSerializerOptions(options);
        extended.Converters.Insert(0, new JsonImporter<TJson, TValue>(import, options));
        options = extended;
        return this;
    }

    // The serializer lists a type's own members before those that it inherits. Its sort by order is stable.
    static void InheritedMembersFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider is MemberInfo { DeclaringType: { } declaring })
                member.Order = Depth(declaring);
        }
    }

    static int Depth(Type type)
    {
        var depth = 0;
        for (var above = type.BaseType; above != null; above = above.BaseType)
            depth++;
        return depth;
    }

    public string Write(object? value) => JsonSerializer.Serialize(value, options);

    /// <summary>Writes the same UTF-8 text as <see cref="Write(object?)"/>, into a buffer of the caller's.</summary>
    public void Write(IBufferWriter<byte> output, object? value)
    {
        var current = options;
        using var writer = new Utf8JsonWriter(output, new JsonWriterOptions { Encoder = current.Encoder, SkipValidation = true });
        JsonSerializer.Serialize(writer, value, current);
    }

    /// <exception cref="JsonException">The text is not JSON, is "null", or does not fit <typeparamref name="T"/>.</exception>
    public T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>False when the text is absent, is not JSON, is "null", or does not fit <typeparamref name="T"/>.</summary>
    public bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
