namespace Brevane.Game;

/// <summary>The frame around a scene: the home, back and sound buttons, the header and the global menu.</summary>
public sealed partial class CommonMenuView : SingletonTarkelFast<CommonMenuView>
{
    const string CoreShopGroup = "1";

    Node _HomeButton = null!;
    Button _BackButton = null!;
    Node _SoundButton = null!;
    Node _HeaderGroup = null!;
    Node _GlobalMenu = null!;
    GlobalMenu menu = null!;
    CommonHeader header = null!;

    /// <summary>What the back button does now, so that a panel that borrows it can give it back.</summary>
    public Action? BackButtonAction { get; private set; }

    public bool IsBackButtonShown => _BackButton.Node.IsActive;

    public void OnHome() => MenuRoute.Go(SceneName.SCENE_HOME);

    public void OnShopMoney() => MenuRoute.Go(SceneName.SCENE_GACHA, () =>
    {
        ApiCommonDto.gachaViewType = GachaViewType.Shop;
        ApiCommonDto._shopGroupId = CoreShopGroup;
    });

    /// <summary>
    /// Shows the badge counters and the player's header: when a scene starts, and after every reply that changes either. A
    /// missing header leaves the shown one.
    /// </summary>
    public void ShowPlayer(UserInfoEntity.UserInfo? userInfo)
    {
        menu.SetBadge();
        header.CreateHeader(userInfo);
    }

    public void SetBackButtonActive(bool isActive) => _BackButton.SetActive(isActive);

    /// <summary>Makes this the back button's only action. The button itself is silent.</summary>
    public void SetBackButtonAction(Action mainMethod)
    {
        _BackButton.Clicked.Replace(mainMethod);
        BackButtonAction = mainMethod;
    }

    public void RemoveButtonAction()
    {
        _BackButton.Clicked.RemoveAll();
        BackButtonAction = null;
    }

    /// <summary>Shows the back button and gives it its action.</summary>
    public void ShowBackButton(Action mainMethod)
    {
        SetBackButtonActive(true);
        SetBackButtonAction(mainMethod);
    }

    // The layout hides the back button, so a manager that starts earlier can already show it.
    protected override void OnStart()
    {
        var isMenuScene = Scenes.Active is not (SceneName.SCENE_STORY or SceneName.SCENE_BATTLE);
        _HomeButton.SetActive(isMenuScene);
        _HeaderGroup.SetActive(isMenuScene);
        _GlobalMenu.SetActive(isMenuScene);
        _SoundButton.SetActive(true);
    }
}
