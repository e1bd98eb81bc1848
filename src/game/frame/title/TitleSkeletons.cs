/*
 * Paints and animates the title's two skeletons, either ahead on workers or when they are asked
 * for. MakeAhead leaves two tasks in static fields, and the Start and SideMenu properties each
 * take theirs out, so a prepared skeleton is handed out once and a later read makes a new one. The
 * painted keys and StartView's tap areas both take their places from KeyCenter, so moving a key
 * there moves both.
 */
namespace Brevane.Game;

/// <summary>The animations of the title's start button and side menu.</summary>
public static class TitleSkeletons
{
    public const string StartPath = "Skeleton/game_start_SkeletonData";
    /// <summary>
    /// Also the side of each square tap area in StartView, so neighbouring areas meet without
    /// overlapping.
    /// </summary>
    public const float KeyPitch = 152;

    /// <summary>
    /// The order counts places from the right edge. The shorter menu shows the first two, so its
    /// keys must stay in front.
    /// </summary>
    static readonly string[] Keys = ["sound", "cache", "transfer", "inquiry"];

    static Task<SkeletonData>? startAhead;
    static Task<SkeletonData>? sideMenuAhead;

    /// <summary>Starts making both skeletons on workers, for the next title to take instead of making them itself.</summary>
    public static void MakeAhead()
    {
        Volatile.Write(ref startAhead, Task.Run(MakeStart));
        Volatile.Write(ref sideMenuAhead, Task.Run(MakeSideMenu));
    }

    [Resource(StartPath)]
    public static SkeletonData Start => Take(ref startAhead) ?? MakeStart();

    /// <summary>Its origin is the top right corner of the screen. The "browser" animations show two keys, the "sp" ones four.</summary>
    public static SkeletonData SideMenu => Take(ref sideMenuAhead) ?? MakeSideMenu();

    /// <summary>
    /// The exchange empties the field in one step, so two readers cannot get the same task. It
    /// blocks while the worker is still busy, and a failure there is thrown here.
    /// </summary>
    static SkeletonData? Take(ref Task<SkeletonData>? ahead) => Interlocked.Exchange(ref ahead, null)?.GetAwaiter().GetResult();

    static SkeletonData MakeStart() => new SkeletonBuilder()
        .Slot("band", "root", Cutout.Paint(canvas => Skins.Band.Paint(canvas, new(-520, -52, 520, 52))))
        .Part("left", Cog(-330), -330, 0)
        .Part("right", Cog(330), 330, 0)
        .Part("words", Cutout.Paint(StartWords), 0, 0)
        .Animate("loop", 2, loop => loop
            .Fade("words", (0, 1), (1, 0.65), (2, 1))
            .Turn("left", (0, 0), (2, 72, Ease.Linear))
            .Turn("right", (0, 0), (2, -72, Ease.Linear)))
        .Build();

    static SkeletonData MakeSideMenu()
    {
        var menu = new SkeletonBuilder()
            .Bone(Keys[0], 0, 0).Slot(Keys[0], Keys[0], null)
            .Attach(Keys[0], "sound_on", Key(0, Icons.Sound, "サウンド"), shown: true)
            .Attach(Keys[0], "sound_off", Key(0, Icons.Mute, "サウンド"))
            .Part(Keys[1], Key(1, Icons.Trash, "キャッシュ"), 0, 0)
            .Part(Keys[2], Key(2, Icons.Swap, "引き継ぎ"), 0, 0)
            .Part(Keys[3], Key(3, Icons.Mail, "問い合わせ"), 0, 0);
        foreach (var (name, count) in new[] { ("browser", 2), ("sp", 4) })
        {
            menu.Animate(name, 0.55, opening =>
            {
                // Each key starts 0.06 after the one before. The last, place 3, moves from 0.18 to
                // 0.53, inside the 0.55 of the animation. With a count of 2, places 2 and 3 end at
                // -200 and never arrive.
                foreach (var (place, key) in Keys.Index())
                    opening.MoveY(key, (place * 0.06, -200), (0.35 + place * 0.06, place < count ? 0 : -200, Ease.Back));
            });
            menu.Animate(name + "_fix", 0.1, settled =>
            {
                // Only the keys beyond the count are held away; the others have no track here and
                // stay at rest.
                foreach (var key in Keys.Skip(count))
                    settled.MoveY(key, (0, -200));
            });
        }
        return menu.Build();
    }

    /// <summary>From the top right corner, y down.</summary>
    public static SKPoint KeyCenter(int place) => new(-96 - place * KeyPitch, 76);

    static Cutout Key(int place, Sprite icon, string caption) => Cutout.Paint(canvas =>
    {
        var middle = KeyCenter(place);
        // Place 1 has its middle at (-248, 76), so its square runs from -292 to -204 across and
        // from 24 to 112 down, with the caption below.
        var key = SKRect.Create(middle.X - 44, middle.Y - 52, 88, 88);
        Skins.RoundKey.Paint(canvas, key);
        icon.Paint(canvas, key.Inset(20));
        canvas.Letter(caption, middle.X, key.Bottom + 20, Theme.Note.Size, Palette.Ivory, Palette.Ink, 3);
    });

    /// <summary>
    /// Painted around the same x that MakeStart gives the part as its origin, so the cog turns
    /// about its own middle.
    /// </summary>
    static Cutout Cog(float x) => Cutout.Paint(canvas => Skins.Knob.Paint(canvas, SKRect.Create(x - 26, -26, 52, 52)));

    static void StartWords(SKCanvas canvas) => canvas.Letter(
        "TOUCH TO START", 0, 0, 58, Ink.Vertical(new(0, -20, 0, 24), SKColors.White, Palette.Brass), Palette.Ink, typeface: Fonts.SerifBold);
}
