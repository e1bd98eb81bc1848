/*
 * Builds a library of three tiny files, starts a SandboxServer on it and fetches the files over
 * HTTP as a client would. The constructor builds the content first, because the server takes the
 * finished library in its options, and then adds the player for whom the download list is asked.
 * The tests compare that list with the bytes served, plan a fault for a path, and try addresses
 * that must find nothing.
 */
using System.Net;
using System.Security.Cryptography;

namespace Brevane.Tests;

public sealed class ContentsServerTests : IDisposable
{
    static readonly ContentFile Listed = ContentFile.Of(FileType.Unit, "1", ".aba", "1", "_main", () => [1, 2, 3]);
    static readonly ContentFile Unlisted = ContentFile.Of(FileType.News, "1", ".png", "", "", () => [4]).Unlisted();
    /// <summary>
    /// Not marked as unlisted, yet the download list is expected to hold Listed alone.
    /// </summary>
    static readonly ContentFile Banner = ContentFile.Of(FileType.HomeBanner, "1", ".png", "", "", () => [5]);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brevane-contents-");
    /// <summary>
    /// Requests go straight to the local server, whatever proxy the machine has set.
    /// </summary>
    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    readonly SandboxServer server;

    public ContentsServerTests()
    {
        var builder = new ContentBuilder(Path.Combine(folder.FullName, "cache")) { Sources = [new ListedSource(Listed, Unlisted, Banner)] };
        server = new(new SandboxOptions(folder.FullName, ServiceKeys.Generate()) { Content = builder.Build() });
        server.AddPlayer("device");
    }

    public void Dispose()
    {
        client.Dispose();
        // The server stops before its folder is deleted, since a file still open can block the
        // deletion on some systems.
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_list_describes_what_its_addresses_serve()
    {
        var list = server.Ask<DownloadDto.DownloadInfo>("contents_download");
        var entry = Assert.Single(list.contents_list);
        // The query must not disturb the lookup of the file; the same goes for ver below.
        var bytes = await client.GetByteArrayAsync(entry.file_url + "?release_id=" + entry.release_id);

        Assert.Equal([1, 2, 3], bytes);
        // The size is sent as text, and the hash is the MD5 of the served bytes in upper-case hex.
        Assert.Equal(("10/1/", "3", Convert.ToHexString(MD5.HashData(bytes))), (entry.directory, entry.file_size, entry.file_hash));
        Assert.Equal(server.Contents.LastUpdate, list.last_update);
        // Being left out of the list does not stop a file from being served at its path.
        Assert.Equal([4], await client.GetByteArrayAsync(server.Origin + server.Contents.PathOf(Unlisted.Name) + "?ver=1"));
    }

    // A file is sent from the disk as it is read; a fault planned for its path still gets to shape the reply.
    [Fact]
    public async Task A_file_is_sent_with_its_length_told_and_a_planned_fault_still_spoils_it()
    {
        var path = server.Contents.PathOf(Listed.Name);
        using var reply = await client.GetAsync(server.Origin + path);
        Assert.Equal(3, reply.Content.Headers.ContentLength);
        Assert.Equal([1, 2, 3], await reply.Content.ReadAsByteArrayAsync());

        server.Faults.AddForPath(path, Fault.Damaged);
        // Only the first byte is changed, from 1 to 0xFE, and the request after it gets the true
        // bytes, so a planned fault is spent on one reply.
        Assert.Equal([0xFE, 2, 3], await client.GetByteArrayAsync(server.Origin + path));
        Assert.Equal([1, 2, 3], await client.GetByteArrayAsync(server.Origin + path));
    }

    [Fact]
    public async Task A_path_is_decoded_once_and_finds_nothing_but_content()
    {
        var address = Listed.Name.RelativeAddress(server.Keys.AesKey);
        // In turn: the right address escaped once too often, the same address with its escapes
        // already undone, a climb out of the folder with encoded slashes, a plain file name, and a
        // readable path starting with the directory that the list gives for Listed.
        string[] wrong = [Uri.EscapeDataString(address), Uri.UnescapeDataString(address), "..%2F..%2Fsave.json", "index.txt", "10/1/1_main.aba"];
        foreach (var path in wrong)
            Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(server.Origin + ContentsServer.Prefix + path)).StatusCode);
    }
}
