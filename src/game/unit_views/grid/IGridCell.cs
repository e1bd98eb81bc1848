namespace Brevane.Game;

/// <summary>A cell of the icon grid, which shares the grid's texture cache.</summary>
public interface IGridCell
{
    ItemViewOnUpdateItem? InfinitScrollOwner { get; set; }
}
