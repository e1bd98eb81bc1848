/*
 * Assembles the film as one skeleton with a single animation, "play". Build adds pictures in
 * painting order: black, the shots with their actors, the captions, then the flash and the closing
 * black. Animation keys can be written only inside Animate, at the end, so each step queues its
 * keys in a list that is replayed there. The times are in seconds from the start of the film, and
 * part names must be unique across shots.
 */
namespace Brevane.Artwork;

/// <summary>The film that opens the game: five shots that dissolve into one another, the last under the logo.</summary>
public static class OpeningMovie
{
    public const double Seconds = 24;

    /// <summary>
    /// Each shot gets 4.8 seconds, so they start at 0, 4.8, 9.6, 14.4 and 19.2.
    /// </summary>
    const double ShotLength = Seconds / 5;
    const double Dissolve = 0.8;
    /// <summary>
    /// One second into the last shot, at 20.2; the logo and the flash are both timed from it.
    /// </summary>
    const double Reveal = 4 * ShotLength + 1;

    static readonly SKRect Frame = new(-960, -540, 960, 540);
    static readonly string[] Heroes = ["1220010", "1550010", "1340010", "1160010", "1110010"];

    static readonly (Scenery Place, string Caption)[] Shots =
    [
        (Scenery.SkyNight, "はるか昔、大地は砕けて空へ昇った。"),
        (Scenery.CrystalCave, "島々を支えるのは、歯車と結晶の心臓――コア。"),
        (Scenery.SkyFortress, "いま、その鼓動が止まろうとしている。"),
        (Scenery.Harbor, "さあ、錨を上げよう。仲間とともに。"),
        (Scenery.Title, ""),
    ];

