namespace Brevane.Game;

/// <summary>
/// Zooms a picture between 1 and <see cref="_maxScale"/> by two fingers or the wheel. Fingers that spread make it smaller and
/// fingers that close make it larger; a forward wheel step makes it smaller.
/// </summary>
public sealed class PinchZoom : Component
{
    public Node _targetObject = null!;
    public float _maxScale = 2;
    public float orthoZoomSpeed = 0.2f;

    // Spread in canvas units to one unit of the picture's scale.
    const float UnitsPerScale = 1;

    bool _isPinching;
    bool _useMouseWheel;

    public bool IsPinching => Enabled && _isPinching;

    /// <summary>Whether the wheel has zoomed once.</summary>
    public bool UsedMouseWheel => _useMouseWheel;

    public void AddScale(float value)
    {
        var scale = _targetObject.Scale;
        _targetObject.Scale = new(Math.Clamp(scale.X + value, 1, _maxScale), Math.Clamp(scale.Y + value, 1, _maxScale));
    }

    public void Reset() => _targetObject.Scale = Vector2.One;

    protected override void OnUpdate()
    {
        _isPinching = false;
        if (Input.Touches is [var first, var second])
        {
            var before = Vector2.Distance(first.Position - first.FrameDelta, second.Position - second.FrameDelta);
            var now = Vector2.Distance(first.Position, second.Position);
            AddScale((before - now) / UnitsPerScale * orthoZoomSpeed);
            _isPinching = true;
            return;
        }
        var axis = Input.Wheel.Y;
        if (axis == 0)
            return;
        _useMouseWheel = true;
        AddScale(-axis * orthoZoomSpeed);
        _isPinching = true;
    }
}
