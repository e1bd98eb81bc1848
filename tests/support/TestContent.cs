namespace Brevane.Tests;

/// <summary>The real content, built once into a cache that all test runs and checkouts share.</summary>
public static class TestContent
{
    static readonly string CacheFolder = Path.Combine(Path.GetTempPath(), $"brevane-content-{Environment.UserName}");
    static readonly Lazy<ContentLibrary> Everything = new(() => new ContentBuilder(CacheFolder) { KeepsOldBuilds = true }.Build());

    public static ContentLibrary Library => Everything.Value;

    /// <summary>The files of these sources alone, without waiting for the rest.</summary>
    public static ContentLibrary Of(params IContentSource[] sources) => new ContentBuilder(CacheFolder)
    {
        Sources = sources,
        KeepsOldBuilds = true,
    }.Build();
}
