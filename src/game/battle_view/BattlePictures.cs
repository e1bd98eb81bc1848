namespace Brevane.Game;

/// <summary>Loads a downloaded picture of the battle's own into a raw image, from the device.</summary>
public static class BattlePictures
{
    public static void Load(Component owner, RawImage image, FileType type, string? id, string? subFolder, string option,
        bool isAlphaEnable, Action<bool>? callbackAction = null)
    {
        new HttpTextureManager(owner).LoadTexture(FileLoadType.LOCAL, PathOf(type, id, subFolder, option), image, isAlphaEnable, callbackAction);
    }

    public static string PathOf(FileType type, string? id, string? subFolder, string option) =>
        HttpManager.CreateContentsPath(FileLoadType.LOCAL, type, id, FileConstants.EXTENTION_PNG, subFolder, option);
}
