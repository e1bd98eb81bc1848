namespace Brevane.Game;

/// <summary>
/// Keeps the decoded pictures that are shown most often, within a budget of bytes, so that going back to a screen shows its
/// backdrop and banners again without decoding them, while the screens left behind take no more memory than that. A picture
/// pushes out only pictures shown fewer times than itself, those shown longest ago first: a round of more screens than fit
/// keeps the same ones every time, where keeping the latest would keep none by the time each is shown again.
/// Main thread only.
/// </summary>
public sealed class PictureKeeper(long mostBytes)
{
    // A home screen's backdrop, hero and banners, and one more full-screen backdrop. Only the decoded pixels are counted:
    // the copies scaled for the window that a picture keeps add about a third. Twice as much kept the pictures of the
    // tutorial's stories, battles and login bonus after it, some 25 MB, and spared a visit to the story map the decoding
    // of its backdrop, some 35 ms.
    public static readonly PictureKeeper Shared = new(24L << 20);

    // How often pictures no longer kept were shown is remembered for so many of them.
    const int MostCounted = 1024;

    readonly Dictionary<UInt128, int> timesShown = [];
    readonly Dictionary<UInt128, (Texture Texture, long Used)> kept = [];
    long keptBytes;
    long clock;

    public bool Keeps(Texture texture) => kept.Values.Any(known => known.Texture == texture);

    /// <summary>Counts a showing of the picture decoded from the bytes that <paramref name="key"/> stands for, and gives it back.</summary>
    public Texture Shown(UInt128 key, Texture texture)
    {
        var times = timesShown[key] = timesShown.GetValueOrDefault(key) + 1;
        if (kept.TryGetValue(key, out var known) && known.Texture == texture)
            kept[key] = (texture, ++clock);
        else if (Admits(key, times, BytesOf(texture)))
        {
            keptBytes += BytesOf(texture);
            kept[key] = (texture, ++clock);
        }
        if (timesShown.Count > MostCounted + kept.Count)
            Forget();
        return texture;
    }

    // Makes room by letting go of pictures shown fewer times, or says that there is none to let go of.
    bool Admits(UInt128 key, int times, long bytes)
    {
        if (kept.Remove(key, out var stale))
            keptBytes -= BytesOf(stale.Texture);
        if (bytes > mostBytes)
            return false;
        if (keptBytes + bytes <= mostBytes)
            return true;

        // Counted first without sorting, since a list scrolled through shows many pictures that do not get in.
        var yieldingBytes = 0L;
        foreach (var (known, (texture, _)) in kept)
            yieldingBytes += timesShown[known] < times ? BytesOf(texture) : 0;
        if (keptBytes - yieldingBytes + bytes > mostBytes)
            return false;
        var yielding = kept.Where(known => timesShown[known.Key] < times)
            .OrderBy(known => timesShown[known.Key]).ThenBy(known => known.Value.Used)
            .ToList();
        var room = mostBytes - keptBytes;
        var taken = 0;
        while (room < bytes)
            room += BytesOf(yielding[taken++].Value.Texture);
        foreach (var (victim, (texture, _)) in yielding.Take(taken))
        {
            kept.Remove(victim);
            keptBytes -= BytesOf(texture);
        }
        return true;
    }

    void Forget()
    {
        foreach (var key in timesShown.Keys.Where(key => !kept.ContainsKey(key)).ToList())
            timesShown.Remove(key);
    }

    static long BytesOf(Texture texture) => texture.Width * 4L * texture.Height;
}
