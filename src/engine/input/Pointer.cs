namespace Brevane.Engine;

/// <summary>A finger, or the mouse, which is touch 0. Positions are on the canvas.</summary>
public sealed class Pointer(int id)
{
    public int Id => id;
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement of the event that is being delivered.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The whole movement in this frame.</summary>
    public Vector2 FrameDelta { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool WentDown { get; internal set; }
    public bool WentUp { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The object that caught the press.</summary>
    public Node? Hit { get; internal set; }

    internal Node? Pressed { get; set; }
    internal Node? Clicking { get; set; }
    internal Node? Dragged { get; set; }
}
