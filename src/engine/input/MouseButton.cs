/*
 * Names the mouse buttons; Pointers indexes its array by their values.
 */
namespace Brevane.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
