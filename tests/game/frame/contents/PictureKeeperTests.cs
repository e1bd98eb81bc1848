namespace Brevane.Tests;

public sealed class PictureKeeperTests
{
    // Room for three of the pictures below.
    readonly PictureKeeper keeper = new(3 * 10 * 10 * 4);
    readonly Texture[] pictures = [.. Enumerable.Range(0, 5).Select(_ => Texture.Paint(10, 10, canvas => canvas.Clear(SKColors.Red)))];

    [Fact]
    public void ARoundOfMoreScreensThanFitKeepsTheSameOnesEveryTime()
    {
        for (var round = 0; round < 3; round++)
        {
            for (var picture = 0; picture < pictures.Length; picture++)
                Assert.Same(pictures[picture], Show(picture));
        }

        Assert.Equal([true, true, true, false, false], Kept());
    }

    [Fact]
    public void APictureShownMoreOftenPushesOutTheOneShownLeastLongestAgo()
    {
        Show(0);
        Show(1);
        Show(1);
        Show(2);
        Show(3);
        Assert.Equal([true, true, true, false, false], Kept());

        Show(3);
        Assert.Equal([false, true, true, true, false], Kept());
        Show(4);
        Show(4);
        Assert.Equal([false, true, false, true, true], Kept());
    }

    [Fact]
    public void APictureLargerThanTheWholeBudgetIsNotKept()
    {
        var large = Texture.Paint(40, 40, canvas => canvas.Clear(SKColors.Blue));
        keeper.Shown(9, large);
        keeper.Shown(9, large);
        Assert.False(keeper.Keeps(large));
    }

    Texture Show(int picture) => keeper.Shown((UInt128)picture, pictures[picture]);

    bool[] Kept() => [.. pictures.Select(keeper.Keeps)];
}
