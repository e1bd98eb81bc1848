namespace Brevane.Engine;

/// <summary>
/// A copy of a picture that a graphic paints for itself, with the tint from above baked in while the tint and material
/// hold from one drawing to the next: drawn so, it needs no colour filter, as a <see cref="Texture"/>'s tinted copies
/// need none. A picture painted anew under a tint that holds is copied in the same frame.
/// </summary>
struct TintedImage
{
    (float R, float G, float B, bool Gray)? drawnTint;
    SKImage? source;
    SKImage? copy;

    /// <summary>Takes in the picture and tint of this drawing: whether the tint and material are those of the drawing before.</summary>
    public bool Holds(SKImage image, Color tint, Material material)
    {
        var now = (tint.R, tint.G, tint.B, material.IsGray);
        var holds = drawnTint == now;
        if (!holds || !ReferenceEquals(source, image))
            Forget();
        (drawnTint, source) = (now, image);
        return holds;
    }

    /// <summary>The copy of the picture last taken in, drawn through <paramref name="filter"/>.</summary>
    public SKImage Of(SKImage image, SKColorFilter filter) => copy ??= Texture.Filtered(image, filter);

    /// <summary>Lets the copy go, keeping the tint that it was drawn with.</summary>
    public void Forget()
    {
        copy?.Dispose();
        (copy, source) = (null, null);
    }
}
