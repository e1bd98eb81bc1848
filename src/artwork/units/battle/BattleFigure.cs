/*
 * Turns a unit's painted figure and its weapon's stances into a skeleton with five battle
 * animations. Build makes a private instance, lets Assemble lay out bones and cut the figure into
 * one picture per joint, then has a method per animation write its keys. Those methods describe
 * motion as a few timed poses; Through blends between them, and Bake samples the result, solves
 * each pose into joint angles and writes these as keys. The guard pose is shared by all: it fixes
 * where the joints rest and is where most animations start and end.
 */
using static Brevane.Artwork.SwingTiming;

namespace Brevane.Artwork;

/// <summary>A unit's battle skeleton: about 320 high, facing left, with the origin between its feet.</summary>
public sealed class BattleFigure
{
    /// <summary>
    /// From the figure's units to the skeleton's: the 960 that UnitArt takes as a figure's height
    /// becomes about 322. Positions from Pose.Solve need this factor before they go to a bone.
    /// </summary>
    const float Scale = 0.335f;

    // The gacha and the awakening show the figure larger than the battle does.
    const float Density = 1.5f;

    /// <summary>
    /// Poses per second. Wait moves slowly and takes a fifth of it, 8 per second, which makes 17
    /// keys over its 2 seconds.
    /// </summary>
    const float SampleRate = 40;
    /// <summary>
    /// Names both the slot and the usual face in it, as Assemble calls slot and picture alike after
    /// the joint. Showing HeadSlot in HeadSlot therefore brings the usual face back.
    /// </summary>
    const string HeadSlot = nameof(Joint.Head);

    readonly SkeletonBuilder builder = new();
    readonly UnitProfile unit;
    readonly Pose guard;

    BattleFigure(UnitProfile unit) => (this.unit, guard) = (unit, Stances.Guard(unit.Weapon));

    public static SkeletonData Build(UnitProfile unit)
    {
        var figure = new BattleFigure(unit);
        figure.Assemble();
        return figure.builder
            .Animate("wait", 2, figure.Wait)
            .Animate("move", 0.5, figure.Move)
            .Animate("attack", FirstBlow + unit.AttackHits * BlowInterval + FollowThrough, figure.Attack)
            .Animate("skill", FirstLimitBlow + unit.LimitHits * BlowInterval + 0.5, figure.Skill)
            .Animate("down", 0.8, figure.Down)
            .Build(blend: 0.08f);
    }

    /// <summary>Where the unit's shot leaves its weapon as it fires, from between its feet; null for a unit that does not shoot.</summary>
    public static SKPoint? Muzzle(UnitProfile unit) =>
        new Figure(unit).MuzzleIn(Stances.Blow(unit.Weapon, 0)) is { } muzzle ? new(muzzle.X * Scale, muzzle.Y * Scale) : null;

    /// <summary>At rest no joint is turned, so the limbs hang straight down; every animation poses them.</summary>
    void Assemble()
    {
        var figure = new Figure(unit);
        var joints = guard.Solve();
        var rest = new Dictionary<Joint, Vector2>();
        foreach (var joint in Enum.GetValues<Joint>())
        {
            // A solved position is relative to the parent joint, so resting places are summed down
            // the chain. This needs Joint to list each parent before its children; otherwise the
            // lookup of the parent in rest throws.
            var parent = Pose.ParentOf(joint);
            rest[joint] = joints[joint].At * Scale + (parent is { } above ? rest[above] : default);
            builder.Bone($"{joint}", rest[joint].X, rest[joint].Y, parent?.ToString() ?? SkeletonBuilder.Root);
        }
        // The order of the slots is the drawing order, so it must run from back to front. A joint
        // the figure does not carry still has its bone, but no slot.
        foreach (var joint in Figure.BackToFront.Where(figure.Carries))
            builder.Slot($"{joint}", $"{joint}", Cut(joint, Expression.Usual));
        foreach (var expression in (Expression[])[Expression.Fierce, Expression.Asleep])
            builder.Attach(HeadSlot, $"{expression}", Cut(Joint.Head, expression));

        // Each part is painted about its own joint, then shrunk and moved to where that joint
        // rests. It reads rest, so it may be called only after the loop above has filled it.
        Cutout Cut(Joint joint, Expression expression) => Cutout
            .Paint(canvas => figure.PaintPart(canvas, joint, expression), Scale * Density)
            .Scaled(Scale)
            .Moved(rest[joint].X, rest[joint].Y);
    }

