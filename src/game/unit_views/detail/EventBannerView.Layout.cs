/*
 * Builds one event row as a card, banner left and title right, and stores both in the fields that
 * Refresh fills.
 */
namespace Brevane.Game;

public sealed partial class EventBannerView
{
    public static Node Build()
    {
        var row = new EventBannerView();
        return Card(
            Photo(560, 140).Left(12).Set<RawImage>(banner => row.image = banner),
            Label("", Theme.Body).Aligned(Anchor.Left).Sized(380, 60).Right(24).Set<Text>(label => row.text = label)).Named("EventBanner").Sized(1000, 164).With(row);
    }
}
