namespace Brevane.Artwork;

/// <summary>
/// One-point perspective. In the world x runs right from the eye, y down from the floor and depth away from the plane
/// where a unit of the world is a unit of the picture.
/// </summary>
readonly record struct Viewpoint(float X, float Horizon, float Eye)
{
    const float Focus = 1200;

    public static float ScaleAt(float depth) => Focus / (Focus + depth);

    public SKPoint Project(float x, float y, float depth) => new(X + x * ScaleAt(depth), Horizon + (Eye + y) * ScaleAt(depth));

    /// <summary>Maps (x, depth) on a level plane into the picture.</summary>
    public SKMatrix Level(float y = 0) => Plane(new(0, y, 0), Vector3.UnitX, Vector3.UnitZ);

    /// <summary>Maps (distance beyond <paramref name="depth"/>, y) on a wall that runs away from the eye.</summary>
    public SKMatrix Side(float x, float depth = 0) => Plane(new(x, 0, depth), Vector3.UnitZ, Vector3.UnitY);

    /// <summary>Maps (x, y) about a point on the floor, facing the eye.</summary>
    public SKMatrix Facing(float x, float depth)
    {
        var foot = Project(x, 0, depth);
        return SKMatrix.CreateScaleTranslation(ScaleAt(depth), ScaleAt(depth), foot.X, foot.Y);
    }

    public SKMatrix Plane(Vector3 origin, Vector3 across, Vector3 down)
    {
        var (u, v, o) = (Lift(across), Lift(down), Lift(origin) + new Vector3(X, Horizon + Eye, 1));
        return new(u.X, v.X, o.X, u.Y, v.Y, o.Y, u.Z, v.Z, o.Z);
    }

    Vector3 Lift(Vector3 way) => new Vector3(way.X, way.Y, 0) + new Vector3(X, Horizon, 1) * (way.Z / Focus);
}
