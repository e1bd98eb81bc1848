using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>Where the gacha's pictures, unit figures and voices are found.</summary>
public static class GachaPictures
{
    /// <summary>A banner of a group, always fetched from the contents server.</summary>
    public static string Banner(string name, string groupId) =>
        HttpManager.CreateContentsPath(FileLoadType.DOWNLOAD, FileType.GachaBanner, name, EXTENTION_PNG, groupId, "");

    public static string GroupBanner(string groupId, string option) => Banner(GACHA_BANNER + groupId + option, groupId);

    public static string UnitPicture(string unitId, string option) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unitId, EXTENTION_PNG, unitId, option);

    public static string UnitMovie(string unitId) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unitId, EXTENTION_USM, unitId, "");

    /// <summary>The unit's skeleton from its downloaded bundle; null while the bundle is not on the device.</summary>
    public static SkeletonData? UnitFigure(string unitId)
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, unitId, EXTENTION_ASSET_BUNDLE, unitId, FILE_OPTION_MAIN);
        return File.Exists(path) ? Resources.LoadAssetBundle(path)?.Load<SkeletonData>(unitId + FILE_OPTION_MAIN + FILE_SPINE_DATA) : null;
    }

    public static string VoiceSheet(string? unitId) => SoundConstants.CUESHEET_UNIT + unitId;

    /// <summary>Loads a picture into an image; a missing one leaves it clear.</summary>
    public static void Load(this Component owner, string path, RawImage target, bool isAlphaEnable = true) =>
        new HttpTextureManager(owner).LoadTexture(FileLoadType.LOCAL, path, target, isAlphaEnable);

    /// <summary>Loads one picture into several images, fetching it once for all of them; a missing one leaves them clear.</summary>
    public static void Load(this Component owner, string path, IReadOnlyList<RawImage> targets, bool isAlphaEnable = true) =>
        new HttpTextureManager(owner).LoadTextures(path, targets, isAlphaEnable);

    /// <summary>Loads a banner, which is never stored on the device.</summary>
    public static void LoadBanner(this Component owner, string path, RawImage target) =>
        new HttpTextureManager(owner).LoadTexture(FileLoadType.DOWNLOAD, path, target, isAlphaEnable: true);

    /// <summary>Clear and empty, as before any picture.</summary>
    public static void Empty(this RawImage image)
    {
        HttpTextureManager.Abandon(image);
        image.Texture = null;
        image.Color = Color.White.WithAlpha(0);
    }
}
