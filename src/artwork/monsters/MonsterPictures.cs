namespace Brevane.Artwork;

/// <summary>The pictures and the skeleton of a monster.</summary>
public static class MonsterPictures
{
    const int IconSize = 192;
    const int FigureSize = 480;
    const int BossFigureSize = 900;

    /// <summary>The units that a figure of size 1 spans in battle.</summary>
    const float BattleSpan = 400;

    // A monster's figure is its own picture and also part of banners, lists and entrances.
    const long MostSharedBytes = 32 << 20;

    static readonly Shared<(string, bool), Texture> Painted = new(MostSharedBytes, texture => texture.Width * 4L * texture.Height);

    /// <summary>The whole monster on a clear square, facing right, with its feet near the lower edge.</summary>
    public static Texture Figure(MonsterDesign monster) => Painted.Get((monster.Id, false), () =>
    {
        var creature = Creature.Of(monster);
        var size = monster.IsBoss ? BossFigureSize : FigureSize;
        return Texture.Paint(size, size, canvas =>
        {
            canvas.Scale(size / creature.Box.Width);
            canvas.Translate(-creature.Box.Left, -creature.Box.Top);
            Shadow(canvas, creature);
            creature.Paint(canvas, creature.Parts);
        });
    });

    /// <summary>Its face on a square of its attribute's colour.</summary>
    public static Texture Icon(MonsterDesign monster) => Painted.Get((monster.Id, true), () => Texture.Paint(IconSize, IconSize, canvas =>
    {
        var creature = Creature.Of(monster);
        var (x, y, width) = creature.Face;
        IconGround.Paint(canvas, SKRect.Create(IconSize, IconSize), monster.Element.Tint(), monster.IsBoss);
        canvas.Scale(IconSize / width);
        canvas.Translate(width / 2 - x, width / 2 - y);
        creature.Paint(canvas, creature.Parts);
    }));

    /// <summary>
    /// A skeleton that breathes in "wait", the only animation that an enemy plays. Like a unit's, it stands on the
    /// origin and faces left.
    /// </summary>
    public static SkeletonData Skeleton(MonsterDesign monster)
    {
        const string Body = "body";
        var creature = Creature.Of(monster);
        var scale = BattleSpan / creature.Box.Width;
        Cutout Piece(Action<SKCanvas> paint) => Cutout.Paint(canvas =>
        {
            canvas.Scale(-scale, scale);
            paint(canvas);
        }, monster.Size);

        var parts = creature.Parts.Select((part, index) => (Name: $"part{index}", Part: part)).ToList();
        var skeleton = new SkeletonBuilder().Part("shadow", Piece(canvas => Shadow(canvas, creature))).Bone(Body);
        foreach (var (name, part) in parts)
            skeleton.Part(name, Piece(canvas => creature.Paint(canvas, part)), -part.X * scale, part.Y * scale, Body);
        return skeleton.Animate("wait", monster.IsBoss ? 3.2 : 1.8, keys =>
        {
            if (creature.Floats)
                keys.MoveY(Body, keys.Wave(monster.IsBoss ? 5 : 9));
            else
                keys.Scale(Body, keys.Wave(0.012, 1));
            foreach (var (name, part) in parts.Where(piece => piece.Part.Sway != 0))
                keys.Turn(name, keys.Wave(-part.Sway, lag: 0.15));
        }).Build();
    }

    static void Shadow(SKCanvas canvas, Creature creature) =>
        canvas.Fill(Shapes.Oval(0, 0, creature.Box.Width * (creature.Floats ? 0.2f : 0.38f), 18),
            new Ink(Palette.Ink.Faded(0.4f)).Blurred(5));
}
