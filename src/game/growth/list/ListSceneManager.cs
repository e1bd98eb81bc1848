namespace Brevane.Game;

/// <summary>The inventory: units, gear and items on three pages, all drawn from the cached list reply.</summary>
public sealed partial class ListSceneManager : SingletonTarkelFast<ListSceneManager>
{
    public ListSceneUnitController unitController = null!;
    public ListSceneGearController gearController = null!;
    public ListSceneItemController itemController = null!;

    public void OnClickSound() => Sound.Click();

    public void RefreshReserved() => gearController.refreshReserved = true;

    protected override void OnStart()
    {
        GameObjectManager.CreateGameObject();
        Sound.Music(SoundConstants.BGM_OTHER);
        if (ApiCommonDto.userListInfo is not { } list)
        {
            ApiCommonDto.ShowDataLoadError();
            return;
        }
        GlobalMenu.Instance.SetBadge();
        CommonHeader.Instance.CreateHeader(list.user_info);
        unitController.Node.SetActive(true);
    }
}
