using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Brevane.Game;

/// <summary>
/// Gives the texture already made from the same bytes while it is still alive, so that a list showing one picture in many
/// rows, or building its rows again, decodes it once. It keeps no texture alive. Main thread only.
/// </summary>
static class DecodedPictures
{
    const int FirstPruning = 256;

    static readonly Dictionary<UInt128, WeakReference<Texture>> Alive = [];
    static int pruneAt = FirstPruning;

    /// <inheritdoc cref="Texture.Decode"/>
    public static Texture? Decode(byte[] bytes)
    {
        var key = BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(bytes));
        if (Alive.TryGetValue(key, out var kept) && kept.TryGetTarget(out var texture))
            return texture;
        texture = Texture.Decode(bytes);
        if (texture == null)
            return null;
        Alive[key] = new(texture);
        if (Alive.Count >= pruneAt)
            Prune();
        return texture;
    }

    static void Prune()
    {
        foreach (var (key, kept) in Alive)
        {
            if (!kept.TryGetTarget(out _))
                Alive.Remove(key);
        }
        pruneAt = Math.Max(FirstPruning, Alive.Count * 2);
    }
}
