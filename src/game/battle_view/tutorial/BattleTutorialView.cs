/*
 * Runs the battle lesson as a state machine over _tutorialStatus. SetTutorial enters a step, by
 * showing a picture or circling a control; OnNext, the tap handler of the shade and the rings,
 * leaves it, performs the taught action in code and enters the following step. An attack step ends
 * such a run and lets the battle play; a picture step begins with a fresh call of SetTutorial. The
 * shade stays up between a picture and the circles after it, and _circleObject tells the animation
 * callbacks which ring they work on.
 */
namespace Brevane.Game;

/// <summary>
/// The battle tutorial's overlay: explanation pictures over a blurred screen, and circles on the one control to use
/// next. A tap on the picture or the circle moves on and does what was taught; the flags open the other views' gates.
/// </summary>
public sealed partial class BattleTutorialView : SingletonTarkelFast<BattleTutorialView>
{
    /// <summary>
    /// Also the key of the Resource attribute on Blur, so the material is registered and loaded
    /// under one constant.
    /// </summary>
    public const string BlurPath = "Material/BattlePauseBlur";
    const float GaugeStep = 0.3f;
    const float ChartSideX = -290;
    const string CircleIn = "in";
    const string CircleLoopName = "loop";
    const string CircleOutName = "out";

    Node _TutorialColider = null!;
    Node _Spotlight = null!;
    RawImage _CommentFrame = null!;
    Node _AttackButton = null!;
    Node _AttributeImage = null!;
    Node _AttributeForcus = null!;
    Node _TargetButton = null!;
    Node _SkillButton = null!;
    Node _GearButton = null!;
    Node _BurstButton = null!;
    Node _LimitButton = null!;

    /// <summary>
    /// SetTutorial opens each flag at the step that teaches its control, and later steps leave it
    /// open.
    /// </summary>
    public bool _isTarget;
    public bool _isActiveSkill;
    public bool _isSpcialSkill;
    public bool _isGearReady;
    public bool _isGearBurst;
    public BattleTutorialStatus _tutorialStatus;
    /// <summary>
    /// The ring shown last, null before the first. The callbacks read it when they run, not when
    /// they are hooked up, so only one ring may be animating at a time.
    /// </summary>
    Node? _circleObject;

    /// <summary>The picture that a step explains with; none for a circle step.</summary>
    public static string? PicturePath(BattleTutorialStatus step) => step switch
    {
        BattleTutorialStatus.FIRST_COMMENT => "MainTexture/Tutorial/battle_tutorial_1_1",
        BattleTutorialStatus.SECOND_COMMENT => "MainTexture/Tutorial/battle_tutorial_1_2",
        BattleTutorialStatus.THIRD_COMMENT => "MainTexture/Tutorial/battle_tutorial_1_3",
        BattleTutorialStatus.FOURTH_COMMENT => "MainTexture/Tutorial/battle_tutorial_2_1",
        BattleTutorialStatus.FIFTH_COMMENT => "MainTexture/Tutorial/battle_tutorial_2_2",
        _ => null,
    };

    static BattleCommondView Bar => BattleCommondView.Instance;

    static BattleUnitPanel FirstPanel => BattleView.Instance._UnitGroupList[0].Get<BattleUnit>().UnitPanel().Get<BattleUnitPanel>();

