/*
 * Edits a party on the deck screen and checks that server, screen and the game's own data agree
 * afterwards. Members reads the first deck from the server, while ShownMembers reads the cards on
 * screen, so a test can tell a failed save from a stale display. Changes go through the picker,
 * the automatic formation or the gear page, and Settle follows before the result is read. Some
 * tests relaunch the game at the end to show that the result was kept.
 */
namespace Brevane.Tests;

public sealed class PartyJourney : Journey
{
    const string Leader = "1110010";
    const string Second = "1270010";
    const string Outsider = "1540010";

    [Fact]
    public void Members_are_added_swapped_removed_and_reset_and_the_party_is_found_so_after_a_restart()
    {
        Enter(SceneName.SCENE_DECK);
        WaitFor(DeckSceneManager.MembersGuide);
        Shoot("party/first_visit", 1);
        Tap(TutorialViewController.Next);
        Shoot("party/first_visit_2", 1);
        Tap(TutorialViewController.Next);
        Shoot("party/first_visit_3", 1);
        Tap(Kit.Close);
        Shoot("party/deck", 1);
        // Each member's picture fills its card across: the part of it shown has the proportions of its place.
        foreach (var view in Shown<DeckUnitView>().Where(view => view.UnitId != ""))
        {
            var picture = view.Node.Find("Content/UnitImage")!;
            var shown = picture.Get<RawImage>().NativeSize!.Value;
            Assert.Equal(picture.Size.X / picture.Size.Y, shown.X / shown.Y, 0.01f);
        }

        Tap("Member2");
        Assert.True(CanTap(StatusPanelView.Eject));
        Shoot("party/picker", 1);
        Tap(UnitCell(Outsider));
        Tap(StatusPanelView.Set);
        Settle();
        // The outsider takes the place of the member that was there; the others keep theirs.
        Assert.Equal([Leader, Outsider, "1330010", "1160010", "1420010"], Members());
        // Back on the party page, the picker's back button goes with it.
        Assert.False(CanTap("Back"));
        // Compares the order of the request's fields as well as their names.
        Assert.Equal(["api_name", "deck_id", "unit_list"], Server.Requests.Last(request => request.ApiName == "user_deck_unit_edit").Fields.Keys.Take(3));

        Tap("Member3");
        // The leader is already in the party, so choosing it for the third place swaps the two:
        // 1330010 moves to the front.
        Tap(UnitCell(Leader));
        Tap(StatusPanelView.Set);
        Settle();
        Assert.Equal(["1330010", Outsider, Leader, "1160010", "1420010"], Members());

        Tap("Member5");
        Tap(StatusPanelView.Eject);
        Settle();
        Assert.Equal(["1330010", Outsider, Leader, "1160010"], Members());
        Assert.Equal(["1330010", Outsider, Leader, "1160010"], ShownMembers());

        Tap(DeckView.Reset);
        // Reset keeps the member at the front, which since the swap is 1330010 and no longer the
        // first leader.
        Answer("先頭のキャラクター以外を", Kit.Ok);
        Settle();
        Assert.Equal(["1330010"], Members());
        Assert.False(CanTap(DeckView.Reset));

        // Stepping back from the first deck wraps round to the fifth. NextDeck then returns to the
        // first before the restart.
        Tap("PrevDeck");
        Assert.Equal("5", ApiCommonDto._deckId);
        Tap("NextDeck");
        Relaunch();
        Enter(SceneName.SCENE_DECK);
        Assert.Equal(["1330010"], ShownMembers());
        Assert.False(Sees(DeckSceneManager.MembersGuide));
    }

    [Fact]
    public void A_refused_pick_leaves_the_party_as_the_server_has_it()
    {
        // Marks the party guide as seen, so that it does not cover the deck page.
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SceneName.SCENE_DECK);
        // Refuses one edit only; the removal further down goes through.
        Server.Faults.Add("user_deck_unit_edit", Fault.Code("1000", "編成できませんでした"));
        Tap("Member2");
        Tap(UnitCell(Outsider));
        Tap(StatusPanelView.Set);
        Answer("編成できませんでした");
        Tap("Back");
        Assert.Equal([Leader, Second, "1330010", "1160010", "1420010"], ShownMembers());

