using System.Security.Cryptography;

namespace Brevane.Sandbox;

/// <summary>
/// The cached files of one source, in a folder named for its recipe. They are made in a folder beside it,
/// which takes its place once the last one is there, so that nobody ever finds half a build.
/// </summary>
sealed class SourceCache
{
    const string IndexName = "index.txt";

    readonly string staging;
    readonly string[] index;
    int unmade;

    public SourceCache(string cacheFolder, IContentSource source)
    {
        Files = [.. source.Files()];
        Folder = Path.Combine(Path.GetFullPath(cacheFolder), $"{source.GetType().Name}-{Recipes.Hash(source, Files)}");
        staging = Folder + ".building";
        index = new string[Files.Count];
    }

    public string Folder { get; }
    public IReadOnlyList<ContentFile> Files { get; }

    /// <summary>Null when the files are not built, or when one has since been removed or written to.</summary>
    public List<BuiltContent>? Read()
    {
        var indexPath = Path.Combine(Folder, IndexName);
        var lines = File.Exists(indexPath) ? File.ReadAllLines(indexPath) : [];
        if (lines.Length != Files.Count)
            return null;
        var built = new List<BuiltContent>();
        foreach (var (file, line) in Files.Zip(lines))
        {
            var stored = new FileInfo(PathIn(Folder, file));
            if (!stored.Exists || line.Split(' ', 2) is not [var hash, var state] || state != StateOf(stored))
                return null;
            built.Add(new(file.Name, file.IsListed, stored.FullName, stored.Length, hash));
        }
        return built;
    }

    public void Begin()
    {
        Remove(staging);
        Remove(Folder);
        unmade = Files.Count;
    }

    /// <summary>Safe to call for several files at once.</summary>
    public void Make(int position)
    {
        var bytes = Files[position].Make();
        var path = PathIn(staging, Files[position]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        index[position] = $"{Convert.ToHexString(MD5.HashData(bytes))} {StateOf(new FileInfo(path))}";
        if (Interlocked.Decrement(ref unmade) > 0)
            return;
        File.WriteAllLines(Path.Combine(staging, IndexName), index);
        Directory.Move(staging, Folder);
    }

    static string PathIn(string folder, ContentFile file) => Path.Combine(folder, file.Name.ToString());

    static string StateOf(FileInfo file) => $"{file.Length} {file.LastWriteTimeUtc.Ticks}";

    static void Remove(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
