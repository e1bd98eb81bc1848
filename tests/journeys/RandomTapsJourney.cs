using System.Reflection;
using Xunit.Sdk;

namespace Brevane.Tests;

/// <summary>
/// Enters every scene and plays a seeded stream of taps, drags, wheel turns, long presses and typing, wherever it leads.
/// It fails on an exception, on a screen where nothing answers a tap once the curtains and animations have had time to end,
/// and when the player can no longer get home (or, in the editor, anywhere) by taps.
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
            EnterScene(scene);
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

    /// <summary>Comes in as the screen before would send the player; scenes that pass straight on are reached from home.</summary>
    void EnterScene(string scene)
    {
        if (scene == EditorToolsManager.SCENE_STORY_EDITOR)
        {
            BeginLaunch();
            TestContent.Install(Server, StreamingAssetsHelper.GetDownloadPath());
            Scenes.Load(scene);
            StepUntil(() => Scenes.Active == scene && ScriptPanelManager.Existing != null);
            return;
        }
        Enter(SceneName.SCENE_HOME);
        if (scene == SceneName.SCENE_HOME)
            return;
        switch (scene)
        {
            case SceneName.SCENE_BATTLE:
                ApiCommonDto.ChoosePlainBattle("100101");
                break;
            case SceneName.SCENE_STORY:
                ApiCommonDto.ChooseStory(StoryCatalogue.QuestStart, SceneName.SCENE_HOME);
                break;
        }
        NextSceneManager.SwitchTo(scene);
        StepUntil(() => Scenes.Active == scene);
    }

    /// <summary>Some control answers a tap once curtains, requests and animations have had time to end.</summary>
    void ExpectSomethingAnswers()
    {
        visited.Add(Scenes.Active);
        StepUntil(() => Answering().Any(), 60, "any control to answer a tap");
    }

    /// <summary>Taps its way home: through popups, the home, back and close buttons, and at times anything else.</summary>
    void WalkHome()
    {
        string[] exits = ["Home", StartButton, "MenuButton", "リタイア", "スキップ", "OK", "Back", "閉じる", "Close", "キャンセル", "戻る", "TapArea"];
        for (var tries = 0; tries < 200; tries++)
        {
            if (Scenes.Active == SceneName.SCENE_HOME && IsSettled && PopupMessage == null)
                return;
            StepUntil(() => Answering().Any() || Scenes.Active == SceneName.SCENE_HOME && IsSettled, 60, "any control to answer a tap");
            var answering = Answering().ToList();
            if (answering.Count == 0)
                continue;
            var popup = Scenes.Find<SystemPopup>()?.Node;
            var choices = popup == null ? answering : answering.Where(node => node.IsWithin(popup)).DefaultIfEmpty(answering[0]).ToList();
            var exit = exits.SelectMany(name => choices.Where(node => Names(node).Contains(name))).FirstOrDefault();
            var chosen = exit != null && dice.Next(5) > 0 ? exit : choices[dice.Next(choices.Count)];
            Record($"home: tap {chosen.Path}");
            WaitForClickGuard();
            TapAt(chosen.WorldCenter);
            StepSeconds(0.3f);
            visited.Add(Scenes.Active);
        }
        Assert.Fail($"Taps found no way home from {Scenes.Active}.{Environment.NewLine}{DescribeState()}");
    }

    static IEnumerable<string> Names(Node control) =>
        control.Tree().Select(node => node.TryGet<Text>()?.Plain).OfType<string>().Prepend(control.Name);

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
