/*
 * Kills a child process while it saves and then opens what it left behind, to show that a kill
 * costs neither players nor the balance of a purchase. Rounds reuse one folder, so each child
 * continues from the state the last kill left.
 */
namespace Brevane.Tests;

/// <summary>Sandboxes killed at random moments of their saves, as a player's machine may kill the game.</summary>
public sealed class KilledSandboxTests
{
    [Fact]
    public void A_killed_sandbox_keeps_every_player_it_had_saved()
    {
        using var folder = new TemporaryFolder();
        // The fixed seed repeats the same kill settings on every run, though not the exact instant
        // of the kill.
        var kills = new Random(11);
        var reported = 0;
        for (var round = 0; round < 4; round++)
        {
            reported = KilledChild.RunAndKill("sandbox", folder.Path, kills.Next(1, 6), kills.Next(8)).Select(int.Parse).Max();
            Assert.True(reported > round, "A later run did not count on from the players saved before.");
        }
        using var server = new SandboxServer(new(folder.Path, ServiceKeys.Generate()));
        // One player more than reported is allowed: the child may die after saving but before
        // reporting it.
        Assert.InRange(SavingFile.Players(server), reported, reported + 1);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_killed_purchase_is_neither_charged_without_its_goods_nor_granted_without_its_charge()
    {
        using var folder = new TemporaryFolder();
        var kills = new Random(13);
        for (var round = 0; round < 6; round++)
        {
            var reported = KilledChild.RunAndKill("purchases", folder.Path, kills.Next(1, 4), kills.Next(12)).Select(int.Parse);
            Assert.All(reported, worth => Assert.Equal(PlatformAccount.MostPoints, worth));
            using var server = new SandboxServer(new(folder.Path, ServiceKeys.Generate()));
            // Points and goods together must keep their full worth after every kill.
            Assert.Equal(PlatformAccount.MostPoints, SavingFile.Worth(server));
        }
    }
}
