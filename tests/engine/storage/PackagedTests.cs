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
            Interlocked.Increment(ref made);
            madeOn = Environment.CurrentManagedThreadId;
            return new();
        }
    }

    [Fact]
    public void AResourcePreparedAheadIsMadeOnceOnAWorkerAndTakenByItsFirstLoad()
    {
        made = 0;
        Packaged.Prepare("test/prepared");
        Packaged.Prepare("test/prepared");
        var first = Packaged.Load<object>("test/prepared");
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);

        Packaged.Prepare("test/prepared");
        Assert.Same(first, Packaged.Load<object>("test/prepared"));
        Assert.Equal(1, made);
    }
}
