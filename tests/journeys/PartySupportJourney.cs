/*
 * Follows the choice of support units from the profile page: first for the water slot, then for
 * the free slot, which takes units of any attribute. Candidates reads what the picker's grid
 * offers, and each choice is compared with the supports stored on the server. The way back is
 * walked page by page to show that every Back returns to the page before.
 */
namespace Brevane.Tests;

public sealed class PartySupportJourney : Journey
{
    [Fact]
    public void A_support_unit_is_chosen_for_an_attribute_slot_and_for_the_free_slot()
    {
        string newcomer = "";
        Enter(SceneName.SCENE_PROFILE, player =>
        {
            // A water unit the player lacked cannot be the current support, so picking it is a
            // real change.
            newcomer = World.Units.First(unit => unit.Element == Element.Water && !player.Owns(unit.Id)).Id;
            player.AddUnit(newcomer, DateTimeOffset.UnixEpoch);
        });
        WaitFor(ProfileView.CardFooter);
        Tap(ProfileView.SupportSetting);
        WaitFor(SupportCharacterView.Title);
        Shoot("party/supports", 1);

        var view = SupportCharacterView.Instance;
        Tap("Support2");
        WaitFor(SupportCharacterView.PickTitle);
        StepSeconds(0.5f);
        Assert.All(Candidates(), unit => Assert.Equal("2", unit.attribute_id));
        Assert.Equal(Server.Player().Supports[Element.Water], view.SelectedUnit?.unit_id);
        // The current support is already selected, so there is nothing to set until another unit
        // is picked.
        Assert.False(CanTap(StatusPanelView.Set));
        Tap(Shown<UnitItemView>().First(cell => cell._unit_id == newcomer && cell.Toggle != null).Node);
        Shoot("party/support_pick", 1);
        Assert.Equal(newcomer, view.SelectedUnit?.unit_id);
        Tap(StatusPanelView.Set);
        Settle();
        WaitFor(SupportCharacterView.Title);
        Assert.Equal(newcomer, Server.Requests.Last(request => request.ApiName == "user_friend_unit")["unit_id"]);
        Assert.Equal(newcomer, Server.Player().Supports[Element.Water]);
        Assert.Equal(newcomer, Shown<SupportCharacterSelectPanel>().Single(slot => slot.ConstAttributeID == 2).Data?.unit_info?.unit_id);

        Tap("Support9");
        WaitFor(SupportCharacterView.PickTitle);
        StepSeconds(0.5f);
        // The free slot offers all the player's units, where the water slot offered attribute 2
        // alone.
        Assert.Equal(Server.Player().Units.Count, Candidates().Count);
        Tap(FilterController.Filter);
        Tap("SSR");
        Tap(Kit.Decide);
        StepSeconds(0.5f);
        Assert.All(Candidates(), unit => Assert.Equal("4", unit.rarity));
        // Filtering the list must not change the selection.
        Assert.Equal(Server.Player().Supports[Element.None], view.SelectedUnit?.unit_id);
        Tap(StatusPanelView.Details);
        WaitFor(DetailControl.Title);
        Tap("Back");
        WaitFor(SupportCharacterView.PickTitle);
        Tap("Back");
        WaitFor(SupportCharacterView.Title);
        Tap("Back");
        WaitFor(ProfileView.CardFooter);
    }

    /// <summary>
    /// Read from the grid's data and not from its cells, so the result does not depend on which
    /// cells are shown.
    /// </summary>
    List<UnitEntity.UnitInfo> Candidates() => [.. SupportCharacterView.Instance.Grid.ItemDataDic.Values.Select(entry => entry.unitInfo!)];
}
