/*
 * Turns the entries of HomeBoard, NewsBoard and LoginCampaigns into picture files for the home
 * screen. Files joins them into one sequence: Banner names both banners and pop-ups and differs
 * only in the size it is given, while News yields three pictures for each news entry. Every
 * picture is handed over as a delegate that does the painting.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Sandbox;

/// <summary>The pictures of the home screen: banners, pop-up notices, the event banner, the news and the login bonus panels.</summary>
public sealed class HomeContent : IContentSource
{
    public static readonly (int Width, int Height) BannerSize = (600, 250);
    public static readonly (int Width, int Height) PopupSize = (1280, 720);
    public static readonly (int Width, int Height) DetailSize = (1136, 592);
    /// <summary>
    /// Only a guide's poster has this height; it keeps the width of DetailSize, so it is 1136 by
    /// 2000 instead of 1136 by 592.
    /// </summary>
    const int TallDetailHeight = 2000;

    public IEnumerable<string> Recipe =>
        ["artwork/banners", .. BackdropContent.Folders, "artwork/units", "sandbox/home/Advert.cs", "sandbox/home/HomeBoard.cs",
            "sandbox/home/NewsBoard.cs", "sandbox/home/LoginCampaigns.cs"];

    public IEnumerable<ContentFile> Files() =>
    [
        .. HomeBoard.Banners.Select(entry => Banner(entry, BannerSize)),
        .. HomeBoard.Popups.Select(entry => Banner(entry, PopupSize)),
        ContentFile.Picture(FileType.QuestEvent, HomeBoard.RunningEvent, HomeBoard.RunningEvent, FILE_OPTION_HOME,
            () => HomeBoard.EventBanner.Painting.Picture(660, 236)).Unlisted(),
        .. NewsBoard.All.SelectMany(News),
        .. LoginCampaigns.Backgrounds.Select(panel => ContentFile.CompactPicture(FileType.Background, panel.Id, SUB_FOLDER_LOGIN_BONUS,
            $"_{panel.Days}", () => panel.Advert.Painting.Picture(1640, 900))),
    ];

    /// <summary>
    /// The name holds nothing but the entry's id, so a banner and a pop-up with the same id would
    /// ask for one name at two sizes.
    /// </summary>
    static ContentFile Banner(HomeBoard.Entry entry, (int Width, int Height) size) =>
        ContentFile.Picture(FileType.HomeBanner, entry.Id, "", "", () => entry.Advert.Painting.Picture(size.Width, size.Height));

    static IEnumerable<ContentFile> News(NewsBoard.Entry entry)
    {
        ContentFile Picture(string option, Func<Texture> paint) => ContentFile.Picture(FileType.News, entry.Id, entry.Id, option, paint).Unlisted();

        var painting = entry.Advert.Painting;
        yield return Picture(FILE_OPTION_TAB, () => painting.Picture(330, 92));
        yield return Picture(FILE_OPTION_LIST, () => painting.Picture(320, 150));
        // Exactly one branch yields. The headline test comes first, so a headline entry that also
        // has a guide gets the LP picture and no tall poster.
        if (entry.Kind == NewsView.NEWS_TYPE_ID.HEAD_LINE_BANNER)
            yield return Picture(FILE_OPTION_LP, () => painting.Picture(DetailSize.Width, DetailSize.Height));
        else if (entry.Guide is { } guide)
            yield return Picture(FILE_OPTION_BG, () => new Poster(painting, guide).Picture(DetailSize.Width, TallDetailHeight));
        else
            yield return Picture(FILE_OPTION_BG, () => Texture.Paint(DetailSize.Width, DetailSize.Height,
                canvas => Backdrops.Paint(canvas, entry.Advert.Place, SKRect.Create(DetailSize.Width, DetailSize.Height))));
    }
}
