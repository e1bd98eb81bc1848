namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

public enum Selector
{
    Self = 0,
    Friends = 1,
    All = 2,
}
