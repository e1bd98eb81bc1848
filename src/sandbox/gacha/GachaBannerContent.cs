/*
 * Declares the pictures of each gacha group and how each is painted. Files walks
 * GachaCatalogue.Groups and yields one entry per picture; Design gives the advertisement that a
 * group's pictures share, and the BannerLayers value passed to Paint decides which part of it a
 * picture holds. Group names, ids and featured units come from the catalogue, but some lettering
 * in Design repeats its facts as plain text, such as the doubled rate of Boosted, and has to be
 * edited along with them.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>The banners of every gacha group: the row, the large banner, the payment picture and the layers of a featured banner.</summary>
public sealed class GachaBannerContent : IContentSource
{
    /// <summary>
    /// The two gacha sources stand beside the artwork folders because the ids, names, tags and
    /// featured units in these pictures come from them.
    /// </summary>
    public IEnumerable<string> Recipe =>
        ["artwork/banners", "artwork/units", "artwork/gear", "artwork/items", .. BackdropContent.Folders, "sandbox/gacha/GachaCatalogue.cs", "sandbox/gacha/GachaLineup.cs"];

    public IEnumerable<ContentFile> Files()
    {
        foreach (var group in GachaCatalogue.Groups)
        {
            var name = GACHA_BANNER + group.Id;
            yield return Picture(group, name, FILE_OPTION_SS, 560, 184, BannerLayers.All);
            yield return Picture(group, name, FILE_OPTION_L, 1100, 470, BannerLayers.All);
            yield return Picture(group, name, FILE_OPTION_M, 300, 300, BannerLayers.All);
            if (group.Headline == Headline.Featured)
            {
                // The layers are painted at the large banner's size, 1100 by 470, so that
                // background, lettering and units line up when laid over each other.
                yield return Picture(group, name, FILE_OPTION_BACK, 1100, 470, BannerLayers.Setting);
                yield return Picture(group, name, FILE_OPTION_TEXT, 1100, 470, BannerLayers.Words);
                // Index counts from 0 and the file name from 1: the second featured unit of group
                // 50004 ends in "_2_1550010". GachaRecords.BannerList builds the same names from
                // the same list, so format and order must change in both places.
                foreach (var (index, unitId) in group.Featured.Index())
                {
                    var alone = Design(group) with { Units = [UnitRoster.Get(unitId)] };
                    yield return ContentFile.Picture(FileType.GachaBanner, $"{name}{FILE_OPTION_LIST}_{index + 1}_{unitId}", group.Id, "",
                        () => Texture.Paint(1100, 470, canvas => alone.Paint(canvas, SKRect.Create(1100, 470), BannerLayers.Cast)));
                }
            }
            // The name carries no group id, so it stays unique only while a single group has the
            // Selection headline.
            if (group.Headline == Headline.Selection)
                yield return ContentFile.Picture(FileType.GachaBanner, GACHA_SELECTION_FRAME_UNIT, group.Id, "", () => Texture.Paint(220, 220, SelectionFrame));
        }
    }

    /// <summary>Each group's advertisement: its place, colour, lettering and the units that it is about.</summary>
    public static Banner Design(GachaGroup group) => group.Id switch
    {
        GachaCatalogue.Featured => new(group.Name, "ミナモ・ルミナ 出現率アップ!", new(0xFF2E7BD6), Scenery.Coast) { Units = Cast(group.Featured), Tag = group.Tag },
        GachaCatalogue.Pickup => new(group.Name, "注目のSSRユニット登場", new(0xFFD6462E), Scenery.Festival) { Units = Cast(group.Featured) },
        GachaCatalogue.Boosted => new("出現率ブースト", "SSR出現率 2倍!", new(0xFFE07A1E), Scenery.Volcano) { Units = Cast(["1380010"]), Tag = "期間限定" },
        GachaCatalogue.Selection => new(group.Name, "好きなSSRを1体えらべる!", new(0xFF8A4FD6), Scenery.Library) { Units = Cast(["1630010", "1550010"]) },
        GachaCatalogue.RealMoney => new(group.Name, "10連召喚 特別価格", new(0xFFD63E7A), Scenery.SkyFortress) { Units = Cast(["1470010"]) },
        GachaCatalogue.Ticket => new(group.Name, "召喚チケットで1回召喚", new(0xFF3EA87A), Scenery.Market) { Subject = ItemArt.Bare(ItemRoster.Find(ItemRoster.GachaTicket)!) },
        GachaCatalogue.StepUp => new(group.Name, "ステップごとに価格アップ", new(0xFF3E9AD6), Scenery.Workshop) { Units = Cast(["1110010", "1220010"]), Tag = "期間限定" },
        GachaCatalogue.MedalBox => new(group.Name, "目玉景品: テトラ", new(0xFFC9A03A), Scenery.Ruins) { Units = Cast(["1380010"]), Tag = "イベント" },
        GachaCatalogue.BossBox => new(group.Name, "目玉景品: SSRチケット", new(0xFF7A3AC9), Scenery.CrystalCave)
        {
            Subject = ItemArt.Bare(ItemRoster.Find(ItemRoster.SsrTicket)!),
            Tag = "イベント",
        },
        GachaCatalogue.Daily => new(group.Name, "1日1回 無料召喚", new(0xFF3AC98A), Scenery.Meadow) { Units = Cast(["1250010"]) },
        GachaCatalogue.FirstTime => new(group.Name, "SSRユニット1体確定!", new(0xFFE0B02E), Scenery.Sky) { Units = Cast(["1220010", "1110010", "1550010"]) },
        _ => new(group.Name, "SSRユニット 3.00%", new(0xFF2E4FD6), Scenery.Observatory) { Units = Cast(["1110010", "1630010", "1470010"]) },
    };

    /// <summary>
    /// Design runs inside the lambda, so its roster lookups wait until the picture is painted; the
    /// single-unit pictures in Files build theirs while the list is being walked.
    /// </summary>
    static ContentFile Picture(GachaGroup group, string name, string option, int width, int height, BannerLayers layers) =>
        ContentFile.Picture(FileType.GachaBanner, name, group.Id, option, () => Texture.Paint(width, height, canvas =>
            Design(group).Paint(canvas, SKRect.Create(width, height), layers)));

    /// <summary>
    /// Keeps the order of the ids, and looks them up at once rather than lazily.
    /// </summary>
    static IReadOnlyList<UnitProfile> Cast(IEnumerable<string> unitIds) => [.. unitIds.Select(UnitRoster.Get)];

    /// <summary>
    /// The glow goes down first so that both rings are drawn over it. The centre, 110, is half of
    /// the 220 that Files gives as the picture's size, so the two change together.
    /// </summary>
    static void SelectionFrame(SKCanvas canvas)
    {
        var box = SKRect.Create(220, 220);
        canvas.Glow(110, 110, 110, Palette.Gold.Faded(0.55f));
        canvas.Stroke(Shapes.Gear(110, 110, 104, 24, 0.9f), Ink.Metal(box, Palette.Brass), 6);
        canvas.Stroke(Shapes.Circle(110, 110, 92), Palette.BrassLight, 3);
    }
}
