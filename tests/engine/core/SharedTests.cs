/*
 * Tests Shared, which keeps made results by key while a Sharing batch is open, up to a total size.
 * Get counts the makings in makes, so each assertion on it tells whether a result was made or
 * reused.
 */
namespace Brevane.Tests;

public sealed class SharedTests
{
    // Kept up to ten bytes, a result being as large as its text is long.
    readonly Shared<string, string> results = new(10, text => text.Length);
    int makes;

    [Fact]
    public async Task Callers_of_one_key_share_one_making_only_while_a_batch_is_open()
    {
        Get("a");
        Get("a");
        Assert.Equal(2, makes);

        using (Sharing.Batch())
        {
            // The barrier releases all eight tasks together, and the slow making keeps the first
            // one busy while the others ask.
            using var go = new Barrier(8);
            var made = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
            {
                go.SignalAndWait();
                return Get("a", slowly: true);
            })));
            Assert.Equal(3, makes);
            Assert.Single(made.Distinct(ReferenceEqualityComparer.Instance));
        }

        Get("a");
        Assert.Equal(4, makes);
    }

    [Fact]
    public void The_least_recently_asked_for_goes_past_the_size_and_a_failure_is_not_kept()
    {
        using var batch = Sharing.Batch();
        Get("aaaa");
        Get("bbbb");
        Get("aaaa");
        // A third result of four would make 12, over the limit of 10. "aaaa" was asked for again,
        // so "bbbb" goes.
        Get("cccc");
        Assert.Equal(3, makes);
        Get("aaaa");
        Assert.Equal(3, makes);
        Get("bbbb");
        Assert.Equal(4, makes);

        Assert.Throws<InvalidOperationException>(() => results.Get("d", () => throw new InvalidOperationException()));
        Assert.Equal("d", Get("d"));
        Assert.Equal(5, makes);
    }

    string Get(string key, bool slowly = false) => results.Get(key, () =>
    {
        Interlocked.Increment(ref makes);
        if (slowly)
            SpinWait.SpinUntil(() => false, 50);
        // A new object each time, so that comparing references tells one making from another.
        return new string(key.AsSpan());
    });
}
