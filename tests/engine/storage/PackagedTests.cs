namespace Brevane.Tests;

public sealed class PackagedTests : EngineTest
{
    static int made;
    static int madeOn;

    [Resource("test/prepared")]
    static object Prepared
    {
        get
        {
            madeOn = Environment.CurrentManagedThreadId;
            Interlocked.Increment(ref made);
            return new();
        }
    }

    [Fact]
    public void A_resource_prepared_ahead_is_made_once_on_a_worker_and_taken_by_its_first_load()
    {
        made = 0;
        Packaged.Prepare("test/prepared");
        Packaged.Prepare("test/prepared");

        // A load that comes before a worker has picked the making up runs it inline, so let the worker get to it first.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref made) == 1, TimeSpan.FromSeconds(10)));
        var first = Packaged.Load<object>("test/prepared");
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);

        Packaged.Prepare("test/prepared");
        Assert.Same(first, Packaged.Load<object>("test/prepared"));
        Assert.Equal(1, made);
    }
}
