using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brevane.Tests;

/// <summary>A test on a fresh runtime with a stepped clock, under a culture with a decimal comma. It fails when any callback threw.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<Exception> faults = [];

    // Numbers are written and read alike in every culture; one whose decimal mark is a comma shows where they are not.
    readonly DecimalComma culture = new();

    protected EngineTest() => Begin();

    /// <summary>
    /// Whether a game keeps the copies of the shared art that the games before it in the process made. A test's game draws
    /// as in a new process, whichever tests ran before it; a benchmark that plays a scene once unmeasured keeps them for the
    /// run that it measures.
    /// </summary>
    public static bool KeepsCopiesOfEndedGames { get; set; }

    protected TemporaryFolder Folder { get; } = new();
    protected SteppedClock WallClock { get; } = new();
    protected Runtime Game { get; private set; } = null!;
    protected List<Uri> OpenedPages { get; } = [];
    protected static Pointers Pointers => Runtime.Get<Pointers>();

    /// <summary>Where scenes and resources are looked for, in order.</summary>
    protected virtual IReadOnlyList<Assembly> Packages =>
        [typeof(SceneName).Assembly, typeof(Palette).Assembly, typeof(EngineTest).Assembly];

    public virtual void Dispose()
    {
        Game.Dispose();
        Folder.Dispose();
        culture.Dispose();
        if (faults.Count > 0)
            throw new AggregateException(faults);
    }

    /// <summary>Quits, and starts a new runtime on the same data folder.</summary>
    protected void Restart()
    {
        Game.Dispose();
        Begin();
    }

    /// <summary>Runs frames at the game's frame rate, each after the work on other threads has ended.</summary>
    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Step(Game);
            AfterFrame();
        }
    }

    protected void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FrameRate));

    /// <summary>
    /// Captures so many frames at 1280×720, a step apart, such as those before and after a copy that workers make of a
    /// picture, and checks that each draws as the first within so many levels. Gives the first.
    /// </summary>
    protected SKBitmap DrawsAlikeOverFrames(int frames, int levels)
    {
        var first = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
        for (var frame = 1; frame < frames; frame++)
        {
            Step();
            using var later = SKBitmap.FromImage(Renderer.Capture(1280, 720).Image);
            Assert.InRange(first.Bytes.Zip(later.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, levels);
        }
        return first;
    }

    protected void StepUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var left = seconds * Time.FrameRate; !condition(); left--)
        {
            if (left <= 0)
                Assert.Fail($"Still waiting after {seconds} s for: {awaited}{Environment.NewLine}{DescribeState()}");
            Step();
        }
    }

    protected void TapAt(Vector2 point)
    {
        Pointers.Press(point);
        Step();
        Pointers.Release(point);
        Step();
    }

    /// <summary>The faults so far, which then no longer fail the test.</summary>
    protected List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    protected static void Shoot(string name) => Screens.Save(name, Renderer.Capture());

    /// <summary>A node's box on the canvas, y up, as it is laid out (drawn-only motion aside).</summary>
    protected static SKRect OnCanvas(Node node) => ScreenChecks.OnCanvas(node);

    protected virtual void AfterFrame() { }

    /// <summary>What a failed wait adds to its message.</summary>
    protected virtual string DescribeState() => "";

    void Begin()
    {
        FreshStatics.Reset();
        Game = new Runtime(new Host(Folder.Path)
        {
            Clock = WallClock,
            Seed = 1,
            Packages = Packages,
            OpenPage = OpenedPages.Add,
            KeepsCopiesOfEndedGames = KeepsCopiesOfEndedGames,
        });
        Game.Faulted += faults.Add;
        Log.Current.Output = TextWriter.Null;
    }
}
