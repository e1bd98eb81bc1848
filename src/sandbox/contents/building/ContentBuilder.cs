using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Brevane.Sandbox;

/// <summary>Builds, on several cores, whatever content a cache folder lacks.</summary>
public sealed class ContentBuilder(string cacheFolder)
{
    // A file being painted holds tens of megabytes of pixels until it is written: fifteen at once took the first start's
    // resident size near 1 GB; eight, with the pictures that the files share, keep it near 600 MB.
    const int MostAtOnce = 8;

    public IReadOnlyList<IContentSource> Sources { get; init; } = DiscoverSources();

    /// <summary>Keeps what other recipes built. For a cache that several versions of the code share.</summary>
    public bool KeepsOldBuilds { get; init; }

    /// <summary>Told the number of files done and to do, in order, from worker threads. Never called when all is cached.</summary>
    public Action<int, int>? Progress { get; init; }

    public ContentLibrary Build(CancellationToken cancellation = default)
    {
        // Naming a source's files wakes the rosters and catalogues that it paints from, and finding them built looks at every
        // file: a start that finds all built spends most of its time so, and the sources are independent of each other.
        var caches = Each(Sources, source => new SourceCache(cacheFolder, source));
        if (caches.SelectMany(cache => cache.Files).CountBy(file => file.Name).FirstOrDefault(name => name.Value > 1) is { Value: > 1 } twice)
            throw new InvalidOperationException($"More than one content file is named {twice.Key}.");
        Directory.CreateDirectory(cacheFolder);
        var found = Each(caches, cache => cache.Read());
        BuildAlone([.. caches.Where((_, at) => found[at] == null)], cancellation);
        if (!KeepsOldBuilds)
            RemoveAllBut(caches);
        var built = Each(caches, cache => cache.Read() ?? throw new IOException($"{cache.Folder} changed while it was built."));
        return new([.. built.SelectMany(files => files)]);
    }

    // The results in order, on several threads. A failure is thrown as it was, the one of the first item that failed.
    static TResult[] Each<TItem, TResult>(IReadOnlyList<TItem> items, Func<TItem, TResult> map)
    {
        var results = new TResult[items.Count];
        var faults = new ExceptionDispatchInfo?[items.Count];
        Parallel.For(0, items.Count, at =>
        {
            try
            {
                results[at] = map(items[at]);
            }
            catch (Exception fault)
            {
                faults[at] = ExceptionDispatchInfo.Capture(fault);
            }
        });
        Array.Find(faults, fault => fault != null)?.Throw();
        return results;
    }

    static List<IContentSource> DiscoverSources() =>
    [
        .. typeof(IContentSource).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentSource)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentSource)Activator.CreateInstance(type)!),
    ];

    void BuildAlone(List<SourceCache> missing, CancellationToken cancellation)
    {
        // Everyone locks in the same order, so two builders never wait for each other.
        var locks = missing.Select(cache => cache.Folder).Order(StringComparer.Ordinal).Select(folder => new BuildLock(folder)).ToList();
        try
        {
            using (Sharing.Batch())
                MakeFiles(missing.FindAll(cache => cache.Read() == null), cancellation);
        }
        finally
        {
            locks.ForEach(held => held.Dispose());
        }
    }

    void MakeFiles(List<SourceCache> caches, CancellationToken cancellation)
    {
        caches.ForEach(cache => cache.Begin());

        // The sources take turns, so that one with a few slow files does not start them last.
        var jobs = caches
            .SelectMany(cache => Enumerable.Range(0, cache.Files.Count).Select(position => (Cache: cache, Position: position)))
            .OrderBy(job => job.Position)
            .ToList();
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, MostAtOnce),
            CancellationToken = cancellation,
            TaskScheduler = TaskScheduler.Default,
        };
        var done = 0;
        var reporting = new Lock();
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job =>
        {
            job.Cache.Make(job.Position);
            lock (reporting)
                Progress?.Invoke(++done, jobs.Count);
        });
    }

    void RemoveAllBut(SourceCache[] caches)
    {
        foreach (var folder in Directory.GetDirectories(Path.GetFullPath(cacheFolder)).Except(caches.Select(cache => cache.Folder)))
            Directory.Delete(folder, recursive: true);
    }
}
