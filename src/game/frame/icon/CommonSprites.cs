namespace Brevane.Game;

/// <summary>The shared frames and marks by the ids that the server sends. Each is null for an id that has no sprite.</summary>
public static class CommonSprites
{
    public const string GrayMaterialPath = "Material/DefultGray";

    public static Material Gray => (Material)Resources.Load(GrayMaterialPath)!;

    [Resource(GrayMaterialPath)]
    static Material PackagedGray => Material.Gray;

    const string FramePrefix = "frame_";
    const string AwakeFramePrefix = "frame_rare_";
    const string RarityPrefix = "rare_";

    public static Sprite? Frame(string? rarity) => Resources.GetSprite(Atlases.Common, FramePrefix + rarity);

    public static Sprite? RarityMark(string? rarity) => Resources.GetSprite(Atlases.Common, RarityPrefix + rarity);

    public static Sprite? AwakeFrame(string? awakRank) => Resources.GetSprite(Atlases.Common, AwakeFramePrefix + awakRank);

    public static Sprite? Attribute(string? attributeId) => Resources.GetSprite(Atlases.Attributes, "global_attribute_" + attributeId);

    public static Sprite? WeaponType(string? weaponTypeId) => Resources.GetSprite(Atlases.Weapons, "weapon_type_" + weaponTypeId);

    public static Sprite? Burst(int burstNo, string atlas = Atlases.ListDetail) =>
        Resources.GetSprite(atlas, "burst_skill_icon_" + burstNo);

    /// <summary>
    /// Starts painting on workers the frames and marks of the shared atlases at their own size, for a screen that is about to
    /// show many of them at once, such as a list of prizes: each took one to six milliseconds of the frame that first showed it.
    /// </summary>
    public static void PaintAhead()
    {
        foreach (var atlas in (ReadOnlySpan<string>)[Atlases.Common, Atlases.Attributes, Atlases.Weapons])
        {
            foreach (var sprite in Resources.LoadAll<Sprite>(atlas))
                _ = sprite.PaintAhead(sprite.Size, Renderer.Density);
        }
    }

    /// <summary>
    /// Starts painting on workers the rarity frames at their own size, for a list of players or units whose rows are made
    /// at once: a frame not seen yet took one to six milliseconds of the frame that showed the rows.
    /// </summary>
    public static void PaintFramesAhead()
    {
        foreach (var sprite in Resources.LoadAll<Sprite>(Atlases.Common))
        {
            if (sprite.Name.StartsWith(FramePrefix, StringComparison.Ordinal) && !sprite.Name.StartsWith(AwakeFramePrefix, StringComparison.Ordinal))
                _ = sprite.PaintAhead(sprite.Size, Renderer.Density);
        }
    }

    /// <summary>
    /// Starts making on workers the rarity frames as the icons of a list draw them, <paramref name="side"/> units wide, plain
    /// and through each of <paramref name="tints"/>, with the frames themselves: the frame that first showed a page of rows
    /// copied each rarity for each look, some two milliseconds of it.
    /// </summary>
    public static void CopyFramesAhead(float side, params ReadOnlySpan<Color> tints)
    {
        var density = Renderer.Density;
        var pixels = (int)MathF.Round(side * density);
        foreach (var sprite in Resources.LoadAll<Sprite>(Atlases.Common))
        {
            if (sprite.Name.StartsWith(FramePrefix, StringComparison.Ordinal) && !sprite.Name.StartsWith(AwakeFramePrefix, StringComparison.Ordinal))
                sprite.CopyAhead(sprite.Size, density, new(pixels, pixels), tints);
        }
    }

    /// <summary>
    /// Starts making on workers the attribute marks as images <paramref name="side"/> units square draw them at
    /// <paramref name="scale"/> of the window's units, plain and through each of <paramref name="tints"/>: the frame that
    /// first showed a page of quest rows copied each attribute for each of its sizes, a quarter of a millisecond a mark.
    /// </summary>
    public static void CopyAttributesAhead(float side, float scale, params ReadOnlySpan<Color> tints) =>
        CopyMarksAhead(Atlases.Attributes, side, scale, tints);

    /// <summary>
    /// Starts making on workers the gear type marks as images <paramref name="side"/> units square draw them at
    /// <paramref name="scale"/> of the window's units, as <see cref="CopyAttributesAhead"/> does for the attributes.
    /// </summary>
    public static void CopyWeaponTypesAhead(float side, float scale, params ReadOnlySpan<Color> tints) =>
        CopyMarksAhead(Atlases.Weapons, side, scale, tints);

    static void CopyMarksAhead(string atlas, float side, float scale, ReadOnlySpan<Color> tints)
    {
        var density = Renderer.Density;
        foreach (var sprite in Resources.LoadAll<Sprite>(atlas))
            sprite.CopyAhead(sprite.Size, density, DrawnAt(sprite, new(side), scale * density), tints);
    }

    /// <summary>
    /// Starts making on workers the rarities' letters at their own size as an icon scaled to <paramref name="scale"/> draws
    /// them, plain and through each of <paramref name="tints"/>, as <see cref="CopyAttributesAhead"/> does for the marks.
    /// </summary>
    public static void CopyRaritiesAhead(float scale, params ReadOnlySpan<Color> tints)
    {
        var density = Renderer.Density;
        foreach (var sprite in Resources.LoadAll<Sprite>(Atlases.Common))
        {
            if (sprite.Name.StartsWith(RarityPrefix, StringComparison.Ordinal))
                sprite.CopyAhead(sprite.Size, density, DrawnAt(sprite, sprite.Size, scale * density), tints);
        }
    }

    // The whole pixels into which an upright image of a box of so many units draws a painted sprite with its bleed.
    static SKSizeI DrawnAt(Sprite sprite, Vector2 box, float pixelsPerUnit)
    {
        var drawn = (box + 2 * sprite.Bleed * box / sprite.Size) * pixelsPerUnit;
        return new((int)MathF.Round(drawn.X), (int)MathF.Round(drawn.Y));
    }

    /// <summary>Shows a mark with a sprite, or hides it when there is none.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.SetActive(sprite != null);
    }

    /// <summary>Shows a rarity's letters at their own size, which differs from one rarity to the next.</summary>
    public static void ShowRarity(this Image image, string? rarity)
    {
        image.ShowSprite(RarityMark(rarity));
        if (image.Sprite is { } sprite)
            image.Node.Size = sprite.Size;
    }
}
