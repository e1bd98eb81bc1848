namespace Brevane.Game.PlatformSdk;

public static partial class RestApiHelper
{
    /// <summary>Calls signed as the logged-in player.</summary>
    public static class Request
    {
        public const OAuthKind OAuthKind = OAuthKind.ThreeLegged;

        public static IObservable<RestApiResult<Person>> GetProfile(string userId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetProfile(userId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetFriends(string userId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetFriends(userId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetFriend(
            string userId, string friendUserId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetFriend(userId, friendUserId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetMyProfile(PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyProfile(queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetMyFriends(PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyFriends(queryParams, OAuthKind);

        public static IObservable<RestApiResult<Person>> GetMyFriend(string friendUserId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyFriend(friendUserId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PostActivity(Activity activity) => RestApiHelper.PostActivity(activity, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PostMessage(Message message) => RestApiHelper.PostMessage(message, OAuthKind);

        public static IObservable<RestApiResult<Payment>> PostPayment(Payment payment, PaymentQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.PostPayment(payment, queryParams, OAuthKind);

        public static IObservable<RestApiResult<UserText>> GetInspection(
            IEnumerable<string> textIds, InspectionQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetInspection(textIds, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PutInspection(string textId, string text) =>
            RestApiHelper.PutInspection(textId, text, OAuthKind);

        public static IObservable<RestApiResult<UserText>> PostInspection(string text, InspectionQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.PostInspection(text, queryParams, OAuthKind);

        public static IObservable<RestApiResult<NoContent>> DeleteInspection(params IEnumerable<string> textIds) =>
            RestApiHelper.DeleteInspection(textIds, OAuthKind);

        public static IObservable<RestApiResult<Ignorelist>> GetIgnorelist(string userId, IgnorelistQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetIgnorelist(userId, queryParams, OAuthKind);

        public static IObservable<RestApiResult<bool>> ExistsInIgnorelist(string userId, string targetUserId) =>
            RestApiHelper.ExistsInIgnorelist(userId, targetUserId, OAuthKind);

        public static IObservable<RestApiResult<Ignorelist>> GetMyIgnorelist(IgnorelistQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetMyIgnorelist(queryParams, OAuthKind);

        public static IObservable<RestApiResult<bool>> ExistsInMyIgnorelist(string targetUserId) =>
            RestApiHelper.ExistsInMyIgnorelist(targetUserId, OAuthKind);

        public static IObservable<RestApiResult<Thumbnail>> GetThumbnail(
            IEnumerable<string>? userIds, ThumbnailQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetThumbnail(userIds, queryParams, OAuthKind);
    }
}
