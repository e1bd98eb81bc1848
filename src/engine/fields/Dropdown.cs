namespace Brevane.Engine;

/// <summary>A choice of one option from a list that opens above everything else.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="buildList">Makes the open list, whose rows call <see cref="Choose"/>.</param>
public sealed class Dropdown(Text caption, Func<Dropdown, Node> buildList) : Control, IClickHandler
{
    const float ListGap = 6;

    int chosen;
    Node? open;

    /// <summary>Raised with the option's index within the call that changed it, and only on a real change.</summary>
    public Signal<int> Changed { get; } = new();

    public Text Caption => caption;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetSilently(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option; setting it clamps.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                Changed.Raise(chosen);
        }
    }

    public bool IsOpen => open != null;

    protected override float PressedScale => 1;

    public void SetSilently(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Value = Options.ElementAtOrDefault(chosen);
    }

    /// <summary>Acts as a tap on a row would.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!Answers || IsOpen || Options.Count == 0)
            return;
        var dismiss = new Button { ShowsTouch = false };
        dismiss.Clicked.Bind(Close);
        var list = buildList(this);
        var fitsBelow = Node.WorldCenter.Y - Node.Height / 2 - ListGap - list.Height > -Canvas.Height / 2;
        list.Pin(fitsBelow ? Anchor.Bottom : Anchor.Top, 0, fitsBelow ? -ListGap : ListGap).Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        open = new Node("Options") { IsOverlay = true }.Stretch().With(new TapArea { TapMargin = 2 * Canvas.Width }, dismiss).Holding(list);
        open.SetParent(Node);
        open.LayOut();
        if (list.Below<ScrollView>().FirstOrDefault() is { } scroll)
            scroll.Reveal(scroll.Content.Children[chosen]);
        OnHover(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Close()
    {
        open?.SetActive(false);
        open?.Destroy();
        open = null;
    }
}
