/*
 * Supplies the cues of three sheets from code, each under a resource path made of folder, sheet
 * name and table extension. CriSoundManager.RegisterCueSheet asks Contains first, then loads from
 * that same path instead of looking for downloaded files.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>The cue sheets that come with the app, so that it has sound before anything is downloaded.</summary>
public static class BuiltInCueSheets
{
    const string Folder = FileConstants.ATOM_LOAD_PATH;
    const string Table = FileConstants.EXTENTION_ACB;

    /// <summary>
    /// A sheet added here also needs a method below with its resource path. A sheet left out is
    /// looked for among the downloads.
    /// </summary>
    public static bool Contains(string sheetName) => sheetName is CUESHEET_BGM or CUESHEET_SYSTEM or CUESHEET_OTHER;

    [Resource(Folder + CUESHEET_BGM + Table)]
    public static Cue[] BaseMusic() =>
    [
        Music.Home.AsCue(BGM_BASE),
        Music.Workshop.AsCue(BGM_OTHER),
        Music.Gacha.AsCue(BGM_GACHA),
        Music.Quest.AsCue(BGM_QUEST),
    ];

    /// <summary>
    /// Sound.Click plays from this sheet, so buttons can be heard before the first download.
    /// </summary>
    [Resource(Folder + CUESHEET_SYSTEM + Table)]
    public static Cue[] SystemEffects() => [SoundEffects.Start.AsCue(SYSTEM_START), SoundEffects.Click.AsCue(SYSTEM_CLICK)];

    /// <summary>
    /// The number given to GachaOrbs is the one in the constant's name, not the cue id:
    /// GachaOrbs(10) becomes cue 119.
    /// </summary>
    [Resource(Folder + CUESHEET_OTHER + Table)]
    public static Cue[] OtherEffects() =>
    [
        SoundEffects.Present.AsCue(SYSTEM_PRESENT),
        SoundEffects.LoginBonus.AsCue(SYSTEM_LOGIN_BONUS),
        SoundEffects.GachaOrbs(1).AsCue(SYSTEM_GACHA_BALL_1),
        SoundEffects.GachaOrbs(3).AsCue(SYSTEM_GACHA_BALL_3),
        SoundEffects.GachaOrbs(5).AsCue(SYSTEM_GACHA_BALL_5),
        SoundEffects.GachaOrbs(7).AsCue(SYSTEM_GACHA_BALL_7),
        SoundEffects.GachaOrbs(10).AsCue(SYSTEM_GACHA_BALL_10),
        SoundEffects.GachaPush.AsCue(SYSTEM_GACHA_PUSH),
        SoundEffects.GachaLightFlash.AsCue(SYSTEM_GACHA_LIGHT_FLASH),
        SoundEffects.GachaCharacterCut.AsCue(SYSTEM_GACHA_CHARA_CUT),
        SoundEffects.GachaElectric.AsCue(SYSTEM_GACHA_ELECTRIC),
        SoundEffects.GachaCardFlash.AsCue(SYSTEM_GACHA_CARD_FLASH),
        SoundEffects.GachaFlashLine.AsCue(SYSTEM_GACHA_FLASH_LINE),
        SoundEffects.GachaFlashOut.AsCue(SYSTEM_GACHA_FLASH_OUT),
        SoundEffects.Strengthen.AsCue(SYSTEM_STLENGTH),
        SoundEffects.Awaken.AsCue(SYSTEM_AWAKE),
    ];
}
