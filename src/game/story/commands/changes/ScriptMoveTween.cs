namespace Brevane.Game;

/// <summary>Moves a story object in all three of its coordinates.</summary>
public sealed class ScriptMoveTween : Tween<Vector3>
{
    protected override void Apply(float amount)
    {
        var place = Vector3.Lerp(From, To, amount);
        Target.LocalPosition = new(place.X, place.Y);
        Target.Get<ScriptBaseControl>().Z = place.Z;
    }
}
