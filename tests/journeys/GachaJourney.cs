using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class GachaJourney : Journey
{
    static GachaEffectView Presentation => GachaEffectView.Instance;

    [Fact]
    public void Ten_draws_are_presented_card_by_card_and_land_in_the_box()
    {
        Enter(SCENE_GACHA, player => player.FreeCore = 9000);
        WaitFor("常設");
        Shoot("gacha/list", 1);
        var before = Server.Player();
        var (core, units) = (before.FreeCore + before.PaidCore, before.Units.Count);

        Tap("5000102");
        WaitFor("COREでガチャを引きます", 5);
        Shoot("gacha/confirm");
        Tap("召喚する");
        WaitToTap("TapArea");
        Shoot("gacha/effect_waiting", 1);
        Tap("TapArea");
        StepSeconds(1.4f);
        Shoot("gacha/effect_circles", 0);
        StepUntil(() => Presentation._GachaIndex == 0 && Shown<GachaEffectScequence2>().Count == 1, 10);
        StepSeconds(0.7f);
        Shoot("gacha/effect_card_frame", 0);
        Tap("TapAreaSkip");
        StepSeconds(1.3f);
        Shoot("gacha/effect_card_skipped", 0);
        StepUntil(() => Presentation._GachaIndex == 1, 20);
        StepSeconds(3.5f);
        Shoot("gacha/effect_card_flash", 0);
        Tap("SKIP");
        WaitFor("召喚結果", 5);
        Shoot("gacha/results");

        var unitCard = Shown<GachaResultItem>().First(card => card._displayType == GachaResultItem.ShowsUnit);
        Tap(unitCard);
        StepSeconds(0.5f);
        Assert.Equal(GachaResultItem.ShowsGear, unitCard._displayType);
        Shoot("gacha/results_flipped");

        Tap("次へ");
        StepUntil(() => Sees("NEW"), 5);
        Shoot("gacha/new_unit", 1);
        while (!CommonLoading.Instance._isFeeder && GachaFirstUnitView.Existing is { Node.IsShown: true })
        {
            Tap("GachaFirstUnitView");
            Step(2);
        }
        WaitFor("常設");
        var after = Server.Player();
        Assert.Equal(core - 3000, after.FreeCore + after.PaidCore);
        Assert.True(after.Units.Count > units);
        Assert.Equal(GachaCatalogue.Premium, ApiCommonDto._gachaGroupId);
    }
}
