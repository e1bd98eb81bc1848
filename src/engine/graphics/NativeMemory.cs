using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>
/// Hands the memory of pictures that are gone back to the system. Pixels live in native memory, freed when their
/// textures are collected; the C allocator keeps freed pages for later unless it is asked to return them, so the
/// resident size would stay as high as the largest scenes ever seen together, and creep up with fragmentation.
/// </summary>
public static class NativeMemory
{
    // Blocks from this size up, a picture of 256×256 and more, are mapped each on its own.
    const int LeastMappedBytes = 256 << 10;
    const int MmapThreshold = -3;

    static int trimming;
    static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives every large block of native memory, such as a picture's pixels, pages of its own, which go back to the system as
    /// soon as the picture is freed. Left to itself the C allocator raises that threshold to the largest block freed so far, and
    /// then takes the pictures decoded and painted on each screen from its heaps, where those left behind when the screen
    /// closes leave gaps that the next screen's pictures fit only in part: the resident size then grows by tens of megabytes
    /// over a few hundred screens, which returning free pages cannot undo. It applies to the whole process, so the
    /// executable sets it once, first thing.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (unavailable)
            return;
        try
        {
            SetOption(MmapThreshold, LeastMappedBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than the usual one has no such setting.
        }
    }

    /// <summary>
    /// On a worker, returns the pages freed so far. The pictures of a scene just left go at the next collection, so
    /// they are returned at the switch after, which costs the switch nothing.
    /// </summary>
    internal static void ReleaseLater()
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

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);
}
