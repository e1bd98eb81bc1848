using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>
/// Hands the memory of pictures that are gone back to the system. Pixels live in native memory, freed when their
/// textures are collected; the C allocator keeps freed pages for later unless it is asked to return them, so the
/// resident size would stay as high as the largest scenes ever seen together, and creep up with fragmentation.
/// </summary>
public static class NativeMemory
{
    // The C allocator's options for the most heaps it makes for threads, and for the size of block that gets pages of its own.
    const int MostHeaps = -8;
    const int OwnPagesFrom = -3;

    // Blocks get pages of their own from a little above a frame's worth of pixels, which frames may paint into anew each
    // time, and from 4 MB in a small window; the allocator takes no more than 32 MB.
    const long LeastOwnPages = 4 << 20;
    const long MostOwnPages = 32 << 20;

    static bool isSetUp;
    static long framePixels;

    // The least milliseconds between the returns that collections call for.
    const long ReleaseInterval = 2000;

    static int releasing;
    static bool unavailable = !OperatingSystem.IsLinux();

    // A screen that stands still allocates too little to call for a collection, so that what it let go of would wait for
    // the next scene. Pictures live long, and only a full collection frees them: so a second after nodes were last
    // destroyed, such as a popup that closed or a list that was built again, one runs in the background unless one has
    // run meanwhile. Other things, such as the build of the content, are let go of without destroying nodes; ten seconds
    // without any collection, from one check to the next, call for one too.
    const int Settling = 1000;
    const int QuietTicks = 10;

    static long lastDestroyed;
    static int destroyings;
    static int destroyingsSeen;
    static int fullCollectionsAtDestroying;
    static int quietTicks;
    static int collectionsSeen = -1;

    // The checks run on a thread of their own, which waits in between. On a timer, each check woke a worker of the pool,
    // which then spun for a while before it slept again, every second, however still the screen.
    static NativeMemory()
    {
        _ = new CollectionWatch();
        new Thread(Watch) { IsBackground = true, Name = "Memory watch" }.Start();
    }

    static void Watch()
    {
        using var never = new ManualResetEvent(false);
        while (!never.WaitOne(Settling))
            CollectIfQuiet();
    }

    /// <summary>Says that nodes have been destroyed, whose pictures a collection may soon free.</summary>
    internal static void NodesDestroyed()
    {
        Volatile.Write(ref fullCollectionsAtDestroying, GC.CollectionCount(2));
        Volatile.Write(ref lastDestroyed, Environment.TickCount64);
        Interlocked.Increment(ref destroyings);
    }

    // A second apart.
    static void CollectIfQuiet()
    {
        var destroyed = Volatile.Read(ref destroyings);
        if (destroyed != destroyingsSeen && Environment.TickCount64 - Volatile.Read(ref lastDestroyed) >= Settling)
        {
            destroyingsSeen = destroyed;
            if (GC.CollectionCount(2) == Volatile.Read(ref fullCollectionsAtDestroying))
            {
                Collect();
                return;
            }
        }
        if (++quietTicks < QuietTicks)
            return;
        quietTicks = 0;
        if (GC.CollectionCount(0) == collectionsSeen)
            Collect();
        collectionsSeen = GC.CollectionCount(0);
    }

    static void Collect() => GC.Collect(2, GCCollectionMode.Default, blocking: false);

    /// <summary>
    /// Sets the C allocator up for pictures, for a process to call before it starts its threads.
    /// <list type="bullet">
    /// <item>Two heaps. By default it makes one for each thread that meets another in it, up to eight per core; pictures
    /// are decoded and copied on workers and freed later from the main thread, and over many scene switches the freed gaps
    /// left in those heaps kept the resident size growing (25 MB over 180 switches, against 2 MB with two heaps).</item>
    /// <item>Pages of their own for large blocks, such as full-screen backdrops, which go back to the system as they are
    /// freed: from 4 MB, or from a little above a frame's picture once frames are larger (<see cref="FitFrames"/>). By
    /// default the size from which it does so rises to that of the largest block freed, 32 MB at most, so that after the
    /// build of the content nearly every picture shared the heaps. From 1 MB, frames that paint into a window-sized
    /// picture each time paid for fresh pages each time: the title's slowest frames went from 2 to 8 ms.</item>
    /// </list>
    /// </summary>
    public static void SetUpAllocator()
    {
        if (unavailable)
            return;
        try
        {
            SetOption(MostHeaps, 2);
            SetOption(OwnPagesFrom, (int)LeastOwnPages);
            isSetUp = true;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than the usual one has no such options.
            unavailable = true;
        }
    }

