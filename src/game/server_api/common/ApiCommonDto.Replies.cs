/*
 * Holds the server replies that screens share, as plain static fields. The API classes write a
 * field in OnReply before they raise Replied or move on to another scene. DropReplies clears
 * fields by the name of the scene about to load, so a new field needs a KeepFor line there, or it
 * outlives the switches.
 */
#nullable disable

namespace Brevane.Game;

// The last reply of each endpoint; null until it arrives, and again after DeleteJsonData has dropped it.
public static partial class ApiCommonDto
{
    /// <summary>
    /// No scene switch drops it. The login sets it to null before sending, and the login, tutorial
    /// and takeover replies replace it.
    /// </summary>
    public static UserDeviceDto.DeviceInfo deviceInfo;
    /// <summary>
    /// Survives each switch while tutorialFlag is set; otherwise only a switch to the opening or
    /// download scene keeps it.
    /// </summary>
    public static UserDeviceDto.DataCopyInfo dataCopyInfo;
    public static DownloadDto.DownloadInfo downloadInfo;
    public static UserHomeDto.UserHomeInfo userHomeInfo;
    /// <summary>
    /// Dropped on each switch, even one to the home scene.
    /// </summary>
    public static UserHomeDto.UserNewsInfo userNewsInfo;
    public static UserGiftDto.UserGiftInfo userGiftInfo;
    /// <summary>
    /// UserNameUpdateApi replaces its user_info in place and refuses its own reply while this is
    /// null.
    /// </summary>
    public static UserProfileDto.UserProfileInfo userProfileInfo;
    public static UserProfileDto.UserGachaLog userGachaLog;
    public static UserProfileDto.UserPaymentLog userPaymentLog;
    public static UserProfileDto.UserFriendUnitInfo userFriendUnitInfo;
    public static UserFriendDto.UserFriendInfo userFriendInfo;
    public static UserFriendDto.UserFriendSearch userFriendSearch;
    public static UserFriendDto.UserFriendDetail userFriendDetail;
    public static UserHelpDto.UserHelpInfo userHelpInfo;
    public static UserMissionDto.UserMissionInfo userMissionInfo;
    public static UserDeckDto.UserDeckInfo userDeckInfo;
    public static UserQuestDto.UserQuestMap userQuestMapInfo;
    public static UserQuestDto.UserQuestEvent userQuestEventInfo;
    public static UserQuestDto.UserQuestInfo userQuestInfo;
    public static UserQuestDto.UserQuestEventReward userQuestEventRewardInfo;
    /// <summary>
    /// Kept for the battle and story scenes, so the set-up survives a story played before the
    /// battle. A continue replaces only its user_info.
    /// </summary>
    public static UserBattleDto.BattleInfo userBattleInfo;
    public static UserBattleDto.BattleResultInfo userBattleResultInfo;
    public static UserStoryDto.UserStoryInfo userStoryInfo;
    public static UserStrengthDto.UserStrengthInfo userStrengthInfo;
    public static UserStrengthDto.UserUnitLvupInfo unitLvupInfo;
    public static UserStrengthDto.UserUnitAwakeInfo unitAwakeInfo;
    public static UserStrengthDto.UserUnitSpSkillInfo unitSpSkillupInfo;
    public static UserStrengthDto.UserWeaponLvupInfo weaponLvupInfo;
    public static UserStrengthDto.UserWeaponAwakeInfo weaponAwakeInfo;
    public static UserListDto.UserListInfo userListInfo;
    public static UserListDto.UserCollectionInfo userCollectionInfo;
    public static UserGachaDto.UserGachaListInfo userGachaListInfo;
    public static UserGachaDto.UserGachaInfo userGachaInfo;
    public static UserGachaDto.UserGachaExec userGachaExec;
    public static UserGachaDto.UserGachaRateInfo userGachaRateInfo;
    public static UserShopDto.UserShopInfo userShopInfo;
}
