/*
 * Tests that a Bundle, encoded to bytes, gives back its assets by name and type, and that damage
 * leads to null rather than to an exception or wrong content. Sample builds the bundle that the
 * tests decode from memory or open from disk. Painted assets are checked by the colour of one
 * pixel. The last test leaves bundles aside and alters the JSON inside an encoded skeleton.
 */
using System.IO.Compression;
using static Brevane.Tests.Figures;

namespace Brevane.Tests;

public class BundleTests : EngineTest
{
    static byte[] Sample() => new Bundle()
        .Add("puppet", Puppet())
        .Add("shot", Shot())
        .Add("icon", Square(SKColors.Red).Texture)
        .Add("note", "歯車")
        .Add(new Blueprint("page") { Children = [new("button", 100, 200, 30, 40) { Picture = Square(SKColors.Red) }] })
        .Add(new Blueprint("holder") { HasParticles = true })
        .Encode();

    [Fact]
    public void Every_kind_of_asset_comes_back_by_name()
    {
        var bundle = Bundle.Decode(Sample())!;

        Assert.Equal(SKColors.Red, ColorAt(10, 30, canvas => bundle.Load<SkeletonData>("puppet")!.Paint(canvas, "attack", 0.5f)));
        Assert.Equal(SKColors.Lime, ColorAt(0, -30, canvas => bundle.Load<SkeletonData>("puppet")!.Paint(canvas, "down", 0.5f)));
        Assert.Equal(SKColors.Red, ColorAt(20, 0, canvas => bundle.Load<ParticleEffect>("shot")!.Paint(canvas, 1, 0.5f)));
        // The icon was added as a texture alone; asked for as a sprite, it comes wrapped around
        // the same texture object.
        Assert.Same(bundle.Load<Texture>("icon"), bundle.Load<Sprite>("icon")!.Texture);
        Assert.Equal("歯車", bundle.Load<string>("note"));
        bundle.Load<Template>("page")!.Instantiate().Show();
        Assert.Equal(SKColors.Red, OnScreen(100, -200));
        Assert.NotNull(bundle.Load<Template>("holder")!.Instantiate().TryGet<ParticlePlayer>());
        // A name that exists under another type gives null.
        Assert.Null(bundle.Load<SkeletonData>("shot"));
    }

    [Fact]
    public void Threads_that_ask_for_assets_at_once_share_each_one_decoded_once()
    {
        var bundle = Bundle.Decode(Sample())!;
        string[] names = ["puppet", "shot", "icon", "note"];
        // 32 requests, eight for each of the four names, which take turns so that different assets
        // are asked for at the same time.
        var asked = new object?[8 * names.Length];
        Parallel.For(0, asked.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => asked[i] = names[i % names.Length] switch
        {
            "puppet" => bundle.Load<SkeletonData>("puppet"),
            "shot" => bundle.Load<ParticleEffect>("shot"),
            "icon" => bundle.Load<Texture>("icon"),
            _ => bundle.Load<string>("note"),
        });
        // The first four slots serve as the reference for the rest: slot 6, for instance, must
        // hold the same object as slot 2.
        for (var i = 0; i < asked.Length; i++)
            Assert.Same(asked[i % names.Length], asked[i]);
        Assert.Same(asked[0], bundle.Load<SkeletonData>("puppet"));
    }

    /// <summary>
    /// Compares two separate encodings byte by byte, so nothing that changes between runs, such as
    /// the time, may enter the file.
    /// </summary>
    [Fact]
    public void The_same_assets_give_the_same_file() => Assert.Equal(Sample(), Sample());

    [Fact]
    public void A_cut_or_altered_file_fails_to_load_or_is_unharmed()
    {
        var whole = Sample();
        for (var i = 0; i < whole.Length; i++)
        {
            // Covers each shorter length, from no bytes at all to all but the last.
            Assert.Null(Bundle.Decode(whole[..i]));
            var altered = whole.ToArray();
            // XOR with a value other than zero is certain to change the byte.
            altered[i] ^= 0xA5;
            // Three outcomes pass: the bundle is refused, the note is refused, or the note is
            // whole. A garbled note fails.
            Assert.Contains(Bundle.Decode(altered)?.Load<string>("note"), new[] { null, "歯車" });
        }
        Assert.Null(Bundle.Open("https://contents.example/10/unit.aba?ver=1"));
    }

    [Fact]
    public void A_file_on_the_disk_opens_as_its_bytes_decode()
    {
        var whole = Sample();
        var path = Path.Combine(Folder.Path, "unit.aba");
        File.WriteAllBytes(path, whole);
        Assert.Equal("歯車", Bundle.Open(path)?.Load<string>("note"));
        File.WriteAllBytes(path, whole[..(whole.Length * 2 / 3)]);
        Assert.Null(Bundle.Open(path));
        Assert.Null(Bundle.Open(Path.Combine(Folder.Path, "missing.aba")));
    }

    /// <summary>
    /// Each row names an entry of the skeleton's archive, a piece of its JSON and what to put in
    /// its place. The rows give indexes that are out of range or negative, a negative duration,
    /// nulls, a missing key, a picture name that leads to the JSON entry, and a list that is one
    /// picture short.
    /// </summary>
    [Theory]
    [InlineData("data.json", "\"Parent\":0", "\"Parent\":2")]
    [InlineData("data.json", "\"Bone\":0", "\"Bone\":9")]
    [InlineData("data.json", "\"Target\":1", "\"Target\":-1")]
    [InlineData("data.json", "\"Slot\":1", "\"Slot\":2")]
    [InlineData("data.json", "\"Duration\":1", "\"Duration\":-1")]
    [InlineData("data.json", "\"Slots\":[", "\"Slots\":[null,")]
    [InlineData("data.json", "\"Events\":[]", "\"Events\":null")]
    [InlineData("data.json", "\"Animations\"", "\"Other\"")]
    [InlineData("pictures.json", "0.png", "data.json")]
    [InlineData("pictures.json", "\"0.png\",", "")]
    public void A_skeleton_that_makes_no_sense_fails_to_load(string entry, string sound, string unsound)
    {
        using var file = new MemoryStream();
        // Written into an empty stream, as one built over the array could not grow when the
        // archive is updated.
        file.Write(Puppet().Encode());
        // The archive writes its changes when it is disposed, so this block has to end before the
        // bytes are taken.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Update))
        {
            using var stream = zip.GetEntry(entry)!.Open();
            var json = new StreamReader(stream).ReadToEnd();
            // Emptying the entry also brings the position back to the start; otherwise the new
            // text would follow the old.
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.UTF8.GetBytes(json.Replace(sound, unsound)));
        }

        Assert.Null(SkeletonData.Decode(file.ToArray()));
    }
}
