using System.Reflection;
using Xunit.Sdk;
using static Brevane.Game.Kit;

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

    [Fact]
    public void A_screen_that_leads_nowhere_or_where_nothing_answers_fails_the_run()
    {
        Enter(Trap);
        Assert.Contains("no way home", Assert.ThrowsAny<XunitException>(WalkHome).Message);
        Scenes.Find("Again")!.SetActive(false);
        Assert.Contains("any control to answer", Assert.ThrowsAny<XunitException>(ExpectSomethingAnswers).Message);
    }

    const string Trap = "RandomTapsTrap";

    [Scene(Trap)]
    static Node BuildTrap() => BareScreen(Backdrop(Scenery.Harbor), Page("行き止まり", Secondary("もう一度", () => { }).Named("Again")));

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

    /// <summary>Comes in as the screen before would send the player; scenes that pass straight on are reached from home.</summary>
    void EnterScene(string scene, int seed)
    {
        if (scene == EditorToolsManager.SCENE_STORY_EDITOR)
        {
            BeginLaunch();
            TestContent.Install(Server, StreamingAssetsHelper.GetDownloadPath());
            Scenes.Load(scene);
            StepUntil(() => Scenes.Active == scene && ScriptPanelManager.Existing != null);
            return;
        }
        if (scene == SceneName.SCENE_OPENING && seed % 3 == 0)
        {
            // Every third seed plays on from a step of the tutorial.
            Enter(scene, player => player.TutorialId = (int)TutorialSteps[seed / 3 % TutorialSteps.Length]);
            return;
        }
        Enter(SceneName.SCENE_HOME, seed % 2 == 0 ? Season : null);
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

    static readonly TutorialStatus[] TutorialSteps =
    [
        TutorialStatus.STORY_A, TutorialStatus.BATTLE_A, TutorialStatus.STORY_B, TutorialStatus.BATTLE_B,
        TutorialStatus.STORY_C, TutorialStatus.TUTORIAL_GACHA, TutorialStatus.STORY_D,
    ];

    /// <summary>Even seeds play a seasoned player, with every unit, a full armoury, plenty to spend and a chapter cleared.</summary>
    static void Season(Player player)
    {
        var now = DateTimeOffset.UnixEpoch;
        foreach (var unit in World.Units.Where(unit => !player.Owns(unit.Id)))
            player.AddUnit(unit.Id, now);
        player.FillArmoury(60, now);
        (player.Gold, player.FreeCore) = (5_000_000, 30_000);
        foreach (var item in World.Items)
            player.Items[item.Id] = 40;
        foreach (var quest in QuestCatalogue.Groups.Take(4).SelectMany(group => group.Quests))
            player.MarkQuestCleared(quest.Id, now);
    }

    /// <summary>Some control answers a tap once curtains, requests and animations have had time to end, and no text spills.</summary>
    void ExpectSomethingAnswers()
    {
        visited.Add(Scenes.Active);
        StepUntil(() => Answering().Any(), 60, "any control to answer a tap");
        try
        {
            CheckTexts();
        }
        catch (XunitException spilled)
        {
            throw new XunitException($"{spilled.Message}{Environment.NewLine}{DescribeState()}");
        }
    }

    /// <summary>
    /// Taps its way home: through popups, the home, retire, back and close buttons, and at times anything else. Of the ways
    /// out on screen, it takes the one that it has tried least, so that a toggle cannot hold it.
    /// </summary>
    void WalkHome()
    {
        string[] exits = ["Home", StartButton, "リタイア", "MenuButton", "スキップ", "OK", "Back", "閉じる", "Close", "キャンセル", "戻る", "TapArea"];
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
