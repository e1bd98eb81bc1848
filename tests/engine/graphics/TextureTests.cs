namespace Brevane.Tests;

public sealed class TextureTests
{
    // A painter that draws a picture once, and halves it without keeping what lies between, must draw what a texture would.
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.56f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(0.01f, 5)]
    public void A_picture_halved_for_one_drawing_is_the_copy_that_a_texture_draws_at_that_scale(float scale, int halvings)
    {
        var texture = Texture.Paint(300, 200, canvas =>
        {
            using var ink = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(300, 200), [SKColors.Teal, SKColors.Transparent, SKColors.Gold], SKShaderTileMode.Clamp) };
            canvas.DrawRect(SKRect.Create(300, 200), ink);
        });

        Assert.Equal(halvings, Texture.HalvingsFor(texture.Width, texture.Height, scale));
        using var halved = halvings == 0 ? null : Texture.Halved(texture.Image, halvings);
        var kept = texture.ForScale(scale);
        Assert.Equal(Pixels(kept), Pixels(halved ?? texture.Image));
    }

    // A film fades the window through a picture of a few texels of one colour, which is drawn the quick way: it must leave
    // the pixels that blending its texels would, at any strength and turned.
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.37f, 0)]
    [InlineData(0.83f, 12)]
    [InlineData(1f, 0)]
    [InlineData(1f, -30)]
    public void A_picture_of_one_colour_stretched_over_the_window_draws_as_its_texels_blended(float alpha, float turn)
    {
        foreach (var colour in new[] { new SKColor(0x14, 0x1C, 0x33), new SKColor(0xFF, 0xF6, 0xE0) })
        {
            var flat = new Cutout(Texture.Paint(4, 4, canvas => canvas.Clear(colour)), new SKRect(-960, -540, 960, 540));
            var film = new SkeletonBuilder().Slot("fade", picture: flat, alpha: alpha).Build();
            var drawn = Drawn(turn, canvas => film.Paint(canvas));
            var blended = Drawn(turn, canvas =>
            {
                using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha) };
                canvas.DrawImage(flat.Texture.Image, flat.Box, new SKSamplingOptions(SKFilterMode.Linear), paint);
            });
            Assert.True(drawn.SequenceEqual(blended), $"{colour} at {alpha} turned {turn}");
        }
    }

    static byte[] Drawn(float turn, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(320, 180));
        new Random(7).NextBytes(bitmap.GetPixelSpan());
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(160, 90);
            canvas.Scale(1 / 5f);
            canvas.RotateDegrees(turn);
            draw(canvas);
        }
        return bitmap.Bytes;
    }

    static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
