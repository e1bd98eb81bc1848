/*
 * Paints the sound button from the back forward: a blurred shadow, a brass disc, a navy face inset
 * to leave a rim, the horn, and last the mark that tells on from off.
 */
namespace Brevane.Artwork;

/// <summary>A round brass-rimmed button with a horn on it, sounding or crossed out.</summary>
public static class SoundButtonArt
{
    const int Size = 128;

    public static Texture Paint(bool isOn) => Texture.Paint(Size, Size, canvas =>
    {
        var box = SKRect.Create(Size, Size).Inset(6);
        canvas.Fill(Shapes.Oval(box).Moved(0, 2), new Ink(Palette.Ink.Faded(0.6f)).Blurred(2));
        canvas.Fill(Shapes.Oval(box), Ink.Metal(box, Palette.Brass));
        canvas.Outlined(Shapes.Oval(box.Inset(5)), Ink.Vertical(box, Palette.NavyLight, Palette.Navy), Palette.Ink, 1.5f);

        var horn = isOn ? Palette.Ivory : Palette.Mist;
        // The horn and the marks below are in absolute units of a 128 square, so unlike the discs
        // they do not follow Size.
        canvas.Outlined(Shapes.Svg("M32 54 H45 L62 39 V89 L45 74 H32 Z"), horn, horn, 4);
        if (isOn)
            canvas.Stroke(Shapes.Svg("M74 52 Q83 64 74 76 M85 42 Q102 64 85 86"), Palette.Crystal, 6);
        else
            canvas.Stroke(Shapes.Svg("M76 53 L98 75 M98 53 L76 75"), Palette.Rose, 7);
    });
}
