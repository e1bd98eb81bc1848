using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>
/// Hands the memory of pictures that are gone back to the system. Pixels live in native memory, freed when their
/// textures are collected; the C allocator keeps freed pages for later unless it is asked to return them, so the
/// resident size would stay as high as the largest scenes ever seen together, and creep up with fragmentation.
/// </summary>
public static class NativeMemory
{
    // The C allocator's option for the most heaps it makes for threads.
    const int MostHeaps = -8;

    // Milliseconds between the returns that collections call for.
    const long ReleaseInterval = 5000;

    static int releasing;
    static int cachesStale;
    static bool unavailable = !OperatingSystem.IsLinux();

    static NativeMemory() => _ = new CollectionWatch();

    /// <summary>
    /// Keeps the C allocator to two heaps, for a process to call before it starts its threads. By default it makes one
    /// for each thread that meets another in it, up to eight per core; pictures are decoded and copied on workers and
    /// freed later from the main thread, and over many scene switches the freed gaps left in those heaps kept the
    /// resident size growing (25 MB over 180 switches, against 2 MB with two heaps).
    /// </summary>
    public static void KeepFewHeaps()
    {
        if (unavailable)
            return;
        try
        {
            SetOption(MostHeaps, 2);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than the usual one has no such option.
            unavailable = true;
        }
    }

    /// <summary>
    /// On a worker, once the pictures already collected have been freed, empties the drawing library's caches and returns
    /// the pages freed so far, which costs the switch nothing. The caches hold the results of blurs drawn live, up to
    /// 128 MB, which the scene just left will not draw again.
    /// </summary>
    internal static void ReleaseAfterScene()
    {
        Volatile.Write(ref cachesStale, 1);
        Release();
    }

    // A release asked for while another runs is left to the next; so are the caches, should they have been emptied already.
    static void Release()
    {
        if (Interlocked.Exchange(ref releasing, 1) == 1)
            return;
        Task.Run(() =>
        {
            try
            {
                GC.WaitForPendingFinalizers();
                if (Interlocked.Exchange(ref cachesStale, 0) == 1)
                    SKGraphics.PurgeAllCaches();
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
    /// Returns the freed pages after collections too, at most every few seconds: pictures go long after a scene's load,
    /// such as those of the build of the content, of popups that close, or of a battle's earlier waves. Each watch is
    /// finalized at the first collection after it was made, and makes the next.
    /// </summary>
    sealed class CollectionWatch
    {
        static long lastRelease;

        ~CollectionWatch()
        {
            if (Environment.HasShutdownStarted)
                return;
            _ = new CollectionWatch();
            var now = Environment.TickCount64;
            if (now - Interlocked.Read(ref lastRelease) < ReleaseInterval)
                return;
            Interlocked.Exchange(ref lastRelease, now);
            Release();
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);
}
