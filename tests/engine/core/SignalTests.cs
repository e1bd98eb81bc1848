namespace Brevane.Tests;

public sealed class SignalTests : EngineTest
{
    readonly Signal signal = new();
    string heard = "";

    [Fact]
    public void ADispatchRunsOverASnapshotAndPastAListenerThatThrows()
    {
        signal.Add(Once);
        signal.Add(() => throw new InvalidOperationException());
        signal.Add(() => heard += "b");
        signal.Raise();
        signal.Raise();
        Assert.Equal("abbc", heard);
        Assert.Equal(2, TakeFaults().Count);

        void Once()
        {
            heard += "a";
            signal.Remove(Once);
            signal.Add(() => heard += "c");
        }
    }

    [Fact]
    public void TheLayoutsListenersRunFirstAndSurviveTheRemovalOfAll()
    {
        signal.Add(() => heard += "code ");
        signal.Bind(() => heard += "layout ");
        signal.Raise();
        signal.RemoveAll();
        signal.Raise();
        Assert.Equal("layout code layout ", heard);
    }
}
