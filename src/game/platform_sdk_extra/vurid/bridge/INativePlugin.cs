namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>The online-game-ID native SDK. Each stream makes its native call at subscription and ends with the one answer.</summary>
public interface INativePlugin
{
    IObservable<ResultMessage> ConfigureSDK();

    IObservable<ResultMessage> Login();

    IObservable<ResultMessage> Logout();

    IObservable<ResultMessage> RegisterUser();

    IObservable<ResultMessage> RegisterProfile();

    IObservable<ResultMessage> PublishInternalSession();

    IObservable<GetVurIdResultMessage> GetVurId(Dictionary<string, string>? postData);

    IObservable<OpenSocialApiResultMessage> CallMakeRequest(string tag, string? oauthSignaturePublicKey, Dictionary<string, string>? postData);

    IObservable<OpenSocialApiResultMessage> CallPayment(
        string tag, string method, string requestType, string? guid, string? selector, string? id, string parameterJson);

    void CancelOpenSocialRequest(string tag);

    IObservable<PaymentCallbackResult> OpenPaymentDialog(string? paymentId, string? transactionUrl);

    IObservable<ResultMessage> UpdateAccessToken();

    IObservable<ResultMessage> ExpandAccessTokenExpirationDate();

    bool IsLoggedIn();

    bool IsAccessTokenExpired();

    bool IsAccessTokenUpdatable();

    DateTime? GetAccessTokenExpirationDate();

    string? GetExploitId();

    OAuthConsumerMessage GetOAuthConsumer();
}
