/*
 * Checks how a content file's type, id and sub-folder become a server address and a local path,
 * and what ContentStore accepts, refuses and clears below the root. Both forms are built from the
 * same enciphered name, and UrlToLocalPath leads from the address back to the local path. The path
 * tests compare strings and then look at the disk, because asking for a local path can itself
 * create a folder. The store tests look at the folders around the root as well, to show that
 * nothing outside it was touched.
 */
namespace Brevane.Tests;

public sealed class ContentPathTests : ContentsTest
{
    [Theory]
    [InlineData(FileType.News, "", "01/", "news_7_s")]
    [InlineData(FileType.QuestEvent, "4", "05/4/", "7_s")]
    [InlineData(FileType.Unit, "7", "10/7/", "7_s")]
    [InlineData(FileType.Monster, "ignored", "20/", "7_s")]
    [InlineData(FileType.Item, "ignored", "40/", "7_s")]
    [InlineData(FileType.Background, "home", "60/home/", "home_bg_7_s")]
    [InlineData(FileType.Background, "login_bonus", "60/login_bonus/", "login_bonus_7_s")]
    [InlineData(FileType.Background, "battle", "60/battle/", "battle_bg_7_s")]
    [InlineData(FileType.Background, "quest", "60/quest/", "7_s")]
    [InlineData(FileType.Sound, "ignored", "90/3/", "7_s")]
    [InlineData((FileType)100, "", "100/", "7_s")]
    public void An_address_and_a_local_path_name_the_same_file(FileType type, string subFolder, string folder, string name)
    {
        // For a unit with id 7 this is 10/7/ followed by the escaped cipher of 7_s.
        var stored = folder + Enciphered(name);
        var address = PathOf(type, "7", subFolder, FileLoadType.DOWNLOAD);
        // The percent signs must be replaced before the slashes. The other way round, the %2F made
        // from a slash would itself become %252F. So 10/7/ turns into 10%2F7%2F, while a %2B from
        // the cipher turns into %252B.
        Assert.Equal($"{Server.Origin}/contents/{stored.Replace("%", "%25").Replace("/", "%2F")}.png?ver=202601020304", address);
        Assert.Equal(Root + stored + ".png", EnvironmentManager.UrlToLocalPath(address));

        // A picture is written and asked for by its .png name, but lies on the disk as .dat.
        // Callers go on using the .png name, as the last assertion shows.
        Brevane.Game.File.WriteAllBytes(Root + stored + ".png", [0]);
        Assert.True(File.Exists(Root + stored + ".dat"));
        Assert.Equal(Root + stored + ".png", PathOf(type, "7", subFolder));
    }

    [Fact]
    public void A_name_asked_for_again_is_enciphered_under_the_key_it_is_asked_with()
    {
        var name = new ContentName(FileType.Unit, "7", "7_s", ".png");
        const string other = "0123456789abcdef0123456789abcdef";
        // The two keys take turns on one ContentName, so an enciphered name kept from the previous
        // key would be caught on the next round.
        foreach (var key in new[] { CommonConstants.AES_KEY, other, CommonConstants.AES_KEY, other })
        {
            var enciphered = Uri.EscapeDataString(AES256Cipher.AES_encrypt("7_s", key));
            Assert.Equal($"10/7/{enciphered}.png", name.RelativePath(key));
            Assert.Equal(Uri.EscapeDataString($"10/7/{enciphered}") + ".png", name.RelativeAddress(key));
        }
    }

    [Fact]
    public void What_a_missing_file_leads_to_depends_on_its_type()
    {
        // A missing unit leads to its address on the server, but a missing monster to the local
        // path of another picture, whatever id was asked for.
        Assert.Equal(PathOf(FileType.Unit, "7", "7", FileLoadType.DOWNLOAD), PathOf(FileType.Unit, "7", "7"));
        Assert.Equal($"{Root}20/{Enciphered("320811_s")}.png", PathOf(FileType.Monster, "7"));

        // The address is asked for first, because the local path creates the folder and would
        // spoil the check that an address does not.
        PathOf(FileType.QuestEvent, "7", "4", FileLoadType.DOWNLOAD);
        Assert.False(Directory.Exists(Root + "05/4"));
        PathOf(FileType.QuestEvent, "7", "4");
        Assert.True(Directory.Exists(Root + "05/4"));
    }

    [Fact]
    public void Banners_are_always_addresses_and_other_types_need_a_known_load_type()
    {
        var address = PathOf(FileType.HomeBanner, "1");
        // The banner's file is put on the device to show that even then its path stays an address.
        ContentStore.Write(EnvironmentManager.UrlToLocalPath(address), [0]);
        Assert.Equal(address, PathOf(FileType.HomeBanner, "1"));
        Assert.Equal(address, PathOf(FileType.HomeBanner, "1", loadType: (FileLoadType)2));
        Assert.Equal("", PathOf(FileType.Unit, "1", loadType: (FileLoadType)2));
    }

    [Fact]
    public void A_folder_given_as_the_root_holds_the_type_folders()
    {
        StreamingAssetsHelper.downloadPath = DeviceHelper.GetFilesDir();
        var path = EnvironmentManager.UrlToLocalPath(PathOf(FileType.Unit, "7", "7", FileLoadType.DOWNLOAD));
        // The joined prefix has a separator after the root, so a root given without a closing
        // slash must not run together with the type folder.
        Assert.StartsWith(Path.Join(DeviceHelper.GetFilesDir(), "10", "7") + "/", path);
        Assert.True(ContentStore.Write(path, [0]));
        Assert.Equal(path, PathOf(FileType.Unit, "7", "7"));
    }

