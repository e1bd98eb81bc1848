namespace Brevane.Game;

/// <summary>Starts the player's card from the profile that the scene switch cached.</summary>
public sealed partial class ProfileSceneManager : SingletonTarkelFast<ProfileSceneManager>
{
    protected override void OnStart()
    {
        // The support picker starts from the usual order on every visit.
        UnitFilterController.Instance.Ctrl.ResetSave(SupportCharacterView.FilterKey);
        var profile = ApiCommonDto.userProfileInfo;
        if (!SceneStart.Begin(profile))
            return;
        CommonMenuView.Instance.ShowPlayer(profile.user_info);
        ProfileView.Instance.Init();
    }
}
