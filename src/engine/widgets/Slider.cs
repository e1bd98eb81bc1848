/*
 * Turns presses and drags into a value from Min to Max, shown through Fill and Handle. Input goes
 * through the Value setter, which leaves limiting and display to SetSilently and raises Changed
 * only if the stored value differs.
 */
namespace Brevane.Engine;

/// <summary>A horizontal slider over the whole width of its node.</summary>
public sealed class Slider : Control, IDragHandler
{
    float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public Node? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed.Raise(current);
        }
    }

    protected override float PressedScale => 1;

    public void SetSilently(float value)
    {
        // Rounding comes before clamping, so a fractional Min or Max can still result. The inner
        // Max keeps Clamp from throwing when Max is below Min.
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
        var share = Max > Min ? (current - Min) / (Max - Min) : 0;
        Fill?.Fill = share;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        // Lerp does not limit its share; a pointer past an end is clamped in SetSilently.
        if (Answers)
            Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.Position).X - Node.Bounds.Left) / Node.Width);
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Setting Min, Max, Fill or Handle refreshes nothing; this applies them without raising
        // Changed.
        SetSilently(current);
    }
}
