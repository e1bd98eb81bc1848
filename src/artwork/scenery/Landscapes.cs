using System.Runtime.CompilerServices;

namespace Brevane.Artwork;

/// <summary>What every painted landscape is put together from.</summary>
public static class Landscapes
{
    /// <summary>
    /// Makes the forms that landscapes are built of, which takes about half a second. Done on a worker while the window
    /// opens, it is out of the way when the first backdrop is painted.
    /// </summary>
    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(Studies).TypeHandle);
}
