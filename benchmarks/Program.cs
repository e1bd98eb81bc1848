using System.Globalization;
using Brevane.Benchmarks;
using Brevane.Engine;

const string Alone = "--alone";

// As the game's own executable does, so that the figures of memory are those of the game.
NativeMemory.SetUpAllocator();

// Each stretch is played once unmeasured on a game of its own, so that the one measured finds the copies of the art made.
EngineTest.KeepsCopiesOfEndedGames = true;

if (args is [BusyCores.Argument, var threads, var seconds])
{
    BusyCores.Work(int.Parse(threads, CultureInfo.InvariantCulture), TimeSpan.FromSeconds(int.Parse(seconds, CultureInfo.InvariantCulture)));
    return 0;
}

// Each benchmark runs in a process of its own, so that none pays for the compiled code, the heap or the memory of another.
if (args is [Alone, var name])
{
    var type = typeof(IBenchmark).Assembly.GetType(name, throwOnError: true)!;
    var benchmark = (IBenchmark)Activator.CreateInstance(type)!;
    using (benchmark as IDisposable)
        benchmark.Run();
    return 0;
}

var chosen = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No benchmark's name holds {string.Join(" or ", args)}.");
    return 1;
}

Console.WriteLine($"{Environment.ProcessorCount} cores; frames are {FrameMeter.Width}x{FrameMeter.Height}, on the CPU");
var failed = 0;
foreach (var type in chosen)
{
    Console.WriteLine($"\n{type.Name}");
    using var run = Process.Start(Environment.ProcessPath!, [typeof(IBenchmark).Assembly.Location, Alone, type.FullName!]);
    run.WaitForExit();
    failed += run.ExitCode == 0 ? 0 : 1;
}
return failed == 0 ? 0 : 1;
