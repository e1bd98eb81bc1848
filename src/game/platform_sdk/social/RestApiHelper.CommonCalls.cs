namespace Brevane.Game.PlatformSdk;

public static partial class RestApiHelper
{
    public interface ISigner
    {
        static abstract OAuthKind OAuthKind { get; }
    }

    /// <summary>The calls that both <see cref="Request"/> and <see cref="Batch"/> offer.</summary>
    public abstract class CommonCalls<TSigner> where TSigner : ISigner
    {
        public static IObservable<RestApiResult<Person>> GetProfile(string userId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetProfile(userId, queryParams, TSigner.OAuthKind);

        public static IObservable<RestApiResult<Person>> GetFriends(string userId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetFriends(userId, queryParams, TSigner.OAuthKind);

        public static IObservable<RestApiResult<Person>> GetFriend(
            string userId, string friendUserId, PeopleQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetFriend(userId, friendUserId, queryParams, TSigner.OAuthKind);

        public static IObservable<RestApiResult<NoContent>> PostMessage(Message message) =>
            RestApiHelper.PostMessage(message, TSigner.OAuthKind);

        public static IObservable<RestApiResult<UserText>> GetInspection(
            IEnumerable<string> textIds, InspectionQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetInspection(textIds, queryParams, TSigner.OAuthKind);

        public static IObservable<RestApiResult<Ignorelist>> GetIgnorelist(string userId, IgnorelistQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetIgnorelist(userId, queryParams, TSigner.OAuthKind);

        public static IObservable<RestApiResult<bool>> ExistsInIgnorelist(string userId, string targetUserId) =>
            RestApiHelper.ExistsInIgnorelist(userId, targetUserId, TSigner.OAuthKind);

        public static IObservable<RestApiResult<Thumbnail>> GetThumbnail(
            IEnumerable<string>? userIds, ThumbnailQueryParameterBuilder? queryParams = null) =>
            RestApiHelper.GetThumbnail(userIds, queryParams, TSigner.OAuthKind);
    }
}
