/*
 * Builds the page once and then polls the share of finished work at each update, which sets the
 * bar, the percentage and whether the page shows. The component sits on the outer layer, not on
 * the page that it switches on and off.
 */
using Brevane.Artwork;
using static Brevane.Game.Kit;

namespace Brevane.Desktop;

/// <summary>The screen of a first run, while the content is built. It stays out of sight when there is nothing to build.</summary>
public sealed class PreparationView(Func<float> share) : Component
{
    /// <summary>
    /// Build fills these fields through its out arguments, so a view made by the constructor alone
    /// would fail at its first update.
    /// </summary>
    Node page = null!;
    Image bar = null!;
    Text percentage = null!;

    public static Node Build(Func<float> share)
    {
        var view = new PreparationView(share);
        return Layer("Preparation", Layer("Page",
            Art(Workshop.Night).Stretch(),
            Art(Skins.Halo).Colored(Theme.Info).Sized(640).At(0, 180).Blinks(2.4f, 0.5f),
            Art(Workshop.Cog(9, Palette.Bronze)).Sized(200).At(-236, 92).Spins(-6),
            Art(Workshop.Cog(8, Palette.Silver)).Sized(176).At(214, 292).Spins(-5.33f),
            Art(Workshop.Cog(15, Palette.Brass)).Sized(340).At(0, 180).Spins(10),
            Art(Workshop.Core).Sized(224).At(0, 180),
            Display("BREVANE", Theme.GameTitle).At(0, -90),
            Divider(760).At(0, -168),
            Label("世界を組み立てています", Theme.Tagline).At(0, -230),
            Gauge(Theme.Accent, out view.bar).Sized(880, 30).At(0, -304),
            Label().Colored(Theme.Brass).Aligned(Anchor.Left).Sized(120, 44).At(524, -304).As(out view.percentage),
            Caption("絵と音を作っています。この準備は初回と更新のあとだけです。").At(0, -368)).FadesIn().Hidden().As(out view.page)).With(view);
    }

    protected override void OnUpdate()
    {
        bar.Fill = share();
        // The cast drops the fraction, so 0.996 reads 99% and not 100%.
        percentage.Value = $"{(int)(bar.Fill * 100)}%";
        page.SetActive(bar.Fill > 0);
    }
}
