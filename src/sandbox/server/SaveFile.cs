using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brevane.Sandbox;

/// <summary>Keeps the <see cref="SaveData"/> in one file, so that a change to several players is saved whole or not at all.</summary>
sealed class SaveFile(string path)
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers, RefuseNulls } },
    };

    readonly Lock gate = new();
    byte[]? saved;

    public T Transact<T>(Func<SaveData, T> change)
    {
        lock (gate)
        {
            saved ??= Load();
            var data = Read(saved);
            T result;
            try
            {
                result = change(data);
            }
            catch (Refusal refusal) when (refusal.KeepsChanges)
            {
                Keep(data);
                throw;
            }
            Keep(data);
            return result;
        }
    }

    void Keep(SaveData data)
    {
        var changed = Write(data);
        if (!changed.AsSpan().SequenceEqual(saved))
        {
            // A change that leaves the data in a shape that cannot be read back is refused, not saved.
            Read(changed);
            SafeFile.Write(path, changed);
        }
        saved = changed;
    }

    byte[] Load()
    {
        try
        {
            if (File.Exists(path))
                return Write(Read(File.ReadAllBytes(path)));
        }
        catch (JsonException)
        {
            SafeFile.SetAside(path);
        }
        return Write(new SaveData());
    }

    static SaveData Read(byte[] bytes) => JsonSerializer.Deserialize<SaveData>(bytes, Format) ?? throw new JsonException("No saved data.");

    static byte[] Write(SaveData data) => JsonSerializer.SerializeToUtf8Bytes(data, Format);

    /// <summary>
    /// Makes a null where the saved types allow none, in a member or among the elements of a list, set or map at any depth, a
    /// damaged save: well-formed JSON of the wrong shape would otherwise fail every request that reaches it.
    /// </summary>
    static void RefuseNulls(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var context = new NullabilityInfoContext();
        var checks = type.Properties
            .Where(member => member.Get != null)
            .Select(member => (member, nullability: member.AttributeProvider switch
            {
                PropertyInfo property => context.Create(property),
                FieldInfo field => context.Create(field),
                _ => null,
            }))
            .Where(check => check.nullability != null)
            .ToList();
        if (checks.Count == 0)
            return;
        var before = type.OnDeserialized;
        type.OnDeserialized = value =>
        {
            foreach (var (member, nullability) in checks)
                Refuse(member.Get!(value), nullability!, $"{type.Type.Name}.{member.Name}");
            before?.Invoke(value);
        };
    }

    static void Refuse(object? value, NullabilityInfo nullability, string where)
    {
        if (value is null)
        {
            if (nullability.ReadState == NullabilityState.NotNull)
                throw new JsonException($"{where} is null.");
            return;
        }
        if (value is string || value is not IEnumerable items
            || (nullability.ElementType ?? nullability.GenericTypeArguments.LastOrDefault()) is not { Type.IsValueType: false } element)
            return;
        foreach (var item in value is IDictionary map ? map.Values : items)
            Refuse(item, element, where + "[]");
    }

    static void DropComputedMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.Where(member => member is { Set: null, AssociatedParameter: null }).ToList())
            type.Properties.Remove(member);
    }
}
