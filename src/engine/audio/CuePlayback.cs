namespace Brevane.Engine;

/// <summary>One play of a cue. Its status follows the game's clock; the voice that is heard, if there is one, only follows along.</summary>
sealed class CuePlayback(CueSheet sheet, Func<CueSheet, Cue?> choose)
{
    Cue? cue;
    MixerVoice? voice;
    int voiceGeneration;
    float elapsed;

    public CueStatus Status { get => sheet.IsRemoved ? CueStatus.Stopped : field; private set; } = CueStatus.Preparing;

    public bool IsActive => Status is CueStatus.Preparing or CueStatus.Playing;

    public bool IsPaused { get; set; }

    public void Advance(float seconds, float volume)
    {
        if (sheet.IsRemoved)
            Stop();
        else if (Status == CueStatus.Preparing && !IsPaused && sheet.State != CueSheetState.Loading)
            Begin(volume);
        else if (Status == CueStatus.Playing && !IsPaused)
            elapsed += seconds;

        if (Status == CueStatus.Playing && cue is { Loops: false } && elapsed >= cue.Seconds)
            Status = CueStatus.Ended;
        if (Status == CueStatus.Playing && cue != null && voiceGeneration != Mixer.Generation)
            Hear(cue, volume, elapsed);

        // An ended voice is left to play out, as the device runs a little behind the game.
        voice?.Steer(volume, IsPaused && IsActive);
    }

    public void Stop()
    {
        Status = CueStatus.Stopped;
        voice?.Stop();
    }

    void Begin(float volume)
    {
        cue = choose(sheet);
        if (cue == null)
        {
            Status = CueStatus.Error;
            CueSheets.Current.Failed.Raise($"The cue sheet \"{sheet.Name}\" lacks a cue that was asked for.");
            return;
        }
        Status = CueStatus.Playing;
        CueSheets.Current.Remember(new(sheet.Name, cue.Id));
        Hear(cue, volume, 0);
    }

    static AudioMixer Mixer => Runtime.Get<AudioMixer>();

    // Under the device that is there now, if any.
    void Hear(Cue playing, float volume, float from)
    {
        voice = Mixer.Start(playing, volume, from);
        voiceGeneration = Mixer.Generation;
    }
}
