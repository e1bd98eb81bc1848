using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevane.Engine;

/// <summary>
/// The file format of skeletons, effects, movies and blueprints: a zip of "data.json", the pictures, and
/// "pictures.json", which names the picture of each cutout in turn.
/// </summary>
static class AssetFile
{
    const string DataEntry = "data.json";
    const string PicturesEntry = "pictures.json";

    // PNG is quicker to write; above this many pixels its size matters more.
    const int MostPngPixels = 60_000;

    const long MostSharedBytes = 16 << 20;

    static readonly Shared<(int, int, SKColorType, SKAlphaType, int, UInt128), byte[]> Pictures = new(MostSharedBytes, bytes => bytes.Length);

    static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static byte[] Encode<T>(T data) where T : IAssetData
    {
        if (!data.IsSound())
            throw new InvalidOperationException($"This {typeof(T).Name} could not be read back.");
        var used = data.Cutouts().Select(cutout => cutout.Texture).ToList();
        var names = used.Distinct().Index().ToDictionary(each => each.Item, each => $"{each.Index}.{(IsLarge(each.Item) ? "webp" : "png")}");
        var entries = names.ToDictionary(each => each.Value, each => EncodePicture(each.Key));
        entries[DataEntry] = JsonSerializer.SerializeToUtf8Bytes(data, Options);
        entries[PicturesEntry] = JsonSerializer.SerializeToUtf8Bytes(used.Select(texture => names[texture]).ToArray(), Options);
        return Archive.Pack(entries);
    }

    /// <summary>Null when the file is absent or damaged.</summary>
    public static T? Decode<T>(byte[]? file) where T : class, IAssetData
    {
        if (file == null || Archive.Unpack(file) is not { } entries)
            return null;
        if (Parse<T>(entries, DataEntry) is not { } data || !data.IsSound() || Parse<string?[]>(entries, PicturesEntry) is not { } names)
            return null;
        var cutouts = data.Cutouts().ToList();
        if (cutouts.Count != names.Length)
            return null;

        var textures = new Dictionary<string, Texture?>();
        foreach (var (cutout, name) in cutouts.Zip(names))
        {
            if (name == null || !entries.TryGetValue(name, out var bytes))
                return null;
            if ((textures[name] = textures.GetValueOrDefault(name) ?? Texture.Decode(bytes)) is not { } texture)
                return null;
            cutout.Texture = texture;
        }
        return data;
    }

    /// <summary>
    /// While a <see cref="Sharing.Batch"/> is open, a picture with the same pixels as one encoded lately is not encoded
    /// again: the effects of monsters of one attribute are painted anew for each of them, and the same pieces recur.
    /// </summary>
    public static byte[] EncodePicture(Texture texture)
    {
        if (!Sharing.IsOpen)
            return Encoded(texture);
        using var pixels = texture.Image.PeekPixels();
        var digest = SHA256.HashData(pixels.GetPixelSpan());
        var key = (pixels.Width, pixels.Height, pixels.ColorType, pixels.AlphaType, pixels.RowBytes, BinaryPrimitives.ReadUInt128LittleEndian(digest));
        return Pictures.Get(key, () => Encoded(texture));
    }

    static byte[] Encoded(Texture texture)
    {
        if (IsLarge(texture))
            return texture.ToWebp();
        using var pixels = texture.Image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    static bool IsLarge(Texture texture) => texture.Width * texture.Height > MostPngPixels;

    static T? Parse<T>(Dictionary<string, byte[]> entries, string name) where T : class
    {
        try
        {
            return entries.TryGetValue(name, out var json) ? JsonSerializer.Deserialize<T>(json, Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
