namespace Brevane.Game;

/// <summary>The button that switches all sound on and off. Its object also carries a raw image.</summary>
public sealed partial class SoundSetting : SingletonTarkelFast<SoundSetting>
{
    const string OnTexture = "MainTexture/Common/sound_button_on";
    const string OffTexture = "MainTexture/Common/sound_button_off";

    int _masterVolume = Sound.On;

    public void OnClick()
    {
        Show(_masterVolume == Sound.On ? Sound.Off : Sound.On);
        Sound.Switch(_masterVolume == Sound.On);
    }

    protected override void OnStart() => Show(Sound.IsOn ? Sound.On : Sound.Off);

    void Show(int masterVolume)
    {
        _masterVolume = masterVolume;
        Node.Get<RawImage>().Texture = Resources.Load<Texture>(masterVolume == Sound.On ? OnTexture : OffTexture);
    }
}