    void Wait(AnimationBuilder animation)
    {
        Bake(animation, SampleRate / 5, time =>
        {
            // The sine completes one turn in the 2 seconds, so the last pose equals the first and
            // the loop has no jump. The trail runs 1 radian, about 0.32 s, behind the breath; at
            // time 0 it is already -0.84, so the loop does not start exactly on the guard.
            var (breath, trail) = (MathF.Sin(time * MathF.PI), MathF.Sin(time * MathF.PI - 1));
            return guard with
            {
                Shift = guard.Shift + new Vector2(0, 9 * breath),
                Lean = guard.Lean - 1.2f * breath,
                Nod = guard.Nod - 1.8f * trail,
                Wind = 3 + 5 * trail,
                Hand = guard.Hand + new Vector2(0, 7 * trail),
                Aim = guard.Aim - 2 * trail,
            };
        });
        animation.Show(HeadSlot, 1.4, nameof(Expression.Asleep)).Show(HeadSlot, 1.5, HeadSlot);
    }

    /// <summary>The battle puts the figure in its new place at the event, so it dashes out of sight just then.</summary>
    void Move(AnimationBuilder animation)
    {
        var (crouch, dash) = (guard with { Shift = new(16, 60), Lean = -12 }, Stances.Dash(unit.Weapon));
        Play(animation, [(0.08f, crouch, Ease.Out), (0.18f, dash, Ease.Out), (0.3f, dash, Ease.Linear), (0.4f, crouch, Ease.InOut)]);
        // The root leaves to the left and jumps from -130 to 130 between 0.23 and 0.24, to come in
        // from the right. Both the jump and the event at 0.235 must stay between 0.22 and 0.25,
        // while the figure is fully faded.
        animation
            .MoveX(SkeletonBuilder.Root, (0.08, 0), (0.23, -130, Ease.In), (0.24, 130, Ease.Step), (0.44, 0, Ease.Out))
            .FadeBone(SkeletonBuilder.Root, (0.15, 1), (0.22, 0), (0.25, 0), (0.32, 1))
            .Event(0.235, "move");
    }

    void Attack(AnimationBuilder animation) => Play(animation, Blows(animation, FirstBlow, unit.AttackHits));

    void Skill(AnimationBuilder animation)
    {
        // Blows puts its wind-up 0.1 s before the first hit, so FirstLimitBlow must be later than
        // 0.72 to keep the keys in order after the one at 0.62.
        var charge = Stances.Charge(unit.Weapon);
        Play(animation,
        [
            (0.15f, guard with { Shift = new(0, 80), Lean = -14, Nod = -8 }, Ease.Out),
            (0.4f, charge, Ease.Out),
            (0.62f, charge with { Shift = charge.Shift - new Vector2(0, 16), Wind = 30 }, Ease.InOut),
            .. Blows(animation, FirstLimitBlow, unit.LimitHits),
        ]);
    }

