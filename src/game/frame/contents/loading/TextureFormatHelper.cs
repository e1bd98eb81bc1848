namespace Brevane.Game;

public static class TextureFormatHelper
{
    const int LastEtcApiLevel = 20;

    public enum Format
    {
        DXT5 = 12,
        ETC2_RGBA8 = 47,
    }

    /// <summary>The compressed format that suits the device. The renderer keeps pictures uncompressed, so no loader asks.</summary>
    public static Format TextureFormat() => HttpManager.adrApiLevel <= LastEtcApiLevel ? Format.ETC2_RGBA8 : Format.DXT5;
}
