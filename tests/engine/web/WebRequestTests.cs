namespace Brevane.Tests;

public sealed class WebRequestTests : EngineTest
{
    readonly SandboxServer server;
    readonly List<WebRequestState> endings = [];

    public WebRequestTests() => server = LocalPeer.Start(Folder.Path);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_request_completes_once_in_a_later_frame_and_can_be_sent_again()
    {
        server.Faults.AddForPath("/page", Fault.Body("歯車"));
        var request = Send(server.Origin + "/page%252Fone?ver=1");
        Assert.Empty(endings);
        Step(3);
        Assert.Equal((true, "歯車"), (request.Succeeded, request.Response!.Text));
        Assert.Equal("/page%252Fone?ver=1", server.Targets.Single());

        request.Send(done => endings.Add(done.State));
        Step(3);
        Assert.Equal((false, 404), (request.Succeeded, request.Response!.StatusCode));
        Assert.Equal([WebRequestState.Finished, WebRequestState.Finished], endings);
    }

    [Fact]
    public void A_body_of_many_chunks_arrives_whole()
    {
        var body = string.Concat(Enumerable.Range(0, 30_000).Select(line => $"{line:D6}\n"));
        server.Faults.AddForPath("/page", Fault.Body(body));
        var request = Send(server.Origin + "/page");
        Step(5);
        Assert.Equal(body, request.Response!.Text);
    }

    [Fact]
    public void A_lent_body_is_whole_within_the_callback_and_is_taken_back_after_it()
    {
        var body = string.Concat(Enumerable.Range(0, 30_000).Select(line => $"{line:D6}\n"));
        server.Faults.AddForPath("/page", Fault.Body(body));
        string? within = null;
        var request = WebRequest.Get(server.Origin + "/page");
        request.LendsBody = true;
        request.Send(done => within = System.Text.Encoding.UTF8.GetString(done.Response!.Body.Span));

        StepUntil(() => within != null);
        Assert.Equal(body, within);
        Assert.Equal((0, 0), (request.Response!.Data.Length, request.Response.Body.Length));
    }

    [Fact]
    public void A_reader_reads_the_body_on_the_worker_and_what_it_throws_is_thrown_on_the_main_thread()
    {
        server.Faults.AddForPath("/page", Fault.Body("歯車"));
        server.Faults.AddForPath("/other", Fault.Body("歯車"));
        var main = Environment.CurrentManagedThreadId;
        var readOn = main;
        var read = WebRequest.Get(server.Origin + "/page");
        read.Reader = response =>
        {
            readOn = Environment.CurrentManagedThreadId;
            return response.Text.Length;
        };
        read.Send(_ => { });
        var broken = WebRequest.Get(server.Origin + "/other");
        broken.Reader = _ => throw new InvalidOperationException("unreadable");
        broken.Send(_ => { });
        Step(3);

        Assert.Equal((WebRequestState.Finished, 2), (read.State, read.Response!.Read));
        Assert.NotEqual(main, readOn);
        Assert.Equal(WebRequestState.Finished, broken.State);
        Assert.Equal("unreadable", Assert.Throws<InvalidOperationException>(() => broken.Response!.Read).Message);
    }

