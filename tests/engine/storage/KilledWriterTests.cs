namespace Brevane.Tests;

/// <summary>Writers killed at random moments of their saves, as a player's machine may kill the game.</summary>
public sealed class KilledWriterTests
{
    [Fact]
    public void AKilledSaveLeavesTheLastReportedFileOrTheOneInFlightWhole()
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
    public void AKilledSandboxKeepsEveryPlayerItHadSaved()
    {
        using var folder = new TemporaryFolder();
        var kills = new Random(11);
        var reported = 0;
        for (var round = 0; round < 4; round++)
        {
            reported = KilledChild.RunAndKill("sandbox", folder.Path, kills.Next(1, 6), kills.Next(8)).Select(int.Parse).Max();
            Assert.True(reported > round, "A later run did not count on from the players saved before.");
        }
        using var server = new SandboxServer(new(folder.Path, ServiceKeys.Generate()));
        Assert.InRange(SavingFile.Players(server), reported, reported + 1);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }
}
