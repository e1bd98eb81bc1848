/*
 * Works out the pose a figure takes at each moment, as plain values that keep no state between
 * calls. Portrait starts from the gesture, then lets the weapon place the hand; Leap starts from
 * Portrait. The fighting poses all start from Guard and overwrite parts of it with "with", so
 * whatever they leave out, such as Dash's weapon hand, follows a change to Guard. Blow also
 * borrows WindUp for weapons that shoot. Hands are measured from the waist and feet from the
 * ground origin, and the enemy is towards negative x.
 */
namespace Brevane.Artwork;

/// <summary>The poses that figures hold.</summary>
static class Stances
{
    /// <summary>At ease, showing off the weapon.</summary>
    public static Pose Portrait(WeaponKind weapon, Gesture gesture)
    {
        // The gesture settles the free hand, lean, nod and feet. Gestures that are not named share
        // the last arm, a raised hand with the feet apart.
        var pose = gesture switch
        {
            Gesture.OnHip => new Pose { FreeHand = new(72, 4), Lean = 4, Nod = -9, LeadFoot = new(-96, 0), RearFoot = new(62, 2) },
            Gesture.Wave => new() { FreeHand = new(238, -196), Lean = -4, Nod = 10, LeadFoot = new(-14, 2), RearFoot = new(120, -44) },
            Gesture.OnHeart => new() { FreeHand = new(22, -84), Lean = 2, Nod = -7, LeadFoot = new(-22, 2), RearFoot = new(44, -6) },
            Gesture.Reach => new() { FreeHand = new(246, -50), Lean = -3, Nod = 8, LeadFoot = new(-30, 2), RearFoot = new(96, -14) },
            _ => new() { FreeHand = new(186, -160), Lean = -4, Nod = 7, LeadFoot = new(-92, 0), RearFoot = new(100, 0) },
        };
        var (x, y, aim) = weapon switch
        {
            WeaponKind.Katana => (-206, -20, -27),
            WeaponKind.Sword => (-216, -10, -20),
            WeaponKind.Axe => (-210, 20, -25),
            WeaponKind.Fist => (-190, -100, 0),
            WeaponKind.Gun => (-246, -90, -38),
            WeaponKind.Rifle => (-214, 0, -27),
            WeaponKind.Throw => (-250, -60, -40),
            _ => (-200, 20, -40),
        };
        // The waist moves against the lean to keep the figure balanced: a lean of 4 shifts it by
        // -12. Solve already takes the lean out of Aim, so the half lean here is a deliberate
        // extra tilt; a katana at lean -4 points to -25 instead of -27. A hand on the hip or heart
        // needs the elbow outwards, the other gestures need it tucked.
        return pose with
        {
            Shift = new(pose.Lean * -3, 0),
            Wind = 4,
            Hand = new(x, y),
            Aim = aim - pose.Lean * 0.5f,
            ElbowTucked = gesture is not (Gesture.OnHip or Gesture.OnHeart),
        };
    }

    /// <summary>The portrait pose caught in a leap, one heel kicked up unless a gown would hide it.</summary>
    public static Pose Leap(WeaponKind weapon, Look look)
    {
        var pose = Portrait(weapon, look.Limbs.Gesture);
        // Only the hip and heart gestures have a positive lean, so they alone tumble backwards and
        // kick the lead foot; the others kick the rear one.
        var isBackwards = pose.Lean > 0;
        // The share of the way that the foot travels to its kicked place. With slippers a lead
        // foot at (-96, 0) only gets to about (-75, -19), not to (10, -96).
        var kick = look.Limbs.Legs == Legwear.Slippers ? 0.2f : 1;
        // Solve does not take Tumble out of Aim, so Aim turns the other way here: 7 against -8, or
        // -8 against 6. Without that the weapon would swing with the body.
        return pose with
        {
            Tumble = isBackwards ? 7 : -8,
            Wind = isBackwards ? 14 : 11,
            Aim = pose.Aim + (isBackwards ? -8 : 6),
            LeadFoot = isBackwards ? Vector2.Lerp(pose.LeadFoot, new(10, -96), kick) : new(-20, 0),
            RearFoot = isBackwards ? new(76, 0) : Vector2.Lerp(pose.RearFoot, new(170, -120), kick),
        };
    }

