/*
 * Draws the text as a cached picture. Draw builds a key from the shaping count, box, opaque colour
 * and pixel density, and calls Repaint only when the key differs or no picture is held. Repaint
 * sizes a surface around the block, paints the outline and then the fill onto it, and keeps a
 * snapshot that later frames stamp. Forget drops that snapshot, so the next Draw has to paint
 * again.
 */
namespace Brevane.Engine;

public sealed partial class Text
{
    const int MostGlyphsOnStack = 512;

    (int Shaping, SKRect Box, Color Color, float Density) paintedFor;
    SKImage? painted;
    SKRect paintedBox;
    TintedImage tinted;

    protected internal override float Overhang => MayOverflow ? float.PositiveInfinity : FontSize;

    protected internal override bool TellsReach => true;

    protected internal override bool TellsSampling => true;

    protected override void Draw(SKCanvas canvas, Color tint)
    {
        // A painting is made in the frame that wants it, so the frames after draw the same.
        Settle();
        // Reading Block reshapes stale text and raises shapings, so it has to come before the key
        // is built.
        if (Block.Glyphs.Length == 0)
            return;
        // Alpha is left out of the key and applied through the paint below, so a fading text keeps
        // its picture.
        var wanted = (shapings, Bounds, Color.WithAlpha(1), Stamp.DensityFor(canvas));
        if (painted == null || wanted != paintedFor)
        {
            paintedFor = wanted;
            Repaint(paintedFor.Density);
        }
        // Stays null when no surface could be made; the next Draw tries again.
        if (painted == null)
            return;
        Reach(canvas, paintedBox);
        var image = painted;
        var paint = Brush.ForPicture(ref image, ref tinted, Inherited.WithAlpha(tint.A), Material);
        if (!Stamp.DrawExact(canvas, image, paintedBox, paint))
            Sample(canvas, paintedBox);
    }

    void Forget()
    {
        tinted.Forget();
        painted?.Dispose();
        painted = null;
    }

    void Repaint(float density)
    {
        Forget();
        var box = Bounds;
        var margin = OutlineWidth + FontSize * 0.15f;
        var left = box.Left + (box.Width - Block.Size.X) * Alignment.X - margin;
        var top = CornerOf(Block.Lines[0]).Y - margin;
        var pixels = SKRectI.Ceiling(SKRect.Create((Block.Size.X + 2 * margin) * density, (Block.Size.Y + 2 * margin) * density));
        // Taken back from whole pixels, so the picture is not stretched: 113 units at density 1.5
        // need 169.5 pixels, become 170, and the box is 113.33 wide.
        paintedBox = SKRect.Create(left, top, pixels.Width / density, pixels.Height / density);
        var tools = Tools.ForThread;
        if (tools.Fit(pixels.Width, pixels.Height) is { } kept)
        {
            // This surface is shared by the thread's texts: the clip limits clearing to the part
            // used, and Restore undoes the scale and shift that PaintGlyphs leaves.
            var canvas = kept.Canvas;
            canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear(SKColors.Transparent);
            PaintGlyphs(canvas, tools, density, left, top);
            canvas.Restore();
            painted = kept.Snapshot(pixels);
            return;
        }
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface == null)
            return;
        PaintGlyphs(surface.Canvas, tools, density, left, top);
        painted = surface.Snapshot();
    }

    void PaintGlyphs(SKCanvas canvas, Tools tools, float density, float left, float top)
    {
        canvas.Scale(density);
        canvas.Translate(-left, -top);
        if (OutlineWidth > 0)
            PaintGlyphs(canvas, tools, outline: true);
        PaintGlyphs(canvas, tools, outline: false);
    }

    void PaintGlyphs(SKCanvas canvas, Tools tools, bool outline)
    {
        // A stroke is centred on the glyph's edge, so a width of 4 shows an outline of 2; the
        // fill, painted later, covers the inner half.
        var (font, paint, builder) = (tools.Font, tools.Paint, tools.Builder);
        (paint.IsStroke, paint.StrokeWidth) = (outline, 2 * OutlineWidth);
        var glyphs = Block.Glyphs;
        // A run is never longer than the text; most texts are short enough for the stack.
        Span<ushort> ids = glyphs.Length <= MostGlyphsOnStack ? stackalloc ushort[glyphs.Length] : new ushort[glyphs.Length];
        Span<float> xs = glyphs.Length <= MostGlyphsOnStack ? stackalloc float[glyphs.Length] : new float[glyphs.Length];
        // By index: the lines are read as a list, whose enumerator would be an object for each paint.
        for (var l = 0; l < Block.Lines.Count; l++)
        {
            var line = Block.Lines[l];
            var corner = CornerOf(line);
            // Both corner.Y and BaselineY include line.Top, so one is taken off.
            var baseline = corner.Y - line.Top + line.BaselineY;
            // Each pass draws one run of neighbours alike in typeface, size and colour, since a
            // run has a single font and paint.
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = glyphs[start];
                for (end = start + 1; end < line.End && LookAlike(first, glyphs[end]);)
                    end++;
                (font.Typeface, font.Size) = (first.Glyph.Typeface, first.Size);
                var count = end - start;
                for (var k = 0; k < count; k++)
                    (ids[k], xs[k]) = (glyphs[start + k].Glyph.Id, corner.X + glyphs[start + k].X);
                builder.AddHorizontalRun(ids[..count], font, xs[..count], baseline);
                using var blob = builder.Build();
                using var fade = outline || first.Letter.Color != null ? null : Fade(baseline, first.Size);
                paint.Color = outline ? OutlineColor : first.Letter.Color ?? Color.WithAlpha(1);
                paint.Shader = fade;
                canvas.DrawText(blob, 0, 0, paint);
                // The paint outlives this run, while the shader is disposed with it.
                paint.Shader = null;
            }
        }
    }

    /// <summary>
    /// At size 30 the fade covers the 18 units above the baseline; Clamp holds the end colours
    /// beyond.
    /// </summary>
    SKShader? Fade(float baseline, float size) => BottomColor is { } bottom
        ? SKShader.CreateLinearGradient(new(0, baseline - size * 0.6f), new(0, baseline), new SKColor[] { Color.WithAlpha(1), bottom }, SKShaderTileMode.Clamp)
        : null;

    static bool LookAlike(TextBlock.Placed a, TextBlock.Placed b) =>
        a.Size == b.Size && a.Letter.Color == b.Letter.Color && a.Glyph.Typeface == b.Glyph.Typeface;
}
