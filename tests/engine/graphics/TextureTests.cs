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

    static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
