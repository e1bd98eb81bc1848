/*
 * Pins down what a single icon view shows after a series of calls for units, gear and items. The
 * constructor sets up an installation with pictures and builds a new view, which the tests then
 * change through its setters. Most tests call a setter twice, because the question is what remains
 * of the first call after the second. They compare the sprite names of the images below the icon,
 * joined in order into one string. The last test drops that view and fills a page with cells for a
 * screenshot.
 */
using Brevane.Desktop;

namespace Brevane.Tests;

public sealed class CommonIconTests : EngineTest
{
    static readonly string Sword = GearRoster.Of(WeaponKind.Sword, Element.Water, Rarity.SSR).Id;

    readonly Installation installation;
    readonly CommonIconView icon;

    public CommonIconTests()
    {
        var units = new UnitPictureContent();
        // Only unit files ending in "_s.png" are offered. The recipe is handed over separately
        // because the filtered list replaces the unit source.
        var faces = new ListedSource(units.Files().Where(file => file.Name.ToString().EndsWith("_s.png"))) { Recipe = units.Recipe };
        installation = new(new InstallationOptions(Folder.Path) { Content = TestContent.Of(faces, new GearContent(), new ItemContent()) });
        installation.Configure(Game);
        icon = CommonIconView.Build().Show().Get<CommonIconView>();
    }

    /// <summary>The names of the frames and marks that are shown, from back to front.</summary>
    string Shown => Names(icon.Node.Below<Image>());

