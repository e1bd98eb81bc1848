using System.Runtime.CompilerServices;

namespace Brevane.Tests;

public sealed class NativeMemoryTests : EngineTest
{
    // A standing screen calls for no collection by itself; the pictures of what it destroyed are freed all the same, a
    // little after the last destruction, and not only after the quiet spell of ten seconds.
    [Fact]
    public void ThePictureOfDestroyedNodesIsFreedSoonWithoutAnyoneAskingForACollection()
    {
        var picture = ShowAndDestroy();
        Step();

        Assert.True(SpinWait.SpinUntil(() => !IsAlive(picture), TimeSpan.FromSeconds(5)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Texture> ShowAndDestroy()
    {
        var texture = Texture.Paint(512, 512, canvas => canvas.Clear(SKColors.Teal));
        var node = new Node().Sized(512, 512).With(new Image(new Sprite(texture))).Show();
        Step();
        node.Destroy();
        return new(texture);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsAlive(WeakReference<Texture> texture) => texture.TryGetTarget(out _);
}
