namespace Brevane.Tests;

public abstract partial class Journey
{
    // Below this share of its colour a picture is taken as not seen.
    const float Unseen = 0.05f;

    // Flat fills of this lightness or more read as a white box.
    const float Whitish = 0.85f;

    /// <summary>
    /// The shown pictures that draw as their plain colour where art belongs: a raw image that has no picture and is not
    /// meant to stay clear until it has one, or a flat white box smaller than the screen. A fill over the whole screen is a
    /// flash or a curtain, and a darker or coloured one a shade or a bar.
    /// </summary>
    protected IEnumerable<string> BlankPictures() => Game.Stage.Below<Picture>()
        .Where(picture => picture.Enabled && !IsPlainByDesign(picture) && DrawnColor(picture) is { A: > Unseen } color && picture.Node.Size is { X: > 0, Y: > 0 }
            && picture switch
            {
                RawImage { Texture: null, ClearWhileEmpty: false } => true,
                Image { Sprite: null } => MathF.Min(color.R, MathF.Min(color.G, color.B)) >= Whitish && !CoversTheScreen(picture.Node),
                _ => false,
            })
        .Select(picture => $"{picture.GetType().Name} at {picture.Node.Path}, {OnCanvas(picture.Node).Width:0}×{OnCanvas(picture.Node).Height:0}");

    /// <summary>Picks out pictures that the screen means to show as plain colour.</summary>
    protected virtual bool IsPlainByDesign(Picture picture) => false;

    /// <summary>What every wait and tap checks on the screen that it reaches.</summary>
    protected void CheckScreen()
    {
        CheckTexts();
        CheckPictures();
    }

    protected void CheckPictures()
    {
        if (string.Join(Environment.NewLine, BlankPictures()) is { Length: > 0 } report)
            Assert.Fail($"Drawn as a plain colour in {Scenes.Active}:{Environment.NewLine}{report}");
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
