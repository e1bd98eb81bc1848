namespace Brevane.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>What the contents server lists and serves.</summary>
    public ContentLibrary Content { get; init; } = ContentLibrary.Empty;
}
