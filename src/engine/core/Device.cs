using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>The machine that the game runs on, and the game's wishes towards it.</summary>
public sealed class Device
{
    public static Device Current => Runtime.Get<Device>();

    /// <summary>A child of the data folder, so that its siblings can hold downloads.</summary>
    /// <remarks>Lists ask for it for every picture of every row they show, so its path is worked out once.</remarks>
    public static string PersistentFolder => Current.Persistent;

    string Persistent => field is { } known && Directory.Exists(known)
        ? known
        : field = Directory.CreateDirectory(Path.Combine(Runtime.Current.Host.DataFolder, "Documents")).FullName;

    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string SystemDescription => RuntimeInformation.OSDescription;

    public static string Model => $"PC {RuntimeInformation.OSArchitecture}";

    public static string Name => Environment.MachineName;

    /// <summary>Names this installation; made on first use and kept in the data folder.</summary>
    public string Id => field ??= LoadId();

    /// <summary>Whether the screen may go to sleep while nobody touches it.</summary>
    public bool AllowsSleep { get; set; } = true;

    /// <summary>From 0 (fastest) upwards.</summary>
    public int QualityLevel { get; set; } = 3;

    public bool IsOnline { get; set; } = true;

    public bool WantsToQuit { get; private set; }

    public void Quit() => WantsToQuit = true;

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warn("Refused to open an address that is not a web page.");
            return false;
        }
        Runtime.Current.Host.OpenPage?.Invoke(uri);
        return true;
    }

    static string LoadId()
    {
        var path = Path.Combine(PersistentFolder, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;
        var id = Guid.NewGuid().ToString("N");
        SafeFile.Write(path, id);
        return id;
    }
}
