namespace Brevane.Game.PlatformSdk;

public static partial class RestApiHelper
{
    /// <summary>Calls signed by the game alone.</summary>
    public sealed class Batch : CommonCalls<Batch>, ISigner
    {
        public static OAuthKind OAuthKind => OAuthKind.TwoLegged;

        public static IObservable<RestApiResult<Payment>> GetPayment(
            string userId, string paymentId, PaymentQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetPayment(userId, paymentId, queryParams, OAuthKind);

        public static IObservable<MakeRequestResult> PostMakeRequest(string? name, string callbackUrl, TextPairs postData) =>
            RestApiHelper.PostMakeRequest(name, callbackUrl, postData, OAuthKind);

        public static IObservable<MakeRequestResult> PostMakeRequest(string callbackUrl, TextPairs postData) =>
            RestApiHelper.PostMakeRequest(callbackUrl, postData, OAuthKind);
    }
}