    public void SetTutorial(int statusNo)
    {
        _tutorialStatus = (BattleTutorialStatus)statusNo;
        switch (_tutorialStatus)
        {
            case BattleTutorialStatus.SECOND_COMMENT:
                // This step has a circle and a picture. The shade is still up from the first
                // attack and the picture not yet shown, so SetInCircle lights up the ring;
                // LightUp(null) below makes the shade whole again.
                _AttributeImage.SetActive(true);
                SetInCircle(_AttributeForcus);
                break;
            case BattleTutorialStatus.TARGET_SELECT:
                _isTarget = true;
                BattleMonster.TargetsAllowed = true;
                // Over comes before SetInCircle here and in the other steps: it may swap the
                // ring's skeleton data, and the spotlight is placed from the ring's position. With
                // no monster it leaves the ring where it is.
                Over(_TargetButton, BattleView.Instance._MonsterGroupList.FirstOrDefault());
                SetInCircle(_TargetButton);
                break;
            case BattleTutorialStatus.SKILL_SELECT:
                _isActiveSkill = true;
                FirstPanel.SetWaitActiveSkill1(0);
                Over(_SkillButton, FirstPanel._SkillOn1.Node);
                SetInCircle(_SkillButton);
                break;
            case BattleTutorialStatus.GEAR_BURST:
                (_isGearReady, _isGearBurst) = (true, true);
                Over(_BurstButton, Bar.GaugeNode);
                SetInCircle(_BurstButton);
                break;
            case BattleTutorialStatus.LIMIT_SELECT:
                _isSpcialSkill = true;
                Over(_LimitButton, FirstPanel._UnitIcon.Node);
                SetInCircle(_LimitButton);
                break;
            case BattleTutorialStatus.FIRST_ATTACK or BattleTutorialStatus.TARGET_ATTACK or BattleTutorialStatus.SKILL_ATTACK
                or BattleTutorialStatus.GEAR_ATTACK or BattleTutorialStatus.LIMIT_ATTACK:
                Over(_AttackButton, Bar.AttackButton);
                SetInCircle(_AttackButton);
                break;
        }
        if (PicturePath(_tutorialStatus) is not { } picture)
            return;
        _CommentFrame.Texture = Resources.Load(picture) as Texture;
        // The element chart stands beside its picture.
        _CommentFrame.Node.X = _tutorialStatus == BattleTutorialStatus.SECOND_COMMENT ? ChartSideX : 0;
        _CommentFrame.Node.SetActive(true);
        var blocker = _TutorialColider.Get<Image>();
        blocker.Material = (Material)Resources.Load(BlurPath)!;
        // Also brings back the shade's colour, which the first attack left fully transparent.
        LightUp(null);
        _TutorialColider.Get<Button>().Enabled = true;
        _TutorialColider.SetActive(true);
    }

    public void OnNext()
    {
        _TutorialColider.Get<Image>().Material = Material.Plain;
        switch (_tutorialStatus)
        {
            case BattleTutorialStatus.FIRST_COMMENT:
                // The picture must be hidden before the next step starts, because SetInCircle
                // lights up its ring only when no picture is showing.
                ClosePicture();
                SetTutorial((int)BattleTutorialStatus.FIRST_ATTACK);
                break;
            case BattleTutorialStatus.SECOND_COMMENT:
                Sound.BattleClick();
                _AttributeImage.SetActive(false);
                _AttributeForcus.SetActive(false);
                _CommentFrame.Node.SetActive(false);
                _TutorialColider.Get<Button>().Enabled = false;
                SetTutorial((int)BattleTutorialStatus.TARGET_SELECT);
                break;
            case BattleTutorialStatus.TARGET_SELECT:
                // Hidden at once instead of through SetOutCircle: the next step replaces
                // _circleObject, and a late CircleOut would then hide the new ring.
                _TargetButton.SetActive(false);
                BattleView.Instance._MonsterGroupList[0].Get<BattleMonster>().OnTarget();
                SetTutorial((int)BattleTutorialStatus.TARGET_ATTACK);
                break;
            case BattleTutorialStatus.THIRD_COMMENT:
                ClosePicture();
                SetTutorial((int)BattleTutorialStatus.SKILL_SELECT);
                break;
            case BattleTutorialStatus.SKILL_SELECT:
                _SkillButton.SetActive(false);
                FirstPanel.OnActiveSkill1Button();
                SetTutorial((int)BattleTutorialStatus.SKILL_ATTACK);
                break;
            case BattleTutorialStatus.FOURTH_COMMENT:
                ClosePicture();
                // The status stays at FOURTH_COMMENT for the 0.9 s of filling. ClosePicture has
                // switched the shade's button off, so a tap meanwhile cannot start a second fill.
                FillGauge();
                break;
            case BattleTutorialStatus.GEAR_BURST:
                _BurstButton.SetActive(false);
                Bar.OnGearReady();
                SetTutorial((int)BattleTutorialStatus.GEAR_ATTACK);
                break;
            case BattleTutorialStatus.FIFTH_COMMENT:
                ClosePicture();
                BattleView.Instance._UnitGroupList[0].Get<BattleUnit>().UpdateSp(BattleConstants.SP_POINT_MAX);
                SetTutorial((int)BattleTutorialStatus.LIMIT_SELECT);
                break;
            case BattleTutorialStatus.LIMIT_SELECT:
                _LimitButton.SetActive(false);
                FirstPanel.OnSpecialSkillButton();
                SetTutorial((int)BattleTutorialStatus.LIMIT_ATTACK);
                break;
            case BattleTutorialStatus.FIRST_ATTACK or BattleTutorialStatus.TARGET_ATTACK or BattleTutorialStatus.SKILL_ATTACK
                or BattleTutorialStatus.GEAR_ATTACK or BattleTutorialStatus.LIMIT_ATTACK:
                Attack();
                break;
        }
    }