    /// <summary>Keeps the blocks that get pages of their own larger than a frame of so many pixels, once the allocator is set up.</summary>
    internal static void FitFrames(int width, int height)
    {
        var pixels = (long)width * height;
        if (!isSetUp || pixels == framePixels)
            return;
        framePixels = pixels;
        SetOption(OwnPagesFrom, (int)Math.Clamp(pixels * 4 * 9 / 8, LeastOwnPages, MostOwnPages));
    }

    // The managed heap may keep this much memory committed beyond what is alive after a scene's collection; more than
    // that, left by some larger work, is handed back by a collection that compacts the heap and returns what it frees.
    const long MostIdleHeap = 48 << 20;

    /// <summary>
    /// Collects what the scene left. A full collection keeps the memory the heap had committed for later, and after the
    /// first start's build of the content, or a scene that made much garbage, that was more than a hundred megabytes
    /// resident over the 20 MB or so alive; then a second, compacting collection returns it, which cost that one switch some
    /// 45 ms on a busy machine. A switch after a scene that left little, as most do, pays nothing more.
    /// </summary>
    internal static void CollectAfterScene()
    {
        GC.Collect();
        if (IdleHeapBytes(GC.GetGCMemoryInfo(GCKind.FullBlocking)) > MostIdleHeap)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // The heap's committed memory that nothing alive occupies.
    static long IdleHeapBytes(GCMemoryInfo info) =>
        info.TotalCommittedBytes - (info.HeapSizeBytes - info.FragmentedBytes);

    /// <summary>
    /// Empties the drawing library's cache of the results of blurs drawn live, up to 128 MB, that the scene just left will
    /// not draw again. Its cache of glyphs, a few MB at most, stays: the next scene's texts share most of their letters, and
    /// drawing those anew made a list's first frame several times slower. Then, on a worker, once the pictures already
    /// collected have been freed, returns the pages freed so far, which costs the switch nothing.
    /// </summary>
    internal static void ReleaseAfterScene()
    {
        ForgetBlurs();
        Release();
    }

    /// <summary>Empties the drawing library's cache of the results of blurs drawn live, and of pictures it made from others.</summary>
    internal static void ForgetBlurs() =>
        // Between frames, on the thread that draws. A band painter's helper may still be finishing a band that was taken from
        // it, but the library's caches lock themselves, and what that helper draws holds references of its own.
        SKGraphics.PurgeResourceCache();

    // A release asked for while another runs is left to the next.
    static void Release()
    {
        if (Interlocked.Exchange(ref releasing, 1) == 1)
            return;
        Task.Run(() =>
        {
            try
            {
                GC.WaitForPendingFinalizers();
                if (!unavailable)
                    Trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library other than the usual one keeps no pages to return.
                unavailable = true;
            }
            finally
            {
                Volatile.Write(ref releasing, 0);
            }
        });
    }

    /// <summary>
    /// Returns the freed pages after collections too: pictures go long after a scene's load, such as those of the build
    /// of the content, of popups that close, or of a battle's earlier waves. Returns are at least an interval apart, and
    /// one that a collection calls for within it waits for its end rather than being dropped, so that what a popup freed
    /// is not left resident until some later collection. Each watch is finalized at the first collection after it was
    /// made, and makes the next.
    /// </summary>
    sealed class CollectionWatch
    {
        static readonly Timer later = new(_ =>
        {
            Volatile.Write(ref awaiting, 0);
            ReleaseNow();
        });

        static long lastRelease;
        static int awaiting;

        ~CollectionWatch()
        {
            _ = new CollectionWatch();
            if (Volatile.Read(ref awaiting) == 1)
                return;
            var wait = Interlocked.Read(ref lastRelease) + ReleaseInterval - Environment.TickCount64;
            if (wait <= 0)
                ReleaseNow();
            else if (Interlocked.Exchange(ref awaiting, 1) == 0)
                later.Change(wait, Timeout.Infinite);
        }

        static void ReleaseNow()
        {
            Interlocked.Exchange(ref lastRelease, Environment.TickCount64);
            Release();
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);
}
