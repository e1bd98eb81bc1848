using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class StartTests
{
    [Fact]
    public void ADataFolderTakesOneCopyAtATime()
    {
        using var folder = new TemporaryFolder();
        var home = Path.Combine(folder.Path, "new");
        using (new DataFolderLock(home))
            Assert.Contains("already running", Assert.Throws<StartFailure>(() => new DataFolderLock(home)).Message);
        new DataFolderLock(home).Dispose();
    }

    [Fact]
    public void AMistypedOptionIsRefusedRatherThanIgnored()
    {
        Assert.Equal(new(true, RendererChoice.OpenGl), LaunchOptions.Parse(["--story-editor"], "OpenGL"));
        Assert.Throws<StartFailure>(() => LaunchOptions.Parse(["--story"], null));
        Assert.Throws<StartFailure>(() => LaunchOptions.Parse([], "gpu"));
    }
}
