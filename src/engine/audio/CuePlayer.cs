namespace Brevane.Engine;

/// <summary>A source of sound. Cues that overlap on it are mixed. It runs on unscaled time, with or without an audio device.</summary>
public sealed class CuePlayer : Component
{
    readonly List<CuePlayback> playbacks = [];
    CueStatus lastOutcome;

    /// <summary>The sheet that the next cue is taken from.</summary>
    public string SheetName { get; set; } = "";

    /// <summary>What <see cref="Play()"/> plays. Playing by id leaves it alone.</summary>
    public string CueName { get; set; } = "";

    /// <summary>From 0 to 1. It also applies to what is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Advance(0);
        }
    } = 1;

    /// <summary>That of the latest cue that is still under way, or else how the last one ended.</summary>
    public CueStatus Status => (playbacks.FindLast(playback => playback.IsActive) ?? playbacks.LastOrDefault())?.Status ?? lastOutcome;

    public bool IsPaused => playbacks.Exists(playback => playback is { IsActive: true, IsPaused: true });

    public void Play(int cueId) => Play(sheet => sheet.Find(cueId));

    public void Play()
    {
        var name = CueName;
        Play(sheet => sheet.Find(name));
    }

    public void Stop()
    {
        playbacks.ForEach(playback => playback.Stop());
        playbacks.Clear();
        lastOutcome = CueStatus.Stopped;
    }

    /// <summary>Holds or releases the cues that are under way. A later cue plays regardless, so a forgotten pause mutes nothing.</summary>
    public void Pause(bool paused)
    {
        playbacks.ForEach(playback => playback.IsPaused = paused);
        Advance(0);
    }

    protected override void OnUpdate() => Advance(Time.UnscaledDelta);

    protected override void OnDisable() => Stop();

    void Play(Func<CueSheet, Cue?> choose)
    {
        if (CueSheets.Current.Find(SheetName) is not { } sheet)
        {
            lastOutcome = CueStatus.Error;
            CueSheets.Current.Failed.Raise($"No cue sheet is registered as \"{SheetName}\".");
            return;
        }
        playbacks.Add(new CuePlayback(sheet, choose));
        Advance(0);
    }

    void Advance(float seconds)
    {
        foreach (var playback in playbacks)
            playback.Advance(seconds, Volume);
        lastOutcome = playbacks.Count > 0 ? playbacks[^1].Status : lastOutcome;
        playbacks.RemoveAll(playback => !playback.IsActive);
    }
}
