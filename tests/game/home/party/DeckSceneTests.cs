/*
 * Pictures the party scene: its first visit, its members, the unit list and the automatic
 * formation. Both tests start from OpenParty, which closes the tutorial that would otherwise cover
 * the page.
 */
namespace Brevane.Tests;

public sealed class DeckSceneTests : SceneTest
{
    UserDeckDto.UserDeckInfo OpenParty()
    {
        var deck = Open<UserDeckDto.UserDeckInfo>(SceneName.SCENE_DECK, ApiConstants.API_USER_DECK, reply => ApiCommonDto.userDeckInfo = reply);
        ShootScene("party-first-visit");
        Scenes.Find<TutorialViewController>()!.Close();
        return deck;
    }

    [Fact]
    public void The_first_visit_explains_the_party_then_shows_its_members()
    {
        OpenParty();
        ShootScene("party");
    }

    [Fact]
    public void A_member_is_changed_from_the_unit_list_and_the_party_can_form_itself()
    {
        OpenParty();
        var deck = DeckSceneManager.Instance.currentDeck;
        Scenes.Find<DeckView>()!.OnOpneListView(0, deck.unit_list[0].unit_id);
        ShootScene("party-units");
        // The unit list was opened above, so the party page is brought back before the formation
        // window opens over it. Its controller may be hidden until then, hence the search through
        // hidden nodes.
        Kit.ShowOnly(DeckSceneManager.Instance.PartyPage, DeckSceneManager.Instance.PickerPage);
        Game.Stage.Below<AutoFormationController>(includeHidden: true).Single().OpenWindowUnit();
        ShootScene("party-auto");
    }
}
