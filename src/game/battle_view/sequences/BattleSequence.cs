namespace Brevane.Game;

/// <summary>
/// The battle's great moments, which the turn loop hands over and which end by handing it back: the skill-name banner,
/// the limit cut-in, the volley of burst skills and the limit chain.
/// </summary>
public sealed partial class BattleSequence : SingletonTarkelFast<BattleSequence>
{
    const float BlinkOff = 0.15f;
    const float BlinkOn = 0.08f;
    const float BlinkHold = 0.35f;

    Text _ActiveSkillText = null!;
    PositionTween _SkillLineIn = null!;
    PositionTween _SkillLineOut = null!;
    MoviePlayer _SpSkillCutInMovie = null!;
    SkeletonPlayer _SpSkillCutInFigure = null!;
    SkeletonPlayer _SkillText = null!;
    ParticlePlayer _BattleLimitBg = null!;

    static BattleView View => BattleView.Instance;

    public void SkillNameReady(Node unitObject, string skillName)
    {
        View._unitObject = unitObject;
        _ActiveSkillText.Value = skillName;
        _SkillLineIn.Restart();
    }

    /// <summary>The name blinks once and leaves, 0.58 s after the band has come in.</summary>
    public void SkillNameDisplay()
    {
        _ActiveSkillText.Enabled = true;
        After(BlinkOff, () => _ActiveSkillText.Enabled = false);
        After(BlinkOff + BlinkOn, () => _ActiveSkillText.Enabled = true);
        After(BlinkOff + BlinkOn + BlinkHold, () =>
        {
            _ActiveSkillText.Enabled = false;
            _ActiveSkillText.Value = "";
            _SkillLineOut.Restart();
        });
    }

    public void SkillNameDisplayFinish()
    {
        var unit = View._unitObject;
        View._unitObject = null;
        unit?.Get<BattleUnit>().ActiveSkillFinish();
    }

    public void OnSpSkillCutIn(Node unitObject, string unitId)
    {
        DecodeChainPicturesAhead();
        Run(OnSpSkillCutInEffectStart(unitObject, unitId));
    }

    /// <summary>The cut-in movie; as soon as it plays, the unit's own cut-in figure starts over it.</summary>
    public IEnumerator OnSpSkillCutInEffectStart(Node unitObject, string unitId)
    {
        var movie = _SpSkillCutInMovie;
        if (movie.PlayOnStart)
        {
            movie.PlayOnStart = false;
            movie.Node.SetActive(true);
            movie.Path = BattleCommondView.MoviePath(BattleConstants.USM_CUT_IN);
            movie.Prepare();
            movie.Enabled = true;
            yield return Wait.Until(() => movie.Status != MovieStatus.Preparing);
        }
        movie.Enabled = true;
        movie.Play();
        yield return Wait.Until(() => movie.Status is MovieStatus.Playing or MovieStatus.Ended or MovieStatus.Failed);
        // A movie that cannot be played must not hold the unit's limit skill up.
        _SpSkillCutInFigure.Enabled = true;
        if (movie.Status == MovieStatus.Failed)
        {
            movie.Enabled = false;
            unitObject.Get<BattleUnit>().OnSpSkillCutIn();
            yield break;
        }
        movie.ShowsPicture = true;
        unitObject.Get<BattleUnit>().OnSpSkillCutIn();
        yield return Wait.Until(() => movie.Status != MovieStatus.Playing);
        movie.ShowsPicture = false;
        movie.Enabled = false;
    }

    public void OnSpSkillCutInAnimationComplete(Playback? trackEntry)
    {
        _SpSkillCutInFigure.Completed.Remove(OnSpSkillCutInAnimationComplete);
        _SpSkillCutInFigure.Enabled = false;
    }

    public void OnSkillTextAnimationComplete(Playback trackEntry)
    {
        _SkillText.Completed.Remove(OnSkillTextAnimationComplete);
        _SkillText.Enabled = false;
    }

    /// <summary>The limit skill's backdrop in its element's colours; mirrored when an enemy uses it.</summary>
    public void OnSpSkillEffect(int attributeId, bool isFlip)
    {
        _BattleLimitBg.Mirrored = isFlip;
        _BattleLimitBg.Trigger(attributeId);
    }
}
