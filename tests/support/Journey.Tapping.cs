namespace Brevane.Tests;

public abstract partial class Journey
{
    /// <summary>Taps the control with this caption or node name, once a real tap would reach it.</summary>
    /// <param name="index">Which of several, in drawing order.</param>
    protected void Tap(string name, int index = 0, Node? within = null) => Tap(WaitToTap(name, index, within));

    protected void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps the middle of a node, scrolling to it if need be, once nothing covers it.</summary>
    protected void Tap(Node node)
    {
        WaitForClickGuard();
        StepUntil(() => Reaches(node), 10, $"a tap to reach {node.Path}");
        CheckScreen();
        if (IsUnbound(node))
            Assert.Fail($"The button {node.Path} does nothing when it is tapped.");
        TapAt(node.WorldCenter);
    }

    /// <summary>Presses and releases a node within one frame, as a touchpad's tap may reach the game.</summary>
    protected void TapInOneFrame(Node node)
    {
        WaitForClickGuard();
        StepUntil(() => Reaches(node), 10, $"a tap to reach {node.Path}");
        Pointers.Press(node.WorldCenter);
        Pointers.Release(node.WorldCenter);
        Step();
    }

    /// <summary>Whether a control with this caption or node name would answer a tap now.</summary>
    protected bool CanTap(string name, Node? within = null) => Controls(name, within).Any(Reaches);

    /// <summary>Whether this node would answer a tap now.</summary>
    protected static bool CanTap(Node node) => Reaches(node);

    /// <summary>Waits until a control with this caption or node name would answer a tap, and gives its node.</summary>
    protected Node WaitToTap(string name, int index = 0, Node? within = null)
    {
        WaitForClickGuard();
        Node? found = null;
        StepUntil(() => (found = Controls(name, within).Where(Reaches).Skip(index).FirstOrDefault()) != null, 30, $"a tap to reach \"{name}\"");
        return found!;
    }

    /// <summary>Taps a field and types over whatever it holds.</summary>
    protected void Type(InputField field, string text)
    {
        Tap(field);
        Keyboard.Current.Press(Key.SelectAll);
        Keyboard.Current.Press(Key.Backspace);
        Keyboard.Current.Type(text);
        Step();
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Pointers.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Pointers.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Step();
        Pointers.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over a node; a negative number scrolls down.</summary>
    protected void TurnWheel(Node over, float notches)
    {
        Pointers.Move(over.WorldCenter);
        Pointers.TurnWheel(new(0, notches));
        Step(2);
    }

    // The guard refuses a second tap for half a second of game time.
    protected void WaitForClickGuard()
    {
        for (var left = Time.FrameRate; left > 0 && !ClickManager.isClick && Time.Scale > 0; left--)
            Step();
    }

    IEnumerable<Node> Controls(string name, Node? within) => (within ?? Game.Stage).Tree()
        .Where(node => node.Name == name || node.TryGet<Text>()?.Plain == name)
        .Select(node => Input.HandlerOf<IClickHandler>(node) ?? Input.HandlerOf<IPressHandler>(node))
        .OfType<Node>()
        .Where(control => control.TryGet<ScrollView>() == null)
        .Distinct();

    static bool Reaches(Node node)
    {
        if (!node.IsShown || node.TryGet<Control>() is { Answers: false })
            return false;
        if (IsUncovered(node))
            return true;
        if (node.Parent?.Above<ScrollView>() is not { } list || Input.HitTest(list.Node.WorldCenter)?.IsWithin(list.Node) != true)
            return false;
        list.Reveal(node);
        return IsUncovered(node);
    }

    // A tap goes to every click handler of the node that it reaches.
    protected static bool IsUnbound(Node node) =>
        Input.HandlerOf<IClickHandler>(node) is { } control
        && control.Components.Where(component => component is IClickHandler && component.IsRunning).All(handler => handler is Button { Clicked.Count: 0 });

    static bool IsUncovered(Node node) =>
        Input.HitTest(node.WorldCenter) is { } hit && (hit.IsWithin(node) || Input.HandlerOf<IClickHandler>(node) is { } control && hit.IsWithin(control));
}
