/*
 * Checks the query builders and NetUtility's address helpers on plain strings, without a scene or
 * sandbox. Text joins a builder's Build and ToQueryString, so the builder tests compare the
 * finished query.
 */
using Brevane.Game.PlatformSdk;

namespace Brevane.Tests;

public sealed class QueryTests
{
    [Fact]
    public void People_query_keeps_the_order_of_first_setting_and_drops_what_is_unset()
    {
        var query = new PeopleQueryParameterBuilder { count = 10 };
        query.fields!.AddRange([Person.Fields.Id, Person.Fields.Nickname]);
        query.hasApp = false;
        // One hasApp setting becomes three filter pairs, and the comma between fields is encoded
        // as %2C.
        Assert.Equal("count=10&fields=id%2Cnickname&filterBy=hasApp&filterOp=equals&filterValue=false", Text(query));
        Assert.False(query.hasApp);

        (query.count, query.hasApp, query.fields) = (null, null, []);
        // Null removes count and all three filter pairs, while an empty list still writes its key.
        Assert.Equal("fields=", Text(query));
        Assert.Null(query.hasApp);
    }

    [Fact]
    public void Thumbnail_query_removes_what_is_switched_off()
    {
        var query = new ThumbnailQueryParameterBuilder();
        (query.size, query.adjustVga) = (Thumbnail.Size.Huge, true);
        Assert.Equal("size=huge&adjust_vga=on", Text(query));
        Assert.Equal(Thumbnail.Size.Huge, query.size);

        (query.size, query.adjustVga) = (null, false);
        Assert.Empty(query.Build());
        Assert.Throws<ArgumentOutOfRangeException>("value", () => query.size = (Thumbnail.Size)9);
    }

    [Fact]
    public void Queries_are_encoded_and_parsed()
    {
        // Pairs come out ordered by key, each wrapped in the given quote. When parsed, both
        // leading question marks go, %20 stays encoded, and a piece with no equals sign or with
        // two gets a null value.
        Assert.Equal("'a=%E3%81%82'&'b%20=1'", NetUtility.EncodeQuery([new("b ", "1"), new("a", "あ")], true, "'"));
        Assert.Equal([new("a", "%20"), new("b", null), new("c", null)], NetUtility.ParseQueryString("??a=%20&b&c=1=2"));
        Assert.Empty(NetUtility.ParseQueryString("?"));
    }

    [Theory]
    [InlineData("https://example.test/a", "@b c", "/a/@b%20c")]
    [InlineData("https://example.test/a/", "1,2", "/a/1,2")]
    [InlineData("https://example.test/a", "", "/a")]
    public void A_path_piece_is_appended_after_one_slash(string address, string piece, string path)
    {
        var uri = new UriBuilder(address);
        // An empty piece adds not even a slash, and a slash already at the end is not doubled.
        NetUtility.AppendEncodedPath(uri, piece);
        Assert.Equal(path, uri.Path);
    }

    static string Text(QueryParameterBuilder query) => QueryParameterBuilder.ToQueryString(query.Build());
}
