using System.Runtime.InteropServices;

namespace Brevane.Tests;

/// <summary>The real content, built once into a cache that all test runs and checkouts share.</summary>
public static partial class TestContent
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

    /// <summary>Puts every listed file under a download root, as a finished download would. They are links into the shared cache.</summary>
    public static void Install(SandboxServer server, string downloadRoot)
    {
        foreach (var folder in server.Options.Content.Files.Where(file => file.IsListed).GroupBy(file => file.Name.Folder))
        {
            Directory.CreateDirectory(Path.Combine(downloadRoot, folder.Key));
            foreach (var file in folder)
            {
                var path = Path.GetFullPath(Game.File.StoredPath(Path.Combine(downloadRoot, file.Name.RelativePath(server.Keys.AesKey))));
                if (OperatingSystem.IsWindows() || Link(file.Path, path) != 0)
                    Copy(file.Path, path);
            }
        }
    }

    /// <summary>Spoils a content file. Writing into an installed one instead would reach the cache.</summary>
    public static void Damage(string path) => Game.File.WriteAllBytes(path, "damaged"u8.ToArray());

    static void Copy(string source, string path)
    {
        File.Delete(path);
        File.Copy(source, path);
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string added);
}
