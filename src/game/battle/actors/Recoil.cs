namespace Brevane.Game;

/// <summary>
/// The jolt of an actor that is hit: a position tween on the inner part of its object, from 40 to its side back to rest.
/// The tween runs from (x ∓ 40, y + 50) to (x, y + 50) of the actor's place; played on the inner part, less that place, it
/// ends where the figure stood, so that the figure does not jump by 50 after its first hit.
/// </summary>
public static class Recoil
{
    public const float Distance = 40;
    public const float Lift = 50;
    public const float Duration = 0.18f;

    public static PositionTween Tween() => new() { Duration = Duration, Ease = Ease.Out, Enabled = false };

    /// <summary>Aims the tween from <paramref name="from"/> to <paramref name="to"/>, both given in the actor's own terms.</summary>
    public static void Aim(Node inner, Vector2 place, Vector2 from, Vector2 to)
    {
        var tween = inner.Get<PositionTween>()!;
        var rest = place + new Vector2(0, Lift);
        tween.From = from - rest;
        tween.To = to - rest;
    }

    public static void Play(Node inner) => inner.Get<PositionTween>()?.Restart();
}
