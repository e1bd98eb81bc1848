namespace Brevane.Engine;

/// <summary>A layout that can give its node the size of its contents, unless the node's anchors or parent give it one.</summary>
public interface IFitting : ILayout
{
    bool FitsWidth { get; set; }

    bool FitsHeight { get; set; }
}
