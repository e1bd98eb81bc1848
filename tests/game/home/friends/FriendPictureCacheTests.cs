/*
 * Checks how the friend list caches row pictures by path, with an HTTP manager and a test server
 * behind it. A call to UpdateIconImage starts a load that ends some frames later, so the tests
 * step the engine before they look at the icon and textureCash. The server's list of targets shows
 * whether a picture was requested or came from the cache or the device.
 */
namespace Brevane.Tests;

public sealed class FriendPictureCacheTests : ContentsTest
{
    readonly FriendOnUpdateItem adapter = new();
    readonly RawImage icon = new();

    public FriendPictureCacheTests()
    {
        new Node("Http").Show().Add(new HttpManager());
        new Node("List").Show().Add(adapter);
        new Node("Icon").Show().Add(icon);
    }

    /// <summary>
    /// Worked out anew at each use, because the path changes from a web address to a device path
    /// once the picture has been downloaded.
    /// </summary>
    static string IconPath => PathOf(FileType.Unit, "7", "7");

    [Fact]
    public void A_picture_that_failed_or_came_after_the_row_moved_on_is_not_kept_under_its_path()
    {
        // The address, as the row had it while the picture was still to be fetched.
        var address = IconPath;
        adapter.UpdateIconImage(icon, PathOf(FileType.HomeBanner, "1"));
        // The same icon is given a second path before the first load ends, so the banner arrives
        // for a row that has moved on.
        adapter.UpdateIconImage(icon, address);
        StepUntil(() => Server.Targets.Count == 2);
        Step(3);
        Assert.Equal([address], adapter.textureCash.Keys);
        Assert.Same(adapter.textureCash[address], icon.Texture);

        // A failed load leaves the picture that the icon already had, which is not that path's.
        adapter.UpdateIconImage(icon, PathOf(FileType.Item, "unknown"));
        StepUntil(() => Server.Targets.Count == 3);
        Step(3);
        Assert.Equal([address], adapter.textureCash.Keys);

        var again = new Node("Again").Show().Add(new RawImage());
        adapter.UpdateIconImage(again, address);
        // No step comes before this check: a cached picture has to be set within the call itself,
        // and the server still counts three requests.
        Assert.Same(icon.Texture, again.Texture);
        Assert.Equal(3, Server.Targets.Count);
    }

    [Fact]
    public void A_picture_on_the_device_comes_from_a_worker_and_is_kept_under_its_path()
    {
        adapter.UpdateIconImage(icon, IconPath);
        StepUntil(() => icon.Texture != null);
        // With the cache emptied, the next update has to read the file on the device.
        adapter.textureCash.Clear();
        var onDevice = IconPath;
        Assert.DoesNotContain("://", onDevice);

        var row = new Node("Row").Show().Add(new RawImage());
        adapter.UpdateIconImage(row, onDevice);
        // Still empty right after the call, which shows that the file is not read within it.
        Assert.Null(row.Texture);
        StepUntil(() => row.Texture != null);
        Assert.Equal(Color.White, row.Color);
        Assert.Same(row.Texture, adapter.textureCash[onDevice]);
        Assert.Single(Server.Targets);
    }
}
