namespace Brevane.Artwork;

/// <summary>
/// Where a figure's hands and feet are; elbows and knees follow. The figure is about 950 high, with the origin between its feet
/// and y down. Angles are in degrees, clockwise.
/// </summary>
sealed record Pose
{
    public const float Forearm = 112;
    const float UpperArm = 105;
    const float Thigh = 185;
    const float Shin = 225;

    /// <summary>The middle of the face, from the neck.</summary>
    public static readonly Vector2 FaceOffset = new(4, -126);

    static readonly Vector2 Waist = new(0, -460);
    static readonly Vector2 LeadShoulder = new(-62, -126);
    static readonly Vector2 FreeShoulder = new(64, -126);
    static readonly Vector2 LeadHip = new(-33, 52);
    static readonly Vector2 RearHip = new(35, 52);

    /// <summary>How far the waist is from where it is when standing.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>Turns the whole figure about its waist.</summary>
    public float Tumble { get; init; }

    public float Lean { get; init; }
    public float Nod { get; init; }

    /// <summary>How far hair and cloth are blown backwards.</summary>
    public float Wind { get; init; }

    /// <summary>The weapon hand, from the waist.</summary>
    public Vector2 Hand { get; init; } = new(-150, 20);

    public Vector2 FreeHand { get; init; } = new(150, 60);

    /// <summary>Where the weapon points; 0 is straight up.</summary>
    public float Aim { get; init; }

    public Vector2 LeadFoot { get; init; } = new(-62, 0);
    public Vector2 RearFoot { get; init; } = new(76, 0);

    /// <summary>True when the free elbow points inwards and down, as it does for a raised hand.</summary>
    public bool ElbowTucked { get; init; }

    public static Joint? ParentOf(Joint joint) => joint switch
    {
        Joint.Hips => null,
        Joint.Body or Joint.Tail or Joint.Skirt or Joint.LeadThigh or Joint.RearThigh => Joint.Hips,
        Joint.Back or Joint.Head or Joint.LeadArm or Joint.FreeArm => Joint.Body,
        Joint.Mane or Joint.LeftTress or Joint.RightTress => Joint.Head,
        _ => joint - 1,
    };

    /// <summary>The point about which a swaying part turns, in the space that the part is painted in.</summary>
    public static Vector2 PivotOf(Joint joint) => joint switch
    {
        Joint.Back => new(0, -130),
        Joint.Tail => new(20, 30),
        Joint.Head => -FaceOffset,
        Joint.Mane => new(0, -60),
        Joint.LeftTress => new(-125, -110),
        Joint.RightTress => new(125, -110),
        _ => default,
    };

    public static Pose Lerp(Pose from, Pose to, float t) => new()
    {
        Shift = Vector2.Lerp(from.Shift, to.Shift, t),
        Tumble = float.Lerp(from.Tumble, to.Tumble, t),
        Lean = float.Lerp(from.Lean, to.Lean, t),
        Nod = float.Lerp(from.Nod, to.Nod, t),
        Wind = float.Lerp(from.Wind, to.Wind, t),
        Hand = Vector2.Lerp(from.Hand, to.Hand, t),
        FreeHand = Vector2.Lerp(from.FreeHand, to.FreeHand, t),
        Aim = float.Lerp(from.Aim, to.Aim, t),
        LeadFoot = Vector2.Lerp(from.LeadFoot, to.LeadFoot, t),
        RearFoot = Vector2.Lerp(from.RearFoot, to.RearFoot, t),
        ElbowTucked = from.ElbowTucked,
    };

    /// <summary>The place and turn of every joint, relative to its parent.</summary>
    public Dictionary<Joint, (Vector2 At, float Angle)> Solve()
    {
        var hips = Waist + Shift;
        var lead = Bend(LeadFoot - hips - LeadHip, Thigh, Shin, 1);
        var rear = Bend(RearFoot - hips - RearHip, Thigh, Shin, 1);
        var arm = Bend(Hand - LeadShoulder, UpperArm, Forearm, -1);
        var free = Bend(FreeHand - FreeShoulder, UpperArm, Forearm, ElbowTucked ? 1 : -1);
        return new()
        {
            [Joint.Hips] = (hips, Tumble),
            [Joint.Body] = (default, Lean),
            [Joint.Back] = (PivotOf(Joint.Back), -Wind * 0.6f - Lean * 0.4f),
            [Joint.Tail] = (PivotOf(Joint.Tail), -Wind * 0.9f),
            [Joint.Skirt] = (default, Lean * 0.3f - Wind * 0.25f),
            [Joint.Head] = (new(0, -166), Nod),
            [Joint.Mane] = (FaceOffset + PivotOf(Joint.Mane), -Wind * 0.5f - (Lean + Nod) * 0.5f),
            [Joint.LeftTress] = (FaceOffset + PivotOf(Joint.LeftTress), -Wind * 0.6f - (Lean + Nod) * 0.6f),
            [Joint.RightTress] = (FaceOffset + PivotOf(Joint.RightTress), -Wind - (Lean + Nod) * 0.6f),
            [Joint.LeadThigh] = (LeadHip, lead.Upper),
            [Joint.LeadShin] = (new(0, Thigh), lead.Lower),
            [Joint.RearThigh] = (RearHip, rear.Upper),
            [Joint.RearShin] = (new(0, Thigh), rear.Lower),
            [Joint.LeadArm] = (LeadShoulder, arm.Upper),
            [Joint.LeadForearm] = (new(0, UpperArm), arm.Lower),
            [Joint.Weapon] = (new(0, Forearm), Aim - Lean - arm.Upper - arm.Lower),
            [Joint.FreeArm] = (FreeShoulder, free.Upper),
            [Joint.FreeForearm] = (new(0, UpperArm), free.Lower),
        };
    }

    /// <summary>The turns of two hanging segments that bring their end to a target, or as near to it as they reach.</summary>
    static (float Upper, float Lower) Bend(Vector2 target, float upper, float lower, int side)
    {
        var distance = Math.Clamp(target.Length(), 20, upper + lower - 0.1f);
        var heading = float.RadiansToDegrees(MathF.Atan2(-target.X, target.Y));
        var (atRoot, atEnd) = (Corner(upper, lower), Corner(lower, upper));
        return (heading + side * atRoot, -side * (atRoot + atEnd));

        float Corner(float beside, float opposite) =>
            float.RadiansToDegrees(MathF.Acos((beside * beside + distance * distance - opposite * opposite) / (2 * beside * distance)));
    }
}
