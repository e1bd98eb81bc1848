namespace Brevane.Engine;

/// <summary>A game's audio settings, packaged under the name of its project file.</summary>
public sealed record AudioProject(int VoiceLimit);
