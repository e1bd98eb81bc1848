/*
 * Builds one story row and hands its labels, mark and arrow to a new CollectionStoryView, whose
 * Refresh fills in the texts. The adult mark starts hidden and is shown when the story's flag is
 * "1".
 */
namespace Brevane.Game;

public sealed partial class CollectionStoryView
{
    public static Node Build()
    {
        var view = new CollectionStoryView();
        return Card(
                Label("", Theme.Body).Colored(Theme.Brass).Sized(120, 60).Left(24).As(out view.storyId),
                Label("", Theme.Body).Aligned(Anchor.Left).Sized(760, 60).Left(160).As(out view.storyName),
                Tag("R18", Theme.Bad).Right(120).Hidden().As(out view.adult_image),
                Symbol(Icons.Play, 48).Colored(Theme.Accent).Right(32).As(out view.arrow))
            .Named("StoryRow").Sized(ListWidth, 110).Do(n => view.Button = n).With(view);
    }

    const float ListWidth = 1040;
}
