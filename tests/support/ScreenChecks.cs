namespace Brevane.Tests;

/// <summary>What a journey and a scene test check on every screen that they show.</summary>
public static class ScreenChecks
{
    // Below this share of its colour a picture is taken as not seen.
    const float Unseen = 0.05f;

    // Flat fills of this lightness or more read as a white box.
    const float Whitish = 0.85f;

    public static IEnumerable<Text> ShownTexts(Node stage) => stage.Below<Text>().Where(text => text is { Enabled: true, Value: not "" });

    /// <summary>The shown texts that spill out of their box or lack a glyph.</summary>
    /// <param name="isExempt">Picks out texts whose boxes are not the game's to size.</param>
    public static IEnumerable<string> FaultyTexts(Node stage, Func<Text, bool>? isExempt = null) =>
        ShownTexts(stage).Where(text => (text.Spills || text.LacksGlyphs) && isExempt?.Invoke(text) != true).Select(text =>
            $"\"{text.Plain}\" at {text.Node.Path} {(text.Spills ? $"needs {text.PreferredSize} but has {text.Node.Size}" : "lacks a glyph")}");

    /// <summary>
    /// The shown pictures that draw as their plain colour where art belongs: a raw image that has no picture and is not
    /// meant to stay clear until it has one, or a flat white box smaller than the screen. A fill over the whole screen is a
    /// flash or a curtain, and a darker or coloured one a shade or a bar.
    /// </summary>
    /// <param name="isPlainByDesign">Picks out pictures that the screen means to show as plain colour.</param>
    public static IEnumerable<string> BlankPictures(Node stage, Func<Picture, bool>? isPlainByDesign = null) => stage.Below<Picture>()
        .Where(picture => picture.Enabled && isPlainByDesign?.Invoke(picture) != true && DrawnColor(picture) is { A: > Unseen } color
            && picture.Node.Size is { X: > 0, Y: > 0 }
            && picture switch
            {
                RawImage { Texture: null, ClearWhileEmpty: false } => true,
                Image { Sprite: null } => MathF.Min(color.R, MathF.Min(color.G, color.B)) >= Whitish && !CoversTheScreen(picture.Node),
                _ => false,
            })
        .Select(picture => $"{picture.GetType().Name} at {picture.Node.Path}, {OnCanvas(picture.Node).Width:0}×{OnCanvas(picture.Node).Height:0}");

    /// <summary>
    /// The page titles when more than one shows: every page puts its title in the one place beside the back button, so a
    /// second is drawn over the first and what the first leaves uncovered still reads.
    /// </summary>
    public static IEnumerable<string> StackedTitles(Node stage)
    {
        List<Node> titles = [.. stage.Tree().Where(node => node is { Name: "PageTitle", IsShown: true })];
        return titles.Count > 1 ? titles.Select(title => $"\"{title.Below<Text>().First().Plain}\" at {title.Path}") : [];
    }

    /// <summary>Fails with every faulty text and blank picture on the stage.</summary>
    public static void Assert(Node stage)
    {
        var faults = FaultyTexts(stage).Concat(BlankPictures(stage)).ToList();
        if (faults.Count > 0)
            Xunit.Assert.Fail(string.Join(Environment.NewLine, faults));
    }

    /// <summary>A node's box on the canvas, y up, as it is laid out (drawn-only motion aside).</summary>
    public static SKRect OnCanvas(Node node)
    {
        var (corner, opposite) = (node.ToWorld(-node.Pivot * node.Size), node.ToWorld((Vector2.One - node.Pivot) * node.Size));
        return new(MathF.Min(corner.X, opposite.X), MathF.Min(corner.Y, opposite.Y), MathF.Max(corner.X, opposite.X), MathF.Max(corner.Y, opposite.Y));
    }

    /// <summary>What a text's glyphs cover on the canvas, y up: its laid-out size, aligned within its box.</summary>
    public static SKRect InkOf(Text text)
    {
        var (box, size) = (OnCanvas(text.Node), text.PreferredSize);
        return SKRect.Create(box.Left + (box.Width - size.X) * text.Alignment.X, box.Top + (box.Height - size.Y) * text.Alignment.Y, size.X, size.Y);
    }

    // The colour as drawn: its own, times the tints and group alphas above it.
    static Color DrawnColor(Graphic graphic)
    {
        var color = graphic.Color;
        for (var node = graphic.Node; node != null; node = node.Parent)
        {
            color *= node.Tint.WithAlpha(node.Tint.A * node.DrawnAlpha);
            if (node.TryGet<Group>() is { Enabled: true } group)
                color = color.WithAlpha(color.A * group.Alpha);
        }
        return color;
    }

    static bool CoversTheScreen(Node node) =>
        OnCanvas(node) is var box && box.Width >= Canvas.Width && box.Height >= Canvas.Height;
}
