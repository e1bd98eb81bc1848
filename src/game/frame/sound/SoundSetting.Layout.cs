/*
 * Paints the two faces of the sound button as textures registered under their resource paths, and
 * assembles its node from a raw image that catches taps, a button, and the SoundSetting that
 * handles the clicks.
 */
namespace Brevane.Game;

public sealed partial class SoundSetting
{
    const float ButtonSize = 88;

    [Resource(OnTexture)]
    static Texture OnFace => SoundButtonArt.Paint(isOn: true);

    [Resource(OffTexture)]
    static Texture OffFace => SoundButtonArt.Paint(isOn: false);

    /// <summary>The finished button, for a menu frame to place.</summary>
    public static Node Build()
    {
        var node = new Node("SoundButton") { Size = new(ButtonSize) };
        node.Add(new RawImage(Resources.Load<Texture>(OnTexture)) { CatchesTaps = true });
        // SoundSetting looks the raw image up on this same node, so the image has to be there
        // before it shows a face.
        node.Add<Button>().Clicked.Bind(node.Add<SoundSetting>().OnClick);
        return node;
    }
}
