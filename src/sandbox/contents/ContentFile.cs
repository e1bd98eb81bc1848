namespace Brevane.Sandbox;

/// <summary>One file of the contents server. <paramref name="Make"/> runs on a worker thread, beside others and without a game.</summary>
public sealed record ContentFile(ContentName Name, Func<byte[]> Make)
{
    const int JpegQuality = 88;
    const int PngEffort = 3;

    /// <summary>Whether the download scene fetches the file beforehand.</summary>
    public bool IsListed { get; private init; } = !Name.IsAlwaysFetched;

    /// <summary>Named by the same arguments that the game passes to <c>HttpManager.CreateContentsPath</c>.</summary>
    public static ContentFile Of(FileType type, string imageId, string extension, string subFolder, string option, Func<byte[]> make) =>
        new(ContentName.For(type, imageId, extension, subFolder, option), make);

    public static ContentFile Picture(FileType type, string imageId, string subFolder, string option, Func<Texture> paint) =>
        Of(type, imageId, FileConstants.EXTENTION_PNG, subFolder, option, () => Encode(paint()));

    /// <summary>A picture stored as WebP: a third of a PNG's size and slower to decode, for large ones shown one at a time.</summary>
    public static ContentFile CompactPicture(FileType type, string imageId, string subFolder, string option, Func<Texture> paint) =>
        Of(type, imageId, FileConstants.EXTENTION_PNG, subFolder, option, () => paint().ToWebp());

    /// <summary>JPEG where nothing shows through, else PNG: a picture is decoded within a frame, and these two are the quickest.</summary>
    public static byte[] Encode(Texture picture)
    {
        using var pixels = picture.Image.PeekPixels();
        using var data = pixels.ComputeIsOpaque()
            ? pixels.Encode(new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngEffort));
        GC.KeepAlive(picture);
        return data!.ToArray();
    }

    /// <summary>Leaves the file out of the content list, so that the game fetches it when a screen first needs it.</summary>
    public ContentFile Unlisted() => this with { IsListed = false };
}
