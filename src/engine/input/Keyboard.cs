namespace Brevane.Engine;

/// <summary>Takes the host's keys and text, and delivers them in the next frame to the field that has the focus.</summary>
public sealed class Keyboard : IFrameStep
{
    readonly Queue<Action<InputField>> events = [];

    public static Keyboard Current => Runtime.Get<Keyboard>();

    /// <summary>The field that is being edited. The host keeps the input method on only while there is one.</summary>
    public InputField? Focus { get; internal set; }

    public void Press(Key key, bool shift = false) => events.Enqueue(field => field.OnKey(key, shift));

    /// <summary>Finished text, from a key or from the input method. It ends the composition.</summary>
    public void Type(string text) => events.Enqueue(field => field.OnText(text));

    /// <summary>The input method's unfinished text, with its cursor in UTF-16 units; "" when it was given up.</summary>
    public void Compose(string text, int cursor) => events.Enqueue(field => field.OnComposition(text, cursor));

    void IFrameStep.Step()
    {
        if (Focus is { } focus && (Input.Selected != focus.Node || !focus.Answers))
            focus.EndEditing();
        while (events.TryDequeue(out var deliver))
        {
            if (Focus != null)
                deliver(Focus);
        }
    }
}
