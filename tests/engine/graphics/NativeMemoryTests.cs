using System.Runtime.CompilerServices;

namespace Brevane.Tests;

public sealed class NativeMemoryTests : EngineTest
{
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