    // The parser keeps the scratch buffers that a reader takes with the thread that gives them back: were replies read on
    // whichever worker received them, every worker would come to keep a set.
    [Fact]
    public void Readers_run_one_at_a_time_on_one_thread_whichever_worker_received_the_reply()
    {
        var (reading, overlaps) = (0, 0);
        var readOn = new HashSet<int>();
        object? Read(WebResponse response)
        {
            lock (readOn)
                readOn.Add(Environment.CurrentManagedThreadId);
            // Long enough for the other replies to come in, and to be read meanwhile, were they read where they came.
            if (Interlocked.Increment(ref reading) > 1 || SpinWait.SpinUntil(() => Volatile.Read(ref reading) > 1, TimeSpan.FromMilliseconds(200)))
                Interlocked.Increment(ref overlaps);
            Interlocked.Decrement(ref reading);
            return response.Text;
        }
        var requests = Enumerable.Range(0, 3).Select(page =>
        {
            server.Faults.AddForPath($"/page{page}", Fault.Body($"歯車{page}"));
            var request = WebRequest.Get(server.Origin + $"/page{page}");
            request.Reader = Read;
            return request.Send(_ => { });
        }).ToList();

        StepUntil(() => requests.All(request => request.State == WebRequestState.Finished));
        Assert.Equal(["歯車0", "歯車1", "歯車2"], requests.Select(request => request.Response!.Read));
        Assert.Equal(0, overlaps);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(readOn));
    }

    [Fact]
    public void A_silent_server_times_out_on_the_unscaled_clock()
    {
        server.Faults.AddForPath("/page", Fault.TimeOut);
        Time.Scale = 0;
        Send(server.Origin + "/page").Timeout = 10;

        StepSeconds(9.8f);
        Assert.Empty(endings);
        StepSeconds(1);
        Assert.Equal([WebRequestState.TimedOut], endings);
    }

    [Fact]
    public void A_server_that_speaks_now_and_then_still_meets_the_deadline_from_the_send()
    {
        var trickle = Fault.Trickle();
        server.Faults.AddForPath("/page", trickle);
        var request = WebRequest.Get(server.Origin + "/page");
        (request.Timeout, request.Deadline) = (5, 10);
        request.Send(done => endings.Add(done.State));

        // Each frame waits for a byte more, so that the server is never silent for long.
        WallClock.AroundFrame = frame =>
        {
            var heard = trickle.Streamed;
            Assert.True(SpinWait.SpinUntil(() => trickle.Streamed > heard, TimeSpan.FromSeconds(5)));
            frame();
        };
        StepSeconds(9.8f);
        WallClock.AroundFrame = null;
        Assert.Empty(endings);
        StepSeconds(1);
        Assert.Equal([WebRequestState.TimedOut], endings);
    }

    // Told or not, a body past the bound is never taken whole: an endless one would fill the memory.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_longer_than_the_bound_is_an_error(bool told)
    {
        var fault = told ? Fault.Body(new string('x', 200_000)) : Fault.EndlessBody();
        server.Faults.AddForPath("/page", fault);
        var request = WebRequest.Get(server.Origin + "/page");
        (request.MostBytes, request.Timeout) = (100_000, 3600);
        request.Send(done => endings.Add(done.State));

        // The frames are stepped far faster than a loaded machine lets the server stream, and an hour of frames in which
        // no byte came would end the send as timed out first: each frame waits for the endless body to go on.
        if (!told)
        {
            WallClock.AroundFrame = frame =>
            {
                var heard = fault.Streamed;
                SpinWait.SpinUntil(() => fault.Streamed > heard, TimeSpan.FromSeconds(1));
                frame();
            };
        }
        StepUntil(() => endings.Count > 0, 3600);
        WallClock.AroundFrame = null;
        Assert.Equal((WebRequestState.Error, null), (request.State, request.Response));
        Assert.Contains("longer than", request.Error);
    }

    [Fact]
    public void An_abort_wins_over_the_failure_that_it_causes()
    {
        server.Faults.AddForPath("/page", Fault.TimeOut);
        var request = Send(server.Origin + "/page");
        Step();
        request.Abort();
        Step(3);
        Assert.Equal([WebRequestState.Aborted], endings);
    }

    // An exchange carries later sends once it is over: an abort that came after its whole reply must not end the next send.
    [Fact]
    public void A_send_after_one_aborted_once_its_reply_was_in_goes_as_a_new_one()
    {
        server.Faults.AddForPath("/page", Fault.Body("歯車"));
        server.Faults.AddForPath("/other", Fault.Body("羅針盤"));
        var first = Send(server.Origin + "/page");
        // After the wait for the worker, which has the whole reply in, and before the frame that hands it over.
        WallClock.AroundFrame = frame =>
        {
            first.Abort();
            frame();
        };
        Step();
        WallClock.AroundFrame = null;
        Assert.Equal((true, "歯車"), (first.Succeeded, first.Response!.Text));

        first.Aim(new Uri(server.Origin + "/other")).Send(done => endings.Add(done.State));
        Step(3);
        Assert.Equal((true, "羅針盤"), (first.Succeeded, first.Response!.Text));
        Assert.Equal(["/page", "/other"], server.Targets);
    }

    [Fact]
    public void A_broken_reply_is_an_error_and_is_not_retried()
    {
        server.Faults.AddForPath("/page", Fault.LostReply);
        Send(server.Origin + "/page");
        Step(3);
        Assert.Equal([WebRequestState.Error], endings);
        Assert.Single(server.Targets);
    }

    [Theory]
    [InlineData("http://example.invalid/")]
    [InlineData("http://127.0.0.1@example.invalid/")]
    [InlineData("file:///etc/hostname")]
    [InlineData("")]
    public void Only_HTTPS_and_loopback_are_fetched(string address)
    {
        var request = Send(address);
        Step();
        Assert.Equal([WebRequestState.Error], endings);
        Assert.StartsWith("Only HTTPS", request.Error);
    }

    WebRequest Send(string address) => WebRequest.Get(address).Send(done => endings.Add(done.State));
}
