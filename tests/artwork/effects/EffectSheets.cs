/*
 * Draws chosen moments of the effects side by side in sheets for looking over. Each test gathers
 * captioned cells, mostly through Frames, which sends an effect through its encoded form and back
 * before painting it, and Save writes them out. The one assertion is that the decoded effect is
 * not null, so a change in looks shows only in the sheets.
 */
namespace Brevane.Tests;

/// <summary>Contact sheets of the effects, as they come back from their files.</summary>
public class EffectSheets
{
    /// <summary>
    /// Views are in the effect's own coordinates: here its origin lies 330 from the left and 400
    /// from the top of a 660 by 660 square.
    /// </summary>
    static readonly SKRect AboutFigure = new(-330, -400, 330, 260);
    static readonly SKRect WholeField = new(-960, -540, 960, 540);

    /// <summary>
    /// Weapons take the elements in turn, so the weapon at index 7 is drawn with the element at
    /// index 1. The hit effect keeps ordinary hits under the element's number and criticals under
    /// that number plus 10.
    /// </summary>
    [Fact]
    public void Blows_and_hits() => Save("blows", 12, 160, 160,
    [
        .. Heraldry.Weapons.SelectMany((weapon, i) => Frames($"{weapon}", Blows.Of(weapon, Heraldry.Elements[i % 6], 0), 0.04, 0.1, 0.2)),
        .. Heraldry.Elements.SelectMany(element => Frames($"{element}", FieldEffects.Hit, (int)element, AboutFigure, 0.06, 0.15, 0.3)),
        .. Heraldry.Elements.SelectMany(element => Frames("critical", FieldEffects.Hit, 10 + (int)element, AboutFigure, 0.06, 0.15, 0.3)),
    ]);

    /// <summary>
    /// The touch cells come from a still of its own and skip the encoding round trip that the
    /// others make.
    /// </summary>
    [Fact]
    public void Magic() => Save("spells", 9, 215, 215,
    [
        .. Heraldry.Elements.SelectMany(element => Frames($"{element}", Spells.Eruption(element), 0.1, 0.3, 0.55)),
        .. Frames("heal", Spells.Heal(), 0.2, 0.45),
        .. Frames("boost", Spells.Boost(), 0.2, 0.45),
        .. Frames("guard", Spells.Guard(), 0.45),
        .. Frames("weaken", Spells.Weaken(), 0.2, 0.45),
        .. Frames("charge", Spells.Charge(Glints.Crystal, 1), 0.3, 0.7),
        .. Enumerable.Range(1, 3).SelectMany(trigger => Frames("entrance", FieldEffects.Entrance, trigger, AboutFigure, 0.2)),
        .. Frames("aura", FieldEffects.Aura, 0, AboutFigure, 3),
        .. Frames("defeat", FieldEffects.Defeat, 1, AboutFigure, 0.3),
        .. Frames("sparkles", ScreenEffects.Sparkles(Glints.Brass, 600, 600), 0, AboutFigure, 5),
        .. new[] { 0.05f, 0.15f, 0.3f }.Select(time => ("touch", ScreenEffects.Touch.Still(new(-120, -120, 120, 120), "touch", time))),
    ]);

    /// <summary>
    /// Only the first three elements and first ten units are drawn, which keeps the sheet small.
    /// </summary>
    [Fact]
    public void Whole_actions() => Save("actions", 5, 384, 220,
    [
        .. Heraldry.Elements.Take(3).SelectMany(element => Frames("limit", FieldEffects.LimitBackdrop, (int)element, WholeField, 1)),
        .. Frames("chain", FieldEffects.Chain(Element.Water), 3, WholeField, 0.6, 1.25),
        .. Enumerable.Range(1, 4).SelectMany(trigger => Frames("burst", FieldEffects.BurstSkill, trigger, WholeField, 0.25)),
        .. Frames("monster", ActionEffects.ForMonster(Element.Dark), ActionEffects.SkillB, WholeField, 0.2),
        .. UnitRoster.All.Take(10).SelectMany(unit => Frames(unit.Id, ActionEffects.ForUnit(unit), ActionEffects.Limit, WholeField, 1.3)),
    ]);

    static void Save(string name, int columns, int width, int height, IEnumerable<(string, Sprite)> cells) =>
        Screens.SaveSheet("effects/" + name, cells, columns, width, height);

    /// <summary>
    /// Loose sprays have no trigger of their own, so they are put on trigger 1 of a new effect and
    /// that same trigger is painted.
    /// </summary>
    static IEnumerable<(string, Sprite)> Frames(string caption, IEnumerable<Spray> sprays, params double[] times) =>
        Frames(caption, new ParticleEffect().On(1, sprays), 1, AboutFigure, times);

    /// <summary>
    /// Decodes once per call; the cells then share the decoded effect, each painting it at its own
    /// time.
    /// </summary>
    static IEnumerable<(string, Sprite)> Frames(string caption, ParticleEffect effect, int trigger, SKRect view, params double[] times)
    {
        var stored = ParticleEffect.Decode(effect.Encode());
        Assert.NotNull(stored);
        return times.Select(time => ($"{caption} {time}", new Sprite(view.Width, view.Height, (canvas, bounds) =>
        {
            // Keeps particles that fly beyond the view out of the neighbouring cells.
            canvas.ClipRect(bounds);
            canvas.Fill(bounds, Ink.Vertical(bounds, new(0xFF6C9CC8), new(0xFF55705C), new(0xFF3A3430)));
            // Comes after the ground is filled, since the bounds are the cell's and the effect is
            // placed by the view: for AboutFigure the origin moves by (330, 400).
            canvas.Translate(-view.Left, -view.Top);
            stored.Paint(canvas, trigger, (float)time);
        })));
    }
}
