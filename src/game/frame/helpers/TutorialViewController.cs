namespace Brevane.Game;

/// <summary>The paged panel that explains a scene on the first visit.</summary>
public sealed partial class TutorialViewController(TutorialViewController.TUTORIAL_TYPE tutorialType) : Component
{
    readonly List<Node> contents = [];
    int page;

    public enum TUTORIAL_TYPE
    {
        CUSTOM,
        PARTY,
    }

    /// <summary>Whether the panel has yet to be closed on this device.</summary>
    public static bool IsDue(TUTORIAL_TYPE type) => Preferences.GetInt(PreferenceOf(type)) == 0;

    public void GoNext()
    {
        if (page + 1 < contents.Count)
            TurnTo(page + 1);
        else
            Close();
    }

    public void GoPrev()
    {
        if (page > 0)
            TurnTo(page - 1);
    }

    public void Close()
    {
        Preferences.SetInt(PreferenceOf(tutorialType), 1);
        Preferences.Save();
        SetActive(false);
    }

    static string PreferenceOf(TUTORIAL_TYPE type) =>
        type == TUTORIAL_TYPE.PARTY ? PlayerPrefsConstants.TUTORIAL_PARTY : PlayerPrefsConstants.TUTORIAL_CUSTOM;

    void TurnTo(int next)
    {
        contents[page].SetActive(false);
        page = next;
        contents[page].SetActive(true);
    }
}
