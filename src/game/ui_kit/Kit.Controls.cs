namespace Brevane.Game;

// Controls are silent: their handlers play the sound, or the layout adds it with Clicks().
public static partial class Kit
{
    /// <summary>The one main action of a screen.</summary>
    public static Node Primary(string caption, Action? onClick, Sprite? icon = null) => Key(Skins.Primary, Palette.Amber.Darker(0.55f), caption, onClick, icon);

    public static Node Secondary(string caption, Action? onClick, Sprite? icon = null) => Key(Skins.Secondary, Palette.Navy, caption, onClick, icon);

    /// <summary>An action that cannot be undone.</summary>
    public static Node Danger(string caption, Action? onClick, Sprite? icon = null) => Key(Skins.Danger, Palette.Rose.Darker(0.7f), caption, onClick, icon);

    /// <summary>Makes a button fit a list row or a tool bar.</summary>
    public static Node Small(this Node button, float width = 200) => button.Sized(width, Theme.SmallControlHeight).Lettered(Theme.SmallButtonText);

    /// <summary>A round button with a symbol. The name says what it does.</summary>
    public static Node IconButton(string name, Sprite icon, Action? onClick, float size = 80) =>
        Box(Symbol(icon, size * 0.54f)).Named(name).On(Skins.RoundKey).Sized(size).Tappable(onClick);

    public static Node CloseButton(Action onClose) => IconButton("Close", Icons.Close, onClose, Theme.SmallControlHeight);

    public static Node ButtonRow(params IEnumerable<Node?> buttons) => Row(2 * Theme.Unit, buttons);

    /// <summary>Gives a button or a toggle the click sound. A toggle can be given its <see cref="ToggleHelper.Index"/>.</summary>
    public static Node Clicks(this Node control, int index = 0) =>
        control.With(control.TryGet<Toggle>() is null ? new ButtonHelper() : new ToggleHelper(index));

    /// <summary>Makes any node a <see cref="Button"/>. The listener belongs to the layout.</summary>
    public static Node Tappable(this Node node, Action? onClick, bool showsTouch = true)
    {
        var button = node.Blocking().Add(new Button { ShowsTouch = showsTouch });
        if (onClick != null)
            button.Clicked.Bind(onClick);
        return node;
    }

    /// <summary>Makes any node a <see cref="Toggle"/> that shows one of two marks, which become its first children.</summary>
    public static Node Switchable(this Node node, Node? offMark, Node? onMark, Action<bool>? onChanged, ToggleGroup? group = null)
    {
        foreach (var mark in new[] { onMark, offMark }.OfType<Node>())
            node.AddChild(mark).SiblingIndex = 0;
        var toggle = node.Blocking().Add(new Toggle { OnMark = onMark, OffMark = offMark, Group = group, Dims = group is not { AllowsNone: false } });
        if (onChanged != null)
            toggle.Changed.Bind(onChanged);
        return node;
    }

    /// <summary>A tab, or without a group a choice that is lit while it is on.</summary>
    public static Node Tab(string caption, ToggleGroup? group, Action<bool>? onChanged = null)
    {
        Node Face(Sprite skin, Color color) => Layer("Face", Label(caption, Theme.TabText).Colored(color).Stretch(14, 4, 14, 4)).On(skin);
        return new Node(caption).Sized(240, Theme.SmallControlHeight)
            .Switchable(Face(Skins.Tab, Theme.Ivory), Face(Skins.ChosenTab, Palette.Navy), onChanged, group);
    }

    /// <summary>Tabs in their place: at the right end of a page's title row.</summary>
    public static Node TabRow(params IEnumerable<Node?> tabs) => Row(12, tabs).Named("Tabs").TopRight(0, Theme.TitleRowTop + 6 - Theme.PageMargins.Top);

    /// <summary>A box to tick, or with a group one of several to choose.</summary>
    public static Node Check(string caption, Action<bool>? onChanged, ToggleGroup? group = null)
    {
        var frame = Art(group == null ? Skins.Inset : Skins.Groove).Sized(52).Left(4);
        var tick = group == null ? Symbol(Icons.Check, 48).Colored(Theme.Good).Left(6) : Art(Skins.Pill).Colored(Theme.Accent).Sized(32).Left(14);
        return Box(Label(caption, Theme.TabText).Aligned(Anchor.Left).Stretch(72, 0, 0, 0)).Named(caption).Sized(300, Theme.SmallControlHeight)
            .Switchable(null, tick, onChanged, group)
            .Do(node => node.AddChild(frame).SiblingIndex = 0);
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static Node SliderBar(Action<float>? onChanged)
    {
        var knob = Art(Skins.Knob).Sized(56);
        var node = Box(Gauge(Theme.Info, out var fill).Across(), knob).Named("Slider").Sized(520, Theme.SmallControlHeight);
        var slider = node.With(new TapArea { TapMargin = Theme.Unit }).Add(new Slider { Fill = fill, Handle = knob });
        if (onChanged != null)
            slider.Changed.Bind(onChanged);
        return node;
    }

    static Node Key(Sprite skin, Color edge, string caption, Action? onClick, Sprite? icon) => new Node(caption)
        .On(skin).Sized(320, Theme.ControlHeight).Tappable(onClick).Holding(
            Label(caption, Theme.ButtonText).Edged(edge).Stretch(icon == null ? 18 : 64, 6, 18, 8),
            icon == null ? null : Symbol(icon, 40).Left(22));
}
