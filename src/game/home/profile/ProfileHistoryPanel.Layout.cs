/*
 * Builds the three row designs from which the history list makes its rows, each call with a panel
 * component of its own. A design sets only the fields that it has a part for, and the rest stay
 * null, which the Init methods allow for by assigning through null checks. A new part therefore
 * needs both a field set here and an Init that fills it.
 */
namespace Brevane.Game;

// The three kinds of row: a draw, a prize of a draw, and a purchase.
public sealed partial class ProfileHistoryPanel
{
    public const string Details = "詳細";

    /// <summary>
    /// The button is bound to the panel, not to a draw: it opens the index from the latest Init, so
    /// a reused row follows its new content.
    /// </summary>
    public static Node DrawRow()
    {
        var panel = new ProfileHistoryPanel();
        return ListRow(128,
                Symbol(Icons.Star, 56).Colored(Theme.Brass).Left(28),
                Column(6,
                        Label("", Theme.RowTitle).Aligned(Anchor.Left).Sized(860, 48).Named("DrawTitle").As(out panel._titleText),
                        Caption().As(out panel._DateText))
                    .Aligned(Anchor.Left).Left(108),
                Secondary(Details, panel.DetailButton, Icons.Right).Small(190).Right(24).As(out panel._detailButton))
            .Named("DrawRow").With(panel);
    }

    /// <summary>
    /// The title alone is set, matching the Init that takes only a name.
    /// </summary>
    public static Node PrizeRow()
    {
        var panel = new ProfileHistoryPanel();
        return ListRow(92, Label("", Theme.Body).Aligned(Anchor.Left).Sized(1160, 48).Left(36).Named("PrizeTitle").As(out panel._titleText))
            .Named("PrizeRow").With(panel);
    }

    /// <summary>
    /// Has no detail button, and is the one design with platform and amount labels.
    /// </summary>
    public static Node PurchaseRow()
    {
        var panel = new ProfileHistoryPanel();
        return ListRow(128,
                Column(6,
                        Label("", Theme.RowTitle).Aligned(Anchor.Left).Sized(760, 48).Named("PurchaseTitle").As(out panel._titleText),
                        Row(16, Caption().As(out panel._DateText), Caption().As(out panel._platformText)))
                    .Aligned(Anchor.Left).Left(36),
                Label("", Theme.PanelFigure).Colored(Theme.Accent).Aligned(Anchor.Right).Sized(300, 48).Right(36).As(out panel._paymentValueText))
            .Named("PurchaseRow").With(panel);
    }
}
