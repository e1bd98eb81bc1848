namespace Brevane.Artwork;

/// <summary>The drawing of a monster family in one attribute. It faces right and stands on the origin.</summary>
abstract class Creature(Element element)
{
    protected static readonly SKColor Iron = new(0xFF59627E);
    protected static readonly SKColor Soot = new(0xFF2B2F48);
    protected static readonly SKColor Steel = new(0xFFC5D0E2);
    protected static readonly SKColor Brass = new(0xFFEDBB55);
    protected static readonly SKColor Hollow = new(0xFF140F26);

    /// <summary>The square that holds the whole creature.</summary>
    public virtual SKRect Box => new(-300, -570, 300, 30);

    /// <summary>The middle and the width of what its icon shows.</summary>
    public abstract (float X, float Y, float Width) Face { get; }

    public virtual bool Floats => false;

    /// <summary>From back to front.</summary>
    public abstract CreaturePart[] Parts { get; }

    protected virtual float LineWidth => 5.5f;

    protected Enamel Pen { get; private set; } = null!;
    protected Element Element { get; } = element;
    protected SKColor Tint { get; } = element.Tint();
    protected SKColor Shine { get; } = element.Shine();

    /// <summary>The colour of its armour or coat.</summary>
    protected SKColor Hide { get; } = element switch
    {
        // These two tints would be lost beside the brass.
        Element.Light => new(0xFFF6EBCB),
        Element.Earth => new(0xFF96603A),
        _ => element.Tint().Darker(0.14f),
    };

    protected SKColor FarHide => Hide.Darker(0.35f);

    public static Creature Of(MonsterDesign monster) => monster.Family switch
    {
        MonsterFamily.Slime => new Jelly(monster.Element),
        MonsterFamily.TinSoldier => new TinSoldier(monster.Element),
        MonsterFamily.Bat => new LanternBat(monster.Element),
        MonsterFamily.Wolf => new SteamWolf(monster.Element),
        MonsterFamily.Beetle => new HornBeetle(monster.Element),
        MonsterFamily.Mimic => new Mimic(monster.Element),
        MonsterFamily.Phantom => new ClockGhost(monster.Element),
        MonsterFamily.Golem => new BoilerGolem(monster.Element),
        MonsterFamily.Dragon => new EngineDragon(monster.Element),
        _ => new ClockColossus(monster.Element),
    };

    public void Paint(SKCanvas canvas, params CreaturePart[] parts)
    {
        Pen = new(canvas, LineWidth);
        foreach (var part in parts)
            part.Paint();
    }

    protected void Plume(float x, float y, float scale, float angle) => Pen.Plume(Element, x, y, scale, angle);

    /// <summary>The attribute's ornament, leaning backwards.</summary>
    protected void Mane(float x, float y, float scale, float angle) => Pen.Reflected(() => Plume(-x, y, scale, -angle));

    protected void Core(float x, float y, float radius) => Pen.Core(x, y, radius, Brass, Tint, Shine);

    /// <summary>An eye or a vent with light behind it.</summary>
    protected void Lamp(Contour shape)
    {
        Pen.Line(shape, new Ink(Tint.Mix(Shine, 0.4f)).Blurred(7), 10);
        Pen.Fill(shape, Ink.Vertical(shape.Path.TightBounds, Shine, Shine.Lighter(0.8f)));
    }

    protected void Steam(float x, float y, float scale) => Pen.At(x, y, () =>
    {
        var cloud = Shapes.Circle(0, 0, 15).Plus(Shapes.Circle(-14, -22, 22))
            .Plus(Shapes.Circle(-44, -34, 26)).Plus(Shapes.Circle(-22, -50, 20));
        Pen.Fill(cloud, Ink.Vertical(cloud.Bounds, SKColors.White.Faded(0.9f), Palette.Mist.Faded(0.55f)));
    }, scale);

    /// <summary>A row of teeth between two points, pointing down for a positive length.</summary>
    protected void Teeth(SKPoint from, SKPoint to, int count, float length, SKColor color)
    {
        var step = new SKPoint((to.X - from.X) / count, (to.Y - from.Y) / count);
        for (var i = 0; i < count; i++)
        {
            var start = from + new SKPoint(step.X * i, step.Y * i);
            var tip = start + new SKPoint(step.X / 2, step.Y / 2 + length * (i % 2 == 0 ? 1 : 0.72f));
            Pen.Flat(Shapes.Polygon(start, tip, start + step), color);
        }
    }
}
