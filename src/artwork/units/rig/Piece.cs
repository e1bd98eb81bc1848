namespace Brevane.Artwork;

/// <summary>Something that a figure wears, painted in the figure's colours.</summary>
sealed record Piece(Layer Layer, Action<SKCanvas, Look> Paint);
