/*
 * Shows a dialog with one input for a story id; the play button passes the typed text to
 * GlobalMenu, and cancel destroys the panel's node.
 */
namespace Brevane.Game;

/// <summary>The developers' panel that starts any story by its id.</summary>
public sealed class StoryIdInputView : Component
{
    const int IdLimit = 16;

    InputField _Input = null!;

    public void OnStoryId()
    {
        Sound.Click();
        GlobalMenu.Instance.OnStoryDebug(_Input.Value);
    }

    public void OnCancel()
    {
        Sound.Click();
        Node.Destroy();
    }

    [Resource(GlobalMenu.StoryIdInputPath)]
    static Node Build()
    {
        var view = new StoryIdInputView();
        var dialog = Dialog("ストーリー再生",
            Field("ストーリーID", IdLimit).As(out view._Input),
            ButtonRow(Secondary(Kit.Cancel, view.OnCancel), Primary("再生", view.OnStoryId)));
        // The box around the dialog takes the size of the whole canvas, and the view sits on it,
        // so OnCancel removes everything at once.
        return Box(dialog).Sized(Canvas.Width, Canvas.Height).With(view);
    }
}
