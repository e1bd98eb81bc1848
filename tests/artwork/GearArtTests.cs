namespace Brevane.Tests;

public class GearArtTests
{
    [Fact]
    public void EveryIdNamesOneThing()
    {
        Assert.Distinct(GearRoster.All.Select(gear => gear.Id));
        Assert.Distinct(GearRoster.All.Select(gear => gear.Name));
        Assert.Distinct(ItemRoster.All.Select(item => item.Id));
        Assert.Distinct(MonsterRoster.All.Select(monster => monster.Id));
        Assert.NotNull(MonsterRoster.Find(MonsterRoster.FallbackId));
    }

    [Fact]
    public void WeaponsStayInsideTheirBounds() => Assert.Empty(
        from kind in Heraldry.Weapons
        from element in Heraldry.Elements
        from rarity in Heraldry.Rarities
        let box = WeaponArt.Bounds(kind)
        where Pictures.TouchesEdge(Texture.Paint((int)box.Width / 2, (int)box.Height / 2,
            canvas => canvas.At(-box.Left / 2, -box.Top / 2, () => WeaponArt.Paint(canvas, kind, element, rarity), 0.5f)))
        select $"{kind} {element} {rarity}");

    [Fact]
    public void ContactSheets()
    {
        Screens.SaveSheet("artwork/gear_large", GearRoster.Weapons.Select(gear => (gear.Name, new Sprite(GearPictures.Large(gear)))), 12, 200, 200);
        Screens.SaveSheet("artwork/gear_and_item_icons",
        [
            .. GearRoster.All.Select(gear => (gear.Name, new Sprite(GearPictures.Icon(gear)))),
            .. ItemRoster.All.Select(item => (item.Name, new Sprite(ItemArt.Picture(item)))),
        ], 12, 160, 160);
        Screens.SaveSheet("artwork/emblems",
        [
            .. Enum.GetValues<Element>().Select(e => ("", Emblems.Attribute(e))),
            .. Heraldry.Weapons.Select(e => ("", Emblems.Weapon(e))),
            .. Heraldry.Rarities.Select(e => ("", Emblems.RarityMark(e))),
            .. Heraldry.Rarities.Select(e => ("", IconFrames.Frame(e))),
            .. Enumerable.Range(1, 3).Select(e => ("", Emblems.Burst(e))),
            ("", IconFrames.Awakening(4))
        ], 9, 130, 130);
    }
}
