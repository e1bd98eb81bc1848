namespace Brevane.Engine;

/// <summary>Shows a texture, or its colour while it has none.</summary>
public sealed class RawImage(Texture? texture = null) : Picture
{
    static readonly SKRect Whole = SKRect.Create(1, 1);

    public Texture? Texture
    {
        get;
        set
        {
            if (Change(ref field, value))
                ForgetDrawn();
        }
    } = texture;

    /// <summary>The part of the texture that is shown, in shares of it from the top left. Beyond 0 to 1 it repeats.</summary>
    public SKRect Window { get; set => Change(ref field, value); } = Whole;

    /// <summary>Whether nothing is drawn while there is no texture, as suits a picture that is still loading.</summary>
    public bool ClearWhileEmpty { get; set => Change(ref field, value); }

    public override Vector2? NativeSize => Texture == null ? null : new(Texture.Width * Window.Width, Texture.Height * Window.Height);

    protected override bool ShowsWhole => Window == Whole;

    /// <summary>
    /// Starts blurring the texture on a worker at the size that the box takes in the window, for a picture with a blurred
    /// material that shows later: the frame that first shows it then need not blur it.
    /// </summary>
    public void BlurAhead()
    {
        if (Texture is { } texture && Material.Blur > 0 && Window == Whole && SizeInWindow() is { } size)
            texture.BlurAhead(size, Material.Blur);
    }

    /// <summary>
    /// Starts blurring the texture on a worker as a coming frame first draws it, through a blur of <paramref name="radius"/>
    /// at an alpha of <paramref name="alpha"/> under the nodes above it, at the size that its box takes in the window now: for
    /// a picture that is about to blur out and has not been drawn yet, whose first step <see cref="Picture.PrepareBlur"/>
    /// cannot foresee. A frame that comes before the copy blurs the picture itself, as it would without it.
    /// </summary>
    public void BlurAhead(float radius, float alpha)
    {
        if (Texture is { } texture && radius > 0 && Window == Whole && SizeInWindow() is { } size)
            BlurAhead(texture, size, radius, alpha * AlphaFromAbove());
    }

    // The whole pixels that the box takes in the window, drawn upright as the nodes above place it now.
    SKSizeI? SizeInWindow()
    {
        var origin = Node.ToWorld(Vector2.Zero);
        var scale = new Vector2(Vector2.Distance(Node.ToWorld(Vector2.UnitX), origin), Vector2.Distance(Node.ToWorld(Vector2.UnitY), origin)) * Renderer.Density;
        var box = Box;
        var size = new SKSizeI((int)MathF.Round(box.Width * scale.X), (int)MathF.Round(box.Height * scale.Y));
        return size is { Width: >= 1, Height: >= 1 } ? size : null;
    }

    // The alpha that the node and those above it give the drawing, their tints' and groups' from the top down, as the frame
    // multiplies them where none of them is drawn as one picture; where one is, the copy made for this alpha is not taken.
    float AlphaFromAbove()
    {
        var line = new Stack<Node>();
        for (var node = Node; node != null; node = node.Parent)
            line.Push(node);
        var alpha = 1f;
        foreach (var node in line)
        {
            alpha *= node.Tint.A * node.DrawnAlpha;
            foreach (var component in node.ComponentArray)
            {
                if (component is Group { Enabled: true } group)
                    alpha *= group.Alpha;
            }
        }
        return alpha;
    }

    /// <summary>
    /// What readies a picture that a worker decodes for this image to show next, with <paramref name="color"/> as its
    /// colour (its colour now when none is given): the copy that the image's first frame with it would draw, at the size
    /// that its box takes in the window now and tinted as the nodes above tint it, made on that worker before the picture
    /// is handed over. Without it that frame samples the picture while the copy is made, through a colour filter while a
    /// tinted copy is, which for the new rows of a list was most of the frame that their pictures came in. Null when the
    /// image would sample the picture anyway: it turns, glides, blurs, bends, repeats or is not laid out yet.
    /// </summary>
    public Func<Texture, Texture>? ReadiesAhead(Color? color = null)
    {
        if (Window != Whole || Glides || Material.Blur > 0 || Node.TryGet<IQuadBender>() != null || Renderer.Density <= 0)
            return null;
        var origin = Node.ToWorld(Vector2.Zero);
        var (across, up) = (Node.ToWorld(Vector2.UnitX) - origin, Node.ToWorld(Vector2.UnitY) - origin);
        if (across is not { X: > 0, Y: 0 } || up is not { X: 0, Y: > 0 })
            return null;
        var scale = new Vector2(across.X, up.Y) * Renderer.Density;
        var (bounds, keepsAspect, gray) = (Bounds, KeepsAspect, Material.IsGray);
        var tint = (color ?? Color) * TintFromAbove(Node);
        var filter = Brush.FilterFor(tint, gray);
        return texture =>
        {
            var box = keepsAspect ? bounds.AspectFit(new SKSize(texture.Width, texture.Height)) : bounds;
            var size = new SKSizeI((int)MathF.Round(box.Width * scale.X), (int)MathF.Round(box.Height * scale.Y));
            if (size is { Width: >= 1, Height: >= 1 })
                texture.CopyAhead(size, tint, gray, filter);
            return texture;
        };
    }

    // As a frame's drawing multiplies the tints together, from the top down.
    static Color TintFromAbove(Node node) => (node.Parent is { } parent ? TintFromAbove(parent) : Color.White) * node.Tint;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        if (Texture == null && ClearWhileEmpty)
            return;
        var box = Box;
        if (Texture == null || Window == Whole)
        {
            DrawBox(canvas, Texture, box, tint);
            return;
        }

        var tile = new SKSize(box.Width / Window.Width, box.Height / Window.Height);
        canvas.Save();
        canvas.ClipRect(box);
        var matrix = canvas.TotalMatrix;
        for (var row = MathF.Floor(Window.Top); row < Window.Bottom; row++)
        {
            for (var column = MathF.Floor(Window.Left); column < Window.Right; column++)
            {
                canvas.SetMatrix(matrix);
                var corner = new SKPoint(box.Left + (column - Window.Left) * tile.Width, box.Top + (row - Window.Top) * tile.Height);
                DrawBox(canvas, Texture, SKRect.Create(corner, tile), tint);
            }
        }
        canvas.Restore();
    }
}
