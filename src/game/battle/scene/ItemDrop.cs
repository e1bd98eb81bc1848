namespace Brevane.Game;

/// <summary>The item counter's drop: a chest that pops up, then counts on.</summary>
public sealed class ItemDrop : Component
{
    public const float Length = 0.6f;

    public void Play(Action finished)
    {
        Node.SetActive(true);
        Node.Get<Tween>()?.Restart();
        After(Length, finished);
    }
}
