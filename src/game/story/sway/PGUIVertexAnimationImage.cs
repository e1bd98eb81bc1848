namespace Brevane.Game;

/// <summary>A picture on a grid of vertices. When its object moves, the weighted vertices trail behind and swing back to rest.</summary>
public sealed class PGUIVertexAnimationImage : Mesh
{
    public const int _pointx = 30;
    public const int _pointy = 30;

    const float SwingsPerSecond = 3.5f;
    const float FullTurn = 360;

    /// <summary>By vertex number: 0 is fixed, and 1 swings by <see cref="_quakeValue"/> for each second of sway that is left.</summary>
    public float[] _vertexWeight = [];

    public float _quakeValue = 10;

    /// <summary>Seconds that the sway lasts after the last move.</summary>
    public float _quakeContinueTime = 1;

    /// <summary>The vertices by number. After changing them, call <see cref="RebuildMesh"/>.</summary>
    public readonly List<Vertex> _list_backup = [];

    public readonly List<int> _list_index = [];

    Vector2[] _basePositon = [];
    Vector3 _lastPosition;
    Vector3 _moveDirection;

    /// <summary>The phase, in degrees.</summary>
    float _radian;

    float _nowQuakeTime;

    /// <summary>Stored weights go by this numbering: the two top rows are interleaved, and the first pair of the top row is swapped.</summary>
    public static int VertexNumber(int column, int row) => (column, row) switch
    {
        (0, 0) => 2,
        (1, 0) => 0,
        (_, < 2) => 2 * column + row,
        _ => _pointx * row + column,
    };

    public void SetTexture(Texture tex) => Texture = tex;

    /// <summary>Builds the grid over the texture, which must have been set, with every weight 0.</summary>
    public void Init(float base_size, float quake_value, float quake_time)
    {
        (_quakeValue, _quakeContinueTime) = (quake_value, quake_time);
        (_lastPosition, _moveDirection, _radian, _nowQuakeTime) = (default, default, 0, 0);
        Node.Size = new Vector2(Texture!.Width, Texture.Height) * base_size;
        _list_backup.Clear();
        _list_backup.AddRange(GridVertices(Node.Size));
        _list_index.Clear();
        _list_index.AddRange(GridTriangles());
        _basePositon = [.. _list_backup.Select(vertex => vertex.Position)];
        _vertexWeight = new float[_basePositon.Length];
        RebuildMesh();
    }

    /// <summary>Ignores a weight that is not above 0, and a number outside the grid.</summary>
    public void SetWeight(int index, float weight)
    {
        if (weight > 0 && index >= 0 && index < _vertexWeight.Length)
            _vertexWeight[index] = weight;
    }

    public void Recolor(Color color)
    {
        Color = color;
        ColorCheckUpdate();
    }

    /// <summary>Gives every vertex the graphic's colour, which shows through them alone.</summary>
    public void ColorCheckUpdate()
    {
        for (var i = 0; i < _list_backup.Count; i++)
            _list_backup[i] = _list_backup[i] with { Color = Color };
        RebuildMesh();
    }

    public void RebuildMesh() => SetTriangles(_list_backup, _list_index);

    protected override void OnUpdate()
    {
        if (_vertexWeight.Length == 0)
            return;
        var position = new Vector3(Node.LocalPosition, Node.TryGet<ScriptBaseControl>()?.Z ?? 0);
        if (position != _lastPosition)
        {
            _moveDirection = Vector3.Normalize(_lastPosition - position);
            (_lastPosition, _radian, _nowQuakeTime) = (position, 0, _quakeContinueTime);
        }
        if (_nowQuakeTime > 0)
            Sway();
        if (Node.TryGet<ColorTween>() != null && _list_backup[0].Color != Color)
            ColorCheckUpdate();
    }

    protected override void Draw(SKCanvas canvas, Color tint) => base.Draw(canvas, Inherited);

    void Sway()
    {
        _nowQuakeTime -= Time.Delta;
        _radian += Time.Delta * FullTurn * SwingsPerSecond;
        if (_radian > FullTurn)
            _radian = 0;
        var swing = new Vector2(_moveDirection.X, _moveDirection.Y) * _quakeValue * (float)Math.Cos(double.DegreesToRadians(_radian));
        for (var i = 0; i < _list_backup.Count; i++)
        {
            var offset = _nowQuakeTime > 0 ? swing * _vertexWeight[i] * _nowQuakeTime : default;
            _list_backup[i] = _list_backup[i] with { Position = _basePositon[i] + offset, Color = Color };
        }
        RebuildMesh();
    }

    static Vertex[] GridVertices(Vector2 size)
    {
        var points = new Vector2(_pointx, _pointy);
        var step = (size + size / points) / points;
        var vertices = new Vertex[_pointx * _pointy];
        for (var row = 0; row < _pointy; row++)
        {
            for (var column = 0; column < _pointx; column++)
            {
                var position = new Vector2(-size.X / 2 + column * step.X, size.Y / 2 - row * step.Y);
                vertices[VertexNumber(column, row)] = new(position, new(column / (_pointx - 1f), 1 - row / (_pointy - 1f)), Color.White);
            }
        }
        return vertices;
    }

    static IEnumerable<int> GridTriangles() =>
        from row in Enumerable.Range(0, _pointy - 1)
        from column in Enumerable.Range(0, _pointx - 1)
        let topRight = VertexNumber(column + 1, row)
        let bottomLeft = VertexNumber(column, row + 1)
        from corner in new[] { topRight, bottomLeft, VertexNumber(column, row), topRight, VertexNumber(column + 1, row + 1), bottomLeft }
        select corner;
}
