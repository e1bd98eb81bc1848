/*
 * Shows a support candidate and carries the choice on to the party page. Build makes a hidden row
 * and fills the fields, Init writes one candidate into it, and a press hands that candidate to
 * QuestSceneManager. Init must therefore come before the first press, as a null candidate means
 * going without support.
 */
namespace Brevane.Game;

/// <summary>One support candidate: the other player and their unit. The party page shows the chosen one with it, not pressable.</summary>
public sealed partial class QuestSupportSelectButton : Component
{
    public const string Friend = "フレンド";

    RawImage _FriendUnitImage = null!;
    Text _PlayerLv = null!;
    Text _PlayerName = null!;
    Text _UnitLv = null!;
    Text _HpParam = null!;
    Text _AtkParam = null!;
    Text _UnitName = null!;
    Text _LoginTime = null!;
    Node _FriendIcon = null!;

    /// <summary>
    /// The very object given to Init. The support list compares candidates by reference to tell
    /// whether a row can be kept for reuse, so a copy would not be recognised.
    /// </summary>
    public UserInfoEntity.FriendInfo? _FriendInfo { get; private set; }

    public void Init(UserInfoEntity.FriendInfo friendInfo)
    {
        _FriendInfo = friendInfo;
        // The unit id serves twice, as the file name and as the name of its folder.
        var path = HttpManager.CreateContentsPath(
            FileLoadType.LOCAL, FileType.Unit, friendInfo.unit_id, FileConstants.EXTENTION_PNG, friendInfo.unit_id, FileConstants.FILE_OPTION_QUEST);
        new HttpTextureManager(this).LoadRowTexture(path, _FriendUnitImage, isAlphaEnable: true);
        _PlayerLv.Value = friendInfo.player_lv;
        _PlayerName.Value = friendInfo.user_name;
        _UnitLv.Value = friendInfo.unit_lv;
        _HpParam.Value = friendInfo.hp;
        _AtkParam.Value = friendInfo.atk;
        _UnitName.Value = friendInfo.unit_name;
        _LoginTime.Value = friendInfo.login_date;
        // Build hides the tag, and the support list gives a new row to one candidate only, so it
        // just has to be turned on for this status.
        if (friendInfo.status == (int)FriendStatus.EACH)
            _FriendIcon.SetActive(true);
    }

    public void OnClick()
    {
        Sound.Click();
        QuestSceneManager.Instance.ToPartySelectView(_FriendInfo);
    }

    /// <summary>
    /// Also the height of the row without support, the base for the number of rows in sight, and
    /// the size at which PaintRowsAhead prepares the card.
    /// </summary>
    public const float Height = 168;

    /// <summary>
    /// The row starts hidden; whoever instantiates it has to activate it.
    /// </summary>
    internal static Node Build()
    {
        var row = new QuestSupportSelectButton();
        return Box(
                Photo(240, 150).Left(10).As(out row._FriendUnitImage),
                Column(4,
                    Row(12, Caption("Rank"), Label().As(out row._PlayerLv), Label().Verbatim().As(out row._PlayerName),
                        Tag(Friend, Theme.Good).Named("FriendIcon").As(out row._FriendIcon).Hidden()),
                    Row(12, Caption("Lv"), Label("", Theme.DialogFigure).Edged().As(out row._UnitLv), Display("", Theme.NamePlate).As(out row._UnitName)),
                    Row(24, Row(8, Caption("HP"), Label().As(out row._HpParam)), Row(8, Caption("ATK"), Label().As(out row._AtkParam))))
                    .Aligned(Anchor.TopLeft).TopLeft(272, 12),
                Row(8, Symbol(Icons.Time, 30), Label("", Theme.Note).Colored(Theme.Muted).As(out row._LoginTime)).BottomRight(24, 14))
            .Named("SupportRow").On(Skins.Card).High(Height).Tappable(row.OnClick).With(row).Hidden();
    }
}
