/*
 * Checks which pictures PictureKeeper holds within a budget of bytes. Show reports a picture as
 * shown, and Kept asks which of the five are held at that moment.
 */
namespace Brevane.Tests;

public sealed class PictureKeeperTests
{
    // Room for three of the pictures below.
    readonly PictureKeeper keeper = new(3 * 10 * 10 * 4);
    readonly Texture[] pictures = [.. Enumerable.Range(0, 5).Select(_ => Texture.Paint(10, 10, canvas => canvas.Clear(SKColors.Red)))];

    /// <summary>
    /// With equal counts a newcomer pushes nobody out, so the first three stay through every round.
    /// </summary>
    [Fact]
    public void A_round_of_more_screens_than_fit_keeps_the_same_ones_every_time()
    {
        for (var round = 0; round < 3; round++)
        {
            for (var picture = 0; picture < pictures.Length; picture++)
                Assert.Same(pictures[picture], Show(picture));
        }

        Assert.Equal([true, true, true, false, false], Kept());
    }

    [Fact]
    public void A_picture_shown_more_often_pushes_out_the_one_shown_least_longest_ago()
    {
        Show(0);
        Show(1);
        Show(1);
        Show(2);
        Show(3);
        Assert.Equal([true, true, true, false, false], Kept());

        // Picture 3 now has two showings against one each for 0 and 2, and 0 was shown longer ago,
        // so 0 goes. Picture 4 later displaces 2 likewise.
        Show(3);
        Assert.Equal([false, true, true, true, false], Kept());
        Show(4);
        Show(4);
        Assert.Equal([false, true, false, true, true], Kept());
    }

    [Fact]
    public void A_picture_larger_than_the_whole_budget_is_not_kept()
    {
        // Takes 40 × 40 × 4 = 6400 bytes against a budget of 1200.
        var large = Texture.Paint(40, 40, canvas => canvas.Clear(SKColors.Blue));
        keeper.Shown(9, large);
        keeper.Shown(9, large);
        Assert.False(keeper.Keeps(large));
    }

    Texture Show(int picture) => keeper.Shown((UInt128)picture, pictures[picture]);

    bool[] Kept() => [.. pictures.Select(keeper.Keeps)];
}
