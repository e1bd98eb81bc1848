/*
 * Checks that what a player owns survives closing a sandbox and opening another on the same
 * folder, and that a newly added player starts with filled parties and supports. Both tests use
 * one set of options, a fresh temporary folder with generated keys, which Dispose deletes with its
 * contents. The restart is played by two servers in turn: the first must be disposed before the
 * second opens the folder.
 */
namespace Brevane.Tests;

public sealed class SavedPlayerTests : IDisposable
{
    readonly SandboxOptions options = new(Directory.CreateTempSubdirectory().FullName, ServiceKeys.Generate());

    public void Dispose() => Directory.Delete(options.Folder, recursive: true);

    [Fact]
    public void An_inventory_looks_the_same_after_a_restart()
    {
        var stocked = "";
        var presents = 0;
        using (var first = new SandboxServer(options))
        {
            first.AddPlayer("device", player =>
            {
                player.StockUnitsAndItems();
                player.StockGear(200);
                player.SendPresent(Reward.Gold(5), "gift", first.Now);
                presents = player.WaitingPresents.Count();
                player.Record(Deed.Sale, first.Now, times: 4);
                // The expected state is kept as JSON text taken inside the change itself, so the
                // later comparison covers every field of these four records.
                stocked = Json.Write(new object[] { player.Header(first.Now), player.DeckList(), player.UnitList(), player.WeaponList() });
            });
        }

        using var server = new SandboxServer(options);
        var decks = server.Ask<UserDeckDto.UserDeckInfo>("user_deck");

        Assert.Equal(stocked, Json.Write(new object[] { decks.user_info, decks.deck_list, decks.unit_list, decks.weapon_list }));
        // WaitingPresents was counted after the gift was sent, so the total must include it.
        Assert.Equal(presents, server.Ask<UserGiftDto.UserGiftInfo>("user_gift", ("gift_type_id", "2")).gift_count_info.total_count);
        Assert.Equal(4, server.Player().TallyOf(Deed.Sale, server.Now).Total);
    }

    [Fact]
    public void A_new_player_has_a_full_party_and_supports_to_choose_from()
    {
        using var server = new SandboxServer(options);
        server.AddPlayer("device");

        var decks = server.Ask<UserDeckDto.UserDeckInfo>("user_deck");
        var everyone = server.Transact(call =>
        {
            // The player must be set before the next line, which appends call.Player to the
            // others.
            call.Player = call.Data.Players[0];
            return call.OtherPlayers.Append(call.Player).ToList();
        });

        // The first party holds five units and the other four hold one each.
        Assert.Equal([5, 1, 1, 1, 1], decks.deck_list.Select(deck => deck.unit_list.Count));
        Assert.Equal(decks.user_info.stamina_max, decks.user_info.stamina);
        Assert.All(everyone, player => Assert.Equal(["1", "2", "3", "4", "5", "6", "9"], player.SupportList().Select(s => s.attribute_id)));
        Assert.Distinct(everyone.Select(player => player.UserCode));
    }
}
