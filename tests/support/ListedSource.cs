namespace Brevane.Tests;

/// <summary>A content source made of the files that a test names.</summary>
public sealed class ListedSource(params IEnumerable<ContentFile> files) : IContentSource
{
    public IEnumerable<string> Recipe { get; init; } = [];

    public IEnumerable<ContentFile> Files() => files;
}
