using Brevane.Benchmarks;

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
foreach (var type in chosen)
{
    Console.WriteLine($"\n{type.Name}");
    var benchmark = (IBenchmark)Activator.CreateInstance(type)!;
    using (benchmark as IDisposable)
        benchmark.Run();
}
return 0;
