namespace Brevane.Game.PlatformSdkExtra.VurId.Network;

/// <summary>The token ("st") that the make-request proxy asks for. <see cref="DateTime"/> is the local time it was obtained.</summary>
public readonly record struct SecurityToken(string? Token, DateTime DateTime)
{
    public static readonly double ValidDurationMinutes = 30.0;

    public override string ToString() => $"SecurityToken {{ DateTime = {DateTime} }}";
}
