namespace Brevane.Game;

/// <summary>The way every button of the frame and the menu leaves a scene.</summary>
static class MenuRoute
{
    /// <summary>Asks the click guard, and plays the click sound for a tap that it lets through.</summary>
    public static bool Accepts()
    {
        if (!ClickManager.Instance.isClickEvent())
            return false;
        Sound.Click();
        return true;
    }

    /// <param name="choose">Writes what the next scene reads; a refused tap does not run it.</param>
    public static void Go(string sceneName, Action? choose = null)
    {
        if (!Accepts())
            return;
        choose?.Invoke();
        NextSceneManager.SwitchTo(sceneName);
    }
}
