namespace Brevane.Tests;

public sealed class EnvelopeTests
{
    public static TheoryData<string> Records => new()
    {
        "",
        "{}",
        """{"name":"アルト \"ねじ\" \\ 改行\n\t","icon":"⚙"}""",
        // Long enough to be written in pieces, with quotes, escapes and surrogate pairs on every boundary.
        string.Concat(Enumerable.Range(0, 3000).Select(index => $"{{\"n\":{index},\"s\":\"😀\\\"歯車\u0001\"}},")),
        new string('a', 4095) + "😀" + new string('"', 5000),
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_reply_is_the_result_record_with_the_data_as_it_was(string data)
    {
        var written = Envelope.Success(data);

        Assert.Equal(Json.Write(new ApiCommonDto.ResultInfo { errorCode = ApiConstants.ERROR_CODE_NONE, errorMsg = "", data = data, store_url = "" }), written);
        Assert.Equal(data, Json.Read<ApiCommonDto.ResultInfo>(written).data);
    }

    [Fact]
    public void A_refusal_carries_its_code_message_and_store_page()
    {
        var read = Json.Read<ApiCommonDto.ResultInfo>(Envelope.Refused("10002", "メンテナンス中です\n\"しばらく\"", "https://example.com/app"));

        Assert.Equal(("10002", "メンテナンス中です\n\"しばらく\"", "", "https://example.com/app"), (read.errorCode, read.errorMsg, read.data, read.store_url));
    }
}
