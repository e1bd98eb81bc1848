namespace Brevane.Game;

/// <summary>The lengths of gauges. One whose maximum is 0 is empty.</summary>
public static class GaugeHelper
{
    /// <summary>The length of a gauge that is filled to <paramref name="num"/> out of <paramref name="maxNum"/>.</summary>
    public static float GaugeSize(float maxGaugeSize, float num, float maxNum) => maxNum == 0 ? 0 : num / maxNum * maxGaugeSize;

    /// <summary>What is left of a gauge of length <paramref name="nowSize"/> once <paramref name="num"/> is taken off.</summary>
    public static float GaugeSize(float nowSize, float maxGaugeSize, float num, float maxNum) =>
        maxGaugeSize == 0 || maxNum == 0 ? 0 : (nowSize / maxGaugeSize - num / maxNum) * maxGaugeSize;
}
