/*
 * Checks the order in which toggles of one group report their changes. Member makes a toggle that
 * writes its name and new state to the shared list.
 */
using static Brevane.Tests.EngineAlone.Pieces;

namespace Brevane.Tests;

public sealed class ToggleTests : EngineTest
{
    readonly List<string> heard = [];
    readonly ToggleGroup group = new();

    [Fact]
    public void A_group_switches_the_others_off_before_the_new_one_notifies_and_only_real_changes_are_heard()
    {
        var (first, second) = (Member("first"), Member("second"));
        // Neither a silent change, nor setting the state it has, nor a click on the chosen toggle
        // is heard.
        first.SetSilently(true);
        first.IsOn = true;
        first.Click();
        second.Click();
        Assert.Equal(["first False", "second True"], heard);
    }

    [Fact]
    public void A_listener_can_turn_the_choice_back()
    {
        var (open, locked) = (Member("open"), Member("locked"));
        open.SetSilently(true);
        // On false this assigns open its own value, which changes nothing, so the nested
        // notification ends there.
        locked.Changed.Add(on => open.IsOn |= on);
        locked.IsOn = true;
        Assert.Equal(["open False", "locked True", "locked False", "open True"], heard);
        Assert.Equal((true, false), (open.IsOn, locked.IsOn));
    }

    Toggle Member(string name)
    {
        var toggle = new Node(name).CatchingTaps().Show().Add(new Toggle { Group = group });
        toggle.Changed.Bind(on => heard.Add($"{name} {on}"));
        return toggle;
    }
}
