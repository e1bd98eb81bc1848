namespace Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;

/// <summary>Whose resource: the player's own.</summary>
public enum Guid
{
    Me = 0,
}
