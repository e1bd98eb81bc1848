using System.Reflection;
using Xunit.Sdk;
using static Brevane.Game.Kit;

namespace Brevane.Tests;

/// <summary>
/// Enters every scene and plays a seeded stream of taps, drags, wheel turns, long presses and typing, wherever it leads.
/// It fails on an exception, on a spilled text, on a screen where nothing answers a tap once the curtains and animations
/// have had time to end, and when the player can no longer get home (or, in the editor, anywhere) by taps. Each run that
/// passes adds a line of figures to artifacts/random-taps/.
/// </summary>
public sealed partial class RandomTapsJourney : Journey
{
    /// <summary>
    /// "frames" or "frames@seeds", where seeds is one number or a range such as "1-40": each scene is played that long once
    /// with each seed. A failure names the setting that repeats it.
    /// </summary>
    const string Variable = "BREVANE_RANDOM_TAPS";

    const string ShortRun = "240@1";
    const int Burst = 12;

    static readonly List<string> SceneNames = [.. typeof(SceneName).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .SelectMany(method => method.GetCustomAttributes<SceneAttribute>())
        .Select(scene => scene.Name)
        .Order(StringComparer.Ordinal)];

    /// <summary>Every scene that the game declares, with the seed and length of each run.</summary>
    public static TheoryData<string, int, int> Runs()
    {
        var setting = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } set ? set : ShortRun;
        var parts = setting.Split('@');
        var seeds = (parts.Length > 1 ? parts[1] : "1").Split('-').Select(Number).ToList();
        TheoryData<string, int, int> runs = [];
        foreach (var scene in SceneNames)
        {
            for (var seed = seeds[0]; seed <= seeds[^1]; seed++)
                runs.Add(scene, seed, Number(parts[0]));
        }
        return runs;
    }

    static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_taps_and_drags_never_throw_and_never_leave_the_player_without_a_way_out(string scene, int seed, int frames)
    {
        Seed = seed;
        dice = new Random(scene.Aggregate(seed, (mixed, letter) => mixed * 31 + letter));
        try
        {
            EnterScene(scene, seed);
            visited.Add(Scenes.Active);
            var start = frameCount;
            while (frameCount - start < frames)
            {
                for (var action = 0; action < Burst && frameCount - start < frames; action++)
                    Act();
                ExpectSomethingAnswers();
            }
            var wandered = frameCount - start;
            if (Scenes.Active != EditorToolsManager.SCENE_STORY_EDITOR)
                WalkHome();
            Tally(scene, seed, wandered);
        }
        catch (Exception fault)
        {
            throw new XunitException(
                $"Random taps in {scene} failed with the seed {seed} after {frameCount} frames ({Variable}={frames}@{seed} repeats it), " +
                $"in {Scenes.Active}. The last actions: {string.Join("; ", actions.TakeLast(12))}", fault);
        }
    }

    [Fact]
    public void A_screen_that_leads_nowhere_or_where_nothing_answers_fails_the_run()
    {
        Enter(Trap);
        Assert.Contains("no way home", Assert.ThrowsAny<XunitException>(WalkHome).Message);
        Scenes.Find("Again")!.SetActive(false);
        // Walking home may have opened the side menu by its tab; the trap is the screen under it.
        Brevane.Game.PlatformSdk.NavigationDrawer.instance.InitLayout();
        Assert.Contains("any control to answer", Assert.ThrowsAny<XunitException>(ExpectSomethingAnswers).Message);
    }

    const string Trap = "RandomTapsTrap";

    [Scene(Trap)]
    static Node BuildTrap() => BareScreen(Backdrop(Scenery.Harbor), Page("行き止まり", Secondary("もう一度", () => { }).Named("Again")));

    void Tally(string scene, int seed, int wandered)
    {
        var line = FormattableString.Invariant($"{scene} seed {seed}: {frameCount} frames, {wandered} of them wandering, {actions.Count} actions, visited {string.Join(" ", visited.Order(StringComparer.Ordinal))}");
        var path = Path.Combine(Screens.RepositoryRoot, "artifacts", "random-taps", scene + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllLines(path, [line]);
    }

    protected override void AfterFrame()
    {
        frameCount++;
        base.AfterFrame();
    }
}
