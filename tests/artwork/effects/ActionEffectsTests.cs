namespace Brevane.Tests;

public class ActionEffectsTests
{
    const float SwingDelay = 0.1f;

    [Fact]
    public void A_units_effects_are_over_before_the_end_of_its_swing_cuts_them_off()
    {
        (int Trigger, string Swing)[] actions =
            [(ActionEffects.Attack, "attack"), (ActionEffects.SkillA, "attack"), (ActionEffects.SkillB, "attack"), (ActionEffects.Limit, "skill")];
        foreach (var unit in UnitRoster.All.DistinctBy(unit => unit.WeaponType))
        {
            var (effect, figure) = (ActionEffects.ForUnit(unit), BattleFigure.Build(unit));
            foreach (var (trigger, swing) in actions)
            {
                var animation = figure.FindAnimation(swing)!;
                Assert.InRange(effect.Duration(trigger) - SwingDelay, animation.Events[^1].Time, animation.Duration + 0.01f);
            }
        }
    }
}
