/*
 * Checks where the list of gacha groups comes to rest and when a row loses its new mark. The tests
 * choose a group through ApiCommonDto before entering, and call CreateGachaList again to see that
 * position and marks survive a rebuild.
 */
using static Brevane.Game.SceneName;

namespace Brevane.Tests;

public sealed class GachaListJourney : Journey
{
    [Theory]
    [InlineData(GachaCatalogue.Premium)]
    [InlineData(GachaCatalogue.Boosted)]
    [InlineData(GachaCatalogue.BossBox)]
    public void The_group_list_comes_to_rest_at_the_chosen_row_however_often_it_was_built(string group)
    {
        Enter(SCENE_GACHA, choose: () => ApiCommonDto._gachaGroupId = group);
        WaitFor("常設");
        StepSeconds(1);
        var list = BannerList();
        var index = ApiCommonDto.userGachaListInfo.gacha_group_list.FindIndex(listed => listed.gacha_group_id == group);
        // Rows are 220 apart and the chosen one rests 100 below the edge, within the scroll range:
        // row 0 gives -100 and so 0, row 3 gives 560 if the range allows.
        var expected = Math.Clamp(220f * index - 100, 0, list.Range);
        Assert.Equal(expected, list.Offset, 0.5f);

        GachaView.Instance.CreateGachaList();
        StepSeconds(1);
        Assert.Equal(expected, list.Offset, 0.5f);
        // A rebuild must replace the rows, not add a second set.
        Assert.Equal(ApiCommonDto.userGachaListInfo.gacha_group_list.Count, Shown<GachaListBanner>().Count);
        Shoot($"gacha/list_at_{group}");
    }

    // The home screen's free draw opens the daily group without a tap on its row, so its mark stays until the player taps the row.
    [Fact]
    public void A_rows_new_mark_goes_when_the_row_is_tapped_and_not_when_its_gacha_is_drawn()
    {
        Enter(SCENE_GACHA, choose: () => ApiCommonDto._gachaGroupId = GachaCatalogue.Daily);
        WaitFor("常設");
        Assert.Equal((false, true), (Marked(GachaCatalogue.Premium), Marked(GachaCatalogue.Daily)));

        Tap(GachaCatalogue.DailyFree);
        Tap("TapArea");
        Tap("SKIP");
        WaitFor(GachaResultView.ResultsTitle, 5);
        // Kept to tell the reloaded scene from this one by reference.
        var drawnIn = GachaSceneManager.Instance;
        Tap(GachaResultView.Next);
        // A new unit's pages come first; the last of them loads the scene again, as the results do without them.
        StepUntil(() =>
        {
            if (CanTap("GachaFirstUnitView"))
                TapAt(WaitToTap("GachaFirstUnitView").WorldCenter);
            return GachaSceneManager.Existing is { } scene && scene != drawnIn && Shown<GachaListBanner>().Count > 0;
        }, 30);
        Settle();
        Assert.True(Marked(GachaCatalogue.Daily));

        // Leaves the daily group first, so that the tap on its row is a real change.
        Tap(GachaCatalogue.Premium);
        Tap(GachaCatalogue.Daily);
        Settle();
        GachaView.Instance.CreateGachaList();
        Step();
        Assert.False(Marked(GachaCatalogue.Daily));
    }

    /// <summary>
    /// Single also fails when the row is missing or listed twice.
    /// </summary>
    bool Marked(string group) => Shown<GachaListBanner>().Single(row => row._gachaGroupId == group)._NewLabel.IsActive;

    ScrollView BannerList()
    {
        // Needs one shown row, and climbs from it to the enclosing scroll view.
        var node = Shown<GachaListBanner>()[0].Node;
        while (node.TryGet<ScrollView>() is null)
            node = node.Parent!;
        return node.Get<ScrollView>();
    }
}
