namespace Brevane.Tests;

public class BackdropTests
{
    [Fact]
    public void EveryPlaceIsOpaqueAndTheSameEachTime()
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
}
