using Brevane.Game.PlatformSdk;

namespace Brevane.Desktop;

/// <summary>The advertising measurement. It adds up what is spent, and tells nobody.</summary>
public sealed class SpendMeter : INativeObject
{
    public double Total { get; private set; }

    public object? Call(string method, params object?[] arguments)
    {
        Total += (method, arguments) is ("spend", [double amount]) ? amount : throw new MissingMethodException(DMP.NativeClass, method);
        return null;
    }
}
