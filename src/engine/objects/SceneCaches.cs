using System.Diagnostics.CodeAnalysis;

namespace Brevane.Engine;

/// <summary>
/// Keeps what is made for scenes, such as the pictures of effects and panels, for as long as a scene that used it may
/// soon come back: through the next <see cref="KeptLoads"/> scene loads after its last use. After that it is only
/// shared while something else holds it, and made again when it is next needed. Without this, every scene ever seen
/// would keep its pictures for the rest of the game.
/// </summary>
public static class SceneCaches
{
    /// <summary>How many scene loads something unused is kept through.</summary>
    public const int KeptLoads = 2;

    static readonly List<WeakReference<ISceneCache>> caches = [];
    static readonly Lock gate = new();
    static int loads;

    /// <summary>The scene loads so far, by which a use is dated.</summary>
    public static int Loads => Volatile.Read(ref loads);

    internal static bool IsStale(int lastUse) => Loads - lastUse > KeptLoads;

    internal static void Register(ISceneCache cache)
    {
        lock (gate)
            caches.Add(new(cache));
    }

    /// <summary>Dates later uses by the scene now loaded, and lets go of what went unused for too long.</summary>
    internal static void SceneLoaded()
    {
        Interlocked.Increment(ref loads);
        List<ISceneCache> alive = [];
        lock (gate)
        {
            caches.RemoveAll(cache => !cache.TryGetTarget(out _));
            foreach (var cache in caches)
            {
                if (cache.TryGetTarget(out var target))
                    alive.Add(target);
            }
        }
        foreach (var cache in alive)
            cache.LetGoOfStale();
    }
}

interface ISceneCache
{
    void LetGoOfStale();
}

/// <summary>Things made for scenes by key, kept as <see cref="SceneCaches"/> says. Safe on any thread.</summary>
public sealed class SceneCache<TKey, TValue> : ISceneCache where TKey : notnull where TValue : class
{
    readonly Dictionary<TKey, Entry> entries = [];
    readonly Lock gate = new();

    public SceneCache() => SceneCaches.Register(this);

    /// <summary>What was made for the key, if it is still there.</summary>
    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        lock (gate)
        {
            value = entries.TryGetValue(key, out var entry) ? entry.Use() : null;
            return value != null;
        }
    }

    /// <summary>
    /// What was made for the key, or else what <paramref name="make"/> makes. That runs outside the lock, since making can
    /// be slow; of two made at once for one key, the first kept is shared.
    /// </summary>
    public TValue GetOrAdd(TKey key, Func<TKey, TValue> make) => TryGet(key, out var known) ? known : Keep(key, make(key));

    /// <summary>Keeps <paramref name="value"/> for the key, unless another is already there: the one kept is returned.</summary>
    public TValue Keep(TKey key, TValue value)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var entry) && entry.Use() is { } known)
                return known;
            entries[key] = new(value);
            return value;
        }
    }

    void ISceneCache.LetGoOfStale()
    {
        lock (gate)
        {
            foreach (var (key, entry) in entries)
            {
                if (!entry.LetGoIfStale())
                    entries.Remove(key);
            }
        }
    }

    sealed class Entry(TValue value)
    {
        readonly WeakReference<TValue> shared = new(value);
        TValue? held = value;
        int lastUse = SceneCaches.Loads;

        public TValue? Use()
        {
            if (held == null && shared.TryGetTarget(out var alive))
                held = alive;
            if (held != null)
                lastUse = SceneCaches.Loads;
            return held;
        }

        /// <summary>False once the value is gone altogether.</summary>
        public bool LetGoIfStale()
        {
            if (held != null && SceneCaches.IsStale(lastUse))
                held = null;
            return held != null || shared.TryGetTarget(out _);
        }
    }
}
