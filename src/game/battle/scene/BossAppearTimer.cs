namespace Brevane.Game;

/// <summary>Ends the boss appearance a while after it is shown.</summary>
sealed class BossAppearTimer(Action finish) : Component
{
    public const float Length = 1.6f;

    protected override void OnEnable() => After(Length, finish);
}
