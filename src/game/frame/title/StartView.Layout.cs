namespace Brevane.Game;

public sealed partial class StartView
{
    internal static Node Build()
    {
        var view = new StartView();
        return Layer("StartView",
            Tableau(),
            Veil(view),
            StartArea(view),
            SideMenu(view).TopRight(),
            Row(8, Caption("Ver."), Caption().As(out view._Version)).Padded(16, 6).On(Skins.Inset).Bottom(28),
            DataCopyGroupView.Build().Hidden().As(out view._DataCopyGroupView),
            InquiryView.Build().Hidden().As(out view._InquiryView)).With(view);
    }

    static Node Tableau() => Tableau(TakeHeroes());

    static Node Tableau(Sprite[] heroes) => Layer("Tableau",
        Art(Backdrops.Of(Scenery.Title)).Stretch(),
        Art(Drifters.Ship).Sized(396, 276).At(-720, 330).Bobs(-40, 14, 9),
        Art(Drifters.Clouds[0]).At(-620, -470).Bobs(90, 0, 24),
        Art(Drifters.Clouds[1]).At(560, -480).Bobs(-90, 0, 30),
        // The outer pair stand far enough out that the blade held towards the middle passes beside the inner faces.
        Art(heroes[0]).Mirrored().At(-410, -300).Bobs(0, 10, 4.6f),
        Art(heroes[1]).At(410, -300).Bobs(0, 10, 5.4f),
        Art(heroes[2]).Mirrored().At(-770, -290).Bobs(0, 12, 4),
        Art(heroes[3]).At(760, -290).Bobs(0, 12, 5),
        Art(Logo.Sprite).Sized(1080, 504).At(0, 230).PopsIn());

    static readonly (string Unit, float Side)[] Cast = [("1220010", 700), ("1550010", 700), ("1110010", 900), ("1340010", 900)];

    static Sprite[]? heroesAhead;

    /// <summary>
    /// Starts painting the tableau's figures, ship, clouds and logo on workers for a window of so many pixels, and making
    /// the skeletons of the start button and the side menu, for the next title to show them without making them itself.
    /// </summary>
    public static Task PaintAhead(int width, int height)
    {
        var density = (float)Canvas.Viewport(width, height).Width / Canvas.Width;
        var heroes = Heroes();
        Volatile.Write(ref heroesAhead, heroes);
        TitleSkeletons.MakeAhead();
        Sprite[] pieces = [.. heroes, Drifters.Ship, Drifters.Clouds[0], Drifters.Clouds[1], Logo.Sprite];
        return Task.WhenAll(pieces.Select(piece => piece.PaintAhead(piece.Size, density)));
    }

    static Sprite[] TakeHeroes() => Interlocked.Exchange(ref heroesAhead, null) ?? Heroes();

    static Sprite[] Heroes() => [.. Cast.Select(hero => new Sprite(hero.Side, hero.Side, (canvas, box) =>
        UnitArt.PaintFigure(canvas, UnitRoster.Get(hero.Unit), new(box.MidX, hero.Side * 0.97f), hero.Side * 0.78f, Expression.Usual)))];

    static Node Veil(StartView view)
    {
        view._Background = new() { From = Theme.Shade, To = Theme.Shade.WithAlpha(0), Duration = 0.5f, Enabled = false, Then = view.OnButtonEnable };
        return Solid(Theme.Shade).Named("Background").Stretch().With(view._Background);
    }

    // The whole picture starts the game.
    static Node StartArea(StartView view)
    {
        var start = new StartButton();
        return Layer("StartButton", new Node("Animation").Bottom(110).With(view._StartButton = new()))
            .With(start).Tappable(start.OnClick, showsTouch: false).Set<Button>(button => button.Enabled = false);
    }

    // The skeleton draws the menu; the buttons are bare tap areas over its keys.
    static Node SideMenu(StartView view) => Box(
        new Node("SideMenu").Sized(0).With(view._SideMenu = new() { Data = TitleSkeletons.SideMenu }).Hidden(),
        MenuKey(0, "SoundButton", view.OnSound).As(out view._SoundButton),
        MenuKey(1, "CacheClearButton", view.OnCacheClearConfirm).As(out view._CacheClearButton),
        MenuKey(2, "DataCopyButton", view.OnDataCopyViewOpen).As(out view._DataCopyButton),
        MenuKey(3, "InquiryButton", view.OnInquiryViewOpen).As(out view._InquiryButton)).Sized(0);

    static Node MenuKey(int place, string name, Action onClick)
    {
        var middle = TitleSkeletons.KeyCenter(place);
        return new Node(name).Sized(TitleSkeletons.KeyPitch).At(middle.X, -middle.Y).Tappable(onClick, showsTouch: false).Hidden();
    }
}
