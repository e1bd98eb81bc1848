using System.Runtime.CompilerServices;

namespace Brevane.Tests;

public sealed class SceneCacheTests : EngineTest
{
    const string Scene = "caches/scene";
    const string LargePath = "caches/large";
    const string SmallPath = "caches/small";

    static int largeMade;

    [Scene(Scene)]
    static Node Build() => new("Scene");

    [Resource(LargePath)]
    static Texture Large
    {
        get
        {
            largeMade++;
            return Texture.Paint(1280, 720, _ => { });
        }
    }

    [Resource(SmallPath)]
    static Texture Small => Texture.Paint(16, 16, _ => { });

    void LoadScenes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Scenes.Load(Scene);
            Step();
        }
    }

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [Fact]
    public void AnEntryIsKeptThroughTwoSceneLoadsAfterItsLastUseThenOnlyWhileSomethingHoldsIt()
    {
        var cache = new SceneCache<int, object>();
        var made = 0;
        object Make(int _) => new[] { ++made };

        var first = cache.GetOrAdd(1, Make);
        LoadScenes(2);
        Assert.Same(first, cache.GetOrAdd(1, Make));

        // Used again in the second scene, it lasts two more loads from there.
        LoadScenes(2);
        Assert.Same(first, cache.GetOrAdd(1, Make));

        // Unused for three loads it is let go of, but what still holds it shares it.
        LoadScenes(3);
        Assert.Same(first, cache.GetOrAdd(1, Make));
        Assert.Equal(1, made);

        var gone = WeakOf(cache, 2);
        LoadScenes(3);
        Collect();
        Assert.False(gone.TryGetTarget(out _));
        Assert.False(cache.TryGet(2, out _));
    }

    [Fact]
    public void APackagedResourceWithLargePicturesIsMadeAgainOnceScenesHaveGoneWithoutItWhileASmallOneIsKept()
    {
        largeMade = 0;
        var small = Packaged.Load<Texture>(SmallPath);
        var large = WeakOf(LargePath);
        LoadScenes(2);
        Collect();
        Assert.True(IsAlive(large));
        Assert.Equal(1, largeMade);

        LoadScenes(1);
        Collect();
        Assert.False(IsAlive(large));
        Assert.Same(small, Packaged.Load<Texture>(SmallPath));
        Assert.NotNull(Packaged.Load<Texture>(LargePath));
        Assert.Equal(2, largeMade);
    }

    [Fact]
    public void OverTheirBudgetTheSpritesPicturesUnseenForThreeScenesGoThoseDrawnLongestAgoFirst()
    {
        var painted = 0;
        Node Screenful() => new Node().Stretch().With(new Image(Sprite.Fitting((_, _) => painted++))).Show().Keep();

        // Each is painted at about 38 MB, the two together over the budget.
        var first = Screenful();
        Renderer.Capture(4096, 2304);
        first.SetActive(false);
        LoadScenes(1);
        var second = Screenful();
        Renderer.Capture(4096, 2304);
        second.SetActive(false);
        Assert.Equal(2, painted);

        // The first goes once it is stale, and takes the two under the budget, so the second stays although stale too.
        LoadScenes(3);
        first.SetActive(true);
        second.SetActive(true);
        Renderer.Capture(4096, 2304);
        Assert.Equal(3, painted);
    }

    // Out of line, so that no slot of the test holds what it made.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<object> WeakOf(SceneCache<int, object> cache, int key) => new(cache.GetOrAdd(key, _ => new()));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsAlive(WeakReference<Texture> texture) => texture.TryGetTarget(out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> WeakOf(string path) => new(Packaged.Load<Texture>(path));
}
