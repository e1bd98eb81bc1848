/*
 * Tests monster art in two ways: figures painted straight from the roster must keep clear of their
 * pictures' edges, and the bundles made by the monster content must open and yield the effects,
 * templates and skeletons looked up by name. Both tests also save contact sheets, which nothing
 * asserts on.
 */
namespace Brevane.Tests;

public class MonsterArtTests
{
    [Fact]
    public void Figures_fit_their_pictures()
    {
        var figures = MonsterRoster.All.Select(monster => (Monster: monster, Picture: MonsterPictures.Figure(monster))).ToList();
        // A lookup gives an empty sequence for a missing key, so a roster without bosses would
        // still reach both sheets.
        var cells = figures.ToLookup(figure => figure.Monster.IsBoss, figure => (figure.Monster.Name, new Sprite(figure.Picture)));
        Screens.SaveSheet("artwork/monsters", cells[false], 6, 300, 300);
        Screens.SaveSheet("artwork/bosses", cells[true], 4, 480, 480);
        var icons = MonsterRoster.All.Select(monster => (monster.Id, new Sprite(MonsterPictures.Icon(monster))));
        Screens.SaveSheet("artwork/monster_icons", icons, 12, 140, 140);

        Assert.Empty(figures.Where(figure => Pictures.TouchesEdge(figure.Picture)).Select(figure => figure.Monster.Id));
    }

    [Fact]
    public void Bundles_hold_what_a_battle_asks_for()
    {
        var library = TestContent.Of(new MonsterContent());
        // Goes by the content name, as a lookup in the library would, so a wrong type, folder or
        // option fails here too.
        Bundle Open(FileType type, string id, string folder, string option) =>
            Bundle.Open(library.Find(ContentName.For(type, id, ".aba", folder, option))!.Path)!;

        List<(string, Sprite)> stills = [];
        foreach (var monster in MonsterRoster.All.Where(monster => monster.Element == Element.Water))
        {
            var own = Open(FileType.Unit, monster.Id, monster.Id, "_main");
            // The shared bundle's id keeps the first two characters of the monster's: an id of
            // 12345 would ask for 12000.
            var shared = Open(FileType.Skill, monster.Id[..2] + "000", "3", "_ef");
            Assert.All([own, shared], bundle => Assert.NotNull(bundle.Load<ParticleEffect>(monster.Id + "_ef.vfxb")));
            Assert.All([own, shared], bundle => Assert.NotNull(bundle.Load<Template>(monster.Id + "_ef")));
            var skeleton = own.Load<SkeletonData>(monster.Id + "_main_SkeletonData")!;
            // Two moments of the idle loop for each monster, the later one at 2.7 seconds for a
            // boss and 1.6 for others.
            stills.AddRange(new[] { 0.7f, monster.IsBoss ? 2.7f : 1.6f }
                .Select(time => (monster.Name, skeleton.Still(new(-220, -410, 220, 30), "wait", time))));
        }
        Screens.SaveSheet("artwork/monster_skeletons", stills, 6, 300, 300);
    }
}
