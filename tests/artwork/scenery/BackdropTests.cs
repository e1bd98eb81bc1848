/*
 * Checks that each painted place is opaque and paints the same way twice, and that a picture
 * painted ahead is handed over to one request only.
 */
namespace Brevane.Tests;

public class BackdropTests
{
    [Fact]
    public void Every_place_is_opaque_and_the_same_each_time()
    {
        var pictures = Enum.GetValues<Scenery>().ToDictionary(place => place, place => Backdrops.Picture(place));
        foreach (var (place, picture) in pictures)
        {
            Screens.Save($"scenery/{place}", picture);
            using var pixels = picture.Image.PeekPixels();
            Assert.True(pixels.ComputeIsOpaque(), $"{place} has a hole");
        }
        Assert.Equal(Backdrops.Picture(Scenery.Market, 320).ToPng(), Backdrops.Picture(Scenery.Market, 320).ToPng());
    }

    [Fact]
    public async Task A_place_painted_ahead_is_taken_once_at_its_width()
    {
        var painting = Backdrops.PaintAhead(Scenery.Harbor, 320);
        var taken = Backdrops.Picture(Scenery.Harbor, 320);
        Assert.Same(await painting, taken);
        var again = Backdrops.Picture(Scenery.Harbor, 320);
        Assert.NotSame(taken, again);
        Assert.Equal(again.ToPng(), taken.ToPng());

        // The request at 160 cannot use the picture painted ahead at 320, yet it uses up that
        // picture's turn: the next request at 320 gets a new one, not the one that was waiting.
        var dropped = Backdrops.PaintAhead(Scenery.Harbor, 320);
        Assert.Equal(160, Backdrops.Picture(Scenery.Harbor, 160).Width);
        Assert.NotSame(await dropped, Backdrops.Picture(Scenery.Harbor, 320));
    }
}
