namespace Brevane.Game;

/// <summary>The experience bars of the result pages, which refill once for each level gained.</summary>
static class ResultGauge
{
    /// <summary>Runs the bar again from empty: to full while levels gained remain to be shown, else to where it ends.</summary>
    /// <returns>The refills still to come.</returns>
    public static int Refill(Node gauge, SizeTween tween, float full, int exp, int toNext, int refills)
    {
        gauge.Width = 0;
        tween.From = gauge.SizeDelta;
        var end = refills > 0 ? full : GaugeHelper.GaugeSize(full, exp, exp + toNext);
        tween.To = gauge.SizeDelta with { X = end };
        tween.Restart();
        return Math.Max(0, refills - 1);
    }
}
