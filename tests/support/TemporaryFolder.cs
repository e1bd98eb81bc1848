/*
 * Creates a uniquely named folder and deletes it with its contents on disposal.
 */
namespace Brevane.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brevane-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
