namespace Brevane.Sandbox;

public sealed partial class SaveData
{
    /// <summary>The platform account of this installation; null until the platform is first asked.</summary>
    public PlatformAccount? PlatformAccount { get; set; }
}