    void Down(AnimationBuilder animation)
    {
        var fallen = Stances.Fallen(unit.Weapon);
        var struck = guard with { Shift = new(70, 0), Lean = 20, Nod = 14, Wind = -18, FreeHand = new(220, -80) };
        // Bakes directly instead of through Play, which would return the figure to its guard; here
        // it must stay fallen.
        Bake(animation, SampleRate, Through(
            [(0, guard, Ease.Linear), (0.15f, struck, Ease.Out), (0.5f, fallen with { Nod = 4 }, Ease.In), (0.8f, fallen, Ease.Out)]));

        // Long skirts and capes spread on the ground instead of sinking into it.
        foreach (var joint in (Joint[])[Joint.Skirt, Joint.Back, Joint.Tail])
            animation.Stretch($"{joint}", (0.35, 1, 1), (0.55, 1.1, 0.74, Ease.Out));
        animation.Show(HeadSlot, 0, nameof(Expression.Asleep));
    }

    /// <summary>Raises an event for each hit, and gives the poses from the wind-up to the follow-through.</summary>
    List<(float, Pose, Ease)> Blows(AnimationBuilder animation, float first, int hits)
    {
        var windUp = Stances.WindUp(unit.Weapon);
        List<(float, Pose, Ease)> keys = [(first - 0.1f, windUp, Ease.InOut)];
        for (var hit = 0; hit < hits; hit++)
        {
            var time = first + hit * BlowInterval;
            var blow = Stances.Blow(unit.Weapon, hit);
            var isLast = hit == hits - 1;
            // Between shots a shooter goes back to its wind-up, while other weapons hold the blow.
            // The last hit holds it for everyone and takes 1.2 intervals instead of 0.5, so the
            // time after it must be longer than 0.2 intervals.
            var recoil = !isLast && Stances.Shoots(unit.Weapon) ? windUp : blow with { Wind = 8 };
            keys.Add((time, blow, Ease.In));
            keys.Add((time + BlowInterval * (isLast ? 1.2f : 0.5f), recoil, Ease.Out));
            animation.Event(time, $"action-{hit + 1}");
        }
        animation.Show(HeadSlot, 0.1, nameof(Expression.Fierce)).Show(HeadSlot, animation.Duration - 0.1, HeadSlot);
        return keys;
    }

    /// <summary>Goes from the guard through some poses and back.</summary>
    void Play(AnimationBuilder animation, List<(float, Pose, Ease)> keys) =>
        Bake(animation, SampleRate, Through([(0, guard, Ease.Linear), .. keys, (animation.Duration, guard, Ease.InOut)]));

    static Func<float, Pose> Through(List<(float Time, Pose Pose, Ease Ease)> keys) => time =>
    {
        // Keys must be in order of time and start at 0, so that a key before the found one exists.
        // The strict comparison also keeps the divisor below above zero. The ease used is that of
        // the key being approached.
        var next = keys.FindIndex(key => key.Time > time);
        if (next < 0)
            return keys[^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Lerp(from.Pose, to.Pose, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    };

    /// <summary>Turns poses into keys at short intervals, which is what keeps the feet planted while the hips move.</summary>
    void Bake(AnimationBuilder animation, float rate, Func<float, Pose> poseAt)
    {
        var steps = (int)MathF.Round(animation.Duration * rate);
        var restingHips = guard.Solve()[Joint.Hips].At;
        var angles = new Dictionary<Joint, float>();
        for (var step = 0; step <= steps; step++)
        {
            var time = animation.Duration * step / steps;
            var joints = poseAt(time).Solve();
            var shift = (joints[Joint.Hips].At - restingHips) * Scale;
            animation.Move(nameof(Joint.Hips), (time, shift.X, shift.Y, Ease.Linear));
            foreach (var (joint, (_, angle)) in joints)
            {
                var before = angles.GetValueOrDefault(joint);
                // Takes the shortest way round from the previous angle, or a joint crossing 180
                // degrees would whirl backwards: after 170, an angle of -170 becomes 190. The
                // unrounded sum is kept, so rounding the keys does not add up.
                angles[joint] = before + MathF.IEEERemainder(angle - before, 360);
                animation.Turn($"{joint}", (time, Math.Round(angles[joint], 1), Ease.Linear));
            }
        }
    }
}
