namespace Brevane.Game;

/// <summary>The flash that opens a battle: it raises its event when the field may appear, then completes.</summary>
public sealed class StartEffect : Component
{
    public const float EventAt = 0.3f;
    public const float Length = 0.7f;

    public void Play(Action<string> onEvent, Action onComplete)
    {
        Node.Get<Tween>()?.Restart();
        After(EventAt, () => onEvent(BattleConstants.EVENT_FEED_IN));
        After(Length, onComplete);
    }
}
