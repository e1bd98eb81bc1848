/*
 * Checks that roster ids are unique and that weapon art is not cut off by its picture. The fit
 * checks paint each weapon and collect the names of those whose paint touches an edge, so a
 * failure lists the offenders. Contact sheets are saved along the way for looking at; icons and
 * atlases are only drawn there, not tested for fit.
 */
namespace Brevane.Tests;

public class GearArtTests : EngineTest
{
    [Fact]
    public void Every_id_names_one_thing()
    {
        Assert.Distinct(GearRoster.All.Select(gear => gear.Id));
        Assert.Distinct(GearRoster.All.Select(gear => gear.Name));
        Assert.Distinct(ItemRoster.All.Select(item => item.Id));
        Assert.Distinct(MonsterRoster.All.Select(monster => monster.Id));
        Assert.NotNull(MonsterRoster.Find(MonsterRoster.FallbackId));
    }

    /// <summary>
    /// Paints at half scale, shifted so that the box's top left corner lands on the picture's
    /// origin: a box from (-100, -200) to (100, 50) gives a 100 by 125 picture with the weapon's
    /// origin at (50, 100).
    /// </summary>
    [Fact]
    public void Weapons_stay_inside_their_bounds() => Assert.Empty(
        from kind in Heraldry.Weapons
        from element in Heraldry.Elements
        from rarity in Heraldry.Rarities
        let box = WeaponArt.Bounds(kind)
        where Pictures.TouchesEdge(Texture.Paint((int)box.Width / 2, (int)box.Height / 2,
            canvas => canvas.At(-box.Left / 2, -box.Top / 2, () => WeaponArt.Paint(canvas, kind, element, rarity), 0.5f)))
        select $"{kind} {element} {rarity}");

    [Fact]
    public void Everything_fits_its_picture()
    {
        var large = GearRoster.Weapons.Select(gear => (gear.Name, Picture: GearPictures.Large(gear))).ToList();
        // Saved before the assertion, so a failing run still leaves the sheet to look at.
        Screens.SaveSheet("artwork/gear_large", large.Select(gear => (gear.Name, new Sprite(gear.Picture))), 8, 240, 240);
        Assert.Empty(large.Where(gear => Pictures.TouchesEdge(gear.Picture)).Select(gear => gear.Name));

        Screens.SaveSheet("artwork/gear_and_item_icons",
        [
            .. GearRoster.All.Select(gear => (gear.Name, new Sprite(GearPictures.Icon(gear)))),
            .. ItemRoster.All.Select(item => (item.Name, new Sprite(ItemArt.Picture(item)))),
        ], 12, 160, 160);
        string[] atlases = [Atlases.Common, Atlases.Attributes, Atlases.Weapons, Atlases.ListDetail];
        var sprites = atlases.SelectMany(Packaged.Load<Sprite[]>).Select(sprite => (sprite.Name, sprite));
        Screens.SaveSheet("artwork/atlases", sprites, 10, 140, 120);
    }
}
