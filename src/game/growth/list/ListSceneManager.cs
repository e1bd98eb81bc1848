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
        var list = ApiCommonDto.userListInfo;
        if (!SceneStart.Begin(list, SoundConstants.BGM_OTHER))
            return;
        CommonMenuView.Instance.ShowPlayer(list.user_info);
        unitController.Node.SetActive(true);
        // The gear page's guide took some 50 ms of the frame that first showed it, and its cells' marks up to 9 ms.
        ListSceneGearController.PaintAhead();
        CommonSprites.PaintAhead();
    }
}
