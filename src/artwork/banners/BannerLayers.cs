namespace Brevane.Artwork;

/// <summary>The layers of a <see cref="Banner"/>, for screens that show them as separate pictures.</summary>
[Flags]
public enum BannerLayers
{
    /// <summary>The place, its light and the trim.</summary>
    Setting = 1,

    /// <summary>The units or the subject.</summary>
    Cast = 2,

    /// <summary>Title, subtitle and tag.</summary>
    Words = 4,

    All = Setting | Cast | Words,
}
