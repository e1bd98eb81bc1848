/*
 * Digests the embedded hashes of the code that a source depends on, together with its files'
 * names, into a short key. SourceCache puts the key in its folder's name, so changed code or a
 * changed list of files points to a folder that is not there yet and gets built.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brevane.Sandbox;

/// <summary>Tells when a source's code has changed, from the hashes of the source files that the build embeds.</summary>
static class Recipes
{
    const int DigestLength = 16;

    static readonly string[] Shared = ["artwork/painting", "sandbox/contents/ContentFile.cs"];
    static readonly (string Path, string Hash)[] SourceFiles = ReadSourceFiles();

    public static string Hash(IContentSource source, IEnumerable<ContentFile> files)
    {
        var declared = source.Recipe.Concat(Shared).ToList();
        // A mistyped entry would otherwise match nothing, and changes to the code it meant would
        // go unnoticed.
        if (declared.Find(entry => !SourceFiles.Any(file => Covers(entry, file.Path))) is { } unknown)
            throw new InvalidOperationException($"The recipe of {source.GetType().Name} names \"{unknown}\", which holds no hashed file.");
        var ownFile = $"/{source.GetType().Name}.";
        var code = SourceFiles.Where(file => file.Path.Contains(ownFile) || declared.Exists(entry => Covers(entry, file.Path)));
        return Digest(code.Select(file => file.Hash).Concat(files.Select(file => file.Name.ToString())));
    }

    public static string Digest(IEnumerable<string> lines) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))))[..DigestLength];

    /// <summary>
    /// The added slash keeps "artwork/gear" from covering "artwork/gears/A.cs".
    /// </summary>
    static bool Covers(string entry, string path) => path == entry || path.StartsWith(entry.TrimEnd('/') + "/", StringComparison.Ordinal);

    static (string, string)[] ReadSourceFiles()
    {
        using var reader = new StreamReader(typeof(Recipes).Assembly.GetManifestResourceStream("recipes.txt")!);
        var lines = reader.ReadToEnd().Replace('\\', '/').Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Sorted, so that the digest does not depend on the order in which the lines were
        // embedded.
        return [.. lines.Order(StringComparer.Ordinal).Select(line => line.Split('|')).Select(parts => (parts[0]["../".Length..], parts[1]))];
    }
}
