using static Brevane.Game.FileConstants;

namespace Brevane.Game;

public sealed partial class CriSoundManager
{
    /// <summary>Whether the sheet is registered and has loaded.</summary>
    public bool IsReady(string? cueSheetName) => StateOf(cueSheetName) == CueSheetState.Ready;

    /// <summary>Whether the sheet is registered, loaded or not.</summary>
    public bool IsCueSheet(string? cueSheetName) => StateOf(cueSheetName) != null;

    /// <summary>Whether waiting for the sheet is worthwhile: one that is missing or damaged never becomes ready.</summary>
    public bool IsLoading(string? cueSheetName) => StateOf(cueSheetName) == CueSheetState.Loading;

    /// <summary>Starts loading a built-in or downloaded sheet, unless that was done. False when its file is missing.</summary>
    public bool RegisterCueSheet(string sheetName)
    {
        if (!NeedsLoading(sheetName))
            return true;
        if (!BuiltInCueSheets.Contains(sheetName))
            return RegisterFiles(sheetName, DownloadedPath(sheetName, EXTENTION_ACB), DownloadedPath(sheetName, EXTENTION_AWB));

        CueSheets.Current.AddPackaged(sheetName, ATOM_LOAD_PATH + sheetName + EXTENTION_ACB);
        return true;
    }

    public void RegisterCueSheetList(List<ContentsEntity.SoundInfo>? soundList)
    {
        var root = StreamingAssetsHelper.GetDownloadPath();
        foreach (var sound in soundList ?? [])
        {
            if (NeedsLoading(sound.sheet_name))
                RegisterFiles(sound.sheet_name, root + sound.acb_path, root + sound.awb_path);
        }
    }

    /// <summary>Voice sources that are bound to the sheet stay bound.</summary>
    public void RemoveCueSheet(string? sheetName) => CueSheets.Current.Remove(sheetName);

    public void RemoveCueSheetList(List<ContentsEntity.SoundInfo>? soundList)
    {
        foreach (var sound in soundList ?? [])
        {
            RemoveCueSheet(sound.sheet_name);
            atomSourceVoiceList.FindAll(source => source.SheetName == sound.sheet_name).ForEach(Unbind);
        }
    }

    static CueSheetState? StateOf(string? sheetName) => CueSheets.Current.Find(sheetName)?.State;

    // A sheet that failed gets another try, as the download scene may have repaired its files since.
    static bool NeedsLoading(string sheetName) => StateOf(sheetName) is null or CueSheetState.Failed;

    static string DownloadedPath(string sheetName, string extension) =>
        EnvironmentManager.AppLocalPath(FileType.Sound, sheetName, extension, SUB_FOLDER_SOUND);

    static bool RegisterFiles(string sheetName, string tablePath, string waveBankPath)
    {
        if (!ContentStore.Holds(tablePath) || !ContentStore.IsInside(waveBankPath))
        {
            Log.Info($"The cue sheet \"{sheetName}\" is not on the device.");
            return false;
        }
        CueSheets.Current.AddFiles(sheetName, tablePath, waveBankPath);
        return true;
    }
}
