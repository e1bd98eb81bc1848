/*
 * Steps through the day's login bonus campaigns like a queue. BonusShowAllCheck fills
 * _bonusGroupList from the cached home info and opens the first panel; a tap on a panel goes
 * through OnTap to ShowBonusPanel, which opens the next campaign, and past the last one ToHomeInit
 * closes the view. _nowShowBonusPanelIndex and the list carry the progress between taps, so
 * BonusShowAllCheck has to run first.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Game;

/// <summary>The day's login bonus campaigns, one panel after another, before the home page. It only shows; it sends nothing.</summary>
public sealed partial class LoginBonusView : SingletonTarkelFast<LoginBonusView>
{
    public enum BONUS_TYPE_ID
    {
        LOGIN_BONUS = 1,
        KEEP_LOGIN_BONUS = 2,
        FRIEND_BONUS = 3,
    }

    const int WeekLength = 7;

    int _nowShowBonusPanelIndex;
    readonly List<UserHomeDto.LoginBonusGroup> _bonusGroupList = [];
    Node _todayLoginBonusPanel = null!;
    Node _itemTodayBonusGroup = null!;
    LoginBonusItem _todayBonusItemObject = null!;
    readonly List<Node> _todayBonusObjectList = [];
    Node _LoginKeepBonusPanel = null!;
    Node _itemKeepBonusGroup = null!;
    LoginKeepBonusItem _keepBonusItemObject = null!;
    RawImage _loginKeepBonusBackgroudImage = null!;
    RawImage _loginBonusBackgroudImage = null!;
    RawImage _friendScenery = null!;
    readonly List<Node> _keepBonusObjectList = [];
    Node _friendBonusPanel = null!;
    Node _itemFiendBonusGroup = null!;
    LoginBonusFriendItem _nextFriendBonusItemObject = null!;
    Text _supportNumberText = null!;
    Text _countForGetRewardSupportText = null!;
    Slider? _supportNumberRateBarObject;
    readonly List<Node> _friendBonusObjectList = [];

    public void BonusShowAllCheck()
    {
        _bonusGroupList.Clear();
        var campaigns = ApiCommonDto.userHomeInfo?.login_bonus_list ?? [];
        // Kinds come out in the order of their numbers, 1, 2, 3, and campaigns of one kind keep
        // the order of the server's list. A campaign with another bonus_type_id is left out.
        foreach (var kind in Enum.GetValues<BONUS_TYPE_ID>())
            _bonusGroupList.AddRange(campaigns.Where(campaign => campaign.bonus_type_id == $"{(int)kind}"));
        if (_bonusGroupList.Count == 0)
        {
            ToHomeInit();
            return;
        }
        UnitVoice.Play(this, ApiCommonDto.userHomeInfo?.user_info?.unit_id, SoundConstants.UNIT_LOGIN_BONUS);
        _nowShowBonusPanelIndex = 0;
        ShowBonusPanel();
    }

    public void ShowBonusPanel()
    {
        if (_nowShowBonusPanelIndex >= _bonusGroupList.Count)
        {
            ToHomeInit();
            return;
        }
        // The index moves on before the panel opens, so between taps it names the campaign to show
        // next. With two campaigns the third call finds 2 >= 2 and goes home.
        var campaign = _bonusGroupList[_nowShowBonusPanelIndex++];
        // The friend kind is tested first, so its panel opens even for a list of seven. After that
        // the length decides, not the kind: a LOGIN_BONUS with seven entries gets the seven-day
        // panel, and a null list falls through to today's panel.
        if (campaign.bonus_type_id == $"{(int)BONUS_TYPE_ID.FRIEND_BONUS}")
            FriendBonusInit(campaign);
        else if (campaign.bonus_list?.Count == WeekLength)
            LoginKeepPanelInit(campaign);
        else
            InitTodayLoginBonus(campaign);
    }

    public void ToHomeInit()
    {
        Node.SetActive(false);
        ShowOnly(null, _todayLoginBonusPanel, _LoginKeepBonusPanel, _friendBonusPanel);
        // Home stays under the closed panels for as long as it is shown, and each panel loads its picture when it opens.
        _loginBonusBackgroudImage.Texture = _loginKeepBonusBackgroudImage.Texture = _friendScenery.Texture = null;
        if (HomeView.Existing is not null)
            HomeSceneManager.Instance.SetHomeInfo();
    }

    public void onTapToHome() => OnTap();

    public void onTapToLoginKeepBonus() => OnTap();

    public void onTapToFriendBonus() => OnTap();

    void OnTap()
    {
        // A tap that is not accepted leaves the index alone, so no campaign is skipped.
        if (!MenuRoute.Accepts())
            return;
        ShowBonusPanel();
    }

    void LoadBackground(RawImage background, UserHomeDto.LoginBonusGroup campaign)
    {
        background.Color = Color.White.WithAlpha(0);
        // The number of entries is part of the picture's path: seven give "_7", a null list gives
        // "_0".
        var option = "_" + (campaign.bonus_list?.Count ?? 0);
        var path = HttpManager.CreateContentsPath(
            FileLoadType.LOCAL, FileType.Background, campaign.login_bonus_id, EXTENTION_PNG, SUB_FOLDER_LOGIN_BONUS, option);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, background, isAlphaEnable: true);
    }

    static T MakeItem<T>(string templatePath, Node parent, List<Node> made) where T : class
    {
        var item = Resources.Load<Template>(templatePath)!.Instantiate(parent);
        item.Scale = Vector2.One;
        made.Add(item);
        return item.Get<T>();
    }

    /// <summary>
    /// The list is emptied along with the nodes, or the next call would destroy the same nodes
    /// again.
    /// </summary>
    static void Clear(List<Node> made)
    {
        made.ForEach(item => item.Destroy());
        made.Clear();
    }
}