    public void SetInCircle(Node circleObject)
    {
        _circleObject = circleObject;
        var skeleton = circleObject.Get<SkeletonPlayer>();
        skeleton.StartingAnimation = CircleIn;
        skeleton.StartingLoop = false;
        circleObject.SetActive(true);
        // Hooked up before Play, so that the end of the opening animation is not missed.
        skeleton.Completed.Replace(CircleLoop);
        skeleton.Play(CircleIn);
        if (_TutorialColider.IsActive && !_CommentFrame.Node.IsActive)
            LightUp(circleObject);
    }

    /// <summary>
    /// The shade that stays up after a picture clears about the circled control, so that the one thing to tap is not
    /// dimmed with the rest; with no circle the shade is whole again.
    /// </summary>
    void LightUp(Node? circle)
    {
        var spotlight = _Spotlight.Get<Spotlight>();
        // The Spotlight draws the same shade with a hole, so the plain one turns transparent to
        // avoid dimming twice. It stays active.
        _TutorialColider.Get<Image>().Color = circle == null ? Theme.Shade : Theme.Shade.WithAlpha(0);
        _Spotlight.SetActive(circle != null);
        if (circle == null)
            return;
        spotlight.Middle = _TutorialColider.ToLocal(circle.WorldPosition);
        // The light grows with the ring: the skill ring at scale 0.7 gets 0.7 of LitRadius, the
        // target ring 1.6 times it.
        spotlight.Radius = TutorialArt.LitRadius * circle.Scale.X;
    }

    public void CircleLoop(Playback trackEntry)
    {
        var skeleton = _circleObject!.Get<SkeletonPlayer>();
        // Removed first, since a looping animation could otherwise call this again and restart
        // itself.
        skeleton.Completed.Remove(CircleLoop);
        skeleton.Play(CircleLoopName, loop: true);
    }

    public void SetOutCircle(Node circleObject)
    {
        if (_circleObject is not { } circle)
            return;
        // Keeps a second tap during the closing animation from attacking twice.
        circle.Get<Button>().Enabled = false;
        var skeleton = circle.Get<SkeletonPlayer>();
        skeleton.Clear();
        skeleton.Completed.Replace(CircleOut);
        skeleton.Play(CircleOutName);
    }

    public void CircleOut(Playback trackEntry)
    {
        var circle = _circleObject!;
        circle.Get<SkeletonPlayer>().Completed.Remove(CircleOut);
        circle.SetActive(false);
        // The attack ring serves five steps, so its button must work again the next time it is
        // shown.
        circle.Get<Button>().Enabled = true;
    }

    void ClosePicture()
    {
        Sound.BattleClick();
        _CommentFrame.Node.SetActive(false);
        _TutorialColider.Get<Button>().Enabled = false;
    }

    /// <summary>
    /// The blocker goes with the circle, except at the first attack: then it stays up, taking the taps of the first turn,
    /// but clear, so that no turn plays under the shade.
    /// </summary>
    void Attack()
    {
        if (_tutorialStatus == BattleTutorialStatus.FIRST_ATTACK)
            ClearShade();
        else
            _TutorialColider.SetActive(false);
        SetOutCircle(_circleObject!);
        Bar.OnAttack();
    }

    void ClearShade()
    {
        // Unlike LightUp(null), which would darken the whole screen again.
        _TutorialColider.Get<Image>().Color = Theme.Shade.WithAlpha(0);
        _Spotlight.SetActive(false);
    }

    /// <summary>The gauge fills to one gear, then to two and three, each 0.3 s after the last; then the gauge is circled.</summary>
    void FillGauge()
    {
        // The amount is a difference, so whatever the earlier turns charged, the gauge stops at
        // the first gear; the later calls add a full gear each.
        Bar.UpdateGearCharge(BattleConstants.GEAR_CHARGE_FIRST - Bar._gearCharge, true);
        After(GaugeStep, () =>
        {
            Bar.UpdateGearCharge(BattleConstants.GEAR_CHANGE_POINT, true);
            After(GaugeStep, () =>
            {
                Bar.UpdateGearCharge(BattleConstants.GEAR_CHANGE_POINT, true);
                After(GaugeStep, () => SetTutorial((int)BattleTutorialStatus.GEAR_BURST));
            });
        });
    }
}
