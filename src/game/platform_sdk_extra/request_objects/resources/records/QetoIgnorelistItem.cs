/*
 * Pairs the owner of an ignore list with one user on it, and converts from and to the platform
 * SDK's Ignorelist, where the owner is id and the ignored user is ignorelistId.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra;

public sealed class QetoIgnorelistItem
{
    public QetoIgnorelistItem()
    {
    }

    public QetoIgnorelistItem(string? ownerId, string? targetId) => (OwnerId, TargetId) = (ownerId, targetId);

    public string? OwnerId { get; set; }

    /// <summary>The user who is ignored.</summary>
    public string? TargetId { get; set; }

    public static QetoIgnorelistItem From(Ignorelist item) => new(item.id, item.ignorelistId);

    public Ignorelist Compat() => new() { id = OwnerId, ignorelistId = TargetId };
}
