namespace Brevane.Engine;

/// <summary>
/// A template described by data: a tree of named boxes with pictures. It cannot name code; the game finds the
/// boxes by name and gives them their behaviour. Positions are from the parent's centre, with y up.
/// </summary>
public sealed record Blueprint(string Name, float X = 0, float Y = 0, float Width = 0, float Height = 0) : IAssetData
{
    /// <summary>Stretched over the box.</summary>
    public Cutout? Picture { get; init; }

    /// <summary>The node carries a particle player, which is given its effect by the game.</summary>
    public bool HasParticles { get; init; }

    public Blueprint[] Children { get; init; } = [];

    internal Node Build()
    {
        var node = new Node(Name).At(X, Y).Sized(Width, Height);
        if (Picture != null)
            node.Add(new RawImage { Texture = Picture.Texture });
        if (HasParticles)
            node.Add<ParticlePlayer>();
        return node.Holding(Children.Select(child => child.Build()));
    }

    bool IAssetData.IsSound() => Children.All(child => child is IAssetData data && data.IsSound());

    IEnumerable<Cutout> IAssetData.Cutouts() => Children.SelectMany(child => ((IAssetData)child).Cutouts()).Append(Picture).OfType<Cutout>();
}
