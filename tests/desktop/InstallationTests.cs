/*
 * Checks how an installation reads, makes and applies its settings file. Each test installs into
 * the test's own folder, some after writing a settings file there first, then looks at the
 * addresses and keys that Configure has put into the game's global state.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class InstallationTests : EngineTest
{
    const string Keys = "\"keys\": { \"aesKey\": \"00112233445566778899aabbccddeeff\" }";

    string SettingsPath => Path.Combine(Folder.Path, SettingsFile.Name);

    [Fact]
    public void Keys_are_made_once_and_the_sandbox_address_is_never_stored()
    {
        using var first = Install();
        // The second installation finds the file that the first one wrote, so equal keys below
        // show that they were read back and not made again.
        using var second = Install();
        second.Configure(Game);

        Assert.Equal(first.Settings.Keys.AesKey, CommonConstants.AES_KEY);
        Assert.Equal(second.Sandbox!.Origin + "/app_brevane/request_api", EnvironmentManager.ApiURI());
        Assert.Equal(6, EnvironmentManager.SubPlatformId());
        Assert.DoesNotContain("127.0.0.1", File.ReadAllText(SettingsPath));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read or write
        // the file, since it holds the keys.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    [Fact]
    public void A_named_server_replaces_the_sandbox()
    {
        File.WriteAllText(
            SettingsPath,
            $$"""{ "edition": 3, "productionOrigin": "https://game.test/", "contentsAddress": "https://cdn.test/a", {{Keys}} }""");
        using var installation = Install();
        installation.Configure(Game);

        Assert.Null(installation.Sandbox);
        // The origin was given with a slash at its end and the contents address without one; the
        // results must have exactly one at each join.
        Assert.Equal("https://game.test/app_brevane/qeto_api/payment_finish/", EnvironmentManager.AndroidPaymentURI("payment_finish"));
        Assert.Equal("https://cdn.test/a/", EnvironmentManager.ContentsURI());
        Assert.True(EnvironmentManager.IsStoreEdition);
    }

    [Theory]
    [InlineData("{ half")]
    [InlineData("{ }")]
    [InlineData("{ \"keys\": null }")]
    [InlineData($"{{ \"edition\": 5, {Keys} }}")]
    [InlineData($"{{ \"editon\": 3, {Keys} }}")]
    [InlineData($"{{ \"productionOrigin\": \"http://game.test\", \"contentsAddress\": \"https://cdn.test\", {Keys} }}")]
    public void Wrong_settings_are_reported_and_left_alone(string text)
    {
        File.WriteAllText(SettingsPath, text);
        Assert.Contains(SettingsPath, Assert.Throws<InvalidDataException>(Install).Message);
        // The user's text must survive a failed start unchanged, and not be replaced by new
        // settings.
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    Installation Install() => new(new(Folder.Path) { Content = ContentLibrary.Empty });
}
