using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class BattleViewTutorialJourney : Journey
{
    static readonly string[] Circles = ["AttackButton", "AttributeForcus", "TargetButton", "SkillButton", "BurstButton", "LimitButton"];

    static BattleTutorialView Tutorial => BattleTutorialView.Instance;

    bool Picture => CanTap("TutorialColider") && Tutorial.Node.Find("CommentFrame")!.IsActive;

    bool AttackReady => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled && CanTap("BattleButton");

    /// <summary>A tutorial battle shows no result pages: it leaves for the next step of the opening.</summary>
    static bool Done => Scenes.Active != SCENE_BATTLE || NextSceneManager._nextSceneName == SCENE_OPENING;

    /// <summary>Taps only what the overlay points at: the picture, or the circled control.</summary>
    void FollowTheTutorial(string shots, params BattleTutorialStatus[] pictured)
    {
        var seen = new List<BattleTutorialStatus>();
        while (!Done)
        {
            StepUntil(() => Done || Picture || Circles.Any(circle => CanTap(circle)) || AttackReady, 120);
            if (Done)
                break;
            StepSeconds(0.3f);
            if (!Picture && !Circles.Any(circle => CanTap(circle)))
            {
                // Nothing left to teach this turn: the plain attack.
                Tap("BattleButton");
                continue;
            }
            var step = Tutorial._tutorialStatus;
            if (!seen.Contains(step) && pictured.Contains(step))
                Shoot($"{shots}_{(int)step}", 0.6f);
            seen.Add(step);
            Tap(!Picture && Circles.FirstOrDefault(circle => CanTap(circle)) is { } circle ? circle : "TutorialColider");
            StepSeconds(0.4f);
        }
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
    }
}
