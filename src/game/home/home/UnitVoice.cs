namespace Brevane.Game;

/// <summary>Plays a unit's voice once its sheet, which may have been registered a moment ago, has loaded.</summary>
static class UnitVoice
{
    public static void Play(Component runner, string? unitId, int cueId) => runner.Run(WhenReady(SoundConstants.CUESHEET_UNIT + unitId, unitId ?? "", cueId));

    static IEnumerator WhenReady(string sheetName, string unitId, int cueId)
    {
        while (CriSoundManager.Existing?.IsLoading(sheetName) == true)
            yield return null;
        Sound.Voice(unitId, cueId);
    }
}
