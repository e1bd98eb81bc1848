/*
 * Plays the present box against the test server: receiving singly and together, the holding limit,
 * the history, and gift codes. The tests tap captions taken from PresentView, and check both the
 * screen and the list of requests sent. The first test is one long visit whose steps build on each
 * other, as each tab is judged by what the earlier receipts left in the box. The last one plants a
 * reply in the server's faults to reach a case that the box's own contents do not give.
 */
namespace Brevane.Tests;

public sealed class PresentJourney : Journey
{
    /// <summary>
    /// Counts the receive requests sent so far; comparing two readings shows whether a tap reached
    /// the server.
    /// </summary>
    int Receipts => Sent.Count(name => name == ApiConstants.API_USER_GIFT_GET);

    [Fact]
    public void A_player_receives_presents_one_by_one_and_all_at_once_and_reads_the_history()
    {
        Enter(SceneName.SCENE_PRESENT);
        WaitFor("事前登録報酬");
        Assert.Equal(ApiCommonDto.userGiftInfo.gift_count_info.total_count, ApiCommonDto.presentCount);
        Shoot("present/core", 1);
        Tap(PresentView.ReceiveAll);
        WaitFor(PresentView.ReceiveAllTitle);
        Assert.True(Sees("CORE ×1,000") && Sees("4100"));
        Shoot("present/received_all", 1);
        var popup = Scenes.Find("ResultPopup")!.Tree().First(node => node.Name == "Panel");
        var listed = popup.Tree().First(node => node.TryGet<ScrollView>() != null);
        // The upper bound catches a popup stretched far beyond its content, the lower one a list
        // too short to show its text whole.
        Assert.True(popup.Height < 500 && listed.Height >= popup.Below<Text>().Single(text => text.Plain.Contains("CORE ×1,000")).PreferredSize.Y,
            "the popup is as tall as the two receipts that it lists");
        Tap(Kit.Close);
        WaitFor(PresentView.NoPresents);
        Assert.False(CanTap(PresentView.ReceiveAll));
        Shoot("present/empty", 1);
        // The pill is the parent of the tab's one text made up of digits. All is also true of an
        // empty string, so an empty text under the tab would make Single throw.
        Color Pill(string tab) => Scenes.Find(tab)!.Below<Text>().Single(text => text.Value.All(char.IsAsciiDigit)).Node.Parent!.Get<Graphic>().Color;
        // The core tab was just emptied and loses the warning colour, while the unit tab still has
        // something waiting and keeps it.
        Assert.Equal((ApiCommonDto.userGiftInfo.gift_count_info.core_count, Theme.Bad), (0, Pill(PresentView.Units)));
        Assert.NotEqual(Theme.Bad, Pill(PresentView.Cores));

        // Units come one at a time, each with its presentation.
        Tap(PresentView.Units);
        WaitFor("リリース記念ユニット");
        Assert.False(CanTap(PresentView.ReceiveAll));
        Shoot("present/units", 1);
        Tap(PresentView.Receive);
        StepUntil(() => Scenes.Find<GachaUnitSingleEffect>()?.Node.IsShown == true);
        var effect = Scenes.Find<GachaUnitSingleEffect>()!.Node;
        Shoot("present/unit_effect", 1);
        StepUntil(() => Scenes.Find("UnitStoryView")?.IsShown == true, 20);
        Shoot("present/unit_story", 0.6f);
        // The number of taps that the story takes is left open: tapping stops once the effect is
        // hidden, and after six taps at the latest.
        for (var taps = 0; taps < 6 && effect.IsShown; taps++)
            Tap("UnitStoryTapArea");
        StepUntil(() => !effect.IsShown, 5);
        Tap(Kit.Close);
        Settle();
        Assert.True(Server.Player().Owns("1380010"));

        // The medals would overflow the holding limit: the row says so, and receiving all leaves them in the box.
        Tap(PresentView.Items);
        WaitFor("工房メダル大量配布");
        Shoot("present/items", 1);
        // The third row is the medals', greyed because they would pass the limit. After receiving
        // all, it is the only one left.
        Assert.Equal([false, false, true], ReceiveMarks());
        Tap(PresentView.ReceiveAll);
        WaitFor("ガチャチケット ×5");
        Tap(Kit.Close);
        Settle();
        Assert.Equal([true], ReceiveMarks());
        // Read before the two refused taps, so that the equality below proves the limit message
        // came without a request.
        var receipts = Receipts;
        Tap(PresentView.Receive);
        Answer(PresentView.LimitMessage);
        Tap(PresentView.ReceiveAll);
        Answer(PresentView.LimitMessage);
        Assert.Equal(receipts, Receipts);
        Assert.Equal(Server.Player().WaitingPresents.Count(), ApiCommonDto.presentCount);

        Tap(PresentView.Received);
        WaitFor("受取日時");
        Assert.True(Sees("ガチャチケット ×5") && Sees("テトラ") && !Sees("工房メダル大量配布"));
        Shoot("present/history", 1);

        // Back from the history, the list always opens on the core tab, with one request.
        var lists = Sent.Count(name => name == ApiConstants.API_USER_GIFT);
        Tap(GlobalMenu.Present);
        WaitFor(PresentView.NoPresents);
        Assert.Equal((lists + 1, "1"), (Sent.Count(name => name == ApiConstants.API_USER_GIFT), ApiCommonDto.giftTypeId));
    }

