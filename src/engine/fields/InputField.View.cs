/*
 * Shows the edited text and lets the pointer and the wheel act on it. Show puts the buffer and the
 * composition into the label and its marks, and sets followsCaret; the next OnLateUpdate then has
 * FollowCaret slide the label inside its parent, whose size is the room in sight. Presses and
 * drags reach the buffer through PointAt and Edit, which calls Show again.
 */
namespace Brevane.Engine;

public sealed partial class InputField : IDragHandler, IWheelHandler
{
    const char Dot = '•';
    const float BlinkSeconds = 0.53f;
    const float CaretRoom = 4;

    readonly EditMarks marks = label.Node.Add(new EditMarks(label));
    float blinkStart;
    bool followsCaret;

    /// <summary>The colour of the caret and the selection.</summary>
    public Color MarkColor
    {
        get => marks.Color;
        set => marks.Color = value;
    }

    /// <summary>
    /// The top and the foot of the caret on the canvas, for the input method to put its window beside: within a
    /// composition its cursor, kept inside the field's visible box however far a long composition has slid the text.
    /// </summary>
    public (Vector2 Top, Vector2 Foot) CaretLine
    {
        get
        {
            var caret = label.CaretAt(ShownCaret);
            var viewport = label.Node.Parent!;
            var box = viewport.Bounds;
            Vector2 Seen(float x, float y)
            {
                var local = viewport.ToLocal(label.Node.ToWorld(new(x, y)));
                // Bounds count y downwards and node space upwards, so the limits are negated and
                // swapped: -30 to 10 becomes -10 to 30.
                return viewport.ToWorld(new(Math.Clamp(local.X, box.Left, box.Right), Math.Clamp(local.Y, -box.Bottom, -box.Top)));
            }
            return (Seen(caret.Left, -caret.Top), Seen(caret.Left, -caret.Bottom));
        }
    }

    /// <summary>
    /// The composition stands in the label but not in the buffer: caret 3 with cursor 2 is shown at
    /// 5.
    /// </summary>
    int ShownCaret => buffer.Caret + composition.Cursor;

    /// <summary>How far the label has slid: upwards with several lines, else to the left.</summary>
    float Slide
    {
        get => IsMultiline ? label.Node.Y : -label.Node.X;
        set
        {
            var slide = Math.Clamp(value, 0, Overflow);
            label.Node.Position = IsMultiline ? new(label.Node.X, slide) : new(-slide, label.Node.Y);
        }
    }

    float Room => IsMultiline ? label.Node.Parent!.Height : label.Node.Parent!.Width;
    float Overflow => Math.Max(0, (IsMultiline ? label.PreferredSize.Y : label.PreferredSize.X) - Room);

    public override void OnPress(Pointer pointer)
    {
        // Must come first, as PointAt does nothing without the focus.
        BeginEditing();
        PointAt(pointer, selects: false);
    }

    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => PointAt(pointer, selects: true);

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        // With nothing to scroll, the wheel goes to the nearest handler above, such as a list that
        // holds the field.
        if (IsMultiline && Overflow > 0)
            Slide -= notches.Y * 2 * label.FontSize;
        else
            Input.HandlerOf<IWheelHandler>(Node.Parent)?.Get<IWheelHandler>().OnWheel(notches);
    }

    protected override void OnLateUpdate()
    {
        var isLit = IsEditing && !IsReadOnly && (Time.UnscaledNow - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
        marks.Caret = isLit ? ShownCaret : null;
        if (followsCaret)
            FollowCaret();
    }

    void PointAt(Pointer pointer, bool selects)
    {
        // Edit clears the composition, so a tap in the midst of one would lose it.
        if (!IsEditing || composition.Text != "")
            return;
        var point = label.Node.ToLocal(pointer.Position);
        Edit(() => buffer.MoveTo(label.IndexAt(new(point.X, -point.Y)), selects));
    }

    void Show()
    {
        var shown = Value.Insert(buffer.Caret, composition.Text);
        // One dot for each UTF-16 unit keeps the label's indices equal to the buffer's.
        label.Value = IsSecret ? new string(Dot, shown.Length) : shown;
        Placeholder?.Enabled = shown == "";
        FocusMark?.SetActive(IsEditing);
        marks.Selection = (buffer.Start, buffer.End);
        marks.Composition = (buffer.Caret, buffer.Caret + composition.Text.Length);
        // Restarts the blink in its lit half, so the caret shows right after each change.
        blinkStart = Time.UnscaledNow;
        followsCaret = true;
    }

    void FollowCaret()
    {
        followsCaret = false;
        // The text may just have changed, and the bounds read below must fit it.
        label.Node.LayOut();
        // Without the focus, the text slides back to its start.
        var caret = label.CaretAt(IsEditing ? ShownCaret : 0);
        var box = label.Node.Bounds;
        var (near, far) = IsMultiline
            ? (caret.Top - box.Top, caret.Bottom - box.Top)
            : (caret.Left - box.Left - CaretRoom, caret.Left - box.Left + CaretRoom);
        // With a room of 100 and no slide, a caret at 150 gives near 146 and far 154, so the slide
        // becomes 54; back at 20, near 16 pulls it to 16.
        Slide = Math.Min(Math.Max(Slide, far - Room), near);
    }
}
