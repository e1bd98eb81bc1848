/*
 * Checks the three places where loaded content is kept: the byte cache of ContentsSaveManager, the
 * asset bundles opened by Resources, and the sprites of an atlas. Bundles are written to the
 * test's own folder, so a file can appear after it was first asked for. Whether something was kept
 * or decoded again is told by comparing references. CacheDelete stands for leaving a scene, and
 * Step lets work done ahead come in.
 */
namespace Brevane.Tests;

public sealed class ContentCacheTests : EngineTest
{
    const int Mebibyte = 1 << 20;

    /// <summary>
    /// The sizes differ so that a test can tell which sprite it was given; nothing is drawn.
    /// </summary>
    [Resource("Tests/Atlas")]
    static Sprite[] Atlas() => [new(1, 1, (_, _) => { }) { Name = "first" }, new(2, 2, (_, _) => { }) { Name = "second" }];

    [Fact]
    public void A_full_memory_cache_drops_the_oldest_until_it_has_room_to_spare()
    {
        string[] keys = ["a", "b", "c", "d", "e"];
        foreach (var key in keys)
            ContentsSaveManager.ContentsSave(key, new byte[Mebibyte]);
        Assert.Equal(keys, Kept());

        Step();
        // The new "a" replaces the old, which brings the total to one byte over 5 MiB. Dropping
        // "b" would already get it below that, but "c" goes as well, to leave room for later
        // saves.
        ContentsSaveManager.ContentsSave("a", new byte[Mebibyte + 1]);
        Assert.Equal(["a", "d", "e"], Kept());

        // 4 MiB is more than the cache keeps after clearing out, so even the new entry does not
        // stay.
        ContentsSaveManager.ContentsSave("a", new byte[4 * Mebibyte]);
        Assert.Empty(Kept());

        IEnumerable<string> Kept() => keys.Where(key => ContentsSaveManager.ContentsLoad(key) != null);
    }

    [Fact]
    public void A_bundle_is_looked_for_once_in_a_scene()
    {
        var path = Path.Combine(Folder.Path, "a.aba");
        Assert.Null(Resources.LoadAssetBundle(path));
        File.WriteAllBytes(path, new Bundle().Add("note", "text").Encode());
        // The file exists by now, but the earlier miss is remembered until CacheDelete.
        Assert.Null(Resources.LoadAssetBundle(path));

        Resources.CacheDelete();
        Assert.Null(Resources.Load(path));
        // The one fault is from Load; looking for a missing bundle with LoadAssetBundle reports
        // nothing.
        Assert.Single(TakeFaults());
        Assert.Equal("text", Resources.LoadAssetBundle(path)!.Load<string>("note"));
        Assert.Same(Resources.LoadAssetBundle(path), Resources.LoadAssetBundle(path));
    }

    [Fact]
    public void A_bundle_opened_ahead_is_handed_over_with_what_its_worker_decoded()
    {
        var (path, failing) = (Path.Combine(Folder.Path, "ahead.aba"), Path.Combine(Folder.Path, "failing.aba"));
        foreach (var file in new[] { path, failing })
            File.WriteAllBytes(file, new Bundle().Add("note", "text").Add("other", "more").Encode());
        string? note = null, other = null;
        Resources.LoadAssetBundleAhead(path, bundle => note = bundle.Load<string>("note"));
        // Asks for the same file again before the first request is done; both callbacks must work
        // on the one bundle that is handed over.
        Resources.LoadAssetBundleAhead(path, bundle => other = bundle.Load<string>("other"));
        // The callback must not run for a missing file: its "opened" would turn up among the
        // faults below.
        Resources.LoadAssetBundleAhead(Path.Combine(Folder.Path, "missing.aba"), _ => throw new InvalidOperationException("opened"));
        // A callback that throws on the worker is reported as a fault rather than lost.
        Resources.LoadAssetBundleAhead(failing, _ => throw new InvalidDataException("warmed"));

        // Each text is decoded anew unless the bundle kept the worker's.
        Step();
        var opened = Resources.LoadAssetBundle(path)!;
        Assert.Same(note, opened.Load<string>("note"));
        Assert.Same(other, opened.Load<string>("other"));
        Assert.Same(opened, Resources.LoadAssetBundle(path));
        Assert.Null(Resources.LoadAssetBundle(Path.Combine(Folder.Path, "missing.aba")));
        Assert.Equal("warmed", Assert.IsType<InvalidDataException>(Assert.Single(TakeFaults())).Message);

        // One already opened is warmed in place.
        string? again = null;
        Resources.LoadAssetBundleAhead(path, bundle => again = bundle.Load<string>("note"));
        Step();
        Assert.Same(note, again);

        // A scene that is left drops what it had opened ahead.
        Resources.CacheDelete();
        Resources.LoadAssetBundleAhead(path, bundle => again = bundle.Load<string>("note"));
        Resources.CacheDelete();
        Step();
        // A different object shows that the text was decoded again from a newly opened bundle.
        Assert.NotSame(again, Resources.LoadAssetBundle(path)!.Load<string>("note"));
    }

    [Fact]
    public void Sprites_are_found_by_their_exact_name()
    {
        Assert.Equal(2, Resources.GetSprite("Tests/Atlas", "second")!.Size.X);
        Assert.Equal(1, Resources.GetSprite("Tests/Atlas", "first")!.Size.X);
        // Names are case-sensitive. A missing sprite gives null without a fault, while a missing
        // atlas is reported by its path.
        Assert.Null(Resources.GetSprite("Tests/Atlas", "First"));
        Assert.Null(Resources.GetSprite("Tests/NoAtlas", "first"));
        Assert.Contains("Tests/NoAtlas", Assert.Single(TakeFaults()).Message);
    }
}
