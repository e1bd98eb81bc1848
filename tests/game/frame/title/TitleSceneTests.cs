namespace Brevane.Tests;

public sealed class TitleSceneTests : SceneTest
{
    // A title that has been shown before in this process and knows its player, so that it asks the platform nothing.
    void OpenTitle()
    {
        StartSceneManager.firstScene = true;
        HttpManager.viewerId = "77";
        Open(SceneName.SCENE_START);
    }

    [Fact]
    public void The_title_waits_for_a_tap_and_opens_the_inquiry_form()
    {
        OpenTitle();
        ShootScene("title", settleSeconds: 3);
        Scenes.Find<StartView>()!.OnInquiryViewOpen();
        ShootScene("title-inquiry");
    }

    [Fact]
    public void A_new_player_reads_the_terms_before_entering_a_name()
    {
        OpenTitle();
        StartSceneManager.Instance.NameEntry();
        ShootScene("title-name");
    }
}
