/*
 * Fills the player's card from the profile held in ApiCommonDto and answers the taps made on it.
 * Init sets what the edition allows, then leaves the texts and the picture to
 * InitUserInformationPanel, which can also be called alone to refresh them. The support list takes
 * the place of the menu panel: SupportCharacterPanelOpenCallBack hides the menu and
 * SupportCharacterPanelClose brings it back, so the two must stay paired.
 */
namespace Brevane.Game;

/// <summary>The player's card, with the core balance, both histories, the support units and, where the edition allows, renaming.</summary>
public sealed partial class ProfileView : SingletonTarkelFast<ProfileView>
{
    public const int ShortestName = 2;
    public const int LongestName = 12;
    /// <summary>
    /// The numbers are written into the text, so it must change together with ShortestName and
    /// LongestName.
    /// </summary>
    public const string NameRule = "2文字以上12文字以内で\n入力してください";
    public const string CardFooter = "自分のプロフィールを確認できます";
    public const string SupportFooter = "サポートキャラクターを設定できます";

    Text _userID = null!;
    InputField _userNameInputField = null!;
    Text _rank = null!;
    Text _nextExp = null!;
    Text _character = null!;
    Text _gear = null!;
    RawImage _backgroundCharacterImage = null!;
    Text _footerDescriptionPanel = null!;
    Node _menuPanel = null!;
    Node _userNameChangeButton = null!;
    Node _PaymentHistoryButton = null!;

    /// <summary>
    /// Read from the shared data at each use rather than kept, so a profile replaced there is seen
    /// at the next refresh.
    /// </summary>
    static UserProfileDto.UserProfileInfo? Profile => ApiCommonDto.userProfileInfo;

    /// <summary>The publishing platforms keep the name and the purchases themselves.</summary>
    public static bool IsPlatformEdition => EnvironmentManager.Edition is SubPlatformType.Qeto or SubPlatformType.Sarvel or SubPlatformType.Tolvik;

    public void Init()
    {
        _userNameInputField.IsReadOnly = IsPlatformEdition;
        _userNameChangeButton.SetActive(!IsPlatformEdition);
        _PaymentHistoryButton.SetActive(!IsPlatformEdition);
        _footerDescriptionPanel.Value = CardFooter;
        InitUserInformationPanel();
        PaintWindowsAhead();
    }

    public void InitUserInformationPanel()
    {
        // With no profile or no user in it, the card keeps what it showed before. A match also
        // proves that Profile is not null, which the two counts below rely on.
        if (Profile?.user_info is not { } user)
            return;
        _userID.Value = user.user_code;
        _userNameInputField.Value = user.user_name;
        _rank.Value = user.player_lv;
        _nextExp.Value = user.exp_text;
        _character.Value = Profile.unit_count;
        _gear.Value = Profile.weapon_count;
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, user.unit_id, FileConstants.EXTENTION_PNG, user.unit_id, FileConstants.FILE_OPTION_M);
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, _backgroundCharacterImage, true, _ => { });
    }

    /// <summary>Whether a name may be sent: its length in UTF-16 code units, as typed.</summary>
    public static bool IsNameAllowed(string name) => name.Length is >= ShortestName and <= LongestName;

    /// <summary>
    /// The click guard comes first, so a tap it refuses makes no sound and sends nothing. A name of
    /// 1 or 13 code units brings up the rule instead of a request; 2 and 12 both pass.
    /// </summary>
    public void OnChangeUserNameButton()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Click();
        var name = _userNameInputField.Value;
        if (IsNameAllowed(name))
            UserNameUpdateApi.Instance.PostData(name);
        else
            CommonLoading.Instance.SystemPopup("確認", NameRule, CallbackError);
    }

    public void CallbackError() => Sound.Click();

    public void OnSupportCharacterPanelOpen() => ShowOrFetch(ApiCommonDto.userFriendUnitInfo != null, SupportCharacterPanelOpenCallBack, () =>
    {
        // The callback is registered before the request goes out, so that it is in place when the
        // reply arrives.
        UserFriendUnitListApi.Instance.SetSuccessApiCallBack(SupportCharacterPanelOpenCallBack);
        UserFriendUnitListApi.Instance.PostData();
    });

    /// <summary>Shows what this visit has fetched already; otherwise asks for it, once the click guard lets the tap through.</summary>
    static void ShowOrFetch(bool fetched, Action show, Action fetch)
    {
        // Data already held is shown without asking MenuRoute; a tap that it refuses fetches
        // nothing.
        if (fetched)
        {
            Sound.Click();
            show();
        }
        else if (MenuRoute.Accepts())
        {
            fetch();
        }
    }

    public void SupportCharacterPanelOpenCallBack()
    {
        _menuPanel.SetActive(false);
        _footerDescriptionPanel.Value = SupportFooter;
        SupportCharacterView.Instance.OpenSupportCharacterList();
    }

    /// <summary>
    /// Restores the footer and the menu but does not itself close SupportCharacterView.
    /// </summary>
    public void SupportCharacterPanelClose()
    {
        _footerDescriptionPanel.Value = CardFooter;
        _menuPanel.SetActive(true);
    }

    /// <summary>For a control that must catch taps and do nothing.</summary>
    public void OnDontSetClickFunctionInspector()
    {
    }
}
