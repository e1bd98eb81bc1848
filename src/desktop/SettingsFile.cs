using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevane.Desktop;

/// <summary>An installation's <c>settings.json</c>.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    // The executable's own entry, which the game does not read.
    const string WindowEntry = "window";

    static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads the settings. Without a file, it writes the defaults with new keys.</summary>
    /// <exception cref="InvalidDataException">The file is wrong. It is left as it is: its keys name every downloaded file.</exception>
    public static Settings LoadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return Create(path);
        try
        {
            var entries = SettingsText.WithEntry(File.ReadAllBytes(path), WindowEntry, write: null);
            var settings = JsonSerializer.Deserialize<Settings>(entries, Format) ?? throw new JsonException("It is empty.");
            return Complaint(settings) is { } complaint ? throw new JsonException(complaint) : settings;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path} cannot be used: {fault.Message} Correct the file, or delete it.", fault);
        }
    }

    /// <summary>Where the window stood at the last quit; null when no quit has said so, or the entry cannot be read.</summary>
    /// <remarks>It is read before the game runs, so what goes wrong is said on the standard error.</remarks>
    public static WindowPlacement? ReadWindow(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllBytes(path), Reading);
            // Of a repeated entry the last one counts, as for every other entry.
            var entry = file.RootElement.EnumerateObject().LastOrDefault(entry => entry.NameEquals(WindowEntry));
            return entry.Value.ValueKind == JsonValueKind.Undefined ? null : entry.Value.Deserialize<WindowPlacement>(Format);
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine($"Brevane: the window opens at its first size, as its place in {path} cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Keeps the window's place in the file, and leaves every other entry as it stands.</summary>
    public static void SaveWindow(string dataFolder, WindowPlacement placement)
    {
        var path = Path.Combine(dataFolder, Name);
        try
        {
            var entries = SettingsText.WithEntry(File.ReadAllBytes(path), WindowEntry, writer => JsonSerializer.Serialize(writer, placement, Format));
            SafeFile.Write(path, [.. entries, (byte)'\n'], isPrivate: true);
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warn($"The window's place could not be kept in {path}: {fault.Message}");
        }
    }

    static Settings Create(string path)
    {
        var settings = new Settings { Keys = ServiceKeys.Generate() };
        SafeFile.Write(path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(settings, Format) + "\n"), isPrivate: true);
        return settings;
    }

    static string? Complaint(Settings settings)
    {
        if (!Enum.IsDefined(settings.Edition))
            return $"There is no edition {(int)settings.Edition}.";
        if (Encoding.UTF8.GetByteCount(settings.Keys.AesKey) != AES256Cipher.KeyLength)
            return $"keys.aesKey must have {AES256Cipher.KeyLength} characters.";
        string[] addresses = [settings.ProductionOrigin, settings.ContentsAddress];
        if (settings.NamesServer && !addresses.All(WebAddress.IsSafeToFetch))
            return "productionOrigin and contentsAddress must both be HTTPS addresses, or HTTP addresses on this machine.";
        return null;
    }
}
