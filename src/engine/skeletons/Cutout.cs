using System.Text.Json.Serialization;

namespace Brevane.Engine;

/// <summary>A picture and the box that it covers, in canvas units with y down: a piece of a skeleton, or a particle.</summary>
public sealed record Cutout
{
    // Clear texels around the paint keep a turned edge smooth without antialiasing.
    const int Margin = 2;
    const float Reach = 2048;

    public Cutout(Texture texture, SKRect box) : this(box.Left, box.Top, box.Width, box.Height) => Texture = texture;

    [JsonConstructor]
    Cutout(float left, float top, float width, float height) => (Left, Top, Width, Height) = (left, top, width, height);

    public float Left { get; }
    public float Top { get; }
    public float Width { get; }
    public float Height { get; }

    [JsonIgnore]
    public Texture Texture { get; internal set; } = null!;

    [JsonIgnore]
    public SKRect Box => SKRect.Create(Left, Top, Width, Height);

    /// <summary>Keeps whatever is painted, where it is painted, at <paramref name="density"/> texels to a unit.</summary>
    public static Cutout Paint(Action<SKCanvas> paint, float density = 1)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true));
        using var picture = recorder.EndRecording();
        var box = SKRect.Inflate(picture.CullRect, Margin / density, Margin / density);
        return Paint(box, canvas => canvas.DrawPicture(picture), density);
    }

    /// <summary>Keeps what is painted inside <paramref name="box"/>. Clear edges are trimmed away.</summary>
    public static Cutout Paint(SKRect box, Action<SKCanvas> paint, float density = 1)
    {
        var whole = Texture.Paint((int)MathF.Ceiling(box.Width * density), (int)MathF.Ceiling(box.Height * density), canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(-box.Left, -box.Top);
            paint(canvas);
        });
        var all = new SKRectI(0, 0, whole.Width, whole.Height);
        var kept = SKRectI.Intersect(all, SKRectI.Inflate(PaintedArea(whole), Margin, Margin));
        var texture = kept == all ? whole : new Texture(whole.Image.Subset(kept));
        return new Cutout(texture, kept).Scaled(1 / density).Moved(box.Left, box.Top);
    }

    /// <summary>The same texture in another place; a file holds it only once.</summary>
    public Cutout Moved(float x, float y) => new(Texture, SKRect.Create(Left + x, Top + y, Width, Height));

    /// <summary>The same texture, enlarged about the origin.</summary>
    public Cutout Scaled(float factor) => new(Texture, SKRect.Create(Left * factor, Top * factor, Width * factor, Height * factor));

    static SKRectI PaintedArea(Texture texture)
    {
        using var pixmap = texture.Image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        SKRectI? area = null;
        for (var y = 0; y < texture.Height; y++)
        {
            var row = pixels.Slice(y * texture.Width, texture.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var painted = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            area = SKRectI.Union(area ?? painted, painted);
        }
        return area ?? SKRectI.Empty;
    }
}
