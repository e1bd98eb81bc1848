namespace Brevane.Game;

/// <summary>Small pieces that the unit and gear views share.</summary>
static class ViewParts
{
    /// <summary>An experience bar, filled from the left by a slider that takes no input.</summary>
    public static Node ExpBar(float width, out Slider slider)
    {
        var bar = Gauge(Theme.Info, out var fill).Sized(width, 22).Named("ExpBar");
        fill.FillMode = FillMode.FromLeft;
        slider = bar.Add(new Slider { Fill = fill, Interactable = false, Dims = false, ShowsTouch = false });
        return bar;
    }

    /// <summary>The level out of its cap, and the experience bar with what was gained out of the level's span.</summary>
    public static Node LevelRow(float barWidth, out Text level, out Text maxLevel, out Slider bar, out Text exp, out Text expMax) => Row(12,
        Caption("Lv"),
        Label("", Theme.KeyFigure).Colored(Theme.Accent).As(out level),
        Caption("/"),
        Label("", Theme.Detail).Colored(Theme.Muted).As(out maxLevel),
        Gap(20),
        Caption("EXP"),
        ExpBar(barWidth, out bar),
        Label("", Theme.Detail).As(out exp),
        Caption("/"),
        Label("", Theme.Detail).Colored(Theme.Muted).As(out expMax)).Named("LevelRow");
}
