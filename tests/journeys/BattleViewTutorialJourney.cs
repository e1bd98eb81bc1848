using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class BattleViewTutorialJourney : Journey
{
    static bool ResultsOpen => BattleResultView.Existing is { } result && result.Node.IsShown;

    /// <summary>Follows the overlay, and shoots each pictured step the first time it shows.</summary>
    void FollowTheTutorial(string shots, params BattleTutorialStatus[] pictured)
    {
        var seen = new List<BattleTutorialStatus>();
        FollowTheBattleTutorial(step =>
        {
            if (!seen.Contains(step) && pictured.Contains(step))
                Shoot($"{shots}_{(int)step}", 0.6f);
            seen.Add(step);
        });
        Assert.Subset(seen.ToHashSet(), pictured.ToHashSet());
    }

    // Each battle follows the story before it, reported as played.
    void EnterTutorialBattle(TutorialStatus storyBefore)
    {
        Enter(SCENE_OPENING, player => player.TutorialId = (int)storyBefore, choose: () => OpeningSceneManager._updateFlag = true);
        WaitForScene(SCENE_BATTLE, 60);
        Assert.True(ApiCommonDto.tutorialFlag);
    }

    [Fact]
    public void The_first_tutorial_battle_teaches_attack_elements_targets_and_skills()
    {
        EnterTutorialBattle(TutorialStatus.STORY_A);
        FollowTheTutorial("battle/tutorial_first", BattleTutorialStatus.FIRST_COMMENT, BattleTutorialStatus.SECOND_COMMENT,
            BattleTutorialStatus.TARGET_SELECT, BattleTutorialStatus.THIRD_COMMENT, BattleTutorialStatus.SKILL_SELECT);
        Assert.Equal((int)BattleAuto.OFF, Preferences.GetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, 0));
    }

    [Fact]
    public void The_second_tutorial_battle_teaches_the_gear_burst_and_the_limit_skill()
    {
        EnterTutorialBattle(TutorialStatus.STORY_B);
        Assert.Equal(BattleConstants.TUTORIAL_BATTLE_SECOND, ApiCommonDto._questId);
        FollowTheTutorial("battle/tutorial_second", BattleTutorialStatus.FOURTH_COMMENT, BattleTutorialStatus.GEAR_BURST,
            BattleTutorialStatus.FIFTH_COMMENT, BattleTutorialStatus.LIMIT_SELECT);
        Assert.True(Sees("QUEST CLEAR"), "The battle left without showing its victory.");
    }

    [Fact]
    public void The_first_turn_plays_in_the_clear_with_the_keys_that_the_tutorial_refuses_greyed()
    {
        EnterTutorialBattle(TutorialStatus.STORY_A);
        Tap("TutorialColider");
        Tap("AttackButton");
        StepUntil(() => BattleView.Instance._battleStart);
        Shoot("battle/tutorial_first_turn", 0.2f);
        foreach (var key in new[] { "AutoButton", "BattleSpeed", "MenuButton" })
            Assert.False(BattleCommondView.Instance.Node.Tree().Single(node => node.Name == key).Get<Button>().Answers, $"{key} answers a tap that the tutorial refuses.");
        var shaded = 0;
        StepUntil(() =>
        {
            shaded += Scenes.Find("TutorialColider") is { IsShown: true } ? 1 : 0;
            return BattleView.Instance._turn == 2;
        }, 60);
        Assert.Equal(0, shaded);
    }

    [Fact]
    public void The_first_tutorial_battle_ends_in_a_victory_and_taps_in_the_change_do_not_reach_the_next_story()
    {
        EnterTutorialBattle(TutorialStatus.STORY_A);
        var pause = BattleCommondView.Instance.MenuButton.WorldCenter;
        FollowTheBattleTutorial();
        Assert.True(Sees("QUEST CLEAR"), "The battle left without showing its victory.");
        Screens.Save("battle/tutorial_clear", Renderer.Capture());

        // A player who goes on tapping the pause key, which the story's skip key lies under, until the story shows.
        var openedFor = 0;
        while (openedFor < Time.FrameRate / 2)
        {
            TapAt(pause);
            Step(4);
            openedFor = Scenes.Active == SCENE_STORY && IsSettled ? openedFor + 6 : 0;
        }
        Assert.False(StoryViewManager.Instance.Node.Find("Synopsis")!.IsShown, "A tap meant for the battle opened the story's skip.");
        Tap(StoryViewManager.SkipButton);
        StepUntil(() => StoryViewManager.Instance.Node.Find("Synopsis")!.IsShown, 5);
    }
}
