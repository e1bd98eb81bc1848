namespace Brevane.Desktop;

/// <summary>A way to get frames into a window.</summary>
interface IScreen : IDisposable
{
    string Name { get; }

    /// <summary>Draws the current stage and shows it.</summary>
    void Draw();
}
