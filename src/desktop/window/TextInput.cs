/*
 * Turns SDL's keyboard and input method events into calls on the engine's current keyboard. Handle
 * takes events one at a time, while FollowFocus compares the keyboard's focus with the field it
 * last saw and starts or stops SDL's text input to match. The remembered focus and caret keep
 * unchanged state from being sent to SDL again.
 */
namespace Brevane.Desktop;

/// <summary>Passes keys and the input method's text on to the engine, and keeps the input method on only while a field has the focus.</summary>
sealed unsafe class TextInput(GameWindow window)
{
    InputField? focus;
    (Vector2 Top, Vector2 Foot) caret;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyFor(happening.key) is { } key:
                Keyboard.Current.Press(key, (happening.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Current.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var text = happening.edit.GetText() ?? "";
                // SDL counts the start in characters and the keyboard is given UTF-16 units, so
                // the runes before it are summed: a start of 2 in "a😀b" gives 1 + 2 = 3. A
                // negative start puts the caret after the whole text.
                var charactersBefore = happening.edit.start < 0 ? text.Length : happening.edit.start;
                Keyboard.Current.Compose(text, text.EnumerateRunes().Take(charactersBefore).Sum(rune => rune.Utf16SequenceLength));
                break;
        }
    }

    public void FollowFocus()
    {
        // A read-only field counts as no focus, so it gets no input method.
        var wanted = Keyboard.Current.Focus is { IsReadOnly: false } field ? field : null;
        // Moving straight from one field to another passes through both this stop and the start
        // below, so a half-composed text is not carried over.
        if (wanted != focus && focus != null)
        {
            SDL_ClearComposition(window.Handle);
            SDL_StopTextInput(window.Handle);
        }
        // Runs on each call, not just on a change of focus, as the caret moves while typing; it
        // comes before the start so that the area is already set by then.
        if (wanted != null)
            PlaceCandidates(wanted.CaretLine);
        if (wanted != focus && wanted != null)
            SDL_StartTextInput(window.Handle);
        focus = wanted;
    }

    static Key? KeyFor(in SDL_KeyboardEvent stroke)
    {
        // Windows reports AltGr, which types characters, as Ctrl and Alt.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // With Alt held too, C yields null here and reaches the field only as text input.
        var isShortcut = (stroke.mod & command) != 0 && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return stroke.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }

    void PlaceCandidates((Vector2 Top, Vector2 Foot) line)
    {
        // Compared in window coordinates, so a changed mapping from the canvas also counts as a
        // move.
        var (top, foot) = (window.FromCanvas(line.Top), window.FromCanvas(line.Foot));
        if (caret == (top, foot))
            return;
        caret = (top, foot);
        var area = new SDL_Rect { x = (int)top.X, y = (int)top.Y, w = 1, h = (int)(foot.Y - top.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
