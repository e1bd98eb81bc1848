/*
 * Tests the server as a whole: accounts per device, checks on the sender, changes that fail,
 * damaged save files and the length of the logs. Requests go through RawClient as the game would
 * send them, while Edit, AddPlayer and Player reach the state directly. The server field is
 * replaced whenever a test restarts it, always on the same folder and keys and only after the old
 * one is disposed.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Brevane.Tests;

public sealed class SandboxServerTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ServiceKeys keys = ServiceKeys.Generate();
    SandboxServer server;

    public SandboxServerTests() => server = new(new(folder.Path, keys));

    string SavePath => Path.Combine(folder.Path, "save.json");

    /// <summary>
    /// The server goes first, since its save lives in the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task Accounts_are_found_by_device_after_a_restart()
    {
        var anna = new RawClient(server, "anna");
        var first = await anna.LogIn();
        await anna.Send("user_tutorial_update", ("tutorial_id", "2"), ("user_name", "アンナ"));

        Restart();

        var again = await new RawClient(server, "anna").LogIn();
        // The same device gets its old account back with the tutorial step it had saved, not a new
        // one starting at step 1.
        Assert.Equal((first.user_id, 2, "user_device"), (again.user_id, again.tutorial_id, again.api_name));
        Assert.Equal("アンナ", server.Player().Name);
        Assert.NotEqual(first.user_id, (await new RawClient(server, "ben").LogIn()).user_id);
    }

    [Fact]
    public async Task Senders_are_checked()
    {
        var (anna, ben) = (new RawClient(server, "anna"), new RawClient(server, "ben"));
        var annasId = (await anna.LogIn()).user_id;
        await ben.LogIn();

        Assert.Equal("9999", (await ben.Send("user_device", ("signature", new string('0', 32)))).errorCode);
        Assert.Equal("9999", (await ben.Send("user_device", ("sub_platform_id", "6"), ("uiid", "QETO-1"), ("viewer_id", "2"))).errorCode);
        // Ben's client sends Anna's user id, then an id that belongs to nobody; both get the same
        // code, and the check below shows Anna's name untouched.
        Assert.Equal("10003", (await ben.Send("user_name_update", ("user_name", "乗っ取り"), ("user_id", annasId))).errorCode);
        Assert.Equal("10003", (await ben.Send("user_name_update", ("user_name", "名無し"), ("user_id", "1"))).errorCode);
        Assert.Equal("10000", (await ben.Send("no_such_endpoint")).errorCode);
        Assert.Equal("", server.Player(annasId).Name);

        // A body that is empty, not base64 or encrypted with another key cannot be read as a
        // request at all, so it is answered with HTTP 400 rather than an error code.
        foreach (var body in new[] { "", "not base64", AES256Cipher.AES_encrypt("{}", ServiceKeys.Generate().AesKey) })
            Assert.Equal(HttpStatusCode.BadRequest, (await ben.Post(body)).StatusCode);
        // Refused requests are answers, not failures, and must not be recorded as errors.
        Assert.Empty(server.Errors);
    }

    [Fact]
    public void A_change_that_throws_keeps_nothing()
    {
        server.AddPlayer("anna", player => player.Name = "アンナ");

        // The name is changed before the exception, so the test fails if the change works on the
        // live player without undoing it.
        Assert.Throws<Refusal>(() => server.Edit(player =>
        {
            player.Name = "途中まで";
            throw Refusal.BadRequest();
        }));

        Assert.Equal("アンナ", server.Player().Name);
        // The restart checks the file too, as the line above sees only the state in memory.
        Restart();
        Assert.Equal("アンナ", server.Player().Name);
    }

    [Fact]
    public async Task A_change_that_cannot_be_saved_is_not_reported_as_done()
    {
        var anna = new RawClient(server, "anna");
        await anna.LogIn();
        File.Delete(SavePath);
        // A directory in place of the save file makes writing it fail.
        Directory.CreateDirectory(SavePath);

        await Assert.ThrowsAsync<HttpRequestException>(() => anna.Send("user_name_update", ("user_name", "アンナ")));

        // The new name must be gone from memory as well, so that the server never shows what it
        // could not save.
        Assert.Equal("", server.Player().Name);
        Assert.Single(server.Errors);
    }

    [Fact]
    public async Task A_damaged_save_is_set_aside()
    {
        File.WriteAllText(SavePath, "{ half a sa");
        Restart();

        Assert.Equal(1, (await new RawClient(server, "anna").LogIn()).tutorial_id);
        // The player starts afresh at step 1, but the unreadable text is kept unchanged in a file
        // of its own.
        Assert.Equal("{ half a sa", File.ReadAllText(Directory.GetFiles(folder.Path, "save.json.damaged*").Single()));
    }

    [Theory]
    [InlineData("Players", "[null]")]
    [InlineData("Players/0/Decks", "null")]
    [InlineData("Players/0/Decks", "[null, []]")]
    [InlineData("Players/0/Units/0/Id", "null")]
    [InlineData("Players/0/Supports", """{ "Fire": null }""")]
    [InlineData("Players/0/Draws", """[{ "When": "2026-01-01T00:00:00+00:00", "Gacha": "一", "Prizes": [null] }]""")]
    public async Task A_save_of_the_wrong_shape_is_set_aside(string path, string value)
    {
        server.AddPlayer("anna");
        // The save is edited only while no server has it open; the server is recreated once the
        // damage is written.
        server.Dispose();
        var save = JsonNode.Parse(File.ReadAllText(SavePath))!;
        var names = path.Split('/');
        // Walks to the parent of the value to replace: for "Players/0/Decks" it takes Players,
        // then index 0, and Decks is set below. A path of one name has the root as its parent. The
        // last part is always used as a property name.
        var parent = names[..^1].Aggregate(save, (node, name) => int.TryParse(name, out var index) ? node[index]! : node[name]!);
        parent[names[^1]] = JsonNode.Parse(value);
        var damaged = save.ToJsonString();
        File.WriteAllText(SavePath, damaged);
        server = new(new(folder.Path, keys));

        Assert.Equal(1, (await new RawClient(server, "anna").LogIn()).tutorial_id);
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(folder.Path, "save.json.damaged*").Single()));
        Assert.Empty(server.Errors);
    }

    /// <summary>
    /// The counterpart to the damage cases: null is accepted where the value is optional, and
    /// nothing is set aside.
    /// </summary>
    [Fact]
    public void An_absent_optional_value_is_no_damage()
    {
        server.AddPlayer("anna", player => player.FavouriteUnitId = null);
        Restart();

        Assert.Null(server.Player().FavouriteUnitId);
        Assert.Empty(Directory.GetFiles(folder.Path, "save.json.damaged*"));
    }

    [Fact]
    public async Task The_logs_keep_only_the_latest_requests()
    {
        server.Dispose();
        server = new(new(folder.Path, keys) { LogLength = 2 });
        var anna = new RawClient(server, "anna");
        await anna.LogIn();
        await anna.Send("user_name_update", ("user_name", "一"));
        // This third request pushes the login out of a log that holds two.
        await anna.Send("user_name_update", ("user_name", "二"));

        Assert.Equal(["一", "二"], server.Requests.Select(request => request["user_name"]));
        Assert.Equal(2, server.Targets.Count);
    }

    void Restart()
    {
        server.Dispose();
        server = new(new(folder.Path, keys));
    }
}
