/*
 * Passes clipboard text to and from SDL, reading null as empty.
 */
namespace Brevane.Desktop;

sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
