using static Brevane.Game.Kit;

namespace Brevane.Tests;

public sealed class PartySupportJourney : Journey
{
    const string Sample = "SupportSample";

    static UserInfoEntity.UserInfo? header;

    [Fact]
    public void A_support_unit_is_chosen_for_an_attribute_slot_and_for_the_free_slot()
    {
        string newcomer = "";
        Enter(Sample, player =>
        {
            newcomer = World.Units.First(unit => unit.Element == Element.Water && !player.Owns(unit.Id)).Id;
            player.AddUnit(newcomer, DateTimeOffset.UnixEpoch);
        }, choose: () => header = Server.Ask<UserDeckDto.UserDeckInfo>("user_deck").user_info);
        WaitFor("サポートキャラクター");
        Shoot("party/supports", 1);
        Tap("Support2");
        Assert.False(Sees("サポート選択"));

        var view = SupportCharacterView.Instance;
        view.OpenEditCharacterPanel("2");
        WaitFor("サポート選択");
        StepSeconds(0.5f);
        Assert.All(Candidates(), unit => Assert.Equal("2", unit.attribute_id));
        Assert.False(CanTap("セット"));
        Tap(Shown<UnitItemView>().First(cell => cell._unit_id == newcomer && cell.Toggle != null).Node);
        Shoot("party/support_pick", 1);
        Assert.Equal(newcomer, view.SelectedUnit?.unit_id);
        Tap("セット");
        Settle();
        WaitFor("サポートキャラクター");
        Assert.Equal(newcomer, Server.Requests.Last(request => request.ApiName == "user_friend_unit")["unit_id"]);
        Assert.Equal(newcomer, Server.Player().Supports[Element.Water]);

        view.OpenEditCharacterPanel("9");
        WaitFor("サポート選択");
        StepSeconds(0.5f);
        Assert.Equal(Server.Player().Units.Count, Candidates().Count);
        Tap("絞り込み");
        Tap("SSR");
        Tap("決定");
        StepSeconds(0.5f);
        Assert.All(Candidates(), unit => Assert.Equal("4", unit.rarity));
        Assert.Equal(Server.Player().Supports[Element.None], view.SelectedUnit?.unit_id);
        Tap("詳細");
        WaitFor("キャラクター詳細");
        Tap("Back");
        WaitFor("サポート選択");
        Tap("Back");
        WaitFor("サポートキャラクター");
    }

    List<UnitEntity.UnitInfo> Candidates() => [.. SupportCharacterView.Instance.Grid.ItemDataDic.Values.Select(entry => entry.unitInfo!)];

    [Scene(Sample)]
    static Node BuildSample()
    {
        var dialog = FilterController.Build(isWeapon: false);
        var detail = DetailControl.Build();
        return Screen(Scenery.Guild, SupportCharacterView.Build(detail), detail, dialog, FilterController.Build(isWeapon: true).Named("GearFilter"))
            .With(new SupportSample(), new UnitFilterController { filterController = dialog.Get<FilterController>() })
            .With(new UserFriendUnitApi(), new UserFriendUnitListApi(), new UserUnitWeaponEditApi());
    }

    /// <summary>Fetches the slots and shows them, as the profile does once it holds them.</summary>
    sealed class SupportSample : Component
    {
        protected override void OnStart()
        {
            CommonHeader.Instance.CreateHeader(header);
            UserFriendUnitListApi.Instance.SetSuccessApiCallBack(SupportCharacterView.Instance.OpenSupportCharacterList);
            UserFriendUnitListApi.Instance.PostData();
        }
    }
}
