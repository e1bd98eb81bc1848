namespace Brevane.Engine;

/// <summary>
/// A film of layered, keyed pictures: the first animation of a skeleton, seen through a frame that is centred on
/// its origin. Where no layer covers the frame the movie is transparent.
/// </summary>
public sealed record Movie(float Width, float Height, SkeletonData Layers) : IAssetData
{
    internal SkeletonAnimation Animation => Layers.Animations[0];

    internal SKRect Frame => SKRect.Create(-Width / 2, -Height / 2, Width, Height);

    /// <summary>
    /// Null when the file is missing or damaged. Where each picture is opaque is measured here, off the frame: the player
    /// asks it of a picture that fills the frame, a backdrop's first frame of a shot.
    /// </summary>
    public static Movie? Open(string? path)
    {
        if (AssetFile.Decode<Movie>(Archive.ReadFile(path)) is not { } movie)
            return null;
        foreach (var cutout in ((IAssetData)movie).Cutouts())
            cutout.Texture.Measured();
        return movie;
    }

    public byte[] Encode() => AssetFile.Encode(this);

    public Sprite Still(float time) => Layers.Still(Frame, Animation.Name, time);

    IEnumerable<Cutout> IAssetData.Cutouts() => ((IAssetData)Layers).Cutouts();

    bool IAssetData.IsSound() => Width > 0 && Height > 0 && ((IAssetData)Layers).IsSound() && Layers.Animations is [{ Duration: > 0 }, ..];
}
