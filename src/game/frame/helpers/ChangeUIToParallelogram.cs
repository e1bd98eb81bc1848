namespace Brevane.Game;

/// <summary>Slants the picture on its object by moving its top edge, or its bottom edge, to the right.</summary>
public sealed class ChangeUIToParallelogram : Component, IQuadBender
{
    const int QuadLength = 6;

    /// <summary>Whether the bottom edge moves instead of the top.</summary>
    public bool isLeft;

    /// <summary>Degrees from the vertical.</summary>
    public int angle = 30;

    public void ModifyMesh(Mesh in_mesh)
    {
        List<Vertex> stream = [.. in_mesh.Triangles];
        ModifyMesh(stream);
        in_mesh.SetTriangles(stream, Enumerable.Range(0, stream.Count));
    }

    /// <param name="in_vh">The triangles that are about to be drawn.</param>
    public void ModifyMesh(List<Vertex>? in_vh)
    {
        if (IsRunning)
            ModifyVertices(in_vh);
    }

    /// <summary>Slants each quad of a triangle stream by its own height.</summary>
    public void ModifyVertices(List<Vertex>? in_vList)
    {
        for (var first = 0; first + QuadLength <= in_vList?.Count; first += QuadLength)
        {
            var height = in_vList[first + 1].Position.Y - in_vList[first].Position.Y;
            var shift = new Vector2(height * MathF.Tan(float.DegreesToRadians(angle)), 0);
            foreach (var corner in isLeft ? BottomCorners : TopCorners)
                in_vList[first + corner] = in_vList[first + corner] with { Position = in_vList[first + corner].Position + shift };
        }
    }

    static ReadOnlySpan<int> BottomCorners => [0, 4, 5];

    static ReadOnlySpan<int> TopCorners => [1, 2, 3];

    void IQuadBender.Bend(List<Vertex> triangles) => ModifyMesh(triangles);
}
