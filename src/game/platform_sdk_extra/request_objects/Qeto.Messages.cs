using System.Text.Json;
using System.Text.Json.Nodes;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

// The native SDK answers by messages to the facade's node, on the main thread.
public sealed partial class Qeto : INativeReceiver
{
    static bool _IsNetworkAvailable;
    static SKRectI _WidgetRect;
    static DateTime _StUpdateTime;

    static event EventHandler<TaskEventArgs>? _TaskEventListener;

    public static event EventHandler? NetworkConnectionChanged;

    public static bool IsNetworkAvailable => _IsNetworkAvailable;

    /// <summary>In screen pixels.</summary>
    public static SKRectI WidgetRect => _WidgetRect;

    public static DateTime StUpdateTime
    {
        get => _StUpdateTime;
        set => _StUpdateTime = value;
    }

    public static void RegisterTaskEventListener(EventHandler<TaskEventArgs> listener) => _TaskEventListener += listener;

    public static void UnregisterTaskEventListener(EventHandler<TaskEventArgs> listener) => _TaskEventListener -= listener;

    public void ReceiveTaskEvent(string json)
    {
        Log(json);
        var message = JsonNode.Parse(json)!.AsObject();
        var args = new TaskEventArgs((int)message["classType"]!, (int)message["eventType"]!);
        if (message.TryGetPropertyValue("result", out var result))
            args.Parameters["result"] = ResultValue(result);
        if (message.TryGetPropertyValue("error", out var error))
            args.Parameters["error"] = (string?)error;
        _TaskEventListener?.Invoke(this, args);
    }

    public void ReceiveNetwork(string json)
    {
        _IsNetworkAvailable = (bool)JsonNode.Parse(json)!["connected"]!;
        NetworkConnectionChanged?.Invoke(this, EventArgs.Empty);
    }

    public void ReceiveWidgetLayout(string json)
    {
        var layout = JsonNode.Parse(json)!;
        _WidgetRect = new SKRectI((int)layout["left"]!, (int)layout["top"]!, (int)layout["right"]!, (int)layout["bottom"]!);
    }

    void INativeReceiver.OnNativeMessage(string message, string argument)
    {
        Action<string>? receiver = message switch
        {
            nameof(ReceiveTaskEvent) => ReceiveTaskEvent,
            nameof(ReceiveNetwork) => ReceiveNetwork,
            nameof(ReceiveWidgetLayout) => ReceiveWidgetLayout,
            _ => null,
        };
        if (receiver == null)
            return;
        try
        {
            receiver(argument);
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            Logger.LogException(new InvalidDataException($"The native SDK sent an unreadable {message}", unreadable));
        }
    }

    /// <summary>An object stays a JSON object; a list becomes the texts of its elements.</summary>
    static object? ResultValue(JsonNode? result) => result switch
    {
        null => null,
        JsonObject => result,
        JsonArray list => list.Select(element => element is JsonValue value ? ScalarText(value) : element?.ToJsonString()).ToArray(),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => (string)value!,
        JsonValue value when value.TryGetValue(out int whole) => whole,
        JsonValue value when value.GetValueKind() == JsonValueKind.Number => (double)value,
        JsonValue value => (bool)value,
        _ => null,
    };

    static string? ScalarText(JsonValue value) => value.GetValueKind() == JsonValueKind.String ? (string?)value : value.ToJsonString();
}
