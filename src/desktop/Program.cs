/*
 * Sets up the native allocator before anything else, then plays the game; the listed failures
 * become one line on standard error and exit code 1.
 */
using Brevane.Desktop;
using Brevane.Engine;

NativeMemory.SetUpAllocator();
try
{
    var options = LaunchOptions.Parse(args, Environment.GetEnvironmentVariable(LaunchOptions.RendererVariable));
    DesktopGame.Play(options, Installation.DefaultDataFolder());
    return 0;
}
catch (Exception failure) when (failure is StartFailure or InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Brevane: {failure.Message}");
    return 1;
}
