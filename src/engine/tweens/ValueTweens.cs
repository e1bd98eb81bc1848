namespace Brevane.Engine;

/// <summary>Moves the anchored position.</summary>
public sealed class PositionTween : Tween<Vector2>
{
    protected override void Apply(float amount) => Target.Position = Vector2.Lerp(From, To, amount);
}

public sealed class SizeTween : Tween<Vector2>
{
    protected override void Apply(float amount) => Target.SizeDelta = Vector2.Lerp(From, To, amount);
}

public sealed class ScaleTween : Tween<Vector2>
{
    protected override void Apply(float amount) => Target.Scale = Vector2.Lerp(From, To, amount);
}

public sealed class RotationTween : Tween<float>
{
    protected override void Apply(float amount) => Target.Rotation = float.Lerp(From, To, amount);
}

/// <summary>Turns a card about its vertical axis.</summary>
public sealed class TurnTween : Tween<float>
{
    protected override void Apply(float amount) => Target.Turn = float.Lerp(From, To, amount);
}

/// <summary>Colours the target's graphic.</summary>
public sealed class ColorTween : Tween<Color>
{
    protected override void Apply(float amount) => Target.Get<Graphic>().Color = Color.Lerp(From, To, amount);
}

/// <summary>Fades the target's group; without one its graphic; without either, a group that it adds.</summary>
public sealed class AlphaTween : Tween<float>
{
    protected override void Apply(float amount)
    {
        var alpha = float.Lerp(From, To, amount);
        if (Target.TryGet<Group>() == null && Target.TryGet<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
        else
            Target.GetOrAdd<Group>().Alpha = alpha;
    }
}

public sealed class FillTween : Tween<float>
{
    protected override void Apply(float amount) => Target.Get<Image>().Fill = float.Lerp(From, To, amount);
}

/// <summary>Counts in the target's text.</summary>
public sealed class NumberTween : Tween<long>
{
    public string Format { get; set; } = "{0}";

    protected override void Apply(float amount) =>
        Target.Get<Text>().Value = string.Format(Format, From + (long)Math.Round((To - From) * (double)amount));
}

/// <summary>Hands the eased progress to a function, for whatever the other tweens do not cover.</summary>
public sealed class CallTween(Action<float> apply) : Tween
{
    protected override void Apply(float amount) => apply(amount);
}
