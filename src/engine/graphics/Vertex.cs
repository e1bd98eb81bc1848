namespace Brevane.Engine;

/// <param name="Position">From the node's pivot, y up.</param>
/// <param name="Uv">In shares of the texture, from its bottom left.</param>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