    public static Movie Build()
    {
        var film = new SkeletonBuilder();
        List<Action<AnimationBuilder>> keys = [];
        // Matched to Shots by index, so both lists must keep the same length and order. Null
        // leaves a shot with its backdrop alone.
        Action<string, double>?[] actors = [Voyage, Heart, null, Crew, Finale];
        film.Slot("black", picture: Flat(Palette.Ink));
        keys.Add(a => a.Fade("black", (Dissolve, 1), (Dissolve + 0.1, 0)));
        foreach (var (index, (place, _)) in Shots.Index())
        {
            var (shot, start) = ($"shot{index}", index * ShotLength);
            // Even shots draw back and odd ones push in. The scale never drops below 1, so the
            // backdrop keeps filling the frame.
            var (from, to) = index % 2 == 0 ? (1.12, 1.0) : (1.0, 1.12);
            film.Bone(shot).Part($"view{index}", new Cutout(Backdrops.Picture(place, 1600), Frame), 0, 0, shot);
            // A shot stays opaque until the next, painted above it, has fully dissolved in: the
            // first holds until 5.6 and is gone by 5.8. Fading the bone takes its actors along,
            // while the zoom is set on the view alone.
            keys.Add(a => a.FadeBone(shot, (start, 0), (start + Dissolve, 1), (start + ShotLength + Dissolve, 1), (start + ShotLength + 1, 0))
                .Scale($"view{index}", (start, from), (start + ShotLength + Dissolve, to, Ease.Linear)));
            actors[index]?.Invoke(shot, start);
        }
        // Captions have no shot as parent, so they fade by their own keys and are gone the moment
        // the next shot begins. The final shot, with its empty caption, gets none.
        foreach (var (index, (_, caption)) in Shots.Index().Where(shot => shot.Item.Caption != ""))
        {
            var (name, start) = ($"caption{index}", index * ShotLength);
            film.Part(name, Caption(caption), 0, 0);
            keys.Add(a => a.Fade(name, (start + 0.7, 0), (start + 1.3, 1), (start + ShotLength - 0.4, 1), (start + ShotLength, 0))
                .MoveY(name, (start + 0.7, 18), (start + 1.6, 0, Ease.Out)));
        }
        // Added last so that both cover the shots and captions.
        film.Slot("flash", picture: Flat(Palette.Ivory)).Slot("end", picture: Flat(Palette.Ink));
        keys.Add(a => a.Fade("flash", (Reveal - 0.15, 0), (Reveal, 0.9), (Reveal + 0.7, 0)).Fade("end", (Seconds - 0.7, 0), (Seconds, 1)));
        return new(Frame.Width, Frame.Height, film.Animate("play", Seconds, a => keys.ForEach(add => add(a))).Build());

        void Glide(string name, string shot, Cutout picture, double start, SKPoint from, SKPoint to)
        {
            // The move lasts through the dissolve, so a picture doesn't stop while it is still
            // visible under the next shot.
            film.Part(name, picture, 0, 0, shot);
            keys.Add(a => a.Move(name, (start, from.X, from.Y), (start + ShotLength + Dissolve, to.X, to.Y, Ease.Linear)));
        }

        void Voyage(string shot, double start)
        {
            Glide("isle", shot, Piece(Daylight.Night, e => e.Island(0, 0, 620, () => Skyscapes.Capital(e))), start, new(330, 420), new(300, 60));
            Glide("mist", shot, Piece(Daylight.Night, e => e.Cloud(0, 0, 1500, 0.6f)), start, new(520, 600), new(160, 620));
        }

        void Heart(string shot, double start)
        {
            // The gears mesh: the outer ones turn against the middle one, and 150 × 66 equals 220
            // × 45, so their rims travel equally far. Their centres are about 356 apart, a little
            // less than the radii's sum of 370, which lets the teeth interlock. Change radius,
            // place and turn together.
            foreach (var (x, y, radius, turn) in ((int, int, int, int)[])[(-335, 30, 150, -66), (335, -210, 150, -66), (0, -90, 220, 45)])
            {
                film.Part($"gear{x}", Piece(Daylight.Dawn, e => e.Gear(x, y, radius, Easel.Brass)), x, y, shot);
                keys.Add(a => a.Turn($"gear{x}", (start, 0), (start + ShotLength + Dissolve, turn, Ease.Linear)));
            }
            film.Part("core", Piece(Daylight.Dawn, e => e.Core(0, -90, 160)), 0, -90, shot);
            keys.Add(a => a.Scale("core", a.Wave(0.06, 1, cycles: 16)));
        }

        void Crew(string shot, double start)
        {
            // Heroes take these places in order, from the outer pair at the back to the leader in
            // the middle. Integer division makes the rows: indexes 0 and 1 stand at 500 with size
            // 720, 2 and 3 at 560 with 790, and 4 at 620 with 860.
            float[] places = [-700, 700, -360, 360, 0];
            foreach (var (index, id) in Heroes.Index())
            {
                var (x, entry) = (places[index], start + 0.6 + index * 0.3);
                film.Part(id, Cutout.Paint(canvas => UnitArt.PaintFigure(canvas, UnitRoster.Get(id), new(x, 500 + index / 2 * 60), 720 + index / 2 * 70)), x, 0, shot);
                keys.Add(a => a.Fade(id, (entry, 0), (entry + 0.25, 1)).MoveY(id, (entry, 120), (entry + 0.5, 0, Ease.Back)));
            }
        }

        void Finale(string shot, double start)
        {
            Glide("ship", shot, Piece(Daylight.Dawn, e => e.Ship(0, 0, 520, Easel.Crimson)), start, new(420, 400), new(-480, 340));
            film.Part("logo", Cutout.Paint(canvas => Logo.Sprite.Paint(canvas, SKRect.Create(-600, -450, 1200, 560))), 0, -150, shot);
            // Full opacity comes at Reveal, just when the flash peaks at 0.9, so the flash hides
            // the logo's arrival; it settles to size 0.3 later.
            keys.Add(a => a.Fade("logo", (Reveal - 0.2, 0), (Reveal, 1)).Scale("logo", (Reveal - 0.2, 1.5), (Reveal + 0.3, 1, Ease.Out)));
        }
    }

    /// <summary>
    /// The easel is disposed when painting returns, so the action must not keep it for later.
    /// </summary>
    static Cutout Piece(Daylight light, Action<Easel> paint) => Cutout.Paint(canvas =>
    {
        using var easel = new Easel(canvas, light, 1);
        paint(easel);
    });

    static Cutout Flat(SKColor color) => new(Texture.Paint(4, 4, canvas => canvas.Clear(color)), Frame);

    static Cutout Caption(string text) => Cutout.Paint(canvas =>
    {
        var band = new SKRect(-960, 350, 960, 470);
        var shade = Palette.Ink.Faded(0.66f);
        // The clear colours at both ends let the band melt into the picture at the sides.
        canvas.Fill(band, Ink.Horizontal(band, shade.Faded(0), shade, shade, shade, shade.Faded(0)));
        canvas.Stroke(Shapes.Box(band), Ink.Horizontal(band, Palette.Brass.Faded(0), Palette.Brass, Palette.Brass.Faded(0)), 2);
        canvas.Letter(text, 0, band.MidY, 58, Palette.Ivory, Palette.Ink, 3, typeface: Fonts.SerifBold);
    });
}
