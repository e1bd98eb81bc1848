namespace Brevane.Game;

/// <summary>The drawing order of the objects that are kept above the scene.</summary>
public static class RootLayer
{
    public const int SideMenu = 50;
    public const int Loading = 100;
    public const int Touch = 200;
}
