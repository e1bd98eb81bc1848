using System.Collections.Concurrent;
using System.Text;

namespace Brevane.Engine;

/// <summary>
/// Named assets in one zip file. Each is decoded when it is first asked for, and kept as long as the bundle. Any thread may
/// ask: one that asks for an asset that another is decoding waits for it.
/// </summary>
public sealed class Bundle
{
    const string PictureFolder = "pictures/";
    const string SkeletonFolder = "skeletons/";
    const string EffectFolder = "effects/";
    const string TextFolder = "texts/";
    const string TemplateFolder = "templates/";
    const string AliasFolder = "aliases/";

    readonly Dictionary<string, byte[]> entries;
    readonly ConcurrentDictionary<(Type Type, string Name), Lazy<object?>> loaded = [];

    public Bundle() => entries = [];

    Bundle(Dictionary<string, byte[]> entries) => this.entries = entries;

    /// <summary>Null when the file is missing or damaged.</summary>
    public static Bundle? Open(string? path) => Archive.UnpackFile(path) is { } entries ? new(entries) : null;

    /// <summary>Null when the bytes are damaged.</summary>
    public static Bundle? Decode(byte[] file) => Archive.Unpack(file) is { } entries ? new(entries) : null;

    public byte[] Encode() => Archive.Pack(entries);

    public Bundle Add(string name, Texture picture) => Put(PictureFolder + name, AssetFile.EncodePicture(picture));

    public Bundle Add(string name, SkeletonData skeleton) => Put(SkeletonFolder + name, skeleton.Encode());

    public Bundle Add(string name, ParticleEffect effect) => Put(EffectFolder + name, effect.Encode());

    public Bundle Add(string name, string text) => Put(TextFolder + name, Encoding.UTF8.GetBytes(text));

    public Bundle Add(Blueprint template) => Put(TemplateFolder + template.Name, AssetFile.Encode(template));

    /// <summary>Gives an asset a further name without storing it again.</summary>
    public Bundle Alias(string alias, string name) => Put(AliasFolder + alias, Encoding.UTF8.GetBytes(name));

    /// <summary>A picture is had as a texture or a sprite. Null when the bundle has no such asset, or it is damaged.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (Entry(AliasFolder + name) is { } target)
            name = Encoding.UTF8.GetString(target);
        return (T?)loaded.GetOrAdd((typeof(T), name), static (key, bundle) => new(() => bundle.Read(key.Type, key.Name)), this).Value;
    }

    object? Read(Type type, string name) => type switch
    {
        _ when type == typeof(Texture) => Entry(PictureFolder + name) is { } bytes ? Named(Texture.Decode(bytes), name) : null,
        _ when type == typeof(Sprite) => Load<Texture>(name) is { } texture ? new Sprite(texture) : null,
        _ when type == typeof(SkeletonData) => AssetFile.Decode<SkeletonData>(Entry(SkeletonFolder + name)),
        _ when type == typeof(ParticleEffect) => AssetFile.Decode<ParticleEffect>(Entry(EffectFolder + name)),
        _ when type == typeof(string) => Entry(TextFolder + name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null,
        _ when type == typeof(Blueprint) => AssetFile.Decode<Blueprint>(Entry(TemplateFolder + name)),
        _ when type == typeof(Template) => Load<Blueprint>(name) is { } blueprint ? new Template(blueprint.Build) : null,
        _ => throw new NotSupportedException($"A bundle holds no {type.Name}."),
    };

    byte[]? Entry(string path) => entries.GetValueOrDefault(path);

    Bundle Put(string path, byte[] bytes)
    {
        entries.Add(path, bytes);
        return this;
    }

    static Texture? Named(Texture? texture, string name)
    {
        texture?.Name = name;
        return texture;
    }
}
