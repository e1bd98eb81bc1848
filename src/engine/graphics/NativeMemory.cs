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
    static bool unavailable = !OperatingSystem.IsLinux();

    // A screen that stands still allocates too little to call for a collection, so that what it let go of, such as the
    // pictures of popups that closed, would wait for the next scene; a quiet spell this long calls for one, in the background.
    const int QuietSpell = 10_000;

    static readonly Timer quiet = new(_ => CollectIfQuiet(), null, QuietSpell, QuietSpell);
    static int collectionsSeen = -1;

    static NativeMemory() => _ = new CollectionWatch();

    static void CollectIfQuiet()
    {
        if (GC.CollectionCount(0) == collectionsSeen)
            GC.Collect(2, GCCollectionMode.Default, blocking: false);
        collectionsSeen = GC.CollectionCount(0);
    }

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
    /// Empties the drawing library's caches, which hold the results of blurs drawn live, up to 128 MB, that the scene
    /// just left will not draw again. Then, on a worker, once the pictures already collected have been freed, returns the
    /// pages freed so far, which costs the switch nothing.
    /// </summary>
    internal static void ReleaseAfterScene()
    {
        // On the thread that draws, which a GPU's caches need; between frames, so nothing draws meanwhile.
        SKGraphics.PurgeAllCaches();
        Release();
    }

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
    /// Returns the freed pages after collections too, at most every few seconds: pictures go long after a scene's load,
    /// such as those of the build of the content, of popups that close, or of a battle's earlier waves. Each watch is
    /// finalized at the first collection after it was made, and makes the next.
    /// </summary>
    sealed class CollectionWatch
    {
        static long lastRelease;

        ~CollectionWatch()
        {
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
