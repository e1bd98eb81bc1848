/*
 * Checks two guards at start-up: DataFolderLock, which lets one holder at a time into a data
 * folder and clears it of half-written saves, and LaunchOptions.Parse, which turns away unknown
 * options and renderer names. Both refuse with a StartFailure.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class StartTests
{
    [Fact]
    public void A_data_folder_takes_one_copy_at_a_time_which_clears_what_killed_saves_left()
    {
        using var folder = new TemporaryFolder();
        var home = Path.Combine(folder.Path, "new");
        var saved = Path.Combine(home, "Documents", "preferences.json");
        var leftover = saved + ".1.new";
        SafeFile.Write(saved, "{}");
        File.WriteAllText(leftover, "{");
        using (new DataFolderLock(home))
        {
            Assert.False(File.Exists(leftover));
            // Planted again to stand for a save in progress: a second lock has to fail before it
            // clears anything, or it would delete the first holder's file.
            File.WriteAllText(leftover, "{");
            Assert.Contains("already running", Assert.Throws<StartFailure>(() => new DataFolderLock(home)).Message);
            Assert.True(File.Exists(leftover), "A copy that was turned away cleared the folder.");
        }
        // Succeeds only because the first lock was released.
        new DataFolderLock(home).Dispose();
        Assert.Equal(["preferences.json"], Directory.GetFiles(Path.GetDirectoryName(saved)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_mistyped_option_is_refused_rather_than_ignored()
    {
        Assert.Equal(new(true, RendererChoice.OpenGl), LaunchOptions.Parse(["--story-editor"], "OpenGL"));
        Assert.Throws<StartFailure>(() => LaunchOptions.Parse(["--story"], null));
        Assert.Throws<StartFailure>(() => LaunchOptions.Parse([], "gpu"));
    }
}
