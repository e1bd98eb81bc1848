using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class StoryJourney : Journey
{
    [Fact]
    public void A_story_types_its_lines_over_its_film_portraits_and_scenery()
    {
        Read(TutorialRules.FirstStory);
        StepSeconds(3);
        Shoot("story/film", 0);
        StepUntil(() => Sees("砕けた大地"), 8);
        Shoot("story/narration", 2);
        Advance("新しい整備士さん");
        Shoot("story/portrait", 2);
        Advance("アルト、だよね");
        Shoot("story/smile", 2);
    }

    void Read(string storyId, string returnScene = SCENE_HOME) =>
        Enter(SCENE_STORY, choose: () => ApiCommonDto.ChooseStory(storyId, returnScene));

    static Node Arrow => StoryViewManager.Instance._nextTapArrowObject;

    /// <summary>Taps on until a line with these words has been typed out.</summary>
    void Advance(string words)
    {
        for (var taps = 0; !Sees(words); taps++)
        {
            Assert.True(taps < 20, $"No line says \"{words}\".");
            Tap("TapArea");
            StepUntil(() => Arrow.IsShown, 10);
        }
    }
}
