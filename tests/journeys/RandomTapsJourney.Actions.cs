/*
 * Supplies the random player's actions: taps, double taps, holds, drags, wheel turns, typing,
 * waiting and leaving the game. Act rolls the dice, picks one action that the current screen
 * allows, and lets a few frames pass. The random choices come from one seeded generator, so the
 * order and number of draws decide the whole run, and an added or moved draw changes everything
 * after it. Each action is recorded before it is carried out, so when one fails, the last entry
 * names it.
 */
namespace Brevane.Tests;

public sealed partial class RandomTapsJourney
{
    /// <summary>
    /// The entries mix plain words with awkward input: an overlong number, a lone space, markup, a
    /// half-width letter, an emoji of two UTF-16 units, a path, a format mark and a line break.
    /// </summary>
    static readonly string[] Typed = ["a", "7", "アルト", "歯車", "0", "-1", "999999999", " ", "<color=red>x</color>", "ｱ", "😀", "../x", "%s", "\n"];

    Random dice = new(1);
    int frameCount;
    readonly List<string> actions = [];
    readonly HashSet<string> visited = [];

    /// <summary>One action, mostly a tap on a control that would answer it now, then a few frames for it to take effect.</summary>
    void Act()
    {
        // The branches are tried in order, and a roll whose condition fails falls to a later one.
        // A roll of 30 types if a writable field has the focus and otherwise taps a control; with
        // no control answering, it taps anywhere. A roll of 88 with no control answering becomes a
        // trip away, and 92 with fewer than two becomes a wait.
        var roll = dice.Next(100);
        var answering = Answering().ToList();
        if (Keyboard.Current.Focus is { IsReadOnly: false } field && roll < 40)
            TypeInto(field);
        else if (roll < 55 && answering.Count > 0)
            TapOn(answering[dice.Next(answering.Count)]);
        else if (roll < 60 && answering.Count > 0)
            TapTwice(answering[dice.Next(answering.Count)]);
        else if (roll < 70)
            TapAnywhere();
        else if (roll < 82)
            DragSomewhere();
        else if (roll < 87)
            TurnTheWheel();
        else if (roll < 91 && answering.Count > 0)
            HoldOn(answering[dice.Next(answering.Count)]);
        else if (roll < 92)
            GoAway();
        else if (roll < 94 && answering.Count > 1)
            TapWithTwoFingers(answering[dice.Next(answering.Count)], answering[dice.Next(answering.Count)]);
        else
            Wait();
        Step(1 + dice.Next(6));
    }

    void TapOn(Reachable control)
    {
        Record($"tap {control.Node.Path}");
        TapAt(control.Point);
    }

    /// <summary>A quick second tap, as an impatient player's, that may land while the first one's answer is on its way.</summary>
    void TapTwice(Reachable control)
    {
        // The gap is 0 to 3 frames; at 0 no extra frame passes between the two taps.
        var gap = dice.Next(4);
        Record($"tap {control.Node.Path} twice, {gap} frames apart");
        TapAt(control.Point);
        Step(gap);
        TapAt(control.Point);
    }

    /// <summary>Two fingers on two controls in the same frame, as on a touch screen.</summary>
    void TapWithTwoFingers(Reachable first, Reachable second)
    {
        Record($"tap {first.Node.Path} and {second.Node.Path} at once");
        // Both presses come before the step, so they fall in the same frame. The second finger
        // needs its own touch number to be told from the first. Both may land on the same control,
        // as the two are drawn independently.
        Pointers.Press(first.Point);
        Pointers.Press(second.Point, touch: 1);
        Step();
        Pointers.Release(first.Point);
        Pointers.Release(second.Point, touch: 1);
        Step();
    }

    void TapAnywhere()
    {
        var point = AnyPoint(0, 0);
        Record(FormattableString.Invariant($"tap at {point}"));
        TapAt(point);
    }

    void HoldOn(Reachable control)
    {
        var seconds = 0.5f + (float)dice.NextDouble();
        Record(FormattableString.Invariant($"hold {control.Node.Path} for {seconds:0.00} s"));
        var point = control.Point;
        Pointers.Press(point);
        StepSeconds(seconds);
        Pointers.Release(point);
        Step();
    }

