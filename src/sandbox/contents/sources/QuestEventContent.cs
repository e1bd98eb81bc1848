/*
 * Walks the quest groups of QuestCatalogue and yields their pictures, then the bosses' list
 * pictures and two asset bundles. Looks gives each group its scenery, colour and figures, and
 * BannerOf turns that into the banner from which most of a group's pictures are made at different
 * sizes. RareBoss and TopPages each gather the layouts of several groups into one bundle, with the
 * group id in the entry names. A group's id therefore ties together its look, its files and its
 * bundle entries.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>
/// The pictures of the quest tabs and events: list banners, the events' art, entry plates, backgrounds, menu and story-row banners and
/// description pages, the bosses' list pictures, the rare boss's bundle and the bundle of the events' own top pages.
/// </summary>
public sealed class QuestEventContent : IContentSource
{
    /// <summary>The folder of the bosses' list pictures.</summary>
    public const string BossFolder = "1";

    public const string RareBossBundle = "raid_appear";
    const string Layouts = "SCENE_QUEST";

    /// <summary>
    /// A look shows units, a monster family as Subject, or both; with no family the banner's
    /// subject stays null.
    /// </summary>
    sealed record Look(Scenery Place, SKColor Theme, string[] Units, MonsterFamily? Subject = null);

    /// <summary>
    /// Keyed by group id. Files skips a group that has no entry here, but TopPages looks its groups
    /// up without a check, so each event whose ViewType is "3" must have one or the bundle fails
    /// with a missing key.
    /// </summary>
    static readonly Dictionary<string, Look> Looks = new()
    {
        ["5001"] = new(Scenery.Ruins, Palette.Earth, ["1330010"]),
        ["5002"] = new(Scenery.Workshop, Palette.Amber, ["1130010", "1580010"]),
        ["5003"] = new(Scenery.CrystalCave, Palette.Crystal, ["1340010"]),
        ["6001"] = new(Scenery.Volcano, Palette.Fire, [], MonsterFamily.Dragon),
        ["6002"] = new(Scenery.Observatory, Palette.Dark, [], MonsterFamily.Colossus),
        ["8001"] = new(Scenery.SkyNight, Palette.Light, ["1550010", "1270010", "1540010"]),
        ["8002"] = new(Scenery.Workshop, Palette.Amber, ["1130010", "1110010"]),
        ["8003"] = new(Scenery.Volcano, Palette.Fire, [], MonsterFamily.Dragon),
        ["8004"] = new(Scenery.Sky, Palette.Wind, ["1420010", "1160010", "1470010"]),
        ["8005"] = new(Scenery.Observatory, Palette.Dark, ["1630010"]),
        ["8006"] = new(Scenery.HarborNight, Palette.Water, ["1220010"]),
    };

    public IEnumerable<string> Recipe =>
        ["artwork/quests", "artwork/banners", "artwork/units", "artwork/monsters", "sandbox/quests", "engine/bundles", "engine/skeletons",
            .. BackdropContent.Folders];

    public IEnumerable<ContentFile> Files()
    {
        // The loop variable is new for each group, so the delegates below keep their own group
        // even if they run after the loop has moved on.
        foreach (var group in QuestCatalogue.Groups.Where(group => Looks.ContainsKey(group.Id)))
        {
            yield return Picture(group, FILE_OPTION_L_ON, () => BannerOf(group).Picture(1100, 220));
            // Boss groups alone get a second list banner, for the time when they are closed.
            if (group.Tab == QuestTabType.BOSS)
                yield return Picture(group, FILE_OPTION_L_OFF, () => Closed(BannerOf(group)).Picture(1100, 220));
            // Groups without an event plan end here with just their list banners; everything below
            // belongs to events.
            if (group.Event is not { } plan)
                continue;
            var look = Looks[group.Id];
            yield return Picture(group, FILE_OPTION_MAIN, () => Backdrops.Picture(look.Place, 1600));
            yield return Picture(group, FILE_OPTION_BG, () => (BannerOf(group) with { Subtitle = group.Schedule }).Picture(1560, 620));
            yield return Picture(group, FILE_OPTION_MENU, () => BannerOf(group).Picture(524, 336));
            // The row of the event's stories in the collection.
            yield return Picture(group, FILE_OPTION_S, () => BannerOf(group).Picture(560, 140));
            yield return Picture(group, QuestEventDetailView.EntryOption, () => EventArt.Entry("クエストへ", look.Theme)).Unlisted();
            // Pages count from 1: a BannerCount of 3 gives pages 1, 2 and 3, and a count of 0
            // gives none.
            foreach (var page in Enumerable.Range(1, plan.BannerCount))
                yield return ContentFile.Picture(FileType.QuestEvent, EventRules.BannerId(group, page), group.Id, "", () => Page(group, plan, page));
        }
        // This runs over all groups, including those without a look. Distinct keeps a boss who
        // appears in several quests from yielding the same file twice.
        foreach (var boss in QuestCatalogue.Groups.SelectMany(group => group.Quests).Where(quest => quest.IsBoss).Select(quest => quest.Enemy).Distinct())
            yield return ContentFile.Picture(FileType.QuestEvent, boss, BossFolder, FILE_OPTION_LIST, () => BossPicture(boss));
        yield return ContentFile.Of(FileType.Animation, RareBossBundle, EXTENTION_ASSET_BUNDLE, Layouts, "", RareBoss);
        yield return ContentFile.Of(FileType.Animation, QuestSceneManager.EventLayoutBundle, EXTENTION_ASSET_BUNDLE, Layouts, "", TopPages);
    }

    static ContentFile Picture(QuestGroupPlan group, string option, Func<Texture> paint) =>
        ContentFile.Picture(FileType.QuestEvent, group.Id, group.Id, option, paint);

    static Banner BannerOf(QuestGroupPlan group)
    {
        var look = Looks[group.Id];
        // The figure is always the Dark form of the family, whatever the theme: group 6001 has
        // fire colours but a Dark dragon.
        var subject = look.Subject is { } family ? new Sprite(MonsterPictures.Figure(MonsterRoster.Of(family, Element.Dark))) : null;
        var subtitle = group.Tab switch
        {
            QuestTabType.EVENT => "イベント開催中",
            QuestTabType.BOSS => "ボスクエスト",
            _ => "素材クエスト",
        };
        return new Banner(group.Title, subtitle, look.Theme, look.Place)
        {
            Units = [.. look.Units.Select(UnitRoster.Get)],
            Subject = subject,
            Tag = group.Tab is QuestTabType.EVENT ? "期間限定" : "",
        };
    }

    /// <summary>
    /// Changes a copy, so title, scenery, units and subject stay as on the open banner.
    /// </summary>
    static Banner Closed(Banner banner) => banner with { Theme = Palette.Steel, Subtitle = "開催期間外", Tag = "" };

    static Texture Page(QuestGroupPlan group, EventPlan plan, int page)
    {
        // Pages 1 and 2 have their own text, and every later page shares the last one, so a fourth
        // page would repeat the lines of the third.
        string[] lines = page switch
        {
            1 => [$"「{group.Title}」開催！", "イベントクエストをクリアしてポイントを集めよう。"],
            2 => ["ポイントに応じて報酬がもらえます。", plan.HasRanking ? "ランキング上位を目指そう！" : "目標のポイントを目指そう！"],
            _ => ["イベント限定のアイテムも手に入ります。", "交換所やガチャで使えます。"],
        };
        // The page number replaces the tab's subtitle, such as "2/3" on the second of three pages.
        return EventArt.Description(BannerOf(group) with { Subtitle = $"{page}/{plan.BannerCount}" }, "イベント説明", lines);
    }

    static Texture BossPicture(string monsterId)
    {
        // The id must be in MonsterRoster: the null-forgiving mark checks nothing at run time.
        var monster = MonsterRoster.Find(monsterId)!;
        return Texture.Paint(420, 150, canvas =>
        {
            var box = SKRect.Create(420, 150);
            canvas.Fill(box, Ink.Horizontal(box, monster.Element.Tint().Darker(0.6f).Faded(0), monster.Element.Tint().Darker(0.3f)));
            // The figure is larger than the picture, which works as a window on it: of its 280
            // rows the top 40 and the bottom 90 fall outside, as do 10 columns on the right.
            canvas.DrawImage(MonsterPictures.Figure(monster).Image, SKRect.Create(150, -40, 280, 280), new SKSamplingOptions(SKFilterMode.Linear));
        });
    }

    static byte[] RareBoss()
    {
        var bundle = new Bundle();
        // A group counts as soon as one quest has a rare boss rate above zero. Only the first such
        // quest supplies the figure, so further rare bosses in the same group do not appear in its
        // entrance.
        foreach (var group in QuestCatalogue.Groups.Where(group => group.Quests.Any(quest => quest.RareBossRate > 0)))
        {
            var boss = MonsterRoster.Find(group.Quests.First(quest => quest.RareBossRate > 0).Enemy)!;
            var theme = Palette.Gold;
            bundle.Add("raid_" + group.Id + "_SkeletonData", EventArt.RareBossEntrance(MonsterPictures.Figure(boss), theme))
                .Add("raid_encount_" + group.Id, EventArt.RareGauge(theme))
                .Add("raid_encount_icon_" + group.Id, EventArt.RareIcon(theme));
        }
        return bundle.Encode();
    }

    static byte[] TopPages()
    {
        var bundle = new Bundle();
        // Index comes after the filter and counts just the chosen events, so the art goes left,
        // right, left in catalogue order. Adding an event in between swaps the sides of those
        // after it.
        foreach (var (index, group) in QuestCatalogue.Groups.Where(group => group.Event?.ViewType == "3").Index())
            bundle.Add(EventArt.TopPage(QuestSceneManager.EventLayoutTemplate + group.Id, Looks[group.Id].Theme, artOnLeft: index % 2 == 0));
        return bundle.Encode();
    }
}
