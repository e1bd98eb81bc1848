/*
 * Describes four party requests as rows: how to reach the screen that sends each one, the tap that
 * sends it and what shows that it worked. The lambdas act on the table they are handed, so the
 * rows share its navigation methods and its record of moved gear. The support, deck and weapon
 * rows also read a value from the player through Counting, which shows whether the save changed.
 * Each of those three first arranges the player, so that the change can be made again however the
 * last run ended.
 */
using static Brevane.Game.ApiConstants;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>The party's requests: members, their gear and the support units.</summary>
public sealed class PartyEndpointFaults : EndpointFaults<PartyEndpointFaults>, IFaultTable<PartyEndpointFaults>
{
    const string Leader = "1110010";
    const string Second = "1270010";
    const string Outsider = "1540010";
    const string ProfileShown = "自分のプロフィールを確認できます";

    static readonly string[] StarterDeck = [Leader, Second, "1330010", "1160010", "1420010"];

    // A water unit that the starter lacks, to be the new support.
    static readonly string Newcomer = World.Units.First(unit => unit.Element == Element.Water && !Starter.UnitIds.Contains(unit.Id)).Id;

    // The gear that moves from the second member to the leader, where it was, and what the leader wore in its place.
    (string Id, int Slot, string? Displaced)? movedGear;

    public static IReadOnlyList<FaultRow<PartyEndpointFaults>> Rows { get; } =
    [
        new(API_USER_FRIEND_UNIT_LIST)
        {
            Reach = table =>
            {
                table.Enter(SCENE_PROFILE);
                table.WaitFor(ProfileShown);
            },
            Send = table => table.Tap(ProfileView.SupportSetting),
            Succeeded = table => table.WaitFor(SupportCharacterView.Title),
            MissingRecord = Fault.Data("{}"),
        },
        new FaultRow<PartyEndpointFaults>(API_USER_FRIEND_UNIT)
        {
            Reach = table =>
            {
                table.Enter(SCENE_PROFILE, player =>
                {
                    // An earlier reach may have left the unit with the player, so it is added only
                    // when missing. The water support is cleared so that the counted value starts
                    // as "" and becomes the newcomer's id.
                    if (!player.Owns(Newcomer))
                        player.AddUnit(Newcomer, player.Registered);
                    player.Supports.Remove(Element.Water);
                });
                table.WaitFor(ProfileShown);
                table.Tap(ProfileView.SupportSetting);
                table.WaitFor(SupportCharacterView.Title);
                // The count reads the water support, so the slot opened here has to be the water
                // one.
                table.Tap("Support2");
                table.WaitFor(SupportCharacterView.PickTitle);
                // The cells are looked up once below and First throws if none matches, so the list
                // gets time to fill.
                table.StepSeconds(0.5f);
                table.Tap(table.Shown<UnitItemView>().First(cell => cell._unit_id == Newcomer && cell.Toggle != null).Node);
            },
            Send = table => table.Tap(StatusPanelView.Set),
            Succeeded = table => table.WaitFor(SupportCharacterView.Title),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => player.Supports.GetValueOrDefault(Element.Water) ?? "", _ => Newcomer),
        new FaultRow<PartyEndpointFaults>(API_USER_DECK_UNIT_EDIT)
        {
            Reach = table =>
            {
                // The deck is reset on each reach, or the second member would already be gone
                // after a success. Deck 1 here is Decks[0] in the count, which is expected to go
                // from the starter to 1110010,1540010,1330010,1160010,1420010.
                table.EnterParty(player => player.SetDeck(1, StarterDeck));
                table.Tap("Member2");
                table.Tap(table.UnitCell(Outsider));
            },
            Send = table => table.Tap(StatusPanelView.Set),
            Succeeded = table => table.StepUntil(() => table.Shown<DeckUnitView>().Any(view => view.UnitId == Outsider)),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => string.Join(",", player.Decks[0]), _ => string.Join(",", StarterDeck.Select(unit => unit == Second ? Outsider : unit))),
        new FaultRow<PartyEndpointFaults>(API_USER_UNIT_WEAPON_EDIT)
        {
            Reach = table =>
            {
                // Runs as the arrangement of the save, so the gear is back on the second member
                // before the deck scene shows it. It also fills movedGear, which the taps below
                // read with no null check.
                table.EnterParty(table.PutGearBack);
                table.Tap(Scenes.Find("Leader")!.Find("Content/Gear")!);
                table.WaitFor(DetailControl.GearTotal);
                // The slot opened here must be the one that PutGearBack treats as the leader's
                // slot 2, or the displaced gear would not be restored.
                table.Tap(WeaponEqInfo.Change, 1);
                table.WaitFor(DeckWeaponSet.Title);
                table.Tap(table.Shown<WeaponItemView>().First(cell => cell._user_weapon_id == table.movedGear!.Value.Id).Node);
            },
            Send = table => table.Tap(StatusPanelView.Set),
            Succeeded = table => table.StepUntil(() =>
                DetailControl.Instance.Node.Below<WeaponEqInfo>().Any(slot => slot.UserWeaponId == table.movedGear!.Value.Id)),
            MissingRecord = Fault.Data("{}"),
        }.Counting(player => string.Join(",", player.GearOn(player.Unit(Leader)).Select(gear => gear.Id))),
    ];

    void EnterParty(Action<Player> arrange)
    {
        // Written before the scene is entered, so that the deck screen starts with it in place.
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SCENE_DECK, arrange);
        WaitFor(DeckView.Title);
    }

    void PutGearBack(Player player)
    {
        var second = player.Unit(Second);
        // The first call finds nothing moved yet: it only notes the second member's first gear and
        // what the leader wears in slot 2. Later calls undo the move from that note.
        if (movedGear is not { } moved)
        {
            var gear = player.GearOn(second).First();
            movedGear = (gear.Id, gear.Slot, player.GearOn(player.Unit(Leader)).FirstOrDefault(worn => worn.Slot == 2)?.Id);
            return;
        }
        // The moved gear goes home first, which frees the leader's slot 2 for the displaced piece.
        // If the leader wore nothing there, Displaced is null and there is nothing more to
        // restore.
        player.Equip(second, moved.Slot, player.GearWithId(moved.Id));
        if (moved.Displaced is { } displaced)
            player.Equip(player.Unit(Leader), 2, player.GearWithId(displaced));
    }

    Node UnitCell(string unitId)
    {
        StepSeconds(0.3f);
        return Shown<UnitItemView>().First(cell => cell._unit_id == unitId && cell.Toggle != null).Node;
    }
}
