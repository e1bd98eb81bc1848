namespace Brevane.Game.PlatformSdk;

/// <summary>The entry of a call that is judged only by its success or failure.</summary>
public sealed class NoContent;
