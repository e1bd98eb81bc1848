/*
 * Tests the order in which a Signal calls its listeners, by letting each append to one string.
 */
namespace Brevane.Tests;

public sealed class SignalTests : EngineTest
{
    readonly Signal signal = new();
    string heard = "";

    [Fact]
    public void A_dispatch_runs_over_a_snapshot_and_past_a_listener_that_throws()
    {
        signal.Add(Once);
        signal.Add(() => throw new InvalidOperationException());
        signal.Add(() => heard += "b");
        signal.Raise();
        signal.Raise();
        // The first raise gives "ab", as the "c" added during it has to wait. The second gives
        // "bc", as Once has removed itself.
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
    public void The_layouts_listeners_run_first_and_survive_the_removal_of_all()
    {
        signal.Add(() => heard += "code ");
        signal.Bind(() => heard += "layout ");
        signal.Raise();
        // Takes away what Add registered and leaves what Bind did.
        signal.RemoveAll();
        signal.Raise();
        Assert.Equal("layout code layout ", heard);
    }
}