    public override void Dispose()
    {
        // The installation goes first because it was opened on the Folder that comes from the base
        // class.
        installation.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The unit set first has rarity 4, attribute 1, type 11 and rank 4, so a leftover mark would
    /// show up by its number. Types 12 and 18 get a mark while 19 and 98 get none, and "0" for
    /// attribute or rank means no mark. A null rarity hides everything, even the given attribute 2
    /// and rank 1. Rarity 7 ends on frame_4 without a rare mark.
    /// </summary>
    [Theory]
    [InlineData("3", "2", "12", "1", "frame_3 frame_rare_1 global_attribute_2 weapon_type_12 rare_3")]
    [InlineData("3", null, "18", null, "frame_3 weapon_type_18 rare_3")]
    [InlineData("3", "2", "19", "1", "frame_3 global_attribute_2 rare_3")]
    [InlineData("3", "0", "98", "0", "frame_3 rare_3")]
    [InlineData(null, "2", "", "1", "")]
    [InlineData("7", null, null, null, "frame_4")]
    public void Gear_replaces_the_marks_of_what_came_before(string? rarity, string? attribute, string? type, string? rank, string expected)
    {
        icon.SetUnitIcon("", "4", "1", "11", "4", true);
        icon.SetWeaponIcon("0", rarity, attribute, type, rank, true);
        Assert.Equal(expected, Shown);
    }

    /// <summary>
    /// For a unit, null leaves the attribute and rank as they were, where for gear it clears them.
    /// An item with no rarity falls to frame_1 and drops the other marks.
    /// </summary>
    [Fact]
    public void A_unit_keeps_the_marks_it_is_not_given_and_an_item_has_none()
    {
        icon.SetUnitIcon("", "4", "1", "11", "4", true);
        icon.SetUnitIcon("", "2", null, null, null, true);
        Assert.Equal("frame_2 frame_rare_4 global_attribute_1 rare_2", Shown);

        icon.SetUnitIcon("", "4", "1", "11", "4", true);
        icon.SetItemIcon(null, "", true);
        Assert.Equal("frame_1", Shown);
    }

    /// <summary>
    /// Three skills are set first so that there are marks to take away. One skill uses a mark of
    /// its own, two or more use the slots, and a fourth skill adds nothing to the three slots.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "BurstSkillIcon")]
    [InlineData(2, "BurstSkill BurstSkill")]
    [InlineData(4, "BurstSkill BurstSkill BurstSkill")]
    public void Burst_marks_take_the_single_mark_or_the_slots(int skills, string expected)
    {
        icon.SetBurstSkillList(Bursts(3));
        icon.SetBurstSkillList(Bursts(skills));
        Assert.Equal(expected, string.Join(' ', icon.Node.Tree().Select(node => node.Name).Where(name => name.StartsWith("Burst"))));
    }

    [Fact]
    public void Grey_reaches_only_the_art_and_the_frames_and_attribute_that_are_shown()
    {
        icon.SetWeaponIcon("0", "3", null, "12", "1", true);
        icon.SetGray();
        // Grey outlasts this second call for the art and both frames. Attribute 2 was not shown
        // when SetGray ran, so it comes up in colour, and the type and rare marks stay in colour
        // although they were shown.
        icon.SetWeaponIcon("0", "3", "2", "12", "1", true);
        Assert.Equal("frame_3 frame_rare_1", Names(icon.Node.Below<Image>().Where(image => image.Material.IsGray)));
        Assert.True(icon.Icon!.Material.IsGray);
    }

    [Fact]
    public void An_emptied_slot_stays_empty_when_the_earlier_picture_arrives()
    {
        icon.SetWeaponIcon(Sword, "4", "2", "12", "0", true);
        // No step lies between the two calls, so the sword's picture is still on its way when the
        // slot is emptied. The second of frames below gives it time to arrive.
        icon.SetWeaponIcon("0", null, null, null, null, true);
        StepSeconds(1);
        Assert.False(icon.Icon!.Enabled);

        icon.SetWeaponIcon(Sword, "4", "2", "12", "0", true);
        // There is no step before this check: a picture that has already been loaded must show
        // within the call itself.
        Assert.True(icon.Icon is { Enabled: true, Texture: not null });
    }

    [Fact]
    public void Units_gear_and_items_show_their_pictures()
    {
        icon.Node.Destroy();
        var page = new Node().Sized(1920, 1080).With(new Image { Color = Palette.NavyLight }).Show();
        // Ten cells go in a row, 190 apart, and rows are 260 apart. Index 23 is column 3 of row 2,
        // at 594 and 550.
        CommonIconView Cell(int index, IconParts parts) =>
            page.AddChild(CommonIconView.Build(parts: parts | IconParts.Name)
                .TopLeft(24 + index % 10 * 190, 30 + index / 10 * 260)).Get<CommonIconView>();

        // Gear takes at most cells 0 to 19, items 20 to 29, and units start at 30, so the caps
        // given to Take keep the groups from overlapping. The remainders of the index vary rank
        // and burst count from cell to cell.
        foreach (var (index, gear) in GearRoster.All.Where((_, i) => i % 11 is 0 or 3 or 8).Take(20).Index())
        {
            var cell = Cell(index, IconParts.Standard);
            cell.SetWeaponIcon(gear.Id, $"{gear.Rarity:D}", $"{gear.Element:D}", $"{gear.Kind:D}", $"{index % 6}", true);
            cell.SetName(gear.Name);
            cell.SetLevel(gear.Kind.IsWeapon() ? $"{1 + index * 7}" : null);
            cell.SetBurstSkillList(gear.Kind.IsWeapon() ? Bursts(index % 4) : null);
        }
        foreach (var (index, item) in ItemRoster.All.Take(10).Index())
        {
            var cell = Cell(20 + index, IconParts.Amount);
            cell.SetItemIcon(item.Id, $"{item.Rarity:D}", true);
            cell.SetName(item.Name);
            cell.SetLevel("×1000");
        }
        foreach (var (index, unit) in UnitRoster.All.Where((_, i) => i % 5 < 2).Index())
        {
            var cell = Cell(30 + index, IconParts.Standard);
            cell.SetUnitIcon(unit.Id, $"{unit.Rarity}", $"{unit.Attribute}", $"{unit.WeaponType}", $"{index % 3}", true);
            cell.SetName(unit.Name);
            cell.SetLevel("40");
        }

        // Pictures arrive over several frames, so the shot must wait until every art on the page
        // has its texture.
        StepUntil(() => page.Below<RawImage>().All(art => art.Texture != null));
        Shoot("frame/common_icons");
        Assert.DoesNotContain(page.Below<Text>(), text => text.Spills);
    }

    /// <summary>
    /// No images give an empty string. Trim cuts only the ends, so an unnamed sprite between two
    /// named ones would leave a double space.
    /// </summary>
    static string Names(IEnumerable<Image> images) => string.Join(' ', images.Select(image => image.Sprite!.Name)).Trim();

    /// <summary>
    /// Burst numbers run 1, 2, 3 and start over, so four skills carry 1, 2, 3, 1.
    /// </summary>
    static List<UnitEntity.BurstSkillInfo> Bursts(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new UnitEntity.BurstSkillInfo { burst_no = 1 + index % 3 })];
}
