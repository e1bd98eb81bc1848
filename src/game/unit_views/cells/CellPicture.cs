namespace Brevane.Game;

/// <summary>The picture of a cell: its own material, kept once it is replaced, and its loading through its grid's texture cache.</summary>
sealed class CellPicture(RawImage? image)
{
    Material defaultMaterial = Material.Plain;
    bool hasDefaultMaterial;

    // The path that the picture waits for, so that a late or failed load cannot paint or cache over another record.
    string awaitedPath = "";

    public RawImage? Image => image;

    public void SetIconMaterial(Material mat)
    {
        if (image == null)
            return;
        if (!hasDefaultMaterial)
            (defaultMaterial, hasDefaultMaterial) = (image.Material, true);
        image.Material = mat;
    }

    public void SetDefaultMaterial()
    {
        if (image != null && hasDefaultMaterial)
            image.Material = defaultMaterial;
    }

    /// <summary>Clears the picture to opaque white, as it is before a load.</summary>
    public void Clear()
    {
        if (image == null)
            return;
        image.Texture = null;
        image.Color = Color.White;
    }

    /// <summary>
    /// Shows the cached picture of the path at once, else loads it and caches what was loaded for that path only. One not
    /// decoded yet is decoded on a worker and shows a frame or two later, so that a grid of cells fills without holding a
    /// frame up.
    /// </summary>
    /// <param name="loaded">Runs after a load that succeeded and is still wanted.</param>
    public void Load(Component owner, string path, ItemViewOnUpdateItem? grid, string cacheKey, Action? loaded = null)
    {
        if (image == null)
            return;
        awaitedPath = path;
        if (grid?.GetTextureCash(cacheKey, path) is { } cached)
        {
            HttpTextureManager.Abandon(image);
            image.Texture = cached;
            image.Enabled = true;
            return;
        }
        var shown = image;
        new HttpTextureManager(owner).LoadRowTexture(path, shown, true, success =>
        {
            if (!success || awaitedPath != path)
                return;
            grid?.AddTextureCash(cacheKey, path, shown.Texture);
            loaded?.Invoke();
        });
    }

    /// <summary>Keeps the picture clear while it has nothing to show.</summary>
    public void HideWhileEmpty()
    {
        if (image is { Texture: null })
            image.Color = Color.White.WithAlpha(0);
    }
}
