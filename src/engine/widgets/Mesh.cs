/*
 * Draws triangles through Skia from a list that SetTriangles expands out of indexed vertices.
 * Positions and texture coordinates run upwards, and the static Draw flips both into Skia's
 * downward space. Picture takes the same path for a bent box: it makes a Quad, has it bent, then
 * draws it.
 */
namespace Brevane.Engine;

/// <summary>Textured triangles with a colour at each corner.</summary>
public class Mesh : Graphic
{
    List<Vertex> triangles = [];

    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Three vertices to a triangle.</summary>
    public IReadOnlyList<Vertex> Triangles => triangles;

    public void SetTriangles(IReadOnlyList<Vertex> vertices, IEnumerable<int> indices)
    {
        // Indices are resolved at once, so one out of range throws and leaves the old triangles in
        // place.
        triangles = [.. indices.Select(index => vertices[index])];
        Invalidate();
    }

    internal static List<Vertex> Quad(SKRect box)
    {
        // For a box from top 10 to bottom 30, y 0 gives -30 and y 1 gives -10, which Draw negates
        // back.
        Vertex Corner(int x, int y) => new(new(box.Left + box.Width * x, box.Height * y - box.Bottom), new(x, y), Color.White);
        return [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)];
    }

    internal static void Draw(SKCanvas canvas, List<Vertex> triangles, Texture? texture, Color tint, Material material)
    {
        if (triangles.Count < 3)
            return;
        var positions = triangles.ConvertAll(vertex => new SKPoint(vertex.Position.X, -vertex.Position.Y)).ToArray();
        var texels = texture == null ? null : triangles.ConvertAll(vertex => new SKPoint(vertex.Uv.X * texture.Width, (1 - vertex.Uv.Y) * texture.Height)).ToArray();
        // Colours are left out only for a textured, all-white mesh, where modulating by them
        // changes nothing.
        var colors = texture != null && triangles.TrueForAll(vertex => vertex.Color == Color.White) ? null : triangles.ConvertAll(vertex => (SKColor)vertex.Color).ToArray();
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        using var shader = texture?.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brush.Linear);
        var paint = Brush.ForPicture(tint, material);
        paint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    protected override void Draw(SKCanvas canvas, Color tint) => Draw(canvas, triangles, Texture, tint, Material);
}
