namespace Brevane.Tests;

public sealed class PartyJourney : Journey
{
    [Fact]
    public void Draft()
    {
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Enter(SceneName.SCENE_DECK);
        Shoot("party/deck", 1);
        Tap("Member2");
        Shoot("party/picker", 1);
    }
}
