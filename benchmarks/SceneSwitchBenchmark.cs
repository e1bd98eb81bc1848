using Brevane.Desktop;
using static Brevane.Game.SceneName;

namespace Brevane.Benchmarks;

/// <summary>
/// Two hundred switches around the menu scenes, as the menu makes them, each drawn at 1280×720 on the CPU. A switch is
/// timed beyond its fades: from the moment the curtain is black until the first frame of the new scene has been drawn
/// under it, the fetch of its data included. Memory is read after a full collection at the 20th and the 200th switch.
/// </summary>
public sealed class SceneSwitchBenchmark : Journey, IBenchmark
{
    // The journeys' checks of every frame would be timed with it.
    protected override bool ChecksEveryFrame => false;

    const int Switches = 200;
    const int EarlyReading = 20;
    const double SwitchBudget = 100;
    const double ResidentBudget = 400;

    // After a full collection the heap holds the same things whenever the same scene is open; 180 visits that each
    // kept 8 KB would pass this, and one that kept a scene's picture or its replies would not.
    const double HeapGrowthAtMost = 1.5;

    // The resident size also counts native memory that is freed but not returned, and code compiled late; a scene's
    // pictures are several megabytes, so a scene kept on every visit would pass this many times over.
    const double ResidentGrowthAtMost = 16;

    // Twelve, so that the 20th and the 200th switch both go to the same scene.
    static readonly (string Scene, Action Choose)[] Round =
    [
        (SCENE_HOME, () => { }),
        (SCENE_QUEST, () => ApiCommonDto.questViewTypeId = QuestViewType.StoryMap),
        (SCENE_DECK, () => { }),
        (SCENE_STRENGTH, () => ApiCommonDto.customViewType = LinkType.CUSTOM_UNIT),
        (SCENE_LIST, () => { }),
        (SCENE_GACHA, () => ApiCommonDto.gachaViewType = GachaViewType.Gacha),
        (SCENE_PRESENT, () => { }),
        (SCENE_MISSION, () => { }),
        (SCENE_FRIEND, () => { }),
        (SCENE_PROFILE, () => { }),
        (SCENE_HELP, () => { }),
        (SCENE_COLLECTION, () => { }),
    ];

    readonly BandPainter painter = new();

    public void Run()
    {
        // The sandbox keeps what the game keeps when it is played. A journey keeps thousands of requests to check them;
        // two hundred switches would add a few hundred of them to the heap.
        SandboxLogLength = InstallationOptions.PlayedLogLength;
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_PARTY, 1);
        Preferences.SetInt(PlayerPrefsConstants.TUTORIAL_CUSTOM, 1);
        Enter(SCENE_HOME, player => player.Record(Deed.Login, Server.Now));
        Settle();

        var times = Round.ToDictionary(stop => stop.Scene, _ => new List<double>());
        var first = new List<double>();
        var (early, late) = (default(Memory), default(Memory));
        for (var switched = 1; switched <= Switches; switched++)
        {
            var (scene, choose) = Round[switched % Round.Length];
            var time = Switch(scene, choose);
            (switched <= Round.Length ? first : times[scene]).Add(time);
            if (switched == EarlyReading)
                early = Memory.Read();
            if (switched == Switches)
                late = Memory.Read();
        }

        foreach (var (scene, measured) in times)
            Report.Figure($"a switch to {scene} beyond its fades: median", Median(measured), "ms", atMost: SwitchBudget);
        Report.Figure("the slowest switch after the first round", times.Values.SelectMany(list => list).Max(), "ms", atMost: SwitchBudget);
        Report.Figure("the slowest first switch to a scene", first.Max(), "ms");
        Report.Figure($"resident at the {EarlyReading}th switch", early.Resident, "MB", atMost: ResidentBudget);
        Report.Figure($"resident at the {Switches}th switch", late.Resident, "MB", atMost: ResidentBudget);
        Report.Figure($"resident growth from the {EarlyReading}th to the {Switches}th", late.Resident - early.Resident, "MB", atMost: ResidentGrowthAtMost);
        Report.Figure($"managed heap at the {EarlyReading}th switch", early.Heap, "MB");
        Report.Figure($"managed heap at the {Switches}th switch", late.Heap, "MB");
        Report.Figure($"managed heap growth from the {EarlyReading}th to the {Switches}th", late.Heap - early.Heap, "MB", atMost: HeapGrowthAtMost);
    }

    public override void Dispose()
    {
        WallClock.AroundFrame = null;
        painter.Dispose();
        base.Dispose();
    }

    /// <summary>Switches as a menu button does, and gives the milliseconds from a black curtain to the new scene drawn.</summary>
    double Switch(string scene, Action choose)
    {
        long black = 0, shown = 0;
        var curtain = CommonLoading.Instance;
        void Black()
        {
            black = Stopwatch.GetTimestamp();
            curtain.OnBeforeLoadComplete -= Black;
        }
        curtain.OnBeforeLoadComplete += Black;
        WallClock.AroundFrame = frame =>
        {
            frame();
            if (Game.NeedsDrawing)
                painter.Paint(FrameMeter.Width, FrameMeter.Height);
            if (shown == 0 && black != 0 && Scenes.Active == scene)
                shown = Stopwatch.GetTimestamp();
        };
        choose();
        SwitchTo(scene);
        Settle();
        WallClock.AroundFrame = null;
        return Stopwatch.GetElapsedTime(black, shown).TotalMilliseconds;
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    readonly record struct Memory(double Resident, double Heap)
    {
        const double Megabyte = 1 << 20;

        public static Memory Read()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            using var process = Process.GetCurrentProcess();
            return new(process.WorkingSet64 / Megabyte, heap / Megabyte);
        }
    }
}
