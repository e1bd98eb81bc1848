/*
 * Wraps one formatted address text for QetoPerson, and converts it from and to the platform SDK's
 * Address.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoAddress
{
    public QetoAddress()
    {
    }

    public QetoAddress(string? formatted) => Formatted = formatted;

    public string? Formatted { get; set; }

    public static QetoAddress From(Address address) => new(address.formatted);

    public Address Compat() => new() { formatted = Formatted };
}
