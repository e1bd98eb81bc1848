namespace Brevane.Game;

/// <summary>The values of <see cref="ApiCommonDto.gachaViewType"/>.</summary>
public static class GachaViewType
{
    public const int Gacha = 1;
    public const int Shop = 2;
}