    [Fact]
    public void A_gift_code_is_good_once()
    {
        Enter(SceneName.SCENE_PRESENT);
        Tap(PresentView.SerialCode);
        // The code field is still empty here, and sending it must not reach the server.
        Tap(PresentView.Send);
        Assert.DoesNotContain(ApiConstants.API_USER_SERIAL_ENTRY, Sent);
        Type(WaitToTap(PresentView.SerialCodeHint).Get<InputField>(), GiftCodes.Launch);
        Shoot("present/gift_code", 1);
        Tap(PresentView.Send);
        Answer(UserSerialEntryApi.Granted);
        WaitFor("シリアルコード特典");
        Shoot("present/gift_code_received", 1);

        Tap(PresentView.SerialCode);
        Type(WaitToTap(PresentView.SerialCodeHint).Get<InputField>(), GiftCodes.Launch);
        Tap(PresentView.Send);
        Answer("このシリアルコードは既に使用されています");
        // A refused code stays in the field.
        Assert.Equal(GiftCodes.Launch, Scenes.Find<InputField>()!.Value);
    }

    [Fact]
    public void A_receipt_that_took_nothing_reports_what_the_holding_limit_kept_back_at_once()
    {
        Enter(SceneName.SCENE_PRESENT);
        WaitFor("事前登録報酬");
        // A genuine list reply is altered so that its presents also stand as not received, then
        // planted as the answer to the receive request. The popup must therefore name both of them
        // as kept back.
        var reply = Server.Ask<UserGiftDto.UserGiftInfo>(ApiConstants.API_USER_GIFT, (ApiConstants.GIFT_TYPE_ID, "1"));
        reply.unreceive_list = [.. reply.gift_list];
        Server.Faults.Add(ApiConstants.API_USER_GIFT_GET, Fault.Data(Json.Write(reply)));
        Tap(PresentView.ReceiveAll);
        WaitFor("所持上限のため受け取れませんでした");
        Assert.True(Sees("CORE ×1,000") && Sees("CORE ×100"));
        Tap(Kit.Close);
        StepUntil(() => !Sees("所持上限のため受け取れませんでした"));
        // The kept-back list is emptied once the popup has closed.
        Assert.Empty(ApiCommonDto.userGiftInfo.unreceive_list);
    }

    /// <summary>Whether each shown row's receive mark wears the look of a blocked present, from the top.</summary>
    List<bool> ReceiveMarks() => [.. Shown<PresentPanel>().Select(panel => panel.Node.Below<RawImage>().Single(image => image.Node.Name == "ReceiveMark"))
        .OrderByDescending(mark => mark.Node.WorldCenter.Y).Select(mark => mark.Material.IsGray)];
}
