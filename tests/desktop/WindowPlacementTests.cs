/*
 * Tests where a window may reopen and how its place is stored. WithinDisplays gives back the
 * placement or null, judged against two displays side by side. SettingsFile keeps the place in the
 * same file as the installation's keys and edition, so the other tests install, save or damage the
 * window entry, then install again to see that the rest is intact.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class WindowPlacementTests : EngineTest
{
    static readonly SKSizeI Smallest = new(480, 270);
    static readonly SKRectI Left = SKRectI.Create(0, 0, 1920, 1080);
    static readonly SKRectI Right = SKRectI.Create(1920, 0, 1280, 1024);

    /// <summary>
    /// At x 1500 a width of 1000 puts 420 columns on the first display and 580 on the second, so
    /// the displays hold all of it. At x 3000 only 200 of 1000 columns are left before the second
    /// display ends at 3200. The 2560 by 1440 window has about 74% of its area on displays and is
    /// still refused.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 1280, 720, true)]
    [InlineData(2000, 100, 1000, 700, true)] // on the second display
    [InlineData(1500, 100, 1000, 700, true)] // across both, mostly on the first
    [InlineData(3000, 100, 1000, 700, false)] // mostly where no display is
    [InlineData(-5000, -5000, 1280, 720, false)] // on a display that has gone
    [InlineData(0, 0, 2560, 1440, false)] // larger than any display now
    [InlineData(0, 0, 100, 60, false)] // smaller than the window may be
    public void A_window_keeps_its_place_only_where_the_displays_still_hold_it(int x, int y, int width, int height, bool kept)
    {
        var placement = new WindowPlacement { X = x, Y = y, Width = width, Height = height, Fullscreen = true };
        Assert.Equal(kept ? placement : null, placement.WithinDisplays([Left, Right], Smallest));
    }

    [Fact]
    public void The_place_is_kept_in_the_settings_beside_their_other_entries()
    {
        // Null both before there is a settings file and, below, when the file has no window entry.
        Assert.Null(SettingsFile.ReadWindow(Folder.Path));
        using var first = Install();
        Assert.Null(SettingsFile.ReadWindow(Folder.Path));
        var placement = new WindowPlacement { X = 40, Y = 30, Width = 1600, Height = 900, Fullscreen = true };

        SettingsFile.SaveWindow(Folder.Path, placement);
        // The second save meets an entry that is already there.
        SettingsFile.SaveWindow(Folder.Path, placement);
        using var second = Install();

        Assert.Equal(placement, SettingsFile.ReadWindow(Folder.Path));
        // Equal keys show that saving the place did not cost the installation its keys; fresh ones
        // would differ.
        Assert.Equal(first.Settings.Keys.AesKey, second.Settings.Keys.AesKey);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    [Fact]
    public void A_place_that_cannot_be_read_opens_the_window_at_its_first_size()
    {
        ServiceKeys keys;
        using (var first = Install())
            keys = first.Settings.Keys;
        // Puts a word where a number belongs. Only the window entry may be given up for it: the
        // keys in the same file must still be read.
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("\"keys\"", "\"window\": { \"width\": \"wide\" },\n  \"keys\""));

        Assert.Null(SettingsFile.ReadWindow(Folder.Path));
        using var second = Install();
        Assert.Equal(keys.AesKey, second.Settings.Keys.AesKey);
    }

    [Fact]
    public void Keeping_the_place_leaves_the_notes_and_repeats_of_a_file_edited_by_hand()
    {
        using (Install())
        {
        }
        // Leaves a comment and two "edition" entries in the file. The later one, 6, is the one
        // that counts.
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("\"edition\": 6", "// Back to the store edition after the trial.\n  \"edition\": 3,\n  \"edition\": 6"));
        var placement = new WindowPlacement { X = 40, Y = 30, Width = 1600, Height = 900 };

        using (var edited = Install())
            Assert.Equal(6, (int)edited.Settings.Edition);
        SettingsFile.SaveWindow(Folder.Path, placement);
        using var again = Install();

        Assert.Equal(6, (int)again.Settings.Edition);
        Assert.Equal(placement, SettingsFile.ReadWindow(Folder.Path));
        var text = File.ReadAllText(SettingsPath);
        // The comment and the overridden entry would both be lost if saving parsed the file and
        // wrote it out anew.
        Assert.Contains("Back to the store edition after the trial.", text);
        Assert.Contains("\"edition\": 3", text);
    }

    string SettingsPath => Path.Combine(Folder.Path, SettingsFile.Name);

    Installation Install() => new(new(Folder.Path) { Content = ContentLibrary.Empty });
}
