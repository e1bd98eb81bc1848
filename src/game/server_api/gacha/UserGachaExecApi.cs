using static Brevane.Game.ApiConstants;

namespace Brevane.Game;

/// <summary>A draw. The reply starts the presentation; a refusal leaves the player where the tap was.</summary>
public sealed class UserGachaExecApi : RecordApi<UserGachaExecApi, UserGachaDto.UserGachaExec>
{
    /// <summary>The store purchase of the last draw; kept, not sent.</summary>
    public PaymentEntity.PurchaseInfo? _purchaseInfo;

    /// <summary>The store receipt that the last request carried; empty for any other request.</summary>
    string _sentReceipt = "";

    /// <summary>What a failure says of a draw that may have been made: its units are in the history.</summary>
    public const string UncertainDraw = "データの取得に失敗しました\n\nガチャが実行された場合は\nプロフィールの「ガチャ履歴」でご確認ください";

    protected override bool MayHaveTakenEffect => true;

    protected override string UncertainMessage => UncertainDraw;

    public void PostData(string gachaId, int requestTypeId, string paymentId, PaymentEntity.PurchaseInfo? purchaseInfo)
    {
        _purchaseInfo = purchaseInfo;
        _sentReceipt = requestTypeId == (int)RequestType.IapApi ? paymentId : "";
        var count = (GACHA_COUNT, GachaCount(gachaId));
        var peeping = UnlessEmpty(GACHA_PEEPING_FLAG, HasPeeped ? "1" : "");
        var debug = (DEBUG, "0");
        if (requestTypeId == (int)RequestType.Normal)
        {
            Send(API_USER_GACHA_EXEC, (GACHA_ID, gachaId), count, peeping, debug);
            return;
        }
        var proof = requestTypeId switch
        {
            (int)RequestType.IapApi => UnlessEmpty(RECEIPT, paymentId),
            (int)RequestType.JsApi => UnlessEmpty(PAYMENT_ID, paymentId),
            _ => null,
        };
        Send(API_USER_GACHA_PAYMENT, (GACHA_ID, gachaId), count, (REQUEST_TYPE_ID, $"{requestTypeId}"), proof, peeping, debug);
    }

    public override void OnLoadComplete(bool result, ApiCommonDto.ResultInfo? entity)
    {
        StoreReceipt.ConfirmOnAnswer(_sentReceipt, result && entity is not null);
        base.OnLoadComplete(result, entity);
    }

    public void CallbackReload() => GachaReload.Gacha();

    /// <summary>The tutorial's draw has no screen to stay on: the player logs in again and the step is played anew.</summary>
    public void CallbackTutorialError() => LeaveFor(SceneName.SCENE_START);

    /// <summary>What the player has drawn so far of a limited gacha; empty when the group's gachas are not at hand.</summary>
    static string GachaCount(string gachaId) =>
        ApiCommonDto.userGachaInfo?.gacha_list?.Find(gacha => gacha.gacha_id == gachaId)?.gacha_count ?? "";

    static bool HasPeeped => Preferences.GetInt(PlayerPrefsConstants.GACHA_PEEPING_CLICK + ApiCommonDto._gachaGroupId) == 1;

    protected override void OnReply(UserGachaDto.UserGachaExec reply)
    {
        ApiCommonDto.userGachaExec = reply;
        if (!ApiCommonDto.tutorialFlag)
            HeaderReplies.Changed.Raise(reply.user_info);
        Replied.Raise(reply);
    }

    // A draw without results would leave the presentation with nothing to show.
    protected override bool IsUsable(UserGachaDto.UserGachaExec reply) => reply.gacha_exec_list is { Count: > 0 };

    protected override Action? ActionFor(string? code) =>
        ApiCommonDto.tutorialFlag ? CallbackTutorialError : code == ERROR_CODE_POP_MSG ? CallbackReload : null;
}
