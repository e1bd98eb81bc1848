namespace Brevane.Game;

/// <summary>The popup actions that load the gacha scene again.</summary>
public static class GachaReload
{
    /// <summary>Keeps the view that was shown, and with it the chosen group.</summary>
    public static void Same()
    {
        Sound.Click();
        NextSceneManager.SwitchTo(SceneName.SCENE_GACHA);
    }

    /// <summary>Opens the gacha view, whatever was shown.</summary>
    public static void Gacha()
    {
        ApiCommonDto.gachaViewType = GachaViewType.Gacha;
        Same();
    }
}
