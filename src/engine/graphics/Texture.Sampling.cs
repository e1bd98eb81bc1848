namespace Brevane.Engine;

public sealed partial class Texture
{
    // Tiles of texels, and how far round a tile a clear texel may still be reached by sampling it or its half-size copy.
    const int Tile = 32;
    const int Reach = 5;
    const float LeastClearShare = 0.2f;

    static readonly SKPath Unsurveyed = new();

    const int LargestFlat = 64 * 64;
    const int Unmeasured = 0, Flat = 1, Varied = 2;

    // Pictures are also painted on workers, which may survey a texture at the same time: either answer will do.
    SKPath? painted = Unsurveyed;
    readonly SKShader?[] shaders = new SKShader?[2];

    // Measured on the first drawing; workers that draw the picture at the same time come to the same answer.
    int flatness;

    /// <summary>
    /// Draws the picture sampled into <paramref name="box"/>, as it is drawn when turned or zoomed, at <paramref name="scale"/>
    /// pixels to a texel. Only the tiles that hold paint are sampled: a clear texel leaves the screen as it was, and on the CPU
    /// every sampled pixel costs, so a ring or a spray of glints that turns need not pay for the space between.
    /// </summary>
    /// <returns>The part of the box that was sampled.</returns>
    internal SKRect DrawSampled(SKCanvas canvas, SKRect box, float scale, SKPaint paint)
    {
        // Every pixel of a picture of one colour comes out the same sampled nearest as blended from four texels, at less
        // than half the cost: a film's fade to black, a picture of four texels over the window, cost 6 ms a frame to blend.
        if (IsFlat)
        {
            canvas.DrawImage(Image, box, SKSamplingOptions.Default, paint);
            return box;
        }
        var image = ForScale(scale);
        if ((image != Image && image != halves[0]) || Painted is not { } area)
        {
            canvas.DrawImage(image, box, Brush.Linear, paint);
            return box;
        }
        var shader = ShaderOf(image);
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Width, box.Height / Height);
        paint.Shader = shader;
        canvas.DrawPath(area, paint);
        paint.Shader = null;
        canvas.Restore();
        var (x, y, tiles) = (box.Width / Width, box.Height / Height, area.Bounds);
        return new(box.Left + tiles.Left * x, box.Top + tiles.Top * y, box.Left + tiles.Right * x, box.Top + tiles.Bottom * y);
    }

    /// <summary>Whether every texel has the same colour. Only a small picture is looked at.</summary>
    bool IsFlat
    {
        get
        {
            if (Volatile.Read(ref flatness) == Unmeasured)
                Volatile.Write(ref flatness, HasOneColour() ? Flat : Varied);
            return flatness == Flat;
        }
    }

    bool HasOneColour()
    {
        if (Width * Height > LargestFlat)
            return false;
        using var pixmap = Image.PeekPixels();
        if (pixmap == null || pixmap.BytesPerPixel != 4)
            return false;
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        for (var y = 0; y < Height; y++)
        {
            if (pixels.Slice(y * stride, Width).IndexOfAnyExcept(pixels[0]) >= 0)
                return false;
        }
        return true;
    }

    // A shader for the picture and one for its half-size copy, made once: a turning picture is sampled every frame.
    SKShader ShaderOf(SKImage image)
    {
        var level = image == Image ? 0 : 1;
        return Volatile.Read(ref shaders[level]) ?? Interlocked.CompareExchange(ref shaders[level], MakeShader(image), null) ?? shaders[level]!;
    }

    SKShader MakeShader(SKImage image) => image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Brush.Linear,
        SKMatrix.CreateScale((float)Width / image.Width, (float)Height / image.Height));

    /// <summary>The painted tiles, in texels; null when too few are clear to be worth leaving out.</summary>
    SKPath? Painted
    {
        get
        {
            if (Volatile.Read(ref painted) == Unsurveyed)
                Interlocked.CompareExchange(ref painted, Survey(), Unsurveyed);
            return painted;
        }
    }

    SKPath? Survey()
    {
        using var pixmap = Image.PeekPixels();
        if (pixmap == null || pixmap.BytesPerPixel != 4 || Width < 4 * Tile && Height < 4 * Tile)
            return null;
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        var (columns, rows) = ((Width + Tile - 1) / Tile, (Height + Tile - 1) / Tile);
        var builder = new SKPathBuilder();
        var clear = 0;
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (Math.Max(0, row * Tile - Reach), Math.Min(Height, (row + 1) * Tile + Reach));
            var run = -1;
            for (var column = 0; column <= columns; column++)
            {
                var holds = column < columns && HoldsPaint(pixels, stride, column, top, bottom);
                clear += column < columns && !holds ? 1 : 0;
                if (holds && run < 0)
                    run = column;
                else if (!holds && run >= 0)
                {
                    builder.AddRect(Overlapping(new SKRect(run * Tile, row * Tile, column * Tile, (row + 1) * Tile)));
                    run = -1;
                }
            }
        }
        using (builder)
            return clear >= LeastClearShare * columns * rows ? builder.Detach() : null;
    }

    // Neighbouring tiles overlap a little, so that no pixel on a seam is left out when the picture turns: one fill covers
    // a pixel once however many tiles hold it.
    SKRect Overlapping(SKRect tiles) => SKRect.Intersect(SKRect.Inflate(tiles, 1, 1), SKRect.Create(Width, Height));

    bool HoldsPaint(ReadOnlySpan<uint> pixels, int stride, int column, int top, int bottom)
    {
        var (left, right) = (Math.Max(0, column * Tile - Reach), Math.Min(Width, (column + 1) * Tile + Reach));
        for (var y = top; y < bottom; y++)
        {
            if (pixels.Slice(y * stride + left, right - left).IndexOfAnyExcept(0u) >= 0)
                return true;
        }
        return false;
    }
}
