using System.Diagnostics.Tracing;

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

    // A record of some 200 KB, with escapes and characters of every UTF-8 length, as large as the sandbox's largest replies.
    static readonly List<JsonTests.Sample> Large =
    [
        .. Enumerable.Range(0, 2000).Select(index => new JsonTests.Sample
        {
            name = $"歯車 \"{index}\" 😀\\\n",
            count = index,
            tags = ["ねじ", new string('a', index % 70)],
        }),
    ];

    [Fact]
    public void A_record_goes_into_its_reply_as_its_text()
    {
        Assert.Equal(Envelope.Success(Json.Write(Large)), Envelope.Of(Large));
        Assert.Equal(Envelope.Success("{}"), Envelope.Of(null));
        Assert.Equal(Envelope.Success(""), Envelope.Refused(ApiConstants.ERROR_CODE_NONE, ""));
    }

    [Fact]
    public void A_reply_takes_no_buffers_from_the_shared_pools()
    {
        // The first reply of a kind builds the serializer's tables for its type, which takes buffers once.
        var record = Large;
        _ = Envelope.Of(record);
        using var rents = new PoolRents();
        _ = Envelope.Of(record);

        Assert.Equal(0, rents.Count);
    }

    /// <summary>Counts the shared pools' rents on the thread that made it.</summary>
    sealed class PoolRents : EventListener
    {
        readonly int thread = Environment.CurrentManagedThreadId;
        int count;

        public PoolRents()
        {
            // Sources that exist already are offered in the base constructor, before the fields above are set.
            foreach (var source in EventSource.GetSources().Where(source => source.Name == "System.Buffers.ArrayPoolEventSource"))
                EnableEvents(source, EventLevel.Verbose);
        }

        public int Count => Volatile.Read(ref count);

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName == "BufferRented" && Environment.CurrentManagedThreadId == thread)
                Interlocked.Increment(ref count);
        }
    }
}
