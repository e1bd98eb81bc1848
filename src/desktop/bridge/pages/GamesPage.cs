/*
 * Lists games as rows of cards, with a tag that tells the running game from the others.
 */
using Brevane.Artwork;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>
/// The height grows by 140 a game: one game gives 436, three give 716. The sequence is walked here
/// and again in Build, so it must be repeatable.
/// </summary>
sealed class GamesPage(string title, IEnumerable<PortalGame> games) : PortalPage(title, 296 + (RowHeight + 12) * games.Count())
{
    const float RowHeight = 128;

    public override IEnumerable<Node> Build() => [Column(12, games.Select(Listing)).Stretching().Top().Across(), CloseKey()];

    static Node Listing(PortalGame game) => Card(
            Box(Symbol(game.Icon, 60)).On(Tile(game.Color)).Sized(96).Left(18),
            Label(game.Title, Theme.Prominent).Left(140, 22),
            Caption(game.Blurb).Left(140, -26),
            (game == PortalGame.Own ? Tag("プレイ中", Theme.Accent) : Tag("準備中", Palette.Steel)).Right(28))
        .High(RowHeight);

    static Sprite Tile(SKColor color) => Sprite.Fitting((canvas, box) =>
        canvas.Outlined(Shapes.Box(box.Inset(2), 22), Ink.Diagonal(box, color.Lighter(0.3f), color.Darker(0.4f)), color.Lighter(0.6f), 1.5f));
}
