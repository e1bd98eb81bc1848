/*
 * Loads pictures and binaries through HttpTextureManager, HttpManager and ContentsCacheManager
 * against the sandbox server, and checks where each one comes from: the server, memory or the
 * device's folder. Loads report to a callback that appends to the shared results list. A test that
 * checks the list before stepping the engine tells an answer given within the call from one that
 * needs a fetch or a worker. Server.Targets is the other witness, since its count shows whether a
 * picture was asked for again.
 */
using System.Collections;
using System.Reflection;

namespace Brevane.Tests;

public sealed class ContentLoadingTests : ContentsTest
{
    /// <summary>
    /// Outcomes pile up here in the order they arrive, so each asserted list also holds those of
    /// the earlier loads in the same test. xUnit makes a new instance for each test, which starts
    /// the list empty.
    /// </summary>
    readonly List<bool> results = [];
    readonly RawImage image = new();
    readonly HttpManager http = new();
    readonly HttpTextureManager loader;

    public ContentLoadingTests()
    {
        new Node("Image").Show().Add(image);
        new Node("Http").Show().Add(http);
        loader = new(image);
    }

    /// <summary>
    /// Worked out anew on each use. While the icon is not on the device this gives its server
    /// address, and once it is stored the same expression gives the local path, so two equal calls
    /// of Load can take different routes.
    /// </summary>
    static string IconPath => PathOf(FileType.Unit, "7", "7");
    /// <summary>
    /// Stays a server address even when a local file exists, unlike IconPath, so a banner's load
    /// cannot turn into a read from the device.
    /// </summary>
    static string BannerPath => PathOf(FileType.HomeBanner, "1");

    [Fact]
    public void A_fetched_picture_is_stored_and_then_loads_within_the_call()
    {
        // The tint starts transparent so that the white asserted below can only come from the
        // finished load.
        image.Color = Color.Clear;
        Load(IconPath);
        Assert.Empty(results);
        StepUntil(() => results.Count == 1);
        Assert.Equal((4, Color.White), (image.Texture!.Width, image.Color));

        // IconPath now names the stored file. The second result is there without a step in
        // between, and the server has still had one request.
        Load(IconPath);
        Assert.Equal([true, true], results);
        Assert.Single(Server.Targets);
    }

    [Fact]
    public void Only_URL_loads_are_answered_from_memory()
    {
        loader.UrlLoadTexture(BannerPath, image, true, results.Add);
        StepUntil(() => results.Count == 1);
        loader.UrlLoadTexture(BannerPath, image, true, results.Add);
        Assert.Equal([true, true], results);
        // The URL load left its picture in memory only; nothing was written to the path that the
        // address maps to.
        Assert.False(ContentStore.Holds(EnvironmentManager.UrlToLocalPath(BannerPath)));

        // The same address through LoadTexture ignores the memory and goes to the server, which
        // makes two requests for three loads.
        loader.LoadTexture(FileLoadType.DOWNLOAD, BannerPath, image, true, results.Add);
        StepUntil(() => results.Count == 3);
        Assert.Equal(2, Server.Targets.Count);
    }

