using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brevane.Game.PlatformSdk;

/// <summary>The mapper for the platform's JSON, which is loose about the kinds of its values.</summary>
public static class JsonMapperSettings
{
    static readonly JsonMapper Mapper = new();
    static readonly Lock Gate = new();
    static bool initialized;

    /// <summary>Registers the loose readings once; a later call does nothing.</summary>
    public static void Initialize()
    {
        lock (Gate)
        {
            if (initialized)
                return;
            initialized = true;
            Register();
        }
    }

    static void Register() => Mapper
        .RegisterImporter<string, int>(text => int.Parse(text, CultureInfo.InvariantCulture))
        .RegisterImporter<long, string>(number => number.ToString(CultureInfo.InvariantCulture))
        .RegisterImporter<bool, string>(truth => truth.ToString())
        .RegisterImporter<string, DateTime>(text => DateTime.TryParse(text, out var date) ? date : default);

    public static string Write(object value) => Mapper.Write(value);

    public static T Read<T>(string json) => Mapper.Read<T>(json);

    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? value) => Mapper.TryRead(json, out value);
}
