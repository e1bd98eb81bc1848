using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brevane.Sandbox;

/// <summary>Keeps the <see cref="SaveData"/> in one file, so that a change to several players is saved whole or not at all.</summary>
sealed class SaveFile(string path)
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    readonly Lock gate = new();
    byte[]? saved;

    public T Transact<T>(Func<SaveData, T> change)
    {
        lock (gate)
        {
            saved ??= Load();
            var data = Read(saved);
            var result = change(data);
            var changed = Write(data);
            if (!changed.AsSpan().SequenceEqual(saved))
                SafeFile.Write(path, changed);
            saved = changed;
            return result;
        }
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

    static void DropComputedMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.Where(member => member is { Set: null, AssociatedParameter: null }).ToList())
            type.Properties.Remove(member);
    }
}
