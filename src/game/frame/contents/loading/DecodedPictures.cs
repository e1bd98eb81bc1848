using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Brevane.Game;

/// <summary>
/// Gives the texture already made from the same bytes while it is still alive, so that a list showing one picture in many
/// rows, or building its rows again, decodes it once. It keeps alive those that a screen asked to have decoded ahead, until
/// it lets them go, and those that <see cref="PictureKeeper"/> keeps. Main thread only.
/// </summary>
static class DecodedPictures
{
    const int FirstPruning = 256;

    static readonly Dictionary<UInt128, WeakReference<Texture>> Alive = [];
    static readonly Dictionary<UInt128, Texture> Ahead = [];
    static int pruneAt = FirstPruning;

    // Counts the screens' letting go, so that what a worker decodes for a screen that has let go meanwhile is not kept.
    static int lettings;

    /// <inheritdoc cref="Texture.Decode"/>
    public static Texture? Decode(byte[] bytes)
    {
        var key = KeyOf(bytes);
        var texture = Known(key) ?? (Texture.Decode(bytes) is { } decoded ? Keep(key, decoded) : null);
        return texture == null ? null : PictureKeeper.Shared.Shown(key, texture);
    }

    /// <summary>
    /// Decodes on a worker a picture that arrives in a later frame anyway, such as a download, and hands it over in a later
    /// frame still; null when the bytes are damaged.
    /// </summary>
    public static void DecodeLater(byte[] bytes, Action<Texture?> then)
    {
        var key = KeyOf(bytes);
        if (Known(key) is { } known)
            then(PictureKeeper.Shared.Shown(key, known));
        else
            Background.Run(() => Texture.Decode(bytes), texture => then(texture == null ? null : PictureKeeper.Shared.Shown(key, Keep(key, texture))));
    }

    /// <summary>
    /// Decodes pictures on a worker that a screen will soon show, such as the full-screen backgrounds of its tabs, so that
    /// showing one takes no decoding. They are kept until <see cref="LetGo"/>, those already decoded too, which could
    /// otherwise go before they are shown again; damaged ones are left for showing to refuse.
    /// </summary>
    public static void DecodeAhead(IEnumerable<byte[]> pictures)
    {
        var wanted = pictures.Select(bytes => (Key: KeyOf(bytes), Bytes: bytes))
            .Where(picture => !KeepsAhead(picture.Key))
            .DistinctBy(picture => picture.Key)
            .ToList();
        if (wanted.Count == 0)
            return;
        var asked = lettings;
        Background.Run(() => wanted.ConvertAll(picture => (picture.Key, Texture: Texture.Decode(picture.Bytes))), decoded =>
        {
            // One decoded meanwhile, by showing it, is the one to keep. Once the screen has let go they are only shared.
            foreach (var (key, texture) in decoded)
            {
                if (texture == null)
                    continue;
                if (asked == lettings)
                    Ahead[key] = Known(key) ?? texture;
                else
                    Keep(key, texture);
            }
        });
    }

    /// <summary>Stops keeping what was decoded ahead; what is still shown stays shown.</summary>
    public static void LetGo()
    {
        lettings++;
        foreach (var (key, texture) in Ahead)
            Alive[key] = new(texture);
        Ahead.Clear();
    }

    static bool KeepsAhead(UInt128 key)
    {
        if (Known(key) is not { } known)
            return false;
        Ahead[key] = known;
        return true;
    }

    static Texture? Known(UInt128 key) =>
        Alive.TryGetValue(key, out var kept) && kept.TryGetTarget(out var texture) || Ahead.TryGetValue(key, out texture) ? texture : null;

    // One made meanwhile from the same bytes is the one to share.
    static Texture Keep(UInt128 key, Texture texture)
    {
        if (Known(key) is { } known)
            return known;
        Alive[key] = new(texture);
        if (Alive.Count >= pruneAt)
            Prune();
        return texture;
    }

    static UInt128 KeyOf(byte[] bytes) => BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(bytes));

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
