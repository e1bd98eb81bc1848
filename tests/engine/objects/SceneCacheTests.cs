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

    static int smallMade;

    [Resource(SmallPath)]
    static Texture Small
    {
        get
        {
            smallMade++;
            return Texture.Paint(16, 16, _ => { });
        }
    }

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
    public void An_entry_is_kept_through_two_scene_loads_after_its_last_use_then_only_while_something_holds_it()
    {
        var cache = new SceneCache<int, object>();
        var made = 0;
        object Make(int _) => new[] { ++made };

        // Nothing but the cache holds it, used again in the second scene it lasts two more loads from there.
        MakeIn(cache, 1, Make);
        LoadScenes(2);
        Collect();
        MakeIn(cache, 1, Make);
        LoadScenes(2);
        Collect();
        MakeIn(cache, 1, Make);
        Assert.Equal(1, made);

        // Unused for three loads it is let go of, but while something else holds it the cache still shares it.
        var holder = Hold(cache, 1, Make);
        LoadScenes(3);
        Collect();
        Assert.True(IsShared(cache, 1, holder));

        LoadScenes(3);
        holder.Value = null;
        Collect();
        MakeIn(cache, 1, Make);
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_packaged_resource_with_large_pictures_is_made_again_once_scenes_have_gone_without_it_while_a_small_one_is_kept()
    {
        (largeMade, smallMade) = (0, 0);
        _ = WeakOf(SmallPath);
        var large = WeakOf(LargePath);
        LoadScenes(2);
        Collect();
        Assert.True(IsAlive(large));
        Assert.Equal(1, largeMade);

        LoadScenes(1);
        Collect();
        Assert.False(IsAlive(large));
        Assert.NotNull(Packaged.Load<Texture>(SmallPath));
        Assert.NotNull(Packaged.Load<Texture>(LargePath));
        Assert.Equal((2, 1), (largeMade, smallMade));
    }

    [Fact]
    public void Over_their_budget_the_sprites_pictures_unseen_for_three_scenes_go_those_drawn_longest_ago_first()
    {
        var painted = new List<string>();
        Node Shown(string name, float width) =>
            new Node().Sized(width, 1080).With(new Image(Sprite.Fitting((_, _) => painted.Add(name)))).Show().Keep();
        void Draw() => Renderer.Capture(3584, 2016);

        // At this size half the screen is painted at about 14 MB and the whole at about 29 MB.
        var first = Shown("first", 960);
        Draw();
        first.SetActive(false);
        LoadScenes(1);
        var second = Shown("second", 960);
        Draw();
        second.SetActive(false);

        // A sprite that dies takes its pictures out of the count.
        Gone();
        LoadScenes(2);
        Shown("third", 1920);
        Draw();

        // Over the budget both are stale; the first goes, which takes them under it, so the second stays.
        LoadScenes(1);
        first.SetActive(true);
        second.SetActive(true);
        Draw();
        Assert.Equal(["first", "second", "dead", "third", "first"], painted);

        void Gone()
        {
            var dead = Shown("dead", 1920);
            Draw();
            dead.Destroy();
            Step();
            Collect();
        }
    }

    // A list that a screen foresaw and never opened leaves no pictures behind it, within the budget or not.
    [Fact]
    public void A_sprites_picture_painted_ahead_that_nothing_took_goes_after_three_scenes()
    {
        var sprite = Sprite.Fitting((canvas, _) => canvas.Clear(SKColors.Orange));
        var foreseen = PaintedAhead(sprite);
        LoadScenes(2);
        Collect();
        Assert.True(IsAlive(foreseen));

        LoadScenes(1);
        Collect();
        Assert.False(IsAlive(foreseen));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> PaintedAhead(Sprite sprite) => new(sprite.PaintAhead(new(300, 200), 1).GetAwaiter().GetResult());

    // Out of line, so that no slot of the test holds what it made.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static StrongBox<object?> Hold(SceneCache<int, object> cache, int key, Func<int, object> make) => new(cache.GetOrAdd(key, make));

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsShared(SceneCache<int, object> cache, int key, StrongBox<object?> holder) =>
        cache.TryGet(key, out var found) && found == holder.Value;

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void MakeIn(SceneCache<int, object> cache, int key, Func<int, object> make) => cache.GetOrAdd(key, make);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsAlive(WeakReference<Texture> texture) => texture.TryGetTarget(out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> WeakOf(string path) => new(Packaged.Load<Texture>(path));
}
