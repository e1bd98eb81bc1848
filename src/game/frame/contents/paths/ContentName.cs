using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>What one content is called, before its name is enciphered. The client and the contents server both go by it.</summary>
public readonly partial record struct ContentName(FileType Type, string SubFolder, string Name, string Extension)
{
    /// <summary>Such as "05" or "10/1110010".</summary>
    public string Folder => string.IsNullOrEmpty(SubFolder) ? $"{(int)Type:00}" : $"{(int)Type:00}/{SubFolder}";

    /// <summary>Banners change too often to be looked for on the device.</summary>
    public bool IsAlwaysFetched => Type is FileType.HomeBanner or FileType.GachaBanner;

    /// <summary>Applies the type's own name prefix and sub-folder rule to what a screen asks for.</summary>
    public static ContentName For(FileType type, string? imageId, string extension, string? subFolder, string? option)
    {
        var prefix = (type, subFolder) switch
        {
            (FileType.News, _) => NEWS_BANNER,
            (FileType.HomeBanner, _) => HOME_BANNER,
            (FileType.Background, SUB_FOLDER_HOME) => HOME_BG,
            (FileType.Background, SUB_FOLDER_LOGIN_BONUS) => LOGIN_BONUS,
            (FileType.Background, SUB_FOLDER_BATTLE) => BATTLE_BG,
            _ => "",
        };
        var folder = type switch
        {
            FileType.Monster or FileType.Item => "",
            FileType.Sound => SUB_FOLDER_SOUND,
            _ => subFolder ?? "",
        };
        return new(type, folder, prefix + imageId + option, extension);
    }

    public override string ToString() => $"{Folder}/{Name}{Extension}";
}
