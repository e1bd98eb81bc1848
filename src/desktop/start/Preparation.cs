using Brevane.Artwork;

namespace Brevane.Desktop;

/// <summary>
/// Puts the installation together on a worker while the window opens. On a first run that includes building the content.
/// Other workers paint the title's backdrop and pictures and make its skeletons for a window of the first size, and the
/// saved world is read while the title is built. The scenes are looked up ahead too, and the ripple under a tap that the
/// first scene sets up is made.
/// </summary>
sealed class Preparation : IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<Installation> work;
    readonly Task saved;
    readonly Task scenes = Scenes.IndexAhead(Installation.Packages);
    readonly Task ripple = Task.Run(() => ScreenEffects.Touch);
    readonly Task landscapes = Task.Run(() =>
    {
        // The title's pictures need nothing of the landscapes, so they are not kept waiting for the forms that the backdrop needs.
        _ = StartView.PaintAhead((int)GameWindow.FirstSize.X, (int)GameWindow.FirstSize.Y);
        Landscapes.Prepare();
        _ = Backdrops.PaintAhead(Scenery.Title, (int)GameWindow.FirstSize.X);
    });
    volatile float share;

    public Preparation(string dataFolder)
    {
        work = Task.Run(() => new Installation(new InstallationOptions(dataFolder)
        {
            ContentProgress = (done, total) => share = (float)done / total,
            Cancellation = cancellation.Token,
            OpenPage = GameWindow.OpenPage,
            SandboxLogLength = InstallationOptions.PlayedLogLength,
        }));

        // While the title is built. A read that fails here fails again where the title reads, and is reported there.
        saved = work.ContinueWith(made => made.GetAwaiter().GetResult().ReadSaved(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>How much of the missing content has been built; it stays 0 when none is missing.</summary>
    public float Share => share;

    public bool IsOver => work.IsCompleted;

    /// <summary>The installation, which lasts as long as this does. Throws whatever kept it from being made.</summary>
    public Installation Finish() => work.GetAwaiter().GetResult();

    public void Dispose()
    {
        cancellation.Cancel();
        Task.WaitAny(work);
        Task.WaitAny(landscapes);
        Task.WaitAny(scenes);
        Task.WaitAny(ripple);
        Task.WaitAny(saved);
        if (work.IsCompletedSuccessfully)
            Finish().Dispose();
        cancellation.Dispose();
    }
}
