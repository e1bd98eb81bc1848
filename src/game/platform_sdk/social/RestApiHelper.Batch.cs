namespace Brevane.Game.PlatformSdk;

public static partial class RestApiHelper
{
    /// <summary>Calls signed by the game alone.</summary>
    public static class Batch
    {
        public const OAuthKind OAuthKind = OAuthKind.TwoLegged;

        public static IObservable<RestApiResult<Person>> GetProfile(string userId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetProfile(userId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetFriends(string userId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetFriends(userId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetFriend(
            string userId, string friendUserId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetFriend(userId, friendUserId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PostMessage(Message message) => RestApiHelper.PostMessage(message, OAuthKind);

        public static IObservable<RestApiResult<Payment>> GetPayment(
            string userId, string paymentId, PaymentQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetPayment(userId, paymentId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<UserText>> GetInspection(
            IEnumerable<string> textIds, InspectionQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetInspection(textIds, queryParams, OAuthKind);

        public static IObservable<RestApiResult<Ignorelist>> GetIgnorelist(string userId, IgnorelistQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetIgnorelist(userId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<bool>> ExistsInIgnorelist(string userId, string targetUserId) =>
            RestApiHelper.ExistsInIgnorelist(userId, targetUserId, OAuthKind);

        public static IObservable<RestApiResult<Thumbnail>> GetThumbnail(
            IEnumerable<string>? userIds, ThumbnailQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetThumbnail(userIds, queryParams, OAuthKind);

        public static IObservable<MakeRequestResult> PostMakeRequest(string? name, string callbackUrl, TextPairs postData) =>
            RestApiHelper.PostMakeRequest(name, callbackUrl, postData, OAuthKind);

        public static IObservable<MakeRequestResult> PostMakeRequest(string callbackUrl, TextPairs postData) =>
            RestApiHelper.PostMakeRequest(callbackUrl, postData, OAuthKind);
    }
}
