/*
 * Introduces units one after another while the download scene is open. SetIntroduction fills in
 * the texts and picture, then fades them in, after a "move" animation if the unit's figure is on
 * the device. OnProfile ends the entry and, for a figure, schedules attack, skill and wait.
 * OnIntroduction starts the exit: fade out, UnitMoveOut, then SetIntroduction for the next unit.
 * The _changeUnit flag is true through both entry and exit and holds back requests and follow-up
 * animations.
 */
using static Brevane.Game.FileConstants;

namespace Brevane.Game;

public sealed partial class DownloadView
{
    const float FigureTimeScale = 0.75f;
    const float ActionDelay = 3;
    const int FadeIn = 0;
    const int FadeOut = 1;

    // Each of the picture, the name and the profile carries two alpha tweens: in, then out.
    RawImage _UnitImage = null!;
    SkeletonPlayer _UnitAnimation = null!;
    Text _UnitName = null!;
    Text _ProfileText = null!;

    int _introKey;
    /// <summary>
    /// Starts true, so requests are ignored until the first fade-in has ended.
    /// </summary>
    bool _changeUnit = true;
    bool _spineUnit;
    bool _isSound;
    Routine? pendingAction;

    string UnitId => DownloadConstants.UnitIdList[_introKey];
    string VoiceSheet => SoundConstants.CUESHEET_UNIT_BATTLE + UnitId;

    public void InitIntroduction()
    {
        _introKey = Dice.Range(0, DownloadConstants.UNIT_COUNT);
        SetIntroduction();
    }

    /// <summary>Brings the unit in: with its figure and voice, if they are on the device by now.</summary>
    public void SetIntroduction()
    {
        _UnitName.Value = DownloadConstants.NameList[_introKey];
        _ProfileText.Value = DownloadConstants.ProfileList[_introKey];
        _UnitImage.Texture = Resources.Load(DownloadConstants.PicturePath(UnitId)) as Texture;
        Decorate(UnitRoster.Get(UnitId));
        PrepareVoice();

        // A damaged bundle, which this very scene is about to replace, counts as a missing one.
        var figure = LoadFigure();
        _spineUnit = figure != null;
        _UnitAnimation.SetActive(_spineUnit);
        if (!_spineUnit)
        {
            Fade(FadeIn);
            return;
        }
        _UnitAnimation.TimeScale = FigureTimeScale;
        _UnitAnimation.StartingLoop = false;
        _UnitAnimation.StartingAnimation = "move";
        _UnitAnimation.Data = figure;
        PlayOnce("move", UnitWaitFirst);
    }

    /// <summary>Asks for the next unit. Ignored while one is coming or going.</summary>
    public void OnIntroduction()
    {
        if (_changeUnit)
            return;
        _changeUnit = true;
        // Cancels only an attack still waiting for its delay; one already playing is handled in
        // UnitSkill.
        pendingAction?.Stop();
        // Wraps round: with 5 units, index 4 is followed by (4 + 1) % 5 = 0.
        _introKey = (_introKey + 1) % DownloadConstants.UNIT_COUNT;
        Fade(FadeOut);
    }

    /// <summary>The end of the fade-in.</summary>
    public void OnProfile()
    {
        _changeUnit = false;
        if (_spineUnit)
            pendingAction = Run(WaitActionTimeHelper.deferredInvoke(ActionDelay, UnitAttack));
    }

    /// <summary>The end of the fade-out.</summary>
    public void UnitMoveOut()
    {
        if (_spineUnit)
            PlayOnce("move", OnChangeUnit);
        else
            SetIntroduction();
    }

    void UnitWaitFirst()
    {
        _UnitAnimation.Play("wait", loop: true);
        Fade(FadeIn);
    }

    void UnitAttack()
    {
        PlayOnce("attack", UnitSkill);
        Call(SoundConstants.UNIT_ATTACK);
    }

    void UnitSkill()
    {
        // A change asked for during the attack arrives here with the flag set, so neither the
        // skill nor its voice starts over the exit.
        if (_changeUnit)
            return;
        PlayOnce("skill", UnitWait);
        Call(SoundConstants.UNIT_LIMIT_ON);
    }

    void UnitWait()
    {
        if (!_changeUnit)
            _UnitAnimation.Play("wait", loop: true);
    }

    void OnChangeUnit()
    {
        // The old figure is hidden and released first, since the next unit may have none.
        _UnitAnimation.SetActive(false);
        _UnitAnimation.Data = null;
        SetIntroduction();
    }

    void PlayOnce(string animation, Action then)
    {
        _UnitAnimation.Play(animation);
        _UnitAnimation.Completed.Add(Complete);

        void Complete(Playback playback)
        {
            // Removed before the next step runs, because that step may play another animation,
            // whose end would otherwise call this one again.
            _UnitAnimation.Completed.Remove(Complete);
            then();
        }
    }

    void Call(int cueId)
    {
        if (_isSound)
            Sound.BattleVoice(UnitId, cueId);
    }

    void Fade(int direction)
    {
        // The direction is an index into the node's tweens, so their order matters and a part with
        // fewer than two makes ElementAt throw.
        foreach (var part in (Component[])[_UnitImage, _UnitName, _ProfileText])
            part.Node.GetAll<AlphaTween>().ElementAt(direction).Restart();
    }

    void PrepareVoice()
    {
        // The voice needs both its files, except on WebGL, where the first is enough.
        _isSound = HasVoiceFile(EXTENTION_ACB) && (EnvironmentManager.PlatformId() == (int)PlatformType.WebGL || HasVoiceFile(EXTENTION_AWB));
        if (_isSound)
            CriSoundManager.Instance.RegisterCueSheet(VoiceSheet);
        else
            CriSoundManager.Instance.RemoveCueSheet(VoiceSheet);
    }

    /// <summary>
    /// A missing file makes CreateContentsPath return a web address, which File.Exists does not
    /// find on disk.
    /// </summary>
    bool HasVoiceFile(string extension) =>
        File.Exists(HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Sound, VoiceSheet, extension, "", ""));

    /// <summary>
    /// Null when the file is missing or the bundle does not load; SetIntroduction then shows the
    /// picture alone.
    /// </summary>
    SkeletonData? LoadFigure()
    {
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, FileType.Unit, UnitId, EXTENTION_ASSET_BUNDLE, UnitId, FILE_OPTION_MAIN);
        return File.Exists(path) ? Resources.LoadAssetBundle(path)?.Load<SkeletonData>(UnitId + FILE_OPTION_MAIN + FILE_SPINE_DATA) : null;
    }
}
