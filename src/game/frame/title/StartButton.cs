/*
 * A tap that ClickManager accepts plays the start sound and posts the UserDeviceApi request; a
 * refused tap does neither.
 */
namespace Brevane.Game;

public sealed class StartButton : Component
{
    public void OnClick()
    {
        if (!ClickManager.Instance.isClickEvent())
            return;
        Sound.Play(CriSoundManager.PlayType.SE, SoundConstants.CUESHEET_SYSTEM, SoundConstants.SYSTEM_START);
        UserDeviceApi.Instance.PostData();
    }
}
