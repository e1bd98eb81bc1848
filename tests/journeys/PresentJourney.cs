namespace Brevane.Tests;

public sealed class PresentJourney : Journey
{
    [Fact]
    public void A_player_receives_presents_one_by_one_and_all_at_once()
    {
        Enter(SceneName.SCENE_PRESENT);
        WaitFor("事前登録報酬");
        Shoot("present/core", 1);
        Tap("一括受け取り");
        WaitFor("受け取り確認");
        Shoot("present/received_all", 1);
        Tap("閉じる");
        Settle();
        WaitFor("プレゼントはありません");

        Tap("ユニット");
        WaitFor("リリース記念ユニット");
        Shoot("present/units", 1);
        Assert.False(CanTap("一括受け取り"));
        Tap("受け取る");
        StepSeconds(1.5f);
        Shoot("present/unit_effect", 1);
        Tap("UnitEffect");
        Tap("閉じる");
        Settle();

        Tap("アイテム");
        WaitFor("交換メダル大量配布");
        Shoot("present/items", 1);
        Tap("受け取り履歴");
        WaitFor("受取日時");
        Shoot("present/history", 1);
    }

    [Fact]
    public void A_gift_code_is_good_once()
    {
        Enter(SceneName.SCENE_PRESENT);
        Tap("シリアルコード");
        var field = WaitToTap("シリアルコードを入力").Get<InputField>();
        Type(field, "BREVANE2026");
        Shoot("present/gift_code", 1);
        Tap("送信");
        Answer("プレゼントに特典を配布しました");
        WaitFor("シリアルコード特典");

        Tap("シリアルコード");
        Type(WaitToTap("シリアルコードを入力").Get<InputField>(), "BREVANE2026");
        Tap("送信");
        Answer("このシリアルコードは既に使用されています");
    }
}
