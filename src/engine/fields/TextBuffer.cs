using System.Globalization;

namespace Brevane.Engine;

/// <summary>A text with a caret and a selection. Places are UTF-16 indices that never lie inside a character.</summary>
sealed class TextBuffer
{
    int anchor;

    public string Value { get; private set; } = "";
    public int Caret { get; private set; }
    public int Start => Math.Min(anchor, Caret);
    public int End => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selected => Value[Start..End];

    public int Previous => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < Caret);
    public int Next => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    public void Reset(string value) => (Value, Caret, anchor) = (value, value.Length, value.Length);

    public void MoveTo(int place, bool selects)
    {
        Caret = place >= Value.Length ? Value.Length : StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start <= place);
        if (!selects)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Value.Length);

    /// <summary>Replaces the selection with as many whole characters of a text as the limit has room for; 0 is no limit.</summary>
    public void Insert(string text, int limit)
    {
        var room = limit > 0 ? Math.Max(0, limit - (Value.Length - Selected.Length)) : int.MaxValue;
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
        Value = Value[..Start] + text + Value[End..];
        anchor = Caret = Start + text.Length;
    }

    /// <summary>Erases the selection, or without one everything between the caret and a place.</summary>
    public void Erase(int towards)
    {
        if (!HasSelection)
            anchor = towards;
        Insert("", 0);
    }
}
