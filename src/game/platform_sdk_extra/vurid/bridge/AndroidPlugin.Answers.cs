using Brevane.Game.PlatformSdk;

namespace Brevane.Game.PlatformSdkExtra.VurId;

// An answer for an id that is not pending, or one that cannot be read, is dropped: its call stays pending.
public sealed partial class AndroidPlugin : INativeReceiver
{
    readonly PendingCalls<ResultMessage> resultSubjects = new();
    readonly PendingCalls<GetVurIdResultMessage> vurIdSubjects = new();
    readonly PendingCalls<OpenSocialApiResultMessage> openSocialSubjects = new();
    readonly PendingCalls<PaymentCallbackResult> paymentSubjects = new();

    public void OnResult(string json) => Settle(resultSubjects, json, answer => (answer.subjectId, answer.resultKind), ExceptionFactory.Create);

    public void OnGetVurIdResult(string json) =>
        Settle(vurIdSubjects, json, answer => (answer.subjectId, answer.resultKind), ExceptionFactory.Create);

    public void OnOpenSocialResult(string json) =>
        Settle(openSocialSubjects, json, answer => (answer.subjectId, answer.kind), ExceptionFactory.Create);

    /// <summary>Closing, cancelling and errors of the dialog all arrive as answers.</summary>
    public void OnOpenPaymentResult(string json)
    {
        if (JsonMapperSettings.TryRead(json, out PaymentCallbackResult? answer))
            paymentSubjects.Answer(answer.subjectId, answer);
    }

    void INativeReceiver.OnNativeMessage(string message, string argument)
    {
        Action<string>? receiver = message switch
        {
            nameof(OnResult) => OnResult,
            nameof(OnGetVurIdResult) => OnGetVurIdResult,
            nameof(OnOpenSocialResult) => OnOpenSocialResult,
            nameof(OnOpenPaymentResult) => OnOpenPaymentResult,
            _ => null,
        };
        receiver?.Invoke(argument);
    }

    /// <summary>A success delivers the answer; anything else fails the call with the exception it stands for.</summary>
    static void Settle<T>(PendingCalls<T> calls, string json, Func<T, (string? Id, ResultKind Kind)> read, Func<T, Exception> failure)
    {
        if (!JsonMapperSettings.TryRead(json, out T? answer))
            return;
        var (id, kind) = read(answer);
        if (kind == ResultKind.Succeeded)
            calls.Answer(id, answer);
        else
            calls.Fail(id, failure(answer));
    }
}