    /// <summary>Facing the enemy, knees bent.</summary>
    public static Pose Guard(WeaponKind weapon)
    {
        // Lowering the waist by 18 is what bends the knees. The lead hip is then about 395 from
        // its foot, within the leg's reach of 410; at standing height it would be 413 and the leg
        // would be straight.
        var pose = new Pose { Shift = new(0, 18), Lean = -5, Nod = 3, LeadFoot = new(-96, 0), RearFoot = new(118, 0), FreeHand = new(130, 20) };
        return weapon switch
        {
            WeaponKind.Katana => pose with { Hand = new(-170, -10), Aim = -52 },
            WeaponKind.Sword => pose with { Hand = new(-180, -20), Aim = -32 },
            WeaponKind.Axe => pose with { Hand = new(-190, 10), Aim = -40 },
            WeaponKind.Fist => pose with { Hand = new(-200, -110), FreeHand = new(-14, -50) },
            WeaponKind.Gun => pose with { Hand = new(-220, -60), Aim = -56 },
            WeaponKind.Throw => pose with { Hand = new(-224, -40), Aim = -48 },
            _ => pose with { Hand = new(-150, -10), Aim = -74, FreeHand = new(-40, 0) },
        };
    }

    /// <summary>Drawn back just before a blow, or taking aim.</summary>
    public static Pose WindUp(WeaponKind weapon)
    {
        var pose = Guard(weapon) with { Shift = new(44, 34), Lean = 10, Nod = -8, Wind = -7 };
        // The guns aim level at -90 and keep Guard's free hand. Weapons without an arm of their
        // own are raised overhead, with the arm almost at full stretch.
        return weapon switch
        {
            WeaponKind.Fist => pose with { Hand = new(-100, -60), FreeHand = new(110, -30) },
            WeaponKind.Machine => pose with { Hand = new(-90, -10), Aim = -84 },
            _ when Shoots(weapon) => pose with { Shift = new(-10, 34), Lean = -6, Nod = 0, Hand = new(-262, -100), Aim = -90 },
            _ => pose with { Hand = new(-220, -270), Aim = 2, FreeHand = new(60, -20) },
        };
    }

    /// <summary>The moment at which a blow lands. Blades cut down and up by turns, and a boxer changes hands.</summary>
    public static Pose Blow(WeaponKind weapon, int count)
    {
        var pose = Guard(weapon) with { Shift = new(-100, 62), Lean = -20, Nod = 12, Wind = 24, LeadFoot = new(-230, 0), FreeHand = new(230, -40) };
        // Count 0 cuts down, 1 comes back up, 2 cuts down again.
        var isReturn = count % 2 == 1;
        // The order of the arms matters. Shooting is tested before the general return, so guns
        // recoil the same way on every count: from WindUp the waist jumps back by 44 and the
        // muzzle rises by 16 degrees.
        return weapon switch
        {
            WeaponKind.Fist when isReturn => pose with { Lean = -27, Hand = new(-150, -20), FreeHand = new(-140, -170) },
            WeaponKind.Fist => pose with { Hand = new(-270, -190), FreeHand = new(90, -40) },
            _ when Shoots(weapon) => WindUp(weapon) with { Shift = new(34, 26), Lean = 7, Nod = -5, Wind = 16, Hand = new(-220, -130), Aim = -74 },
            WeaponKind.Machine => pose with { Shift = new(isReturn ? -70 : -110, 62), Hand = new(-250, -140), Aim = isReturn ? -84 : -92 },
            _ when isReturn => pose with { Shift = new(-100, 30), Lean = -6, Hand = new(-240, -230), Aim = -30 },
            _ => pose with { Hand = new(-240, -60), Aim = -116 },
        };
    }

    /// <summary>Gathering power, the weapon held high.</summary>
    public static Pose Charge(WeaponKind weapon) => Guard(weapon) with
    {
        Shift = new(0, -110),
        Lean = 8,
        Nod = 2,
        Wind = 20,
        Hand = new(-210, -270),
        Aim = -10,
        FreeHand = new(250, -70),
        LeadFoot = new(-30, -190),
        RearFoot = new(110, -130),
    };

    /// <summary>
    /// Both feet are off the ground, since y points down. The weapon stays where Guard holds it.
    /// </summary>
    public static Pose Dash(WeaponKind weapon) => Guard(weapon) with
    {
        Shift = new(0, 10),
        Lean = -24,
        Nod = 14,
        Wind = 34,
        FreeHand = new(250, -30),
        LeadFoot = new(-90, -110),
        RearFoot = new(280, -110),
    };

    /// <summary>Sunk to the knees.</summary>
    public static Pose Fallen(WeaponKind weapon) => Guard(weapon) with
    {
        Shift = new(20, 190),
        Lean = -20,
        Nod = -14,
        Wind = 10,
        Hand = new(-190, 60),
        Aim = -100,
        FreeHand = new(40, 80),
        LeadFoot = new(160, -40),
        RearFoot = new(240, -40),
    };

    /// <summary>
    /// WindUp and Blow use this to choose aiming and recoil over a swing. Machine has arms of its
    /// own there, and Throw is swung like a blade.
    /// </summary>
    public static bool Shoots(WeaponKind weapon) => weapon is WeaponKind.Gun or WeaponKind.Rifle;
}
