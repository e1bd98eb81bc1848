namespace Brevane.Engine;

// An event goes to the nearest object, from the one that was hit upwards, that has a running handler for it.
// Every such handler on that object gets it.

public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press, wherever the pointer has gone since.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler
{
    /// <summary>A press and a release on the same object, with no drag between them.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IHoverHandler
{
    void OnHover(bool inside);
}

public interface IWheelHandler
{
    /// <summary>In notches; y is positive away from the player.</summary>
    void OnWheel(Vector2 notches);
}
