using Brevane.Game.PlatformSdk;
using static Brevane.Game.PlatformSdkExtra.VurId.OpenSocial.QetoOpenSocialResponse;

namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>A payment call: the native SDK sends it, and the answer goes to exactly one callback.</summary>
public sealed class QetoPaymentApi : QetoOpenSocialApiImpl
{
    public override void ConnectAsync()
    {
        var parameterJson = JsonMapperSettings.Write(Parameter);
        Client.NativePlugin
            .CallPayment(GetTag(), Method.GetValue(), RequestType.GetValue(), Guid, Selector, Ids.FirstOrDefault(), parameterJson)
            .Subscribe(Answered, Failed);
    }

    public override string GetTag() => GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);

    void Answered(OpenSocialApiResultMessage answer)
    {
        var response = new QetoOpenSocialResponse(answer.httpStatusCode, answer.resultJson);
        if (response.Succeed)
            ReportSuccess(response);
        else
            ReportFailure(response);
    }

    void Failed(Exception error)
    {
        if (error is QetoOpenSocialCancelException)
        {
            ReportCancel();
            return;
        }

        ReportFailure(error switch
        {
            QetoOpenSocialUnInitializedException => new(ErrorKind.UnInitializeError),
            QetoOpenSocialInterruptedException => new(ErrorKind.InterruptError),
            QetoOpenSocialNetworkException => new(ErrorKind.NetworkError),
            QetoOpenSocialException refused => new(refused.HttpStatus, ErrorKind.HttpStatusError, refused.ErrorResponseMessage),
            _ => new(ErrorKind.Unknown),
        });
    }
}
