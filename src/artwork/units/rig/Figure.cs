/*
 * Assembles a unit's picture from parts painted one by one. Paint solves the pose once, walks
 * BackToFront, skips what Carries rejects, moves the canvas to the joint with Place and lets
 * PaintPart draw there. PaintPart hands the limbs to LimbPainter and the head to PaintHead, and
 * draws the rest from the weapon or the look's worn pieces. FaceIn and MuzzleIn go through the
 * same Place, so their points match what is painted.
 */
namespace Brevane.Artwork;

/// <summary>A unit as a jointed doll: a picture for each joint, in the order in which they overlap.</summary>
sealed class Figure(UnitProfile unit)
{
    /// <summary>
    /// A thigh comes before its shin and an upper arm before its forearm, since the lower segment
    /// covers the seam. The forearms follow the weapon, so that the hands close over it. Hips is
    /// absent, so nothing is painted for it.
    /// </summary>
    public static readonly Joint[] BackToFront =
    [
        Joint.LeftTress, Joint.Back, Joint.RightTress, Joint.Mane, Joint.Tail, Joint.LeadThigh, Joint.LeadShin, Joint.RearThigh, Joint.RearShin,
        Joint.Skirt, Joint.LeadArm, Joint.Body, Joint.FreeArm, Joint.Head, Joint.Weapon, Joint.LeadForearm, Joint.FreeForearm,
    ];

    public Look Look { get; } = UnitLooks.ById[unit.Id];

    /// <summary>
    /// Shared by PaintPart and MuzzleIn, so that a shot leaves from the weapon as it is drawn.
    /// </summary>
    float WeaponScale => unit.Weapon is WeaponKind.Gun or WeaponKind.Throw ? 0.82f : 1;

    /// <summary>Where the middle of the face is in a pose.</summary>
    public static SKPoint FaceIn(Pose pose) => Place(pose.Solve(), Joint.Head).MapPoint(Pose.FaceOffset.X, Pose.FaceOffset.Y);

    /// <summary>Where the unit's shot leaves its weapon in a pose; null for a weapon that does not shoot.</summary>
    public SKPoint? MuzzleIn(Pose pose) => WeaponArt.Muzzle(unit.Weapon, (Rarity)unit.Rarity) is { } muzzle
        ? Place(pose.Solve(), Joint.Weapon).MapPoint(muzzle.X * WeaponScale, muzzle.Y * WeaponScale)
        : null;

    public void Paint(SKCanvas canvas, Pose pose, Expression expression, bool isArmed = true)
    {
        var joints = pose.Solve();
        // Disarming drops just the Weapon joint. What a Fist unit has on its hands is painted with
        // the forearms and stays.
        foreach (var joint in BackToFront.Where(joint => Carries(joint) && (isArmed || joint != Joint.Weapon)))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(Place(joints, joint));
            PaintPart(canvas, joint, expression);
        }
    }

    /// <summary>False for a joint on which this unit wears or holds nothing.</summary>
    public bool Carries(Joint joint) => joint switch
    {
        Joint.Weapon => unit.Weapon != WeaponKind.Fist,
        Joint.LeadThigh or Joint.RearThigh => Look.Limbs.Legs != Legwear.Slippers,
        _ => Look.Wears.Any(piece => piece.Layer == LayerOn(joint)),
    };

    /// <summary>Paints what a joint carries, with the joint at the origin.</summary>
    public void PaintPart(SKCanvas canvas, Joint joint, Expression expression)
    {
        var limbs = new LimbPainter(canvas, Look);
        var pivot = Pose.PivotOf(joint);
        canvas.At(-pivot.X, -pivot.Y, joint switch
        {
            Joint.Head => () => PaintHead(canvas, expression),
            Joint.LeadThigh or Joint.RearThigh => limbs.Thigh,
            Joint.LeadShin or Joint.RearShin => limbs.Shin,
            Joint.LeadArm or Joint.FreeArm => limbs.UpperArm,
            Joint.LeadForearm or Joint.FreeForearm => () => PaintForearm(canvas, limbs, joint),
            Joint.Weapon => () => canvas.At(0, 0, () => unit.PaintWeapon(canvas), WeaponScale),
            _ => () => Wear(canvas, LayerOn(joint)),
        });
    }

    /// <summary>
    /// Joints without a layer of their own fall to Torso, so Carries answers for the head, arms and
    /// shins by whether the unit wears a Torso piece.
    /// </summary>
    static Layer LayerOn(Joint joint) => joint switch
    {
        Joint.Back => Layer.Back,
        Joint.Tail => Layer.Tail,
        Joint.Skirt => Layer.Skirt,
        Joint.Mane => Layer.Mane,
        Joint.LeftTress => Layer.LeftTress,
        Joint.RightTress => Layer.RightTress,
        _ => Layer.Torso,
    };

    static SKMatrix Place(Dictionary<Joint, (Vector2 At, float Angle)> joints, Joint joint)
    {
        var (at, angle) = joints[joint];
        var local = SKMatrix.CreateTranslation(at.X, at.Y).PreConcat(SKMatrix.CreateRotationDegrees(angle));
        // Offsets and angles are relative to the parent, so the call climbs until a joint has
        // none. With a parent at (0, 100) turned by 90 degrees, a child at (0, 50) lands at (-50,
        // 100).
        return Pose.ParentOf(joint) is { } parent ? Place(joints, parent).PreConcat(local) : local;
    }

    void PaintForearm(SKCanvas canvas, LimbPainter limbs, Joint joint)
    {
        var isBoxer = unit.Weapon == WeaponKind.Fist;
        limbs.Forearm(isOpen: joint == Joint.FreeForearm && !isBoxer && Look.Limbs.Gesture is Gesture.Wave or Gesture.Reach or Gesture.OnHeart);
        if (isBoxer)
            canvas.At(0, Pose.Forearm, () => unit.PaintWeapon(canvas), 0.55f, 180);
    }

    void PaintHead(SKCanvas canvas, Expression expression)
    {
        var face = new FacePainter(canvas, Look, expression, unit.IsBoy);
        Wear(canvas, Layer.BehindFace);
        face.PaintSkin(() => Wear(canvas, Layer.Fringe));
        // The layer holds the fringe alone, so SrcATop lets the hat's shadow fall on hair and
        // nowhere else. Painted straight onto the canvas, it would darken the face too.
        canvas.SaveLayer(Cels.HeadBox, null);
        Wear(canvas, Layer.Fringe);
        canvas.Silhouette(() => Wear(canvas, Layer.Hat), Look.Hair.Shade().Shade().Faded(0.55f), SKBlendMode.SrcATop);
        canvas.Restore();
        face.PaintBrows();
        Wear(canvas, Layer.Hat);
    }

    void Wear(SKCanvas canvas, Layer layer)
    {
        foreach (var piece in Look.Wears.Where(piece => piece.Layer == layer))
            piece.Paint(canvas, Look);
    }
}
