namespace Brevane.Engine;

/// <summary>Applies an <see cref="AudioProject"/> when its object is first shown.</summary>
public sealed class AudioRoot : Component
{
    public string ProjectFile { get; set; } = "";

    protected override void OnCreate() => Runtime.Get<AudioMixer>().VoiceLimit = Packaged.Load<AudioProject>(ProjectFile).VoiceLimit;
}
