/*
 * Puts the support player's data on the friend page: Init copies the texts into the labels and has
 * BattlePictures load the unit's picture. FriendPage fills the public fields through out
 * arguments, which must happen before Init writes to them.
 */
namespace Brevane.Game;

/// <summary>The support player, as the friend page offers them.</summary>
public sealed class BattleFriendPanel : Component
{
    public RawImage _UnitImage = null!;
    public Text _Rank = null!;
    public Text _PlayerName = null!;
    public Text _UnitLv = null!;
    public Text _UnitName = null!;
    public Text _LoginTime = null!;

    public void Init(UserInfoEntity.FriendInfo friendInfo)
    {
        BattlePictures.Load(this, _UnitImage, FileType.Unit, friendInfo.unit_id, friendInfo.unit_id, FileConstants.FILE_OPTION_QUEST, false);
        _Rank.Value = friendInfo.player_lv;
        _PlayerName.Value = friendInfo.user_name;
        _UnitLv.Value = friendInfo.unit_lv;
        _UnitName.Value = friendInfo.unit_name;
        _LoginTime.Value = friendInfo.login_date;
    }
}
