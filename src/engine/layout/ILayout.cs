namespace Brevane.Engine;

/// <summary>A component that places its node's children or sizes its node. It is asked after its children, whenever sizes may have changed.</summary>
public interface ILayout
{
    void Arrange();
}
