namespace Brevane.Tests;

public abstract partial class Journey
{
    /// <summary>The message of the common popup; null while it is closed.</summary>
    protected static string? PopupMessage => Scenes.Find<SystemPopup>()?.Message;

    /// <summary>Whether the curtain is open and no request is pending.</summary>
    protected static bool IsSettled => CommonLoading.Existing is { _isFeeder: false } loading && !loading.LoadingActiveSeilf();

    protected IEnumerable<Text> ShownTexts => ScreenChecks.ShownTexts(Game.Stage);

    /// <summary>Whether a shown text contains these words.</summary>
    protected bool Sees(string words) => ShownTexts.Any(text => text.Plain.Contains(words));

    /// <summary>The shown components of a kind, in drawing order.</summary>
    protected List<T> Shown<T>() => [.. Game.Stage.Below<T>()];

    protected void WaitFor(string words, float seconds = 30)
    {
        StepUntil(() => Sees(words), seconds, $"the text \"{words}\"");
        CheckScreen();
    }

    /// <summary>Waits until the scene is shown and its curtain is open.</summary>
    protected void WaitForScene(string scene, float seconds = 30)
    {
        StepUntil(() => Scenes.Active == scene && !CommonLoading.Instance._isFeeder, seconds, scene);
        CheckScreen();
    }

    /// <summary>Waits until the pending request has been answered and any curtain is open.</summary>
    protected void Settle()
    {
        StepUntil(() => IsSettled);
        Step();
        CheckScreen();
    }

    /// <summary>Waits for the common popup to say these words, and taps one of its buttons.</summary>
    protected void Answer(string words, string button = Kit.Ok)
    {
        StepUntil(() => PopupMessage is { } message && (message.Contains(words) || Markup.Strip(message).Contains(words)), 100, $"the popup \"{words}\"");
        Tap(button, within: SystemPopup.Instance.Node);
    }
}
