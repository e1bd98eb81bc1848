namespace Brevane.Engine;

/// <summary>A component that moves the corners of the picture on its object.</summary>
public interface IQuadBender
{
    /// <summary>Gets two triangles: bottom left, top left, top right; top right, bottom right, bottom left.</summary>
    void Bend(List<Vertex> triangles);
}
