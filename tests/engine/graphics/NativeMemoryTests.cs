using System.Runtime.CompilerServices;

namespace Brevane.Tests;

public sealed class NativeMemoryTests : EngineTest
{
    const string Scene = "memory/scene";

    [Scene(Scene)]
    static Node Build() => new("Scene");

    // Work that made a few hundred megabytes of garbage, such as the build of the content, leaves the heap holding little
    // more memory than is alive once the next scene has loaded, rather than keeping it committed for later.
    [Fact]
    public void A_scene_load_hands_back_the_memory_that_a_large_garbage_left_in_the_heap()
    {
        MakeGarbage();

        Scenes.Load(Scene);
        Step();

        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var idle = heap.TotalCommittedBytes - (heap.HeapSizeBytes - heap.FragmentedBytes);
        Assert.True(idle < 64 << 20, $"{idle >> 20} MB stayed committed beyond what is alive.");
    }

    // Arrays of many sizes, alive together for a while, as the bytes of pictures and the lists of a large piece of work are.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void MakeGarbage()
    {
        var held = new List<byte[]>();
        for (var i = 0; i < 4096; i++)
            held.Add(new byte[(i % 64 + 1) * 1024]);
        for (var i = 0; i < 16; i++)
            held.Add(new byte[4 << 20]);
        GC.Collect();
        GC.KeepAlive(held);
    }

    // A standing screen calls for no collection by itself; the pictures of what it destroyed are freed all the same, a
    // little after the last destruction, and not only after the quiet spell of ten seconds.
    [Fact]
    public void The_picture_of_destroyed_nodes_is_freed_soon_without_anyone_asking_for_a_collection()
    {
        var picture = ShowAndDestroy();
        var fullCollections = GC.CollectionCount(2);
        Step();

        Assert.True(SpinWait.SpinUntil(() => !IsAlive(picture), TimeSpan.FromSeconds(5)));
        Assert.True(GC.CollectionCount(2) > fullCollections);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Texture> ShowAndDestroy()
    {
        var texture = Texture.Paint(512, 512, canvas => canvas.Clear(SKColors.Teal));
        var node = new Node().Sized(512, 512).With(new Image(new Sprite(texture))).Show();
        Step();
        // Long shown, as pictures are: only a full collection frees it now.
        GC.Collect();
        GC.Collect();
        node.Destroy();
        return new(texture);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsAlive(WeakReference<Texture> texture) => texture.TryGetTarget(out _);
}
