namespace Brevane.Game.PlatformSdkExtra.VurId;

/// <summary>What the game server answered through the make-request proxy.</summary>
public readonly record struct MakeRequestResult(int StatusCode, string? Body, Dictionary<string, string>? Headers);
