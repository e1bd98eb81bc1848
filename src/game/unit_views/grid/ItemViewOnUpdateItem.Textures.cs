/*
 * Shares loaded cell pictures among all grids through the static iconTextureCash, looked up first
 * by kind of cell, then by file name. Adding creates the inner cache of a kind on first use; the
 * lookups create nothing and treat an unknown kind like an unknown file.
 */
namespace Brevane.Game;

public sealed partial class ItemViewOnUpdateItem
{
    /// <summary>The pictures of one kind of cell, by file path. Nothing empties them.</summary>
    public sealed class TextureCash
    {
        public readonly Dictionary<string, Texture> texture = [];

        /// <summary>The first picture stored under a name stays.</summary>
        public void Add(string fileName, Texture tex) => texture.TryAdd(fileName, tex);

        public Texture? Get(string fileName) => texture.GetValueOrDefault(fileName);

        public bool IsCash(string fileName) => texture.ContainsKey(fileName);

        public void Clear() => texture.Clear();
    }

    public const string UnitCash = "Unit";
    public const string WeaponCash = "Weapon";
    public const string ItemCash = "Item";

    public void AddTextureCash(string key, string fileName, Texture? texture)
    {
        if (!iconTextureCash.TryGetValue(key, out var cash))
            iconTextureCash[key] = cash = new TextureCash();
        // A null texture is not stored, so ContainsTextureCash does not report a picture that is
        // absent.
        if (texture != null)
            cash.Add(fileName, texture);
    }

    public Texture? GetTextureCash(string key, string fileName) => iconTextureCash.GetValueOrDefault(key)?.Get(fileName);

    public bool ContainsTextureCash(string key, string fileName) => iconTextureCash.GetValueOrDefault(key)?.IsCash(fileName) ?? false;
}
