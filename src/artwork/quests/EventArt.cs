namespace Brevane.Artwork;

/// <summary>The pictures of the quest tabs and of events: banners, entry plates, description pages and the rare boss's entrance.</summary>
public static class EventArt
{
    /// <summary>The plate that leads into an event's quests.</summary>
    public static Texture Entry(string caption, SKColor theme) => Texture.Paint(520, 180, canvas =>
    {
        var box = SKRect.Create(520, 180).Inset(8);
        var plate = Shapes.Chamfer(box, 28);
        canvas.Fill(plate.Moved(0, 6), new Ink(Palette.Ink.Faded(0.6f)).Blurred(6));
        canvas.Outlined(plate, Ink.Vertical(box, theme.Lighter(0.35f), theme, theme.Darker(0.45f)), Ink.Metal(box, Palette.Brass), 5);
        canvas.Fill(box with { Bottom = box.MidY }, Ink.Vertical(box, SKColors.White.Faded(0.25f), SKColors.White.Faded(0)));
        canvas.Outlined(Shapes.Gear(box.Left + 78, box.MidY, 50, 10, 0.5f), Ink.Metal(box, Palette.Brass), Palette.BrassDark, 2);
        canvas.Letter(caption, box.MidX + 46, box.MidY - 14, 52, Ink.Vertical(box, SKColors.White, Palette.BrassLight), theme.Darker(0.7f), 5);
        canvas.Letter("QUEST", box.MidX + 46, box.MidY + 40, 28, Palette.BrassLight, theme.Darker(0.7f), 3);
        canvas.Fill(Shapes.Polygon(new(box.Right - 70, box.MidY - 30), new(box.Right - 30, box.MidY), new(box.Right - 70, box.MidY + 30)), Palette.BrassLight);
    });

    /// <summary>A page of an event's description: a heading over a picture, and a few lines under it.</summary>
    public static Texture Description(Banner heading, string title, IReadOnlyList<string> lines) => Texture.Paint(1400, 700, canvas =>
    {
        var box = SKRect.Create(1400, 700);
        heading.Paint(canvas, SKRect.Create(1400, 380));
        canvas.Fill(box with { Top = 380 }, Ink.Vertical(box with { Top = 380 }, Palette.NavyLight, Palette.Navy));
        canvas.Fill(SKRect.Create(0, 378, 1400, 4), Ink.Horizontal(box, Palette.Brass.Faded(0), Palette.BrassLight, Palette.Brass.Faded(0)));
        canvas.Letter(title, 700, 430, 44, Ink.Vertical(box, SKColors.White, Palette.BrassLight), Palette.Ink, 3);
        foreach (var (index, line) in lines.Index())
            canvas.Letter(line, 700, 500 + index * 56, 32, Palette.Ivory);
    });

    /// <summary>The gauge ground of a rare boss's chance: a dark strip with the boss's colour.</summary>
    public static Texture RareGauge(SKColor theme) => Texture.Paint(560, 52, canvas =>
    {
        var box = SKRect.Create(560, 52);
        canvas.Fill(Shapes.Box(box.Inset(2), 24), Ink.Horizontal(box, theme.Darker(0.6f).Faded(0), theme.Darker(0.4f), theme.Darker(0.6f)));
        canvas.Letter("RARE BOSS", 20, 26, 26, Palette.BrassLight, Palette.Ink, 2, SKTextAlign.Left);
    });

    /// <summary>One icon of the gauge: a crowned star.</summary>
    public static Texture RareIcon(SKColor theme) => Texture.Paint(44, 44, canvas =>
    {
        canvas.Outlined(Shapes.Star(22, 24, 20, 9), Ink.Vertical(SKRect.Create(44, 44), SKColors.White, theme.Lighter(0.3f), theme), Palette.Ink, 1.5f);
    });

    /// <summary>The rare boss bursts onto the list: "raid" for the first kind, "raid2" for the second.</summary>
    public static SkeletonData RareBossEntrance(Texture figure, SKColor theme)
    {
        var body = Cutout.Paint(canvas => canvas.DrawImage(figure.Image, SKRect.Create(-300, -300, 600, 600), new SKSamplingOptions(SKFilterMode.Linear)));
        var flash = Cutout.Paint(canvas => canvas.Glow(0, 0, 420, theme.Lighter(0.5f)));
        var word = Cutout.Paint(canvas => canvas.Letter("RARE BOSS 出現！", 0, 0, 96, Ink.Vertical(SKRect.Create(-400, -50, 800, 100), SKColors.White, Palette.Gold),
            Palette.Ink, 8));
        return new SkeletonBuilder()
            .Part("flash", flash, additive: true, alpha: 0)
            .Part("boss", body, alpha: 0)
            .Part("word", word, 0, 330, alpha: 0)
            .Animate("raid", 2.4, keys => keys
                .Fade("flash", (0, 0), (0.2, 1), (0.8, 0))
                .Fade("boss", (0, 0), (0.3, 1), (2.0, 1), (2.4, 0))
                .Scale("boss", (0, 1.6), (0.4, 1, Ease.Back))
                .Fade("word", (0.3, 0), (0.5, 1), (2.0, 1), (2.4, 0))
                .Scale("word", (0.3, 2), (0.6, 1, Ease.Back)))
            .Animate("raid2", 2.4, keys => keys
                .Fade("flash", (0, 0), (0.2, 1), (0.5, 0.3), (0.7, 1), (1.1, 0))
                .Fade("boss", (0, 0), (0.3, 1), (2.0, 1), (2.4, 0))
                .MoveX("boss", (0, -900), (0.5, 0, Ease.Out))
                .Fade("word", (0.4, 0), (0.6, 1), (2.0, 1), (2.4, 0))
                .MoveY("word", (0.4, 500), (0.7, 330, Ease.Back)))
            .Build();
    }

    /// <summary>
    /// An event's own top page, as boxes that the game fills by name: art, entry, points, items, boss and buttons, over a
    /// frame of the event's colour.
    /// </summary>
    public static Blueprint TopPage(string name, SKColor theme, bool artOnLeft)
    {
        var frame = Cutout.Paint(SKRect.Create(-900, -400, 1800, 800), canvas =>
        {
            var box = SKRect.Create(-900, -400, 1800, 800);
            var outline = Shapes.Chamfer(box.Inset(6), 40);
            canvas.Fill(outline, Ink.Vertical(box, theme.Darker(0.55f).Faded(0.92f), Palette.Navy.Faded(0.95f)));
            canvas.Stroke(outline, Ink.Diagonal(box, Palette.BrassLight, theme, Palette.Brass, theme.Lighter(0.3f)), 8);
            for (var i = 0; i < 9; i++)
                canvas.Fill(Shapes.Gear(-820 + i * 205, 380, 46, 10, 0.5f), Palette.Brass.Faded(0.22f));
        });
        var side = artOnLeft ? -1 : 1;
        return new Blueprint(name, 0, -70, 1800, 800)
        {
            Picture = frame,
            Children =
            [
                new("_EventBg", side * 300, 90, 1120, 520),
                new("_TapArea", side * 300 + side * 290, -230, 520, 180),
                new("_EventScoreArea", -side * 590, 250, 480, 110),
                new("_EventItemBox", -side * 590, 60, 480, 200),
                new("_EventBossHpParent", -side * 590, -120, 480, 120),
                new("_Buttons", 0, -345, 1700, 80),
            ],
        };
    }
}