    [Fact]
    public void A_picture_from_memory_is_decoded_on_a_worker_once_and_damaged_bytes_clear_the_image()
    {
        var earlier = Texture.Paint(2, 2, canvas => canvas.Clear(SKColors.Blue));
        (image.Texture, image.Color) = (earlier, Color.White);
        // Saved under the address itself, the key by which UrlLoadTexture looks for bytes, so the
        // load below finds them and has no need of the server.
        ContentsSaveManager.ContentsSave(BannerPath, Texture.Paint(6, 3, canvas => canvas.Clear(SKColors.Red)).ToPng());
        loader.UrlLoadTexture(BannerPath, image, true, results.Add);
        // The earlier picture stays up while the worker decodes, and the callback waits for it
        // too.
        Assert.Equal((earlier, 0), (image.Texture, results.Count));
        Step();
        Assert.Equal([true], results);
        Assert.Equal(6, image.Texture.Width);

        // Decoded, it shows within the call; it was never fetched.
        loader.UrlLoadTexture(BannerPath, image, true, results.Add);
        Assert.Equal([true, true], results);
        Assert.Empty(Server.Targets);

        var damaged = PathOf(FileType.HomeBanner, "2");
        ContentsSaveManager.ContentsSave(damaged, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        loader.UrlLoadTexture(damaged, image, true, results.Add);
        Step();
        Assert.Equal([true, true, false], results);
        // A failed decode keeps the last good texture, still 6 wide, and hides it by taking the
        // alpha to 0.
        Assert.Equal((6, 0), (image.Texture.Width, image.Color.A));
    }

    [Fact]
    public void Pictures_decoded_ahead_are_kept_until_the_screen_lets_go_and_not_when_they_arrive_after()
    {
        // The cache is the loader's own; a screen reaches it through its tabs, so the test reaches it by name.
        var pictures = typeof(HttpTextureManager).Assembly.GetType("Brevane.Game.DecodedPictures")!;
        void Call(string name, params object[] arguments) => pictures.GetMethod(name)!.Invoke(null, arguments);
        // Ahead is a private static field, read through the untyped IDictionary because only its
        // count matters. Being static it outlives a test, so the count of 1 below relies on no
        // entry being left from before.
        int KeptAhead() => ((IDictionary)pictures.GetField("Ahead", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!).Count;
        IEnumerable<byte[]> Background(SKColor colour) => [Texture.Paint(6, 3, canvas => canvas.Clear(colour)).ToPng()];

        Call("DecodeAhead", Background(SKColors.Red));
        Step();
        Assert.Equal(1, KeptAhead());
        Call("LetGo");
        Assert.Equal(0, KeptAhead());

        // The screen is left before its worker is done.
        Call("DecodeAhead", Background(SKColors.Blue));
        // LetGo comes before the step that lets the worker finish. If the late result were still
        // added, it would stay in the cache after its screen had gone.
        Call("LetGo");
        Step();
        Assert.Equal(0, KeptAhead());
    }

    [Fact]
    public void A_rows_picture_on_the_device_is_read_on_a_worker_once_until_its_file_changes()
    {
        // Puts the 4 wide icon on the device and in the image first, so that the 5 wide picture
        // written next can be told from it by its width.
        Load(IconPath);
        StepUntil(() => results.Count == 1);
        ContentStore.Write(IconPath, Texture.Paint(5, 5, canvas => canvas.Clear(SKColors.Red)).ToPng());
        loader.LoadRowTexture(IconPath, image, true, results.Add);
        // The row load has not reported yet and the old picture is still up: the file is read and
        // decoded away from the calling frame.
        Assert.Equal((1, 4), (results.Count, image.Texture!.Width));
        Step();
        Assert.Equal([true, true], results);
        Assert.Equal(5, image.Texture.Width);

        // The file is unchanged, so the decoded picture is used again and the third result arrives
        // within the call.
        loader.LoadRowTexture(IconPath, image, true, results.Add);
        Assert.Equal([true, true, true], results);
        Assert.Single(Server.Targets);

        // A file written anew is read again, not taken for the picture that its path last gave: by the game, even within
        // the tick of the file system's clock and at the same length, or by anyone else.
        var stored = Brevane.Game.File.StoredPath(IconPath);
        var writtenAt = System.IO.File.GetLastWriteTimeUtc(stored);
        ContentStore.Write(IconPath, Texture.Paint(5, 5, canvas => canvas.Clear(SKColors.Lime)).ToPng());
        // With the old write time put back, the time stamp cannot give the change away. The load
        // has to notice the write made through ContentStore by other means.
        System.IO.File.SetLastWriteTimeUtc(stored, writtenAt);
        loader.LoadRowTexture(IconPath, image, true, results.Add);
        Step();
        // Both pictures are 5 wide, so only a pixel's colour shows which one was loaded.
        Assert.Equal(SKColors.Lime, image.Texture.Image.PeekPixels().GetPixelColor(2, 2));

        // Written past ContentStore, so this change can be seen only in the file itself.
        System.IO.File.WriteAllBytes(stored, Texture.Paint(40, 40, canvas => canvas.DrawColor(SKColors.Blue)).ToPng());
        loader.LoadRowTexture(IconPath, image, true, results.Add);
        Assert.Equal(5, image.Texture.Width);
        Step();
        // Five results so far: the fetch, two loads of the red picture, one of the lime and one of
        // the blue.
        Assert.Equal((5, 40), (results.Count, image.Texture.Width));

        ContentStore.Write(IconPath, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        loader.LoadRowTexture(IconPath, image, true, results.Add);
        Step();
        Assert.Equal([true, true, true, true, true, false], results);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void An_image_bound_anew_shows_nothing_until_its_picture_is_decoded_and_a_decoded_one_at_once()
    {
        Load(IconPath);
        StepUntil(() => results.Count == 1);
        ContentStore.Write(IconPath, Texture.Paint(5, 5, canvas => canvas.Clear(SKColors.Red)).ToPng());
        loader.LoadTextureLater(IconPath, image, true, results.Add);
        // Unlike LoadRowTexture, which keeps the former picture up, this load empties the image at
        // once, so a reused image does not show a stale picture while it waits.
        Assert.Equal((1, null), (results.Count, image.Texture));
        Step();
        Assert.Equal([true, true], results);
        var decoded = image.Texture!;
        Assert.Equal(5, decoded.Width);

        // Emptied by hand, so that the picture found afterwards must have been set by the second
        // load. That load hands over the very same texture instead of decoding the file again.
        image.Texture = null;
        loader.LoadTextureLater(IconPath, image, true, results.Add);
        Assert.Equal([true, true, true], results);
        Assert.Same(decoded, image.Texture);
    }

    [Fact]
    public void A_failed_fetch_leaves_the_image_and_a_missing_file_clears_it()
    {
        // Three ways to fail: an item the server does not list, an item whose bytes are no
        // picture, and a sub-folder that climbs upwards.
        Load(PathOf(FileType.Item, "unknown"));
        Load(PathOf(FileType.Item, "9"));
        Load(PathOf(FileType.Unit, "7", "../.."));
        StepUntil(() => results.Count == 3);
        Assert.Equal(1, image.Color.A);
        // Three failures but two requests, so one of the loads is turned down before the server is
        // asked.
        Assert.Equal(2, Server.Targets.Count);
        // The path is still an address, which shows that the undecodable bytes were not stored as
        // the item's file.
        Assert.StartsWith("http", PathOf(FileType.Item, "9"));

        // A missing monster leads to a local path rather than an address, so this load fails
        // within the call, and it clears the image where the failed fetches left it alone.
        Load(PathOf(FileType.Monster, "unknown"));
        Assert.Equal([false, false, false, false], results);
        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void A_late_fetch_does_not_paint_over_a_newer_picture_or_call_a_dead_owner()
    {
        TestContent.Install(Server, Root);
        // The banner is asked for first and the icon second, into the same image. Both report, but
        // the width must be the icon's 4 and not the banner's 8, whichever finishes last.
        loader.UrlLoadTexture(BannerPath, image, true, results.Add);
        Load(IconPath);
        StepUntil(() => results.Count == 2);
        Assert.Equal(4, image.Texture!.Width);

        image.Node.Destroy();
        Step();
        // The owner's node is gone, so the callback must not run. The three steps give a late
        // reply time to arrive, and the count stays at 2.
        loader.LoadRawTexture(FileLoadType.DOWNLOAD, BannerPath, _ => results.Add(true));
        Step(3);
        Assert.Equal(2, results.Count);
    }

    [Fact]
    public void A_picture_for_several_images_is_fetched_once_and_spares_one_given_another_picture_meanwhile()
    {
        RawImage[] images = [image, new(), new()];
        // The first image already has its node from the constructor.
        foreach (var (index, other) in images.Index().Skip(1))
            new Node($"Other{index}").Show().Add(other);
        images[1].Color = Color.Clear;
        loader.LoadTextures(IconPath, images, isAlphaEnable: true);
        // Emptying an image while the fetch is under way counts as giving it something newer, so
        // the arriving picture must pass it by.
        images[2].Empty();
        StepUntil(() => image.Texture != null);
        // The wait ends as soon as the first image is filled. Two more steps leave time for the
        // others, and for a wrong late write to the emptied one to show.
        Step(2);
        Assert.Single(Server.Targets);
        Assert.Same(image.Texture, images[1].Texture);
        Assert.Equal((4, Color.White), (images[1].Texture!.Width, images[1].Color));
        Assert.Null(images[2].Texture);

        // The icon is on the device by now, so all three images get the one shared texture within
        // the call, the emptied one included.
        loader.LoadTextures(IconPath, images, isAlphaEnable: true);
        Assert.All(images, each => Assert.Same(image.Texture, each.Texture));
        Assert.Single(Server.Targets);
    }

    [Fact]
    public void A_picture_shown_twice_is_decoded_once_until_its_file_changes()
    {
        var other = new RawImage();
        new Node("Other").Show().Add(other);
        // A second loader with its own image, so the shared texture below shows that decoded
        // pictures are not kept per loader.
        var second = new HttpTextureManager(other);
        Load(IconPath);
        StepUntil(() => results.Count == 1);
        second.LoadTexture(FileLoadType.LOCAL, IconPath, other, true);
        Assert.Same(image.Texture, other.Texture);

        ContentStore.Write(IconPath, Texture.Paint(8, 8, canvas => canvas.Clear(SKColors.Red)).ToPng());
        second.LoadTexture(FileLoadType.LOCAL, IconPath, other, true);
        // The new file reaches only the image that loads it; the first one goes on showing the 4
        // wide texture it holds.
        Assert.Equal((4, 8), (image.Texture!.Width, other.Texture!.Width));
        var red = other.Texture;
        second.LoadTexture(FileLoadType.LOCAL, IconPath, other, true);
        Assert.Same(red, other.Texture);

        // Shown within the call, the picture of a file written anew is the new one all the same: by the game, even within
        // the tick of the file system's clock, or by anyone else.
        var stored = Brevane.Game.File.StoredPath(IconPath);
        var writtenAt = System.IO.File.GetLastWriteTimeUtc(stored);
        ContentStore.Write(IconPath, Texture.Paint(8, 8, canvas => canvas.Clear(SKColors.Lime)).ToPng());
        System.IO.File.SetLastWriteTimeUtc(stored, writtenAt);
        second.LoadTexture(FileLoadType.LOCAL, IconPath, other, true);
        Assert.Equal(SKColors.Lime, other.Texture!.Image.PeekPixels().GetPixelColor(2, 2));

        System.IO.File.WriteAllBytes(stored, Texture.Paint(40, 40, canvas => canvas.DrawColor(SKColors.Blue)).ToPng());
        second.LoadTexture(FileLoadType.LOCAL, IconPath, other, true);
        Assert.Equal(40, other.Texture!.Width);

        ContentStore.Write(IconPath, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        second.LoadTexture(FileLoadType.LOCAL, IconPath, other, true, results.Add);
        Assert.Equal((false, 0), (results[^1], other.Color.A));
    }

    [Fact]
    public void Bytes_are_fetched_into_a_folder_that_did_not_exist()
    {
        List<byte[]?> loaded = [];
        LoadScript();
        StepUntil(() => loaded.Count == 1);
        LoadScript();
        // A local file that does not exist hands over null within the call instead of being
        // fetched.
        http.BinaryLoad(FileLoadType.LOCAL, Root + "06/none.bin", loaded.Add);
        Assert.Equal([[1, 2, 3], [1, 2, 3], null], loaded);

        // The path is built inside the function so that it is worked out on each call: an address
        // the first time, the stored file the second.
        void LoadScript() => http.BinaryLoad(
            FileLoadType.LOCAL,
            HttpManager.CreateContentsPath(FileLoadType.LOCAL, HttpManager.BinaryFileType(1), "5", ".bin", "5", ""),
            loaded.Add);
    }

    /// <summary>
    /// The lower-case case fails yet leaves its file: the hash is compared with regard to case, and
    /// a mismatch does not remove what was written.
    /// </summary>
    [Theory]
    [InlineData("intact", true, true)]
    [InlineData("lower-case hash", false, true)]
    [InlineData("no content", false, false)]
    [InlineData("outside the root", false, false)]
    [InlineData("folder in the way", false, false)]
    public void A_listed_file_reports_once(string state, bool succeeds, bool isStored)
    {
        var entry = Server.Contents.Describe(Server.Options.Content.Find(Script.Name)!);
        var path = state == "outside the root" ? Root + "../escaped.bin" : ContentStore.PathOf(entry);
        if (state == "no content")
            Server.Faults.AddForPath(ContentsServer.Prefix, Fault.Status(204));
        // A folder where the file should go makes the write itself fail, although the download is
        // sound.
        if (state == "folder in the way")
            Directory.CreateDirectory(path);
        var hash = state == "lower-case hash" ? entry.file_hash.ToLowerInvariant() : entry.file_hash;

        http.OnContentsLoadComplete += (result, _, _, _) => results.Add(result);
        http.ContentsWebRequest(HttpManager.GetDownloadUrl(entry), path, hash, entry.release_id);
        Assert.Empty(results);
        Step(3);
        // The list must hold exactly one entry, so a second report of the same file would fail
        // here as well.
        Assert.Equal([succeeds], results);
        Assert.Equal(isStored, File.Exists(path));
    }

    [Theory]
    [InlineData("a.bin", 6, SceneName.SCENE_HOME, "memory")]
    [InlineData("a.png", 2, SceneName.SCENE_STORY, "memory")]
    [InlineData("a.png", 10, SceneName.SCENE_STORY, "device")]
    [InlineData("a.awb", 2, SceneName.SCENE_HOME, "device")]
    [InlineData("a.usm", 70, SceneName.SCENE_HOME, "nowhere")]
    [InlineData("a.aba", 10, SceneName.SCENE_STORY, "nowhere")]
    public void Preloading_puts_a_file_where_its_kind_belongs(string name, int type, string scene, string place)
    {
        var entry = Server.Contents.Describe(Server.Options.Content.Find(Script.Name)!);
        (entry.file_name, entry.file_path, entry.file_type_id) = (name, entry.directory + name, type);
        var preloader = new ContentsCacheManager(http);
        preloader.OnLoadFinish += (_, result) => results.Add(result);
        preloader.ContentsLoadBinary(entry, scene);
        Step(3);

        Assert.Equal([true], results);
        // TempLoadFile gives an empty string when the device does not hold the file. A file that
        // belongs nowhere still reports success.
        Assert.Equal(place == "device", HttpManager.TempLoadFile(entry) != "");
        Assert.Equal(place == "memory", ContentsSaveManager.ContentsLoad(HttpManager.GetDownloadUrl(entry)) != null);
    }

    // A story's movie is taken up to its listed size, far past the most that a file without a listing may hold.
    [Fact]
    public void A_preloaded_file_larger_than_an_unlisted_one_is_taken_up_to_its_listed_size()
    {
        // One byte more than 64 MiB, which is 67,108,865 bytes.
        var size = (64 << 20) + 1;
        var entry = Server.Contents.Describe(Server.Options.Content.Find(Script.Name)!);
        (entry.file_name, entry.file_path, entry.file_type_id, entry.file_size) = ("a.usm", entry.directory + "a.usm", 70, $"{size}");
        // The fault is matched by path alone, so the query is cut off the address. Each x takes
        // one byte, which makes the body exactly as long as the listed size.
        Server.Faults.AddForPath(new Uri(HttpManager.GetDownloadUrl(entry)).AbsolutePath, Fault.Body(new string('x', (int)size)));
        var preloader = new ContentsCacheManager(http);
        preloader.OnLoadFinish += (_, result) => results.Add(result);
        preloader.ContentsLoadBinary(entry, SceneName.SCENE_STORY);
        StepUntil(() => results.Count == 1, 120);

        Assert.Equal([true], results);
        Assert.Equal(size, new FileInfo(Root + entry.file_path).Length);
    }

    /// <summary>
    /// Passes LOCAL even when the path is a server address; the loader then fetches it, as the
    /// first load of the icon shows.
    /// </summary>
    void Load(string path) => loader.LoadTexture(FileLoadType.LOCAL, path, image, true, results.Add);
}
