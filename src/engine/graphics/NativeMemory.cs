using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>
/// Hands the memory of pictures that are gone back to the system. Pixels live in native memory, freed when their
/// textures are collected; the C allocator keeps freed pages for later unless it is asked to return them, so the
/// resident size would stay as high as the largest scenes ever seen together, and creep up with fragmentation.
/// </summary>
static class NativeMemory
{
    static int trimming;
    static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// On a worker, returns the pages freed so far. The pictures of a scene just left go at the next collection, so
    /// they are returned at the switch after, which costs the switch nothing.
    /// </summary>
    public static void ReleaseLater()
    {
        if (unavailable || Interlocked.Exchange(ref trimming, 1) == 1)
            return;
        Task.Run(() =>
        {
            try
            {
                Trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library other than the usual one keeps no pages to return.
                unavailable = true;
            }
            finally
            {
                Volatile.Write(ref trimming, 0);
            }
        });
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);
}
