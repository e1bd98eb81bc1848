namespace Brevane.Game;

/// <summary>The units that are introduced while the game downloads. Their pictures come with the app.</summary>
public static class DownloadConstants
{
    public const string FILE_PATH = "MainTexture/DownloadScene/";
    public const int UNIT_COUNT = 5;

    public static readonly string[] UnitIdList = ["1110010", "1160010", "1220010", "1340010", "1550010"];
    public static readonly string[] NameList = [.. UnitIdList.Select(id => UnitRoster.Get(id).Name)];
    public static readonly string[] ProfileList = [.. UnitIdList.Select(id => UnitRoster.Get(id).Profile)];

    public static string PicturePath(string unitId) => FILE_PATH + unitId + FileConstants.FILE_OPTION_M;
}