    /// <summary>
    /// The last case goes two folders down, 10 and .a, and three up, which ends one above the root.
    /// A folder name that merely starts with a dot must count as a level like any other.
    /// </summary>
    [Theory]
    [InlineData("../outside/a")]
    [InlineData("10/../../outside/a")]
    [InlineData("../Library2/a")]
    [InlineData("10/\0")]
    [InlineData("10/./../../outside/a")]
    [InlineData("10/.a/../../../outside/a")]
    public void Nothing_is_written_outside_the_root(string relativePath)
    {
        var before = Directory.GetFileSystemEntries(Path.GetFullPath(Root + ".."));
        Assert.False(ContentStore.Write(Root + relativePath, [0]));
        Assert.False(ContentStore.CreateFolder(Root + relativePath));
        // Both listings are made into full paths, since one is reached through the root's parent
        // and would otherwise differ in spelling.
        Assert.Equal(before, Directory.GetFileSystemEntries(Folder.Path).Select(Path.GetFullPath));
    }

    // A listed entry without a name points at a folder: the write fails, and leaves nothing that no start would clean.
    [Theory]
    [InlineData("")]
    [InlineData("10/")]
    public void A_file_without_a_name_is_not_written_and_leaves_nothing(string relativePath)
    {
        ContentStore.CreateFolder(Root + "10/");
        Assert.False(ContentStore.Write(Root + relativePath, [0]));
        // Creating the folder 10/ succeeds although it is there already, while an empty relative
        // path, which is the root itself, is refused.
        Assert.Equal(relativePath != "", ContentStore.CreateFolder(Root + relativePath));
        Assert.Empty(Directory.GetFiles(Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_full_disk_is_told_apart_from_a_place_that_cannot_be_written()
    {
        var full = Assert.ThrowsAny<IOException>(() =>
        {
            // On Linux this device fails every write for want of space. The single byte waits in
            // the stream's buffer, so the error comes with the flush.
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            device.Write(new byte[1]);
            device.Flush();
        });
        Assert.Equal(ContentStore.DiskFull, ContentStore.RefusalOf(full));

        // A folder already holds the file's name, so the path is allowed but the write cannot
        // succeed. Leaving the root is refused for a different reason.
        Directory.CreateDirectory(Root + "10/taken");
        Assert.False(ContentStore.Write(Root + "10/taken", [1], out var refusal));
        Assert.Equal(ContentStore.NotWritable, refusal);
        Assert.False(ContentStore.Write(Root + "../outside", [1], out refusal));
        Assert.Equal(ContentStore.PathError, refusal);
    }

    [Fact]
    public void Clearing_removes_everything_below_the_root_but_nothing_that_a_link_leads_to()
    {
        var outside = Path.Join(Folder.Path, "outside");
        Directory.CreateDirectory(outside);
        System.IO.File.WriteAllText(Path.Join(outside, "kept"), "");
        foreach (var path in (string[])["10/7/a.dat", "11/b.aba", "stray.bin", "deep/er/c"])
            Assert.True(ContentStore.Write(Root + path, [1]));
        // One link leads to a folder and one to a file. Clearing must remove the links themselves,
        // since following either would delete the kept file.
        Directory.CreateSymbolicLink(Root + "folder_link", outside);
        Directory.CreateSymbolicLink(Root + "10/7/file_link", Path.Join(outside, "kept"));

        ContentStore.Clear();
        Assert.Empty(Directory.GetFileSystemEntries(Root));
        Assert.True(System.IO.File.Exists(Path.Join(outside, "kept")));
    }

    [Fact]
    public void A_listed_files_folder_is_made_again_once_clearing_has_removed_it()
    {
        var root = StreamingAssetsHelper.GetDownloadPath();
        ContentStore.CreateFolder(root, "10/7/");
        ContentStore.Clear();
        // The same call as before clearing. Anything remembered about folders already made has to
        // be forgotten by Clear, or this one would be skipped.
        ContentStore.CreateFolder(root, "10/7/");
        Assert.True(Directory.Exists(Root + "10/7/"));
        ContentStore.CreateFolder(root, "../outside/");
        Assert.False(Directory.Exists(Path.Join(Folder.Path, "outside")));
    }

    // The editions other than the platform's keep their contents in the persistent folder, beside the preferences and the
    // device's identity, by which the player logs in.
    [Fact]
    public void Clearing_a_persistent_folder_root_leaves_the_games_own_files()
    {
        StreamingAssetsHelper.downloadPath = DeviceHelper.GetFilesDir();
        Preferences.SetString("common_user_id", "1234");
        Preferences.Save();
        // Taken before clearing, to be compared with the file that is left afterwards.
        var deviceId = Device.Current.Id;
        foreach (var path in (string[])["10/7/a.dat", "11/b.aba"])
            Assert.True(ContentStore.Write(Root + path, [1]));

        ContentStore.Clear();
        Assert.Equal(["device-id", "preferences.json"], Directory.GetFileSystemEntries(Root).Select(Path.GetFileName).Order());
        Assert.Equal(deviceId, System.IO.File.ReadAllText(Path.Join(Root, "device-id")).Trim());
    }

    [Theory]
    [InlineData("a.png", "a.dat")]
    [InlineData("a.png/b.jpg", "a.dat/b.jpg")]
    [InlineData("a.png/b.acb", "a.png/b.acb")]
    public void Pictures_are_kept_under_another_extension(string path, string stored) => Assert.Equal(stored, Brevane.Game.File.StoredPath(path));

    /// <summary>
    /// Without the escaping, a slash in the cipher's text would split the name into folders.
    /// </summary>
    static string Enciphered(string name) => Uri.EscapeDataString(AES256Cipher.AES_encrypt(name, CommonConstants.AES_KEY));
}
