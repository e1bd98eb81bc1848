/*
 * Pins down the OAuth 1.0 signing in OAuthUtils: the bare signature, the finished Authorization
 * header and the refusal of incomplete credentials. Sign is compared with a known signature, since
 * its input is fixed. CreateAuthorizationHeader makes its own nonce and timestamp, so its result
 * is matched by pattern.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class SignerTests : EngineTest
{
    static readonly OAuthParams Credentials = new("key", "se[cret", new AccessToken("token", "token secret"));

    [Fact]
    public void Signs_the_photo_request_of_rfc5849()
    {
        // The bare "valueless" is not part of the RFC's request, yet the RFC's signature is
        // expected, so a parameter without a value must stay out of the signed text.
        var parameters = NetUtility.ParseQueryString(
            "size=original&file=vacation.jpg&oauth_consumer_key=dpf43f3p2l4k3l03&oauth_token=nnpp935s01sl7vtp"
            + "&oauth_signature_method=HMAC-SHA1&oauth_timestamp=137131202&oauth_nonce=chapoH&valueless");

        var signature = OAuthUtils.Sign("GET", "http://photos.example.net/photos", parameters, "kd94hf93k423kf44", "pfkkdhi9sl3r4s00");

        Assert.Equal("MdpQcU8iPSUjWoN/UDMsK2sui9I=", signature);
    }

    /// <summary>
    /// Credentials hold an access token in both cases, but only the three-legged header may show
    /// it, sorted between the timestamp and the version.
    /// </summary>
    [Theory]
    [InlineData(OAuthKind.TwoLegged, "")]
    [InlineData(OAuthKind.ThreeLegged, "oauth_token=\"token\",")]
    public void Header_lists_its_parameters_by_key_and_leaves_the_query_out(OAuthKind kind, string token)
    {
        // "count" belongs to the query and must not appear in the header; "none" is dropped for
        // its null value, and the space in "a b" becomes %20.
        var header = OAuthUtils.CreateAuthorizationHeader(
            kind, Credentials, "GET", "https://example.test/a", [new("count", "1")], [new("xoauth_requestor_id", "a b"), new("none", null)]);

        Assert.Matches(
            "^Authorization: OAuth oauth_consumer_key=\"key\",oauth_nonce=\"[0-9a-f-]{36}\",oauth_signature=\"[\\w%]+\","
            + $"oauth_signature_method=\"HMAC-SHA1\",oauth_timestamp=\"\\d{{10}}\",{token}oauth_version=\"1.0\",xoauth_requestor_id=\"a%20b\"$",
            header);
    }

    /// <summary>
    /// Each row fills in one more value than the row before and expects the next complaint, which
    /// fixes the order of the checks.
    /// </summary>
    [Theory]
    [InlineData(OAuthKind.None, "", "", "", "oauthKind must not be None")]
    [InlineData(OAuthKind.TwoLegged, "", "", "", "oauthParams.consumerKey must not be Null or Empty.")]
    [InlineData(OAuthKind.TwoLegged, "k", null, "", "oauthParams.consumerSecret must not be Null or Empty.")]
    [InlineData(OAuthKind.ThreeLegged, "k", "s", "", "When using 3-legged OAuth, AccessToken must not be Null or Empty.")]
    [InlineData(OAuthKind.ThreeLegged, "k", "s", "t", "When using 3-legged OAuth, AccessTokenSecret must not be Null or Empty.")]
    public void Refuses_missing_credentials(OAuthKind kind, string key, string? secret, string token, string message)
    {
        var credentials = new OAuthParams(key, secret, new AccessToken(token, null));

        var error = Assert.Throws<ArgumentException>(() => OAuthUtils.CreateAuthorizationHeader(kind, credentials, "GET", "u", null, null));

        // The whole message is compared, so the exception must carry no parameter name:
        // ArgumentException would append it to Message.
        Assert.Equal(message, error.Message);
    }
}
