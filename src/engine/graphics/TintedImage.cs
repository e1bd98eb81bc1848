namespace Brevane.Engine;

/// <summary>
/// A copy of a picture that a graphic paints for itself, with the tint from above baked in, for as long as picture, tint
/// and material hold from one drawing to the next: drawn so, it needs no colour filter, as a <see cref="Texture"/>'s
/// tinted copies need none.
/// </summary>
struct TintedImage
{
    SKImage? drawn;
    (float R, float G, float B, bool Gray) drawnTint;
    SKImage? copy;

    /// <summary>Takes in the picture and tint of this drawing: whether they are those of the drawing before it.</summary>
    public bool Holds(SKImage image, Color tint, Material material)
    {
        var now = (tint.R, tint.G, tint.B, material.IsGray);
        var holds = ReferenceEquals(drawn, image) && drawnTint == now;
        if (!holds)
            Forget();
        (drawn, drawnTint) = (image, now);
        return holds;
    }

    /// <summary>The copy of the picture last taken in, drawn through <paramref name="filter"/>.</summary>
    public SKImage Of(SKImage image, SKColorFilter filter) => copy ??= Texture.Filtered(image, filter);

    public void Forget()
    {
        copy?.Dispose();
        (copy, drawn) = (null, null);
    }
}
