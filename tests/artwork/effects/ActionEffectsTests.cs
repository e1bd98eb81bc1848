/*
 * Ties the effects of a unit's actions to the figure that performs them, in place and in time. The
 * first test paints each gun or rifle bearer in mid-attack and compares its muzzle with where the
 * shots' streaks start; the second compares each effect's length with the swing it accompanies.
 * Both build the figure and the effects separately from the same unit, so a change to either side
 * alone can break them.
 */
namespace Brevane.Tests;

public class ActionEffectsTests
{
    /// <summary>
    /// Taken off an effect's length to put it on the swing's clock: an effect of 1.0 seconds is
    /// over 0.9 seconds into the swing.
    /// </summary>
    const float SwingDelay = 0.1f;

    // Each unit that shoots, with the gun of its rarity: its figure, painted as it fires, holds the gun's paint at the
    // muzzle, and there each shot's streak begins.
    [Fact]
    public void A_shots_streak_leaves_from_the_muzzle_of_the_gun_that_fires_it()
    {
        const float FirstBlow = 0.35f;
        var shooters = UnitRoster.All.Where(unit => (WeaponKind)unit.WeaponType is WeaponKind.Gun or WeaponKind.Rifle).ToList();
        // Without this, a roster with no shooters would pass the loop untested.
        Assert.NotEmpty(shooters);
        foreach (var unit in shooters)
        {
            var muzzle = BattleFigure.Muzzle(unit)!.Value;
            var figure = Texture.Paint(400, 400, canvas =>
            {
                // Puts the muzzle at the middle of the picture, (200, 200), where the pixels are
                // read below.
                canvas.Translate(200 - muzzle.X, 200 - muzzle.Y);
                BattleFigure.Build(unit).Paint(canvas, "attack", FirstBlow);
            });
            using var pixels = figure.Image.PeekPixels();
            // Takes the strongest alpha in a 9 by 9 square around the muzzle, so a gap of a few
            // pixels is forgiven.
            var nearest = Enumerable.Range(-4, 9).SelectMany(x => Enumerable.Range(-4, 9).Select(y => pixels.GetPixelColor(200 + x, 200 + y).Alpha)).Max();
            Assert.True(nearest > 200, $"Nothing of the weapon of {unit.Id} is painted at its muzzle {muzzle}.");

            // A streak is told from the attack's other sprays by being a single, aligned particle;
            // another spray of that kind would upset the count against the unit's hits.
            var shots = ActionEffects.ForUnit(unit).Triggers[ActionEffects.Attack].Where(spray => spray is { Count: 1, Aligned: true }).ToList();
            Assert.Equal(unit.AttackHits, shots.Count);
            foreach (var shot in shots)
            {
                Assert.True(Vector2.Distance(new(shot.X, shot.Y), new(muzzle.X, muzzle.Y)) < 1,
                    $"The streak of {unit.Id} leaves from ({shot.X}, {shot.Y}), not from its muzzle {muzzle}.");
                // Its tail stays there: it grows twice as fast as its middle flies.
                var (flown, grown) = (shot.Speed.Max * shot.Life.Max, Glints.StreakLength * shot.Size.Max * (shot.Stretch[^1] - shot.Stretch[0]));
                // A streak grows both ways from its middle, so one that flies 300 must grow by 600
                // for its tail to stay put.
                Assert.True(Math.Abs(grown - 2 * flown) < 1, $"The streak of {unit.Id} grows by {grown} as it flies {flown}: its tail leaves the muzzle.");
            }
        }
    }

    [Fact]
    public void A_units_effects_are_over_before_the_end_of_its_swing_cuts_them_off()
    {
        (int Trigger, string Swing)[] actions =
            [(ActionEffects.Attack, "attack"), (ActionEffects.SkillA, "attack"), (ActionEffects.SkillB, "attack"), (ActionEffects.Limit, "skill")];
        // One unit stands for each weapon type, the first in the roster.
        foreach (var unit in UnitRoster.All.DistinctBy(unit => unit.WeaponType))
        {
            var (effect, figure) = (ActionEffects.ForUnit(unit), BattleFigure.Build(unit));
            foreach (var (trigger, swing) in actions)
            {
                var animation = figure.FindAnimation(swing)!;
                // The effect must last at least until the swing's last event and end no later than
                // the swing, give or take a hundredth of a second.
                Assert.InRange(effect.Duration(trigger) - SwingDelay, animation.Events[^1].Time, animation.Duration + 0.01f);
            }
        }
    }
}
