namespace Brevane.Game;

/// <summary>The <c>gacha_type_id</c> of a gacha group.</summary>
public static class GachaType
{
    public const int Special = 1;
    public const int Limited = 2;
    public const int SpLimited = 3;
    public const int Premiere = 4;
    public const int Gold = 5;
    public const int Box = 6;
}
