namespace Brevane.Tests;

/// <summary>Writers killed at random moments of their saves, as a player's machine may kill the game.</summary>
public sealed class KilledWriterTests
{
    [Fact]
    public void A_killed_save_leaves_the_last_reported_file_or_the_one_in_flight_whole()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "state.json");
        var kills = new Random(7);
        for (var round = 0; round < 8; round++)
        {
            var reported = KilledChild.RunAndKill("safe-file", path, kills.Next(1, 12), kills.Next(8)).Select(int.Parse).Max();
            Assert.InRange(SavingFile.NumberIn(path), reported, reported + 1);
        }
        Assert.Equal(["state.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Where(name => !name!.EndsWith(".new")));
    }

    [Fact]
    public void What_killed_saves_left_is_cleared_and_nothing_else()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "saves", "state.json");
        var reported = KilledChild.RunAndKill("safe-file", path, 3, 0).Select(int.Parse).Max();
        // Kept: a name that the player may have chosen, as no file of its own is beside it, and names of another pattern.
        string[] kept = ["draft.2.new", "notes.new", "state.json.2b.new"];
        foreach (var name in (string[])[.. kept, "state.json.9999.new", SafeFile.UnfinishedName("state.json", SafeFile.NoThread)])
            File.WriteAllText(Path.Combine(folder.Path, "saves", name), "{");

        SafeFile.RemoveLeftovers(folder.Path);
        Assert.Equal(kept.Append("state.json").Order(StringComparer.Ordinal), Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.InRange(SavingFile.NumberIn(path), reported, reported + 1);
    }
}
