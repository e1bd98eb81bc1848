namespace Brevane.Game.PlatformSdk;

public static partial class RestApiHelper
{
    /// <summary>Calls signed as the logged-in player.</summary>
    public sealed class Request : CommonCalls<Request>, ISigner
    {
        public static OAuthKind OAuthKind => OAuthKind.ThreeLegged;

        public static IObservable<RestApiResult<Person>> GetMyProfile(PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyProfile(queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetMyFriends(PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyFriends(queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetMyFriend(string friendUserId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyFriend(friendUserId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PostActivity(Activity activity) => RestApiHelper.PostActivity(activity, OAuthKind);

        public static IObservable<RestApiResult<Payment>> PostPayment(Payment payment, PaymentQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.PostPayment(payment, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PutInspection(string textId, string text) =>
            RestApiHelper.PutInspection(textId, text, OAuthKind);

        public static IObservable<RestApiResult<UserText>> PostInspection(string text, InspectionQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.PostInspection(text, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> DeleteInspection(params IEnumerable<string> textIds) =>
            RestApiHelper.DeleteInspection(textIds, OAuthKind);

        public static IObservable<RestApiResult<Ignorelist>> GetMyIgnorelist(IgnorelistQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyIgnorelist(queryParams, OAuthKind);

        public static IObservable<RestApiResult<bool>> ExistsInMyIgnorelist(string targetUserId) =>
            RestApiHelper.ExistsInMyIgnorelist(targetUserId, OAuthKind);
    }
}
