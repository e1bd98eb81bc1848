/*
 * Checks the units' pictures and skeleton bundles as they are served, reading each through one
 * content library that is built on first use and shared by the tests. Pictures must differ between
 * units and keep clear of the edges that are checked; skeletons must carry the animations, events
 * and attachments expected of them. Several tests also save sheets of what they loaded, and a
 * skill or motion that is missing fails while its sheet is being drawn up.
 */
namespace Brevane.Tests;

public sealed class UnitArtTests
{
    static readonly Lazy<ContentLibrary> Content = new(() => TestContent.Of(new UnitPictureContent(), new UnitBundleContent()));

    [Theory]
    [InlineData("_s", 8, 240, 240)]
    [InlineData("_icon", 12, 110, 110)]
    [InlineData("_deck", 12, 160, 330)]
    [InlineData("_quest", 6, 320, 160)]
    [InlineData("_g", 4, 480, 270)]
    [InlineData("_l", 6, 330, 330)]
    [InlineData("_m", 6, 330, 330)]
    [InlineData("_m_smile", 6, 330, 330)]
    [InlineData("_m_serious", 6, 330, 330)]
    public void Every_unit_has_a_picture_of_its_own(string option, int columns, int width, int height)
    {
        var files = UnitRoster.All.Select(unit => (unit.Name, Bytes: File.ReadAllBytes(PathOf(unit, unit.Id, ".png", option)))).ToList();

        // Arrays compare by reference and would pass as distinct even with equal bytes, so the
        // contents are compared as text.
        Assert.Distinct(files.Select(file => Convert.ToBase64String(file.Bytes)));
        Screens.SaveSheet($"units/pictures{option}",
            files.Select(file => (file.Name, new Sprite(Texture.Decode(file.Bytes)!))), columns, width, height);
    }

    [Theory]
    [InlineData("_m")]
    [InlineData("_l")]
    public void No_hat_wing_or_weapon_is_cut_off(string option) => Assert.All(UnitRoster.All, unit =>
    {
        var picture = Texture.Decode(File.ReadAllBytes(PathOf(unit, unit.Id, ".png", option)))!;
        using var pixels = SKBitmap.FromImage(picture.Image);
        // Reads the top row and both side columns, the latter down to as many rows as the picture
        // is wide. The bottom row is not read as such.
        var edges = Enumerable.Range(0, pixels.Width)
            .SelectMany(i => new[] { pixels.GetPixel(i, 0), pixels.GetPixel(0, i), pixels.GetPixel(pixels.Width - 1, i) });

        Screens.Save($"units/full_size/{unit.Id}{option}", picture);
        // One pixel that is even faintly visible on these edges raises the maximum above zero and
        // fails the unit.
        Assert.Equal(0, edges.Max(pixel => pixel.Alpha));
    });

    [Fact]
    public void Skill_pictures_are_found_by_skill_id() => Screens.SaveSheet("units/skills",
        from unit in UnitRoster.All
        from id in new[] { unit.SkillAId, unit.SkillBId }
        select (id, new Sprite(Texture.Decode(File.ReadAllBytes(PathOf(unit, id, ".png", "_skill")))!)), 12, 128, 128);

    [Fact]
    public void Bundles_raise_exactly_the_events_that_the_battle_counts()
    {
        foreach (var unit in UnitRoster.All)
        {
            var figure = Skeleton(unit, "_main");
            var cutIn = Skeleton(unit, "_cutin");

            Assert.Equal(["move"], Events("move"));
            // The names must match in order as well as number: a unit with three attack hits
            // raises action-1, action-2 and action-3, in that order.
            Assert.Equal(Hits(unit.AttackHits), Events("attack"));
            Assert.Equal(Hits(unit.LimitHits), Events("skill"));
            Assert.Empty(Events("wait").Concat(Events("down")));
            Assert.NotNull(cutIn.FindAnimation("cutin"));
            Assert.Equal(["1", "2", "3", "4", "5"], cutIn.Slots[cutIn.FindSlot("lv")].Attachments.Select(each => each.Name));

            IEnumerable<string> Events(string animation) => figure.FindAnimation(animation)!.Events.Select(each => each.Name);
        }

        static IEnumerable<string> Hits(int count) => Enumerable.Range(1, count).Select(hit => $"action-{hit}");
    }

    [Fact]
    public void Each_weapon_has_its_motions()
    {
        (string Name, float Time)[] moments =
            [("wait", 0), ("move", 0.14f), ("attack", 0.25f), ("attack", 0.35f), ("attack", 0.5f), ("skill", 0.5f), ("down", 0.8f)];
        // DistinctBy keeps the first unit met with each weapon, so sorting by rarity beforehand
        // makes a unit of the highest rarity stand for it.
        var units = UnitRoster.All.OrderByDescending(unit => unit.Rarity).DistinctBy(unit => unit.Weapon).ToList();

        Assert.Equal(Heraldry.Weapons, units.Select(unit => unit.Weapon).Order());
        Screens.SaveSheet("units/motions",
            from unit in units
            let figure = Skeleton(unit, "_main")
            from moment in moments
            select (moment.Name, figure.Still(new(-280, -420, 200, 20), moment.Name, moment.Time)), moments.Length, 270, 240);
        Screens.SaveSheet("units/cut_ins",
            units.Select(unit => (unit.Name, Skeleton(unit, "_cutin").Still(new(-960, -540, 960, 540), "cutin", 0.8f))), 3, 640, 360);
    }

    /// <summary>
    /// The figure and the cut-in lie in the same bundle, so the path keeps to "_main" and the
    /// option only picks the asset inside it.
    /// </summary>
    static SkeletonData Skeleton(UnitProfile unit, string option) =>
        Bundle.Open(PathOf(unit, unit.Id, ".aba", "_main"))!.Load<SkeletonData>($"{unit.Id}{option}_SkeletonData")!;

    /// <summary>
    /// The id names the file and may be a skill's, while the unit's own id is passed separately.
    /// </summary>
    static string PathOf(UnitProfile unit, string id, string extension, string option) =>
        Content.Value.Find(ContentName.For(FileType.Unit, id, extension, unit.Id, option))!.Path;
}
