using System.Runtime.InteropServices;

namespace Brevane.Desktop;

/// <summary>What SDL leaves unsaid to an X server.</summary>
static unsafe partial class X11Window
{
    [StructLayout(LayoutKind.Sequential)]
    struct ClassHint
    {
        public nint Name;
        public nint Class;
    }

    /// <summary>
    /// Gives the window the instance name of its class. SDL names it after the executable, which for a managed program is
    /// the runtime's; the class itself stays the application's identifier.
    /// </summary>
    public static void NameInstance(SDL_Window* window, string instance)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return;
        var hint = new ClassHint { Name = Marshal.StringToCoTaskMemUTF8(instance), Class = Marshal.StringToCoTaskMemUTF8(SDL_GetAppMetadataProperty(SDL_PROP_APP_METADATA_IDENTIFIER_STRING) ?? instance) };
        try
        {
            XSetClassHint(display, (nuint)handle, &hint);
        }
        catch (DllNotFoundException missing)
        {
            // SDL found the X server through a library of another name; the runtime's name then stays.
            Log.Warn($"The window keeps the runtime's name: {missing.Message}");
        }
        finally
        {
            Marshal.FreeCoTaskMem(hint.Name);
            Marshal.FreeCoTaskMem(hint.Class);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);
}
