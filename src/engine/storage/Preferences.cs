using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brevane.Engine;

/// <summary>Small values that outlive the process. They are written by <see cref="Save"/>, on a pause and on quitting.</summary>
public sealed class Preferences : IDisposable
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly string path = Path.Combine(Device.PersistentFolder, "preferences.json");
    readonly JsonObject values;
    bool changed;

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
        if (changed)
            SafeFile.Write(path, values.ToJsonString(new() { WriteIndented = true }));
        changed = false;
    }
}
