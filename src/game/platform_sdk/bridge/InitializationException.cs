namespace Brevane.Game.PlatformSdk;

/// <summary>The SDK could not be set up.</summary>
public sealed class InitializationException(string? message = null, Exception? innerException = null) : Exception(message, innerException);
