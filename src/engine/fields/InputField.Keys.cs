/*
 * Turns key presses into edits, caret moves, clipboard transfers and changes of focus. OnKey sends
 * changes of the text or caret through Edit or OnText, which refresh the view and raise Changed;
 * PlaceFor works out where a caret key leads, and PassFocus hands the keyboard to another field.
 */
namespace Brevane.Engine;

public sealed partial class InputField
{
    internal void OnKey(Key key, bool shift)
    {
        // While a word is being composed, the keys belong to the input method.
        if (composition.Text != "")
            return;
        switch (key)
        {
            case Key.Backspace or Key.Delete when !IsReadOnly:
                // With a selection Erase ignores this place; without one, at either end of the
                // text, the place is the caret itself and nothing goes.
                Edit(() => buffer.Erase(key == Key.Backspace ? buffer.Previous : buffer.Next));
                break;
            case Key.Enter when IsMultiline:
                OnText("\n");
                break;
            case Key.Enter or Key.Escape:
                EndEditing();
                break;
            case Key.Tab:
                PassFocus(shift ? -1 : 1);
                break;
            case Key.SelectAll:
                Edit(buffer.SelectAll);
                break;
            case Key.Copy or Key.Cut when buffer.HasSelection && !IsSecret:
                Clipboard.Current.Text = buffer.Selected;
                // OnText changes nothing in a read-only field, so there a cut only copies.
                if (key == Key.Cut)
                    OnText("");
                break;
            case Key.Paste when Clipboard.Current.Text is { Length: > 0 } pasted:
                OnText(pasted);
                break;
            default:
                if (PlaceFor(key, shift) is { } place)
                    Edit(() => buffer.MoveTo(place, shift));
                break;
        }
    }

    int? PlaceFor(Key key, bool selects)
    {
        // Up and Down aim one caret height from its middle; IndexAt takes the nearest line, so
        // they stay within the first and last.
        var caret = label.CaretAt(buffer.Caret);
        var collapses = buffer.HasSelection && !selects;
        return key switch
        {
            Key.Left => collapses ? buffer.Start : buffer.Previous,
            Key.Right => collapses ? buffer.End : buffer.Next,
            Key.Up => label.IndexAt(new(caret.Left, caret.MidY - caret.Height)),
            Key.Down => label.IndexAt(new(caret.Left, caret.MidY + caret.Height)),
            Key.Home => label.IndexAt(new(float.NegativeInfinity, caret.MidY)),
            Key.End => label.IndexAt(new(float.PositiveInfinity, caret.MidY)),
            _ => null,
        };
    }

    void PassFocus(int direction)
    {
        // This field is kept whatever its state, so that IndexOf finds it.
        var fields = Runtime.Current.Stage.Below<InputField>()
            .Where(other => other == this || other is { Answers: true, IsReadOnly: false } && Input.HitTest(other.Node.WorldCenter) == other.Node)
            .ToList();
        // Adding the count keeps the remainder from being negative: back from the first of three
        // is (0 - 1 + 3) % 3 = 2.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        next.BeginEditing();
        next.Edit(next.buffer.SelectAll);
    }
}
