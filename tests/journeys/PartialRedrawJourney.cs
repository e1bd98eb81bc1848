/*
 * Leads one long session through home, the menu, the settings and a battle while a RedrawCheck
 * compares partial drawing with whole frames. The test itself only steers and waits; the comparing
 * happens in AfterFrame, which hands the active scene to the check whenever a drawing is due.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

/// <summary>Plays screens that keep moving with a window that is drawn only where it changed, against whole frames.</summary>
public sealed class PartialRedrawJourney : Journey
{
    /// <summary>
    /// Null until home has been entered, so AfterFrame draws nothing before then.
    /// </summary>
    RedrawCheck? check;

    public override void Dispose()
    {
        check?.Dispose();
        base.Dispose();
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        if (check is { IsDue: true })
            check.Draw(Scenes.Active);
    }

    [Fact]
    public void Home_its_menu_the_settings_and_a_battle_draw_in_part_as_whole_frames_would()
    {
        Enter(SCENE_HOME);
        check = new RedrawCheck();
        WaitFor(LoginBonusView.LoginBonus);
        Tap(Kit.Ok);
        WaitFor(LoginBonusView.WeekBonus);
        Tap(Kit.Ok);
        WaitFor("あと5回フレンドをサポートすると報酬GET!!");
        Tap(Kit.Ok);
        WaitFor(HomeView.TapToGoOn);
        var notices = Scenes.Find("BigImagePanel")!;
        Tap(notices);
        StepSeconds(0.6f);
        Tap(notices);
        StepSeconds(0.6f);
        Tap("HomeUnit");
        StepSeconds(4);
        Tap("Menu");
        StepSeconds(1);
        Tap(GlobalMenu.Option);
        WaitFor(SettingView.Version);
        StepSeconds(1);

        // Over the settings only the menu's badge blinks, so no frame there is drawn whole.
        var opened = check.Frames;
        StepSeconds(4);
        // At least ten drawings prove that the badge really blinked; the upper bound is one
        // drawing a frame over four seconds.
        Assert.InRange(check.Frames.Drawn - opened.Drawn, 10, 4 * Time.FrameRate);
        Assert.Equal(check.Frames.Drawn - opened.Drawn, check.Frames.InPart - opened.InPart);

        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_TYPE, (int)BattleAuto.ALL_SKILL);
        Preferences.SetInt(PlayerPrefsConstants.BATTLE_AUTO_START, 1);
        (ApiCommonDto._questId, ApiCommonDto._deckId) = ("100101", "1");
        SwitchTo(SCENE_BATTLE);
        // The battle's own start is awaited, so the eight seconds after it cover fighting and not
        // loading.
        StepUntil(() => BattleView.Existing is { _battleStart: true });
        StepSeconds(8);
    }
}