        Tap("Member5");
        Tap(StatusPanelView.Eject);
        Settle();
        Assert.Equal([Leader, Second, "1330010", "1160010"], Members());
        // The list is sent as JSON text in party order, and the emptied place is left out.
        Assert.Equal("[{\"unit_id\":\"1110010\"},{\"unit_id\":\"1270010\"},{\"unit_id\":\"1330010\"},{\"unit_id\":\"1160010\"}]",
            Server.Requests.Last(request => request.ApiName == "user_deck_unit_edit")["unit_list"]);
    }

    [Fact]
    public void The_automatic_formation_ranks_by_attribute_and_sets_gear_and_remembers_its_choice()
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SceneName.SCENE_DECK, player => player.FillArmoury(80, DateTimeOffset.UnixEpoch));
        // Notes who wore each piece beforehand, so that the gear the formation moved can be told
        // from gear already in place.
        var before = Server.Player().Gear.ToDictionary(gear => gear.Id, gear => gear.UnitId);
        Tap(DeckView.AutoFormation);
        Shoot("party/auto", 1);
        var dialog = Scenes.Find("AutoFormation")!.Tree().ToList();
        var (area, dark) = (dialog.First(node => node.Name == "Area"), dialog.First(node => node.Name == "6"));
        Assert.True(Edge(dark, 1) <= Edge(area, 1), "the last attribute keeps inside the dialog's frame");
        Tap("水");
        Tap("ByWeaponType");
        Tap(Kit.Decide);
        Settle();
        var sent = Server.Requests.Last(request => request.ApiName == "user_deck_unit_edit");
        // The water button is sent as attribute 2 and ByWeaponType as set type 2.
        Assert.Equal(("2", "2"), (sent["attribute_id"], sent["set_type"]));
        Assert.Equal(["deck_id", "attribute_id", "set_type", "unit_list"], sent.Fields.Keys.Skip(1).Take(4));
        var player = Server.Player();
        var members = player.Deck(1);
        Assert.Equal(5, members.Count);
        // The front member must be of water exactly when the player owns a water unit; with none
        // owned, another element is right.
        Assert.Equal(World.Units.Where(unit => player.Owns(unit.Id)).Count(unit => unit.Element == Element.Water) > 0, members[0].Master.Element == Element.Water);
        var fitted = members.SelectMany(unit => player.GearOn(unit).Where(gear => before[gear.Id] != unit.Id).Select(gear => (unit, gear))).ToList();
        // Without this the check below would pass on an empty list.
        Assert.NotEmpty(fitted);
        Assert.All(fitted, pair => Assert.Equal(pair.unit.Master.Weapon, pair.gear.Master.Kind));
        Shoot("party/auto_formed", 1);

        Tap(DeckView.AutoFormation);
        Assert.True(Toggle("2").IsOn && Toggle("ByWeaponType").IsOn && !Toggle("ByAttribute").IsOn);
        // Switching gear off sends set type 0, whichever way of matching was chosen, and the
        // choice is stored for deck 1.
        Tap("Gear");
        Tap(Kit.Decide);
        Settle();
        Assert.Equal("0", Server.Requests.Last(request => request.ApiName == "user_deck_unit_edit")["set_type"]);
        Assert.Equal("0", Preferences.GetString("deck_recomend_1_set_weapon"));
    }

    [Fact]
    public void Gear_moves_from_one_member_to_another_and_leaves_the_first()
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SceneName.SCENE_DECK);
        var moved = Server.Player().GearOn(Server.Player().Unit(Second)).First().Id;
        Tap(Scenes.Find("Leader")!.Find("Content/Gear")!);
        WaitFor(DetailControl.GearTotal);
        Shoot("party/member_gear", 1);
        // Index 1 is the second slot: the server calls it Slot 2, and the deck data holds it at
        // weapon_list[1].
        Tap(WeaponEqInfo.Change, 1);
        WaitFor(DeckWeaponSet.Title);
        Tap(Shown<WeaponItemView>().First(cell => cell._user_weapon_id == moved).Node);
        Shoot("party/gear_choice", 1);
        var (grid, frame) = (Scenes.Find("WeaponGrid")!, Scenes.Find("ChosenFrame")!);
        var status = Shown<WeaponStatusView>().First(view => view.Node.IsShown).Node;
        Assert.True(frame.IsShown);
        Assert.True(Edge(grid, 1) < Edge(frame, -1) && Edge(frame, 1) < Edge(status, -1), "the chosen gear is framed between the grid and the status");
        Tap(StatusPanelView.Set);
        Settle();
        WaitFor(DetailControl.GearTotal);

        var player = Server.Player();
        var gear = player.GearWithId(moved);
        Assert.Equal((Leader, 2), (gear.UnitId, gear.Slot));
        // The moved piece was the only one the second member wore.
        Assert.Empty(player.GearOn(player.Unit(Second)));
        // The game's own copy of the deck must show the move too, at both members.
        Assert.Equal(moved, ApiCommonDto.userDeckInfo.unit_list.Single(unit => unit.unit_id == Leader).weapon_list[1]);
        Assert.DoesNotContain(moved, ApiCommonDto.userDeckInfo.unit_list.Single(unit => unit.unit_id == Second).weapon_list);
        Assert.Contains(moved, DetailControl.Instance.Node.Below<WeaponEqInfo>().Select(slot => slot.UserWeaponId));

        Tap("Back");
        WaitFor(DeckView.Title);
        Tap("Member2");
        Tap(StatusPanelView.Details);
        Tap("WeaponToggle");
        // The giver's detail page is opened as well, since it could still show the gear from
        // before the move.
        Assert.DoesNotContain(moved, DetailControl.Instance.Node.Below<WeaponEqInfo>().Select(slot => slot.UserWeaponId));

        Relaunch();
        Enter(SceneName.SCENE_DECK);
        Assert.Equal(moved, ApiCommonDto.userDeckInfo.deck_list[0].unit_list[0].weapon_list[1]);
    }

    /// <summary>
    /// Waits a moment for the picker to fill, then passes over cells of the same unit that have no
    /// toggle and so cannot be chosen.
    /// </summary>
    Node UnitCell(string unitId)
    {
        StepSeconds(0.3f);
        return Shown<UnitItemView>().First(cell => cell._unit_id == unitId && cell.Toggle != null).Node;
    }

    Toggle Toggle(string name) => Scenes.Find(name)!.Get<Toggle>();

    List<string> Members() => [.. Server.Player().Decks[0]];

    /// <summary>
    /// Places without a member have an empty UnitId and are skipped, which makes the list
    /// comparable with Members.
    /// </summary>
    List<string> ShownMembers() => [.. Shown<DeckUnitView>().Where(view => view.UnitId != "").Select(view => view.UnitId)];

    /// <summary>
    /// The x of the right edge for side 1 and of the left for -1. A node centred at 100 and 40 wide
    /// gives 120 and 80.
    /// </summary>
    static float Edge(Node node, int side) => node.WorldCenter.X + side * node.Size.X / 2;
}
