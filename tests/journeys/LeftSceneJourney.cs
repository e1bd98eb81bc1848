using System.Runtime.CompilerServices;
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>A scene that has been left holds nothing of itself in memory: its nodes, and with them its pictures, go.</summary>
public sealed class LeftSceneJourney : Journey
{
    [Theory]
    [InlineData(SCENE_BATTLE)]
    [InlineData(SCENE_GACHA)]
    [InlineData(SCENE_DECK)]
    public void A_scene_left_for_home_is_collected(string scene)
    {
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        Enter(scene, choose: () => (ApiCommonDto._questId, ApiCommonDto._deckId) = ("100101", "1"));
        StepSeconds(scene == SCENE_BATTLE ? 8 : 2);
        var left = WeakRoots();

        SwitchTo(SCENE_HOME);
        StepSeconds(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.DoesNotContain(left, root => root.TryGetTarget(out _));
    }

    // One asks by the story's own synopsis, the other, which has none, by the popup that stays for the game.
    [Theory]
    [InlineData(StoryCatalogue.AkaneStory)]
    [InlineData(StoryCatalogue.QuestClear)]
    public void A_story_skipped_is_collected_once_it_has_returned(string storyId)
    {
        Enter(SCENE_HOME);
        ApiCommonDto.ChooseStory(storyId, SCENE_HOME);
        SwitchTo(SCENE_STORY);
        StepSeconds(2);
        var left = WeakRoots();

        Tap(StoryViewManager.SkipButton);
        StepUntil(() => CanTap(Kit.Ok));
        Tap(Kit.Ok);
        WaitForScene(SCENE_HOME);
        StepSeconds(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.DoesNotContain(left, root => root.TryGetTarget(out _));
    }

    // Out of line, so that no slot of the test holds a node.
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<WeakReference<Node>> WeakRoots() => [.. Game.Stage.Children.Where(root => !root.IsKept).Select(root => new WeakReference<Node>(root))];
}