    /// <summary>Mostly over a list, in its own direction; otherwise across the screen, as a page is swiped.</summary>
    void DragSomewhere()
    {
        var lists = Lists().ToList();
        Vector2 from, to;
        // When a list is showing, three drags in four go to it.
        if (lists.Count > 0 && dice.Next(4) > 0)
        {
            var list = lists[dice.Next(lists.Count)];
            from = PointWithin(list.Node, 0.4f);
            // The reach runs from one view length backwards to one forwards: a draw of 0.75 on a
            // view of 400 gives 200.
            var reach = (float)(dice.NextDouble() * 2 - 1) * list.ViewLength;
            to = from + (list.Axis == Axis.Vertical ? new Vector2(0, reach) : new Vector2(reach, 0));
            Record(FormattableString.Invariant($"drag {list.Node.Path} by {reach:0}"));
        }
        else
        {
            from = AnyPoint(60, 40);
            to = AnyPoint(60, 40);
            Record(FormattableString.Invariant($"drag from {from} to {to}"));
        }
        Drag(from, to, 2 + dice.Next(10));
    }

    void TurnTheWheel()
    {
        var lists = Lists().ToList();
        // The upper bound of Next is excluded, so this gives one to three notches in either
        // direction and never zero.
        var notches = dice.Next(1, 4) * (dice.Next(2) == 0 ? -1 : 1);
        var point = lists.Count > 0 ? PointWithin(lists[dice.Next(lists.Count)].Node, 0.4f) : AnyPoint(60, 40);
        Record(FormattableString.Invariant($"wheel {notches} at {point}"));
        // The pointer moves first, so that the wheel turns over the chosen point.
        Pointers.Move(point);
        Pointers.TurnWheel(new(0, notches));
        Step();
    }

    void TypeInto(InputField field)
    {
        var words = string.Concat(Enumerable.Range(0, 1 + dice.Next(3)).Select(_ => Typed[dice.Next(Typed.Length)]));
        Record($"type \"{words}\" into {field.Node.Path}");
        // One time in three the old text is selected and deleted first; otherwise the words join
        // what is there.
        if (dice.Next(3) == 0)
        {
            Keyboard.Current.Press(Key.SelectAll);
            Keyboard.Current.Press(Key.Backspace);
        }
        Keyboard.Current.Type(words);
        if (dice.Next(3) == 0)
            Keyboard.Current.Press(dice.Next(2) == 0 ? Key.Enter : Key.Tab);
        Step();
    }

    /// <summary>The window is minimised for a while, as the player leaves the game and comes back.</summary>
    void GoAway()
    {
        var minutes = dice.Next(1, 90);
        Record($"away for {minutes} min");
        // The clock moves between the two signals, so the game finds on its return that 1 to 89
        // minutes have gone by.
        Game.Paused.Raise(true);
        WallClock.Advance(TimeSpan.FromMinutes(minutes));
        Game.Paused.Raise(false);
    }

    void Wait()
    {
        var seconds = 0.2f + (float)dice.NextDouble() * 2.5f;
        Record(FormattableString.Invariant($"wait {seconds:0.0} s"));
        StepSeconds(seconds);
    }

    void Record(string action) => actions.Add(action);

    /// <summary>A point of the screen, this far from its sides.</summary>
    Vector2 AnyPoint(int marginX, int marginY)
    {
        // The origin is the middle of the screen. On a canvas 1280 wide, a margin of 60 gives x
        // from -580 to 579. A margin above half the size would make Next throw.
        var (halfWidth, halfHeight) = ((int)Canvas.Width / 2 - marginX, (int)Canvas.Height / 2 - marginY);
        var x = dice.Next(-halfWidth, halfWidth);
        return new(x, dice.Next(-halfHeight, halfHeight));
    }

    Vector2 PointWithin(Node node, float spread)
    {
        // The spread is a share of the node's size on each side of its centre: 0.4 keeps the point
        // between 10% and 90% of the width and height, clear of the edges.
        var offset = new Vector2((float)dice.NextDouble() * 2 - 1, (float)dice.NextDouble() * 2 - 1) * spread;
        return node.ToWorld((new Vector2(0.5f) + offset - node.Pivot) * node.Size);
    }

    /// <summary>
    /// A list counts only if a hit at its centre lands on the list or something inside it, which
    /// leaves out covered ones. A hit on nothing gives null, and that is not equal to true.
    /// </summary>
    static IEnumerable<ScrollView> Lists() => Runtime.Current.Stage.Below<ScrollView>()
        .Where(list => list.IsRunning && Input.HitTest(list.Node.WorldCenter)?.IsWithin(list.Node) == true);
}
