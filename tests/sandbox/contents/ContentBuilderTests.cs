/*
 * Runs ContentBuilder over a temporary cache folder and checks what it makes again, what it takes
 * from the cache and what it refuses. Source describes files whose bytes come from Make, and Make
 * writes each name into a queue, so the queue tells which files were really produced. A name put
 * in failing makes that one file throw. Every Build call uses a new builder on the same folder, so
 * what one build leaves for the next in these tests lies on the disk.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Brevane.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("brevane-builder-");
    /// <summary>
    /// Concurrent because builders on several threads call Make at once.
    /// </summary>
    readonly ConcurrentQueue<string> made = [];
    string? failing;

    public void Dispose() => cache.Delete(recursive: true);

    [Fact]
    public void Only_the_source_whose_recipe_changed_is_built_again()
    {
        var first = Build(Source("artwork/painting", "a", "b"), Source("artwork/painting", "c"));
        Assert.Equal("0CC175B9C0F1B6A831C399E269772661", first.Files[0].Hash);
        // Forget the first build, so the queue shows only what the second one had to make.
        made.Clear();

        var second = Build(Source("artwork/painting", "a", "b"), Source("engine/graphics", "c"));
        Assert.Equal(["c"], made);
        // The stamp follows the content: c went through another recipe but came out with the same
        // bytes. A library without b and c gets another stamp.
        Assert.Equal(first.Stamp, second.Stamp);
        Assert.Equal(2, cache.GetDirectories().Length);
        Assert.NotEqual(first.Stamp, Build(Source("artwork/painting", "a")).Stamp);
    }

    [Fact]
    public void An_interrupted_or_damaged_build_starts_clean()
    {
        var source = Source("artwork/painting", "a", "b");
        failing = "b";
        Assert.Throws<AggregateException>(() => Build(source));
        // The folder now holds whatever the failed build left, and the next build must still give
        // b its full text.
        failing = null;
        var path = Build(source).Files[1].Path;
        Assert.Equal("b", File.ReadAllText(path));

        // The file grows from one byte to seven, and the next build has to notice that and make it
        // again.
        File.WriteAllText(path, "damaged");
        Assert.Equal("b", File.ReadAllText(Build(source).Files[1].Path));
    }

    [Fact]
    public async Task Builders_that_start_together_make_each_file_once()
    {
        var source = Source("artwork/painting", [.. Enumerable.Range(0, 50).Select(number => $"{number}")]);
        var libraries = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => Build(source))));
        // Four builders want the same 50 files; without sharing the work the queue would hold up
        // to 200 names.
        Assert.Equal(50, made.Count);
        Assert.Single(libraries.Select(library => library.Stamp).Distinct());
    }

    [Fact]
    public void A_misspelt_recipe_or_a_name_used_twice_is_refused()
    {
        Assert.Throws<InvalidOperationException>(() => Build(Source("artwork/paint", "a")));
        // Both sources give an item called a and differ only in their recipe, so a name must be
        // unique across all sources.
        Assert.Throws<InvalidOperationException>(() => Build(Source("artwork/painting", "a"), Source("engine", "a")));
    }

    [Theory]
    [InlineData(255)]
    [InlineData(128)]
    public void Pictures_keep_their_transparency(byte alpha)
    {
        var bytes = ContentFile.Encode(Texture.Paint(8, 8, canvas => canvas.Clear(SKColors.Red.WithAlpha(alpha))));
        using var decoded = SKBitmap.Decode(bytes);
        Assert.Equal(alpha, decoded.GetPixel(4, 4).Alpha);
        // A few steps of rounding are allowed, but red left multiplied by an alpha of 128 would
        // read about 128 and fail.
        Assert.InRange(decoded.GetPixel(4, 4).Red, 250, 255);
    }

    ContentLibrary Build(params IContentSource[] sources) => new ContentBuilder(cache.FullName) { Sources = sources }.Build();

    /// <summary>
    /// The lambda puts Make off until a builder asks for the bytes, which is why a cached file
    /// leaves no trace in the queue.
    /// </summary>
    ListedSource Source(string recipe, params string[] names) =>
        new(names.Select(name => ContentFile.Of(FileType.Item, name, ".txt", "", "", () => Make(name)))) { Recipe = [recipe] };

    byte[] Make(string name)
    {
        // Recorded before the throw, so a failed attempt counts as well.
        made.Enqueue(name);
        return name == failing ? throw new IOException("The disk is full.") : Encoding.UTF8.GetBytes(name);
    }
}
