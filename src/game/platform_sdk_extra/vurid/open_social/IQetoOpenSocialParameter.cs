namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public interface IQetoOpenSocialParameter
{
    Dictionary<string, object?> BuildParameter();
}
