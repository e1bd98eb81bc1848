namespace Brevane.Engine;

/// <summary>Sprays of particles, by the number of the trigger that sets them off.</summary>
public sealed class ParticleEffect : IAssetData
{
    public SortedDictionary<int, Spray[]> Triggers { get; init; } = [];

    /// <summary>Sprays that repeat for as long as the player is on, such as an aura. Each needs a <see cref="Spray.Over"/>.</summary>
    public Spray[] Ambient { get; init; } = [];

    /// <summary>Null when the bytes are damaged.</summary>
    public static ParticleEffect? Decode(byte[] file) => AssetFile.Decode<ParticleEffect>(file);

    public byte[] Encode() => AssetFile.Encode(this);

    /// <summary>Adds sprays to a trigger; they are drawn in order.</summary>
    public ParticleEffect On(int trigger, params IEnumerable<Spray> sprays)
    {
        Triggers[trigger] = [.. SpraysOf(trigger), .. sprays];
        return this;
    }

    /// <summary>Seconds until the trigger's last particle is gone.</summary>
    public float Duration(int trigger) => SpraysOf(trigger).Select(spray => spray.Duration).DefaultIfEmpty().Max();

    /// <summary>
    /// Paints the ambient sprays and a trigger about the canvas's origin, as they are at a moment, for a caster who stands
    /// at <paramref name="caster"/> from there (y down).
    /// </summary>
    public void Paint(SKCanvas canvas, int trigger, float time, Vector2 caster = default)
    {
        var brush = new CutoutBrush(screen: null);
        Draw(canvas, brush, Ambient, time, 0, Color.White, caster);
        Draw(canvas, brush, SpraysOf(trigger), time, 0, Color.White, caster);
    }

    internal Spray[] SpraysOf(int trigger) => Triggers.GetValueOrDefault(trigger, []);

    internal void Draw(SKCanvas canvas, CutoutBrush brush, Spray[] sprays, double time, int seed, Color tint, Vector2 caster)
    {
        for (var i = 0; i < sprays.Length; i++)
            sprays[i].Draw(canvas, brush, time, seed * sprays.Length + i, tint, caster, endless: sprays == Ambient);
    }

    IEnumerable<Cutout> IAssetData.Cutouts() => Triggers.Values.SelectMany(sprays => sprays).Concat(Ambient).Select(spray => spray.Picture);

    bool IAssetData.IsSound() =>
        Triggers.Values.All(sprays => sprays != null && sprays.All(spray => spray?.IsSound(endless: false) == true))
        && Ambient.All(spray => spray?.IsSound(endless: true) == true);
}
