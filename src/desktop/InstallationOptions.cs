namespace Brevane.Desktop;

/// <param name="DataFolder">Everything that the installation writes lies under it.</param>
public sealed record InstallationOptions(string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seeds the game's and the sandbox's dice. By default every launch rolls differently.</summary>
    public int Seed { get; init; } = System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue);

    /// <summary>Replaces the edition of the settings.</summary>
    public SubPlatformType? Edition { get; init; }

    /// <summary>What the sandbox serves. By default all content, built into the data folder where it is not up to date.</summary>
    public ContentLibrary? Content { get; init; }

    /// <summary>Told the number of files done and to do, from worker threads, while content is built.</summary>
    public Action<int, int>? ContentProgress { get; init; }

    /// <summary>Stops the building of content. The next start goes on with it.</summary>
    public CancellationToken Cancellation { get; init; }

    /// <summary>How many of its latest requests the sandbox keeps; by default as many as tests read.</summary>
    public int SandboxLogLength { get; init; } = SandboxOptions.DefaultLogLength;

    /// <summary>The length of the sandbox's logs when the game is played: it reads none, and a few are kept for a look in a debugger.</summary>
    public const int PlayedLogLength = 32;

    /// <summary>Shows a web page outside the game.</summary>
    public Action<Uri>? OpenPage { get; init; }
}
