namespace Brevane.Tests;

public class MonsterArtTests
{
    [Fact]
    public void FiguresFitTheirPictures()
    {
        var figures = MonsterRoster.All.Select(monster => (Monster: monster, Picture: MonsterPictures.Figure(monster))).ToList();
        var cells = figures.ToLookup(figure => figure.Monster.IsBoss, figure => (figure.Monster.Name, new Sprite(figure.Picture)));
        Screens.SaveSheet("artwork/monsters", cells[false], 6, 300, 300);
        Screens.SaveSheet("artwork/bosses", cells[true], 4, 480, 480);
        Screens.SaveSheet("artwork/zoom", cells[false].Where((_, i) => i % 6 == i / 6 % 6), 4, 480, 480);
        Screens.SaveSheet("artwork/zoom2", cells[true].Where((_, i) => i is 0 or 7), 2, 900, 900);
        Screens.SaveSheet("artwork/monster_icons", MonsterRoster.All.Select(monster => (monster.Id, new Sprite(MonsterPictures.Icon(monster)))), 12, 140, 140);

        Assert.Empty(figures.Where(figure => Pictures.TouchesEdge(figure.Picture)).Select(figure => figure.Monster.Id));
    }
}
