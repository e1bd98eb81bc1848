using System.Diagnostics.CodeAnalysis;

namespace Brevane.Engine;

/// <summary>
/// Text that the player edits. It is shown by <paramref name="label"/>, which fits its text and slides inside its
/// parent to keep the caret in sight. A label that wraps makes a field of several lines.
/// </summary>
public sealed partial class InputField(Text label) : Control
{
    readonly TextBuffer buffer = new();
    (string Text, int Cursor) composition = ("", 0);

    /// <summary>Raised within the call that changed the text, whether the player or the game did.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field loses the focus.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Null is taken as "". What the game sets is not cut to the limit.</summary>
    [AllowNull]
    public string Value
    {
        get => buffer.Value;
        set => Edit(() => buffer.Reset(value ?? ""));
    }

    public Text Label => label;

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; init; }

    /// <summary>Shown while the field has the focus.</summary>
    public Node? FocusMark { get; init; }

    /// <summary>The most UTF-16 units that the player can enter; 0 is no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Whether the text can only be selected and copied.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Whether the text is shown as dots and cannot be copied.</summary>
    public bool IsSecret
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool IsMultiline => label.Wraps;
    public bool IsEditing => Keyboard.Current.Focus == this;

    protected override float PressedScale => 1;

    /// <summary>Takes the focus, as a tap would.</summary>
    public void BeginEditing()
    {
        if (!Answers || IsEditing)
            return;
        Keyboard.Current.Focus?.EndEditing();
        Keyboard.Current.Focus = this;
        Input.Selected = Node;
        Show();
    }

    /// <summary>Gives up the focus. What was being composed is kept as it stands.</summary>
    public void EndEditing()
    {
        if (!IsEditing)
            return;
        Keyboard.Current.Focus = null;
        if (composition.Text != "")
            OnText(composition.Text);
        Edit(() => buffer.MoveTo(buffer.Caret, selects: false));
        EditEnded.Raise(Value);
    }

    internal void OnText(string text)
    {
        var lines = text.ReplaceLineEndings(IsMultiline ? "\n" : "");
        if (!IsReadOnly)
            Edit(() => buffer.Insert(string.Concat(lines.Where(unit => unit == '\n' || !char.IsControl(unit))), Limit));
    }

    internal void OnComposition(string text, int cursor)
    {
        if (IsReadOnly)
            return;
        if (text != "" && buffer.HasSelection)
            OnText("");
        composition = (text, Math.Clamp(cursor, 0, text.Length));
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    void Edit(Action change)
    {
        var before = Value;
        composition = ("", 0);
        change();
        Show();
        if (Value != before)
            Changed.Raise(Value);
    }
}
