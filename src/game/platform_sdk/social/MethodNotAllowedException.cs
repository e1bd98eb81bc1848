namespace Brevane.Game.PlatformSdk;

/// <summary>The platform refused a call to a guest. It is no web error, so it is never retried.</summary>
public sealed class MethodNotAllowedException(string message, Exception innerException) : Exception(message, innerException);
