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
        var expected = Math.Clamp(220f * index - 100, 0, list.Range);
        Assert.Equal(expected, list.Offset, 0.5f);

        GachaView.Instance.CreateGachaList();
        StepSeconds(1);
        Assert.Equal(expected, list.Offset, 0.5f);
        Assert.Equal(ApiCommonDto.userGachaListInfo.gacha_group_list.Count, Shown<GachaListBanner>().Count);
        Shoot($"gacha/list_at_{group}");
    }

    ScrollView BannerList()
    {
        var node = Shown<GachaListBanner>()[0].Node;
        while (node.TryGet<ScrollView>() is null)
            node = node.Parent!;
        return node.Get<ScrollView>();
    }
}
