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
}
