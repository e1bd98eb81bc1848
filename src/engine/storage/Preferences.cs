using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brevane.Engine;

/// <summary>
/// Small values that outlive the process. They are written by <see cref="Save"/>, on a pause and on quitting, and on a worker
/// by <see cref="SaveSoon"/>.
/// </summary>
public sealed class Preferences : IDisposable
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly string path = Path.Combine(Device.PersistentFolder, "preferences.json");
    readonly JsonObject values;
    bool changed;

    // Saves are numbered as they are asked for, and one on a worker may still be writing when the main thread saves: the
    // file takes a save only if none asked for later is on the disk yet.
    readonly Lock writing = new();
    long asked;
    long written;

    public Preferences()
    {
        values = Read();
        Runtime.Current.Paused.Add(_ => Write());
    }

    static Preferences Store => Runtime.Get<Preferences>();

    public static bool Has(string key) => Store.values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => Store.changed |= Store.values.Remove(key);

    public static void Save() => Store.Write();

    /// <summary>
    /// As <see cref="Save"/>, with the file written on a worker: for a choice that may wait for the disk, such as a
    /// switch that a player flips, whose write took its frame a few milliseconds. What must be on the disk once the call
    /// returns is saved with <see cref="Save"/>, which writes any save still on its way as well.
    /// </summary>
    public static void SaveSoon() => Store.WriteSoon();

    void IDisposable.Dispose() => Write();

    static T Get<T>(string key, T fallback) => Store.values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        Store.values[key] = value;
        Store.changed = true;
    }

    JsonObject Read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path, StrictUtf8), documentOptions: options) as JsonObject ?? throw new JsonException("Not an object.");
        }
        catch (Exception damage) when (damage is JsonException or DecoderFallbackException)
        {
            Log.Warn($"The preferences cannot be read and are set aside: {damage.Message}");
            SafeFile.SetAside(path);
            return [];
        }
    }

    void Write()
    {
        if (changed || Volatile.Read(ref written) != asked)
            WriteIfLatest(Text(), ++asked);
        changed = false;
    }

    void WriteSoon()
    {
        if (!changed)
            return;
        var (text, number) = (Text(), ++asked);
        changed = false;
        Background.Run(() => WriteIfLatest(text, number));
    }

    string Text() => values.ToJsonString(new() { WriteIndented = true });

    void WriteIfLatest(string text, long number)
    {
        lock (writing)
        {
            if (number < written)
                return;
            SafeFile.Write(path, text);
            Volatile.Write(ref written, number);
        }
    }
}
