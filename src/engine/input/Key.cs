namespace Brevane.Engine;

/// <summary>The editing keys. The host maps its system's shortcuts to the last four.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Escape,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
