/*
 * Shows the friend bonus from the cached profile when the view starts. Without a bonus in the
 * profile, the panel stays hidden as it was built.
 */
namespace Brevane.Game;

/// <summary>How often the player's support units have helped others, and what the next step of the friend bonus brings.</summary>
public sealed partial class ProfileLoginBonusView : SingletonTarkelFast<ProfileLoginBonusView>
{
    Node _friendBonusPanel = null!;
    Text _supportNumberText = null!;
    Text _countForGetRewardSupportText = null!;
    Node _nextFriendBonusItemObject = null!;

    public void FriendBonusInit(UserHomeDto.LoginBonusGroup group_info)
    {
        _friendBonusPanel.SetActive(true);
        _supportNumberText.Value = $"{group_info.support_count}回";
        // The remaining count is the step's goal less the points so far: a max_point of "10" and a
        // point of "7" give 3.
        _countForGetRewardSupportText.Value = $"あと{Numbers.Int(group_info.max_point) - Numbers.Int(group_info.point)}回フレンドをサポートすると報酬GET!!";
        // With no next reward the counts still show, and only the item stays hidden.
        if (group_info.next_reward_info is not { } next)
            return;
        _nextFriendBonusItemObject.SetActive(true);
        _nextFriendBonusItemObject.Get<LoginBonusFriendItem>().Init(next, 0, 0);
    }

    protected override void OnStart()
    {
        if (ApiCommonDto.userProfileInfo?.login_bonus is { } bonus)
            FriendBonusInit(bonus);
    }
}
