/*
 * Builds a six second film from a few painted cutouts moved by keyframes. Departure adds the parts
 * from back to front and collects their keys in a list, which is played into the one animation at
 * the end. Glide does both steps for a drifting part, and Piece paints its picture around the
 * origin.
 */
namespace Brevane.Artwork;

/// <summary>The short films that stories play over their scenes.</summary>
public static class StoryMovies
{
    /// <summary>
    /// Must stay above 1.2, or the two fades of 0.6 seconds would overlap and their keys fall out
    /// of order.
    /// </summary>
    public const double DepartureSeconds = 6;

    static readonly SKRect Frame = new(-960, -540, 960, 540);

    /// <summary>An airship comes out of the clouds and sails across the sky, close enough to read its livery.</summary>
    public static Movie Departure()
    {
        var film = new SkeletonBuilder();
        List<Action<AnimationBuilder>> keys = [];
        film.Part("sky", new Cutout(Backdrops.Picture(Scenery.Sky, 1600), Frame), 0, 0);
        // Only grows from 1, so the sky, cut exactly to the frame, never bares an edge.
        keys.Add(a => a.Scale("sky", (0, 1.0), (DepartureSeconds, 1.08, Ease.Linear)));
        // Depth comes from unequal travel: this cloud moves 320 across, the ship 1550 and the near
        // cloud 1600.
        Glide("far", Piece(e => e.Cloud(0, 0, 1300, 0.5f)), new(-200, 360), new(-520, 330), 0);
        Glide("ship", Piece(e => e.Ship(0, 0, 760, Easel.Crimson)), new(1250, 120), new(-300, -40), 0.2);
        Glide("near", Piece(e => e.Cloud(0, 0, 1700, 0.55f)), new(700, 460), new(-900, 420), 0);
        film.Slot("black", picture: new Cutout(Texture.Paint(4, 4, canvas => canvas.Clear(Palette.Ink)), Frame));
        // The second zero key holds the picture clear until 5.4; without it the dark would creep
        // in from 0.6 on.
        keys.Add(a => a.Fade("black", (0, 1), (0.6, 0), (DepartureSeconds - 0.6, 0), (DepartureSeconds, 1)));
        return new(Frame.Width, Frame.Height, film.Animate("play", DepartureSeconds, a => keys.ForEach(add => add(a))).Build());

        void Glide(string name, Cutout picture, SKPoint from, SKPoint to, double delay)
        {
            film.Part(name, picture, 0, 0);
            keys.Add(a => a.Move(name, (delay, from.X, from.Y), (DepartureSeconds, to.X, to.Y, Ease.Out)));
        }
    }

    static Cutout Piece(Action<Easel> paint) => Cutout.Paint(canvas =>
    {
        using var easel = new Easel(canvas, Daylight.Dawn, 2);
        paint(easel);
    });
}
