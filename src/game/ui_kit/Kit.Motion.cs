namespace Brevane.Game;

// These move only what is drawn, on real time, so they never disturb a layout, a tap or a paused battle.
public static partial class Kit
{
    /// <summary>Fades in whenever the node is shown.</summary>
    public static Node FadesIn(this Node node, float delay = 0) => node.Enters(delay, Ease.Out, _ => { });

    public static Node SlidesIn(this Node node, float fromX = 48, float fromY = 0, float delay = 0) =>
        node.Enters(delay, Ease.Out, amount => node.DrawnOffset = new Vector2(fromX, fromY) * (1 - amount));

    public static Node PopsIn(this Node node, float delay = 0) => node.Enters(delay, Ease.Back, amount => node.DrawnScale = float.Lerp(0.9f, 1, amount));

    /// <summary>
    /// Pops in as one picture of the node at rest, for a window of many pieces: each of them sampled anew at each step of
    /// the scale cost more than a frame.
    /// </summary>
    public static Node PopsInAsOne(this Node node, float delay = 0)
    {
        node.ScalesAsOne = true;
        return node.PopsIn(delay);
    }

    public static Node Blinks(this Node node, float period = 1.6f, float faintest = 0.35f) =>
        node.Sways(period, amount => node.DrawnAlpha = float.Lerp(1, faintest, amount));

    public static Node Pulses(this Node node, float period = 1.2f, float largest = 1.08f) =>
        node.Sways(period, amount => node.DrawnScale = float.Lerp(1, largest, amount));

    /// <summary>Drifts to an offset and back.</summary>
    public static Node Bobs(this Node node, float x = 0, float y = 12, float period = 1.6f)
    {
        node.TryGet<Picture>()?.Glides = true;
        return node.Sways(period, amount => node.DrawnOffset = new Vector2(x, y) * amount);
    }

    /// <summary>Turns clockwise once in so many seconds; anticlockwise when they are negative.</summary>
    public static Node Spins(this Node node, float period) => node.With(new CallTween(amount => node.Rotation = -360 * amount * Math.Sign(period))
    {
        Duration = Math.Abs(period),
        Loop = TweenLoop.Repeat,
        Unscaled = true,
    });

    /// <summary>Calls a listener of the layout whenever the node is shown, also through a parent.</summary>
    public static Node WhenShown(this Node node, Action listener) => node.Do(n => n.GetOrAdd<Visibility>().Shown.Bind(listener));

    static Node Enters(this Node node, float delay, Ease ease, Action<float> move)
    {
        var entrance = new CallTween(amount =>
        {
            node.DrawnAlpha = Math.Min(1, amount);
            move(amount);
        })
        {
            Duration = 0.22f,
            Delay = delay,
            Ease = ease,
            Unscaled = true,
        };
        return node.With(entrance).WhenShown(entrance.Restart);
    }

    static Node Sways(this Node node, float period, Action<float> move) =>
        node.With(new CallTween(move) { Duration = period / 2, Ease = Ease.InOut, Loop = TweenLoop.PingPong, Unscaled = true });
}
