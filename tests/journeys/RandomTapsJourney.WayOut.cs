using Xunit.Sdk;

namespace Brevane.Tests;

public sealed partial class RandomTapsJourney
{
    /// <summary>Some control answers a tap once curtains, requests and animations have had time to end, and no text spills.</summary>
    void ExpectSomethingAnswers()
    {
        visited.Add(Scenes.Active);
        StepUntil(() => Answering().Any(answer => !IsTheSideMenusTab(answer.Node)), 60, "any control to answer a tap");
        try
        {
            CheckTexts(IsWritersOwn);
        }
        catch (XunitException spilled)
        {
            throw new XunitException($"{spilled.Message}{Environment.NewLine}{DescribeState()}");
        }
    }

    // The editor's previews and test play lay out what the writer typed, at the sizes typed.
    static bool IsWritersOwn(Text text) =>
        Scenes.Active == EditorToolsManager.SCENE_STORY_EDITOR && text.Node.Path.Split('/') is [_, "Previews" or "Story", ..];

    /// <summary>
    /// Taps its way home: through popups, the home, retire, back and close buttons, and at times anything else. Of the ways
    /// out on screen, it takes the one that it has tried least, so that a toggle cannot hold it.
    /// </summary>
    void WalkHome()
    {
        string[] exits = ["Home", StartButton, BattleMenuView.Retire, "MenuButton", StoryViewManager.SkipButton, Kit.Ok, "Back", Kit.Close, "Close", Kit.Cancel, "戻る", "TapArea"];
        var tried = new Dictionary<string, int>();
        for (var tries = 0; tries < 400; tries++)
        {
            StepUntil(() => Answering().Any() || AtHome, 60, "any control to answer a tap");
            if (AtHome)
                return;
            var answering = Answering().ToList();
            var popup = Scenes.Find<SystemPopup>()?.Node;
            var choices = popup == null ? answering : answering.Where(answer => answer.Node.IsWithin(popup)).DefaultIfEmpty(answering[0]).ToList();
            var exit = choices
                .Select(answer => (Answer: answer, Rank: Array.FindIndex(exits, name => Names(answer.Node).Contains(name))))
                .Where(choice => choice.Rank >= 0)
                .OrderBy(choice => tried.GetValueOrDefault(choice.Answer.Node.Path))
                .ThenBy(choice => choice.Rank)
                .Select(choice => (Reachable?)choice.Answer)
                .FirstOrDefault();
            var chosen = exit is { } found && dice.Next(5) > 0 ? found : choices[dice.Next(choices.Count)];
            tried[chosen.Node.Path] = tried.GetValueOrDefault(chosen.Node.Path) + 1;
            Record($"home: tap {chosen.Node.Path}");
            WaitForClickGuard();
            TapAt(chosen.Point);
            StepSeconds(0.3f);
            visited.Add(Scenes.Active);
        }
        var left = string.Join(", ", Answering().Select(answer => answer.Node.Path));
        Assert.Fail($"Taps found no way home from {Scenes.Active}, where only these answer: {left}.{Environment.NewLine}{DescribeState()}");
    }

    static bool AtHome => Scenes.Active == SceneName.SCENE_HOME && IsSettled && PopupMessage == null;

    static IEnumerable<string> Names(Node control) =>
        control.Tree().Select(node => node.TryGet<Text>()?.Plain).OfType<string>().Prepend(control.Name);

    /// <summary>
    /// The controls that a tap would reach now, each with a point where it would: the middle, or near a corner for one that
    /// lies under a panel, as an overlay that closes it does. Lists and blockers that do nothing are left out.
    /// </summary>
    // The platform's side menu lies over every screen, so its tab answers on a screen that itself leads nowhere.
    static bool IsTheSideMenusTab(Node node) => node.Name == "Grip" && node.Above<Brevane.Game.PlatformSdk.NavigationDrawer>() != null;

    static IEnumerable<Reachable> Answering() => Runtime.Current.Stage.Tree()
        .Where(node => node.Components.Any(component => component is IClickHandler or IPressHandler && component is not ScrollView && component.IsRunning))
        .Where(node => node.TryGet<Control>() is not { Answers: false } && !IsUnbound(node))
        .Select(node => new Reachable(node, ProbesOf(node).FirstOrDefault(point => Reaches(node, point), Nowhere)))
        .Where(answer => !float.IsNaN(answer.Point.X));

    static readonly Vector2[] Probes = [new(0.5f), new(0.08f), new(0.92f), new(0.08f, 0.92f), new(0.92f, 0.08f)];
    static readonly Vector2 Nowhere = new(float.NaN);
    static readonly Vector2 ScreenCorner = new(Canvas.Width / 2 - 10, Canvas.Height / 2 - 10);

    /// <summary>The middle and four points near the corners of the part of a control that lies on the screen.</summary>
    static IEnumerable<Vector2> ProbesOf(Node node)
    {
        var (one, other) = (node.ToWorld(-node.Pivot * node.Size), node.ToWorld((Vector2.One - node.Pivot) * node.Size));
        var (low, high) = (Vector2.Max(Vector2.Min(one, other), -ScreenCorner), Vector2.Min(Vector2.Max(one, other), ScreenCorner));
        if (low.X > high.X || low.Y > high.Y)
            return [];
        return Probes.Select(probe => low + probe * (high - low));
    }

    static bool Reaches(Node node, Vector2 point) => Input.HitTest(point) is { } hit
        && (Input.HandlerOf<IClickHandler>(hit) == node || Input.HandlerOf<IPressHandler>(hit) == node);

    readonly record struct Reachable(Node Node, Vector2 Point);
}
