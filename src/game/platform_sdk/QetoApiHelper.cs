using System.Globalization;
using System.Reactive.Linq;
using Brevane.Game.PlatformSdk;

namespace Brevane.Game;

/// <summary>
/// The game's road to the platform's profile, payment and text inspection, one call at a time. The caller polls
/// <see cref="_apiConnection"/> each frame; on <see cref="ApiStatus.Result"/> it resets it and reads <see cref="_apiResult"/>.
/// </summary>
public sealed class QetoApiHelper : SingletonTarkelFast<QetoApiHelper>
{
    public enum ApiStatus
    {
        NoConection,
        Loading,
        Result,
    }

    public Person? person;
    public string _textId = "";

    /// <summary>Written last, perhaps by a worker thread: whoever reads <see cref="ApiStatus.Result"/> also sees the other fields.</summary>
    public volatile ApiStatus _apiConnection;

    public bool _apiResult;

    public void GetPersonId() => Begin(() => RestApiHelper.Request.GetMyProfile(), reply =>
    {
        if (reply.GetFirstEntry() is not { } profile)
            return false;
        person = profile;
        return true;
    });

    /// <summary>Orders the item and opens the payment page. The result is true once the game server has been paid.</summary>
    public void PaymentApi(QetoEntity.PaymentItemInfo paymentItemInfo) => Begin(
        () => RestApiHelper.Request.PostPayment(Order(paymentItemInfo))
            .SelectMany(reply => SdkPlugin.OpenPaymentViewAsObservable(reply.GetFirstEntry())),
        outcome =>
        {
            if (outcome.kind != WebViewEventKind.Succeeded)
                return false;
            ReportSpend(Price(paymentItemInfo));
            return true;
        });

    public void PostInspectionApi(string postText)
    {
        _textId = "";
        Begin(() => RestApiHelper.Request.PostInspection(postText), reply =>
        {
            if (reply.GetFirstEntry() is not { status: UserText.Status.Pending or UserText.Status.Completed } text)
                return false;
            _textId = text.textId ?? "";
            return true;
        });
    }

    public void PutInspectionApi(string postText, string textId)
    {
        _textId = "";
        Begin(() => RestApiHelper.Request.PutInspection(textId, postText), _ => true);
    }

    static Payment Order(QetoEntity.PaymentItemInfo item) => new()
    {
        callbackUrl = string.Format(
            "{0}{1}/{2}/{3}/{4}/{5}",
            EnvironmentManager.AndroidPaymentURI("payment_callback"),
            HttpManager._userId,
            item.itemId,
            item.itemTypeId,
            EnvironmentManager.PlatformId(),
            DeviceHelper.AppVersion()),
        finishPageUrl = EnvironmentManager.AndroidPaymentURI("payment_finish") + HttpManager._userId,
        message = item.itemName,
        paymentItems =
        [
            new PaymentItem
            {
                itemId = $"{item.itemTypeId}-{item.itemId}",
                itemName = item.itemName,
                unitPrice = Price(item),
                quantity = item.quantity,
                imageUrl = item.imageUrl,
                description = item.description,
            },
        ],
    };

    static int Price(QetoEntity.PaymentItemInfo item) => int.Parse(item.point, CultureInfo.InvariantCulture);

    // The player has paid by now, so a failing measurement must not make the purchase look failed.
    static void ReportSpend(int points)
    {
        try
        {
            DMP.Spend(points);
        }
        catch (Exception error)
        {
            Logger.LogException(error);
        }
    }

    /// <summary>Every call reaches <see cref="ApiStatus.Result"/>, also one that throws before it is sent.</summary>
    void Begin<T>(Func<IObservable<T>> call, Func<T, bool> accept)
    {
        _apiConnection = ApiStatus.Loading;
        _apiResult = false;
        Observable.Defer(call).Select(accept).Subscribe(End, error =>
        {
            Logger.LogException(error);
            End(false);
        });
    }

    void End(bool succeeded)
    {
        _apiResult = succeeded;
        _apiConnection = ApiStatus.Result;
    }
}
