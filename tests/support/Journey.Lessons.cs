using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public abstract partial class Journey
{
    static readonly string[] LessonCircles = ["AttackButton", "AttributeForcus", "TargetButton", "SkillButton", "BurstButton", "LimitButton"];

    /// <summary>A tutorial battle shows no result pages: it leaves for the next step of the opening.</summary>
    static bool LessonsDone => Scenes.Active != SCENE_BATTLE || NextSceneManager._nextSceneName == SCENE_OPENING;

    bool LessonPictured => CanTap("TutorialColider") && BattleTutorialView.Instance.Node.Find("CommentFrame")!.IsActive;

    bool LessonAttackReady => BattleCommondView.Existing is { } bar && bar.AttackButton.Get<Button>().Enabled && CanTap("BattleButton");

    /// <summary>
    /// Plays a tutorial battle by tapping only what its overlay points at, the picture or the circled control, and the plain attack
    /// on a turn with nothing left to teach.
    /// </summary>
    /// <param name="lesson">Runs before each tap on the overlay, with the step that it shows.</param>
    protected void FollowTheBattleTutorial(Action<BattleTutorialStatus>? lesson = null)
    {
        while (!LessonsDone)
        {
            StepUntil(() => LessonsDone || LessonPictured || LessonCircles.Any(circle => CanTap(circle)) || LessonAttackReady, 120);
            if (LessonsDone)
                break;
            StepSeconds(0.3f);
            if (!LessonPictured && !LessonCircles.Any(circle => CanTap(circle)))
            {
                Tap("BattleButton");
                continue;
            }
            lesson?.Invoke(BattleTutorialView.Instance._tutorialStatus);
            Tap(!LessonPictured && LessonCircles.FirstOrDefault(circle => CanTap(circle)) is { } circle ? circle : "TutorialColider");
            StepSeconds(0.4f);
        }
    }
}
