namespace Brevane.Game.PlatformSdk;

/// <summary>The platform's own marks, which set its menu and pages apart from the game's.</summary>
public static class PlatformLook
{
    static readonly SKColor Teal = new(0xFF17A8B8);
    static readonly SKColor DeepTeal = new(0xFF0D4F73);

    /// <summary>The strip behind the logo.</summary>
    public static readonly Sprite Masthead = Sprite.Fitting((canvas, box) =>
    {
        canvas.Fill(box, Ink.Horizontal(box, Teal.Darker(0.12f), DeepTeal));
        canvas.Within(Shapes.Box(box), () =>
        {
            for (var ring = 1; ring <= 4; ring++)
                canvas.Stroke(Shapes.Circle(box.Right - 40, box.Bottom, 70 * ring), SKColors.White.Faded(0.06f), 26);
        });
        canvas.Fill(box with { Top = box.Bottom - 3 }, Palette.Crystal);
    });

    public static readonly Sprite Coin = new(96, 96, (canvas, box) =>
    {
        canvas.Outlined(Shapes.Oval(box.Inset(6)), Ink.Diagonal(box, Palette.Crystal.Lighter(0.5f), Teal, DeepTeal), Palette.Ink, 3);
        canvas.Stroke(Shapes.Oval(box.Inset(15)), SKColors.White.Faded(0.55f), 3);
        canvas.Letter("P", box.MidX + 1, box.MidY, 48, SKColors.White);
    });

    /// <summary>
    /// The tab by which the closed menu is pulled out. Its left side stands on the menu's edge, which is the screen's edge
    /// while the menu is shut: it flares into that edge above and below, on a strip of the menu's own edge colour, so that it
    /// reads as fixed to the edge rather than as a shape that the edge cuts off.
    /// </summary>
    internal static readonly Sprite Grip = Sprite.Fitting((canvas, box) =>
    {
        const float Flare = 10, Corner = 11, Rail = 3;
        var (top, bottom, right) = (box.Top + 2 + Flare, box.Bottom - 2 - Flare, box.Right - 2);
        var tab = Shapes.Build(path =>
        {
            path.MoveTo(box.Left, top - Flare);
            path.QuadTo(box.Left, top, box.Left + Flare, top);
            path.LineTo(right - Corner, top);
            path.QuadTo(right, top, right, top + Corner);
            path.LineTo(right, bottom - Corner);
            path.QuadTo(right, bottom, right - Corner, bottom);
            path.LineTo(box.Left + Flare, bottom);
            path.QuadTo(box.Left, bottom, box.Left, bottom + Flare);
            path.Close();
        });
        canvas.Outlined(tab, Ink.Vertical(box, Teal, DeepTeal), Palette.Crystal.Faded(0.8f), 1.5f);
        canvas.Fill(SKRect.Create(box.Left, top - Flare, Rail, bottom - top + 2 * Flare), Teal);
        for (var dot = -1; dot <= 1; dot++)
            canvas.Fill(Shapes.Circle((box.Left + Rail + right) / 2, box.MidY + 16 * dot, 3), SKColors.White);
    });

    internal static readonly Sprite Sheet = Sprite.Fitting((canvas, box) =>
    {
        canvas.Fill(box, Ink.Vertical(box, Palette.NavyLight.Darker(0.2f), Palette.Navy));
        canvas.Fill(box with { Left = box.Right - 2 }, Teal);
    });

    static readonly Sprite Mark = new(72, 72, (canvas, box) =>
    {
        canvas.Fill(Shapes.Box(box, 20), SKColors.White);
        canvas.Stroke(Shapes.Circle(35, 35, 17), Ink.Diagonal(box, Teal, DeepTeal), 9);
        canvas.Outlined(Shapes.Star(51, 51, 15, 6, 4), Palette.Amber, SKColors.White, 2.5f);
    });

    public static Node Logo(float size, TextStyle wordmark) => Row(size / 4, Symbol(Mark, size), Label("QETO", wordmark).Colored(Color.White)).Named("Logo");
}
