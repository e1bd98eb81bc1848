namespace Brevane.Desktop;

/// <summary>A way to get frames into a window.</summary>
interface IScreen : IDisposable
{
    string Name { get; }

    /// <summary>Draws where the current stage has changed, and shows it.</summary>
    void Draw();

    /// <summary>Whether the last frame wants one more drawing, though nothing changes.</summary>
    bool IsSettling { get; }

    /// <summary>Has the next drawing show the whole window again, for the window has lost what it showed.</summary>
    void DrawWholeNext();
}
