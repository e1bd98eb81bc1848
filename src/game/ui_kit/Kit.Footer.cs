namespace Brevane.Game;

public static partial class Kit
{
    /// <summary>The line across the foot of a page that says what the page is for. It stays while the page's panels change.</summary>
    public static Node Footer(out Text text)
    {
        var margins = Theme.PageMargins;
        var band = Band(Label("", Theme.RowText).Named("Footer").As(out text)).Named("FooterBand").Sized(Canvas.Width - margins.Left - margins.Right, 60);
        return Layer("PageFooter", band.Bottom(-20)).Stretch(margins.Left, margins.Top, margins.Right, margins.Bottom);
    }
}
