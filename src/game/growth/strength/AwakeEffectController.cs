/*
 * Plays the growth skeletons and reports the end through the caller's action. StartStrength shows
 * one skeleton and is over when that completes. For an awakening, TextureFileData has to name the
 * picture before the first skeleton ends; StartAwake runs both skeletons together, the end of the
 * first swaps the standing figure for the large picture, and the "kill" event of the second leads
 * to Finish. Listeners are added at each start, so the callbacks and Finish take them off again.
 */
using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>
/// The growth effects over everything else in the scene: the short level-up sequence, and the awakening with the unit or gear
/// standing in, the new cap in digits, then its large picture fading and sliding in. Each ends by calling its caller's action.
/// </summary>
public sealed partial class AwakeEffectController : Component
{
    public const string StrengthAnimationLevelUp = "levelup";
    public const string StrengthAnimationGetExp = "strength";
    public const string AwakeAnimation1 = "gradeup1";
    public const string AwakeAnimation2 = "gradeup2";
    /// <summary>
    /// This and Kill are compared with event names raised by the skeletons, so they have to match
    /// the skeleton data exactly.
    /// </summary>
    public const string CharacterInFix = "character_in_fix";
    public const string Kill = "kill";
    public const int AwakeVoice = 5;

    public SkeletonPlayer strengthObj = null!;
    public Node levelUpAnimationBlock = null!;
    public SkeletonPlayer awakeSkeleton1 = null!, awakeAnimation = null!;

    /// <summary>The backdrop that the awakening plays on, which keeps taps from the page.</summary>
    public Node awakeBlock = null!;

    /// <summary>Where the awakened one stands while "gradeup1" plays.</summary>
    public Node stage = null!;
    public Node _awakeUnitFullImage = null!, _awakeWeaponFullImage = null!;
    public RawImage _awakeUnitMainImage = null!, _awakeUnitShadowImage = null!, _awakeUnitBackSideImage = null!;
    public RawImage _awakeWeaponMainImage = null!, _awakeWeaponShadowImage = null!, _awakeWeaponBackSideImage = null!;

    /// <summary>
    /// The unit's or the gear's set of images, as chosen by TextureFileData, so that the code
    /// showing and hiding the picture needs no case for the type.
    /// </summary>
    Node _awakeFullImage = null!;
    RawImage _awakeMainImage = null!, _awakeShadowImage = null!, _awakeBackSideImage = null!;
    Action<bool>? OnCompleteStlength;
    Action<bool>? OnComplete;
    /// <summary>
    /// Keeps a second kill event in the same run from finishing twice; StartAwake resets it.
    /// </summary>
    bool killFinish;
    Node? targetObj;
    string targetLevel = "";
    string imageId = "";
    FileType fileType;
    string fileOption = "";
    /// <summary>
    /// The slots filled by the last ShowDigits, remembered so that the next number can empty them.
    /// </summary>
    readonly List<string> awakeNumberSlot = [];

    public void StartStrength(bool isLevelUp, Action<bool> OnCompleteStlength)
    {
        levelUpAnimationBlock.SetActive(true);
        strengthObj.SetActive(true);
        // The listeners go on before Play, so that a start raised at once is not missed.
        strengthObj.Started.Add(StlengthStart);
        strengthObj.Completed.Add(StrengthSpineCallback);
        strengthObj.Play(isLevelUp ? StrengthAnimationLevelUp : StrengthAnimationGetExp);
        strengthObj.CatchesTaps = true;
        this.OnCompleteStlength = OnCompleteStlength;
    }

    void StlengthStart(Playback playback)
    {
        // Removes itself, so the sound plays once for each run and does not double on the next.
        strengthObj.Started.Remove(StlengthStart);
        Sound.Other(SYSTEM_STLENGTH);
    }

    void StrengthSpineCallback(Playback playback)
    {
        levelUpAnimationBlock.SetActive(false);
        strengthObj.SetActive(false);
        strengthObj.Completed.Remove(StrengthSpineCallback);
        strengthObj.CatchesTaps = false;
        // Comes last, so the caller's action finds the page uncovered and the listener gone.
        OnCompleteStlength?.Invoke(true);
    }

    /// <param name="targetLevel">The new cap, in decimal.</param>
    public void StartAwake(Node targetObj, string targetLevel, Action<bool> OnComplete)
    {
        killFinish = false;
        (this.targetObj, this.targetLevel, this.OnComplete) = (targetObj, targetLevel, OnComplete);
        awakeBlock.SetActive(true);
        targetObj.SetActive(true);
        awakeSkeleton1.SetActive(true);
        awakeAnimation.SetActive(true);
        awakeSkeleton1.EventRaised.Add(AwakeStart);
        awakeSkeleton1.Completed.Add(AwakeSpineCallback1);
        // Both skeletons start in the same call. This one accompanies the standing figure, while
        // awakeAnimation carries the digits and the kill event that ends the run.
        awakeSkeleton1.Play(AwakeAnimation1);
        awakeSkeleton1.CatchesTaps = true;
        awakeAnimation.EventRaised.Add(EventAwakeChara);
        awakeAnimation.Play(AwakeAnimation2);
        ShowDigits(targetLevel);
        awakeAnimation.Completed.Add(AwakeSpineCallback2);
    }

    /// <summary>The units digit goes to slot "1", the tens to "10", the hundreds to "100".</summary>
    public static List<(string Slot, string Digit)> DigitSlots(string level)
    {
        List<(string, string)> slots = [];
        var slot = "1";
        // Walks from the last character to the first: "120" gives "0" in slot "1", "2" in "10" and
        // "1" in "100". An empty text gives no slots.
        for (var index = level.Length - 1; index >= 0; index--)
        {
            slots.Add((slot, $"{level[index]}"));
            slot += "0";
        }
        return slots;
    }

    void ShowDigits(string level)
    {
        // The old digits go first: after "100", the number "80" would otherwise leave a digit
        // standing in slot "100".
        foreach (var slot in awakeNumberSlot)
            awakeAnimation.SetAttachment(slot, null);
        awakeNumberSlot.Clear();
        foreach (var (slot, digit) in DigitSlots(level))
        {
            awakeNumberSlot.Add(slot);
            awakeAnimation.SetAttachment(slot, digit);
            awakeAnimation.SetSlotColor(slot, Color.White);
        }
    }

    public void TextureFileData(string imageId, FileType fileType, string fileOption)
    {
        (this.imageId, this.fileType, this.fileOption) = (imageId, fileType, fileOption);
        // Any type other than these two leaves the previous images chosen.
        if (fileType == FileType.Weapon)
            (_awakeFullImage, _awakeMainImage, _awakeShadowImage, _awakeBackSideImage) =
                (_awakeWeaponFullImage, _awakeWeaponMainImage, _awakeWeaponShadowImage, _awakeWeaponBackSideImage);
        else if (fileType == FileType.Unit)
            (_awakeFullImage, _awakeMainImage, _awakeShadowImage, _awakeBackSideImage) =
                (_awakeUnitFullImage, _awakeUnitMainImage, _awakeUnitShadowImage, _awakeUnitBackSideImage);
    }

    void AwakeStart(Playback playback, string name)
    {
        // The sound waits for the skeleton's own event and not for the start, which keeps it in
        // step with the animation.
        if (name == CharacterInFix)
            Sound.Other(SYSTEM_AWAKE);
    }

    void AwakeSpineCallback1(Playback playback)
    {
        awakeSkeleton1.Completed.Remove(AwakeSpineCallback1);
        awakeSkeleton1.CatchesTaps = false;
        targetObj?.SetActive(false);
        awakeSkeleton1.SetActive(false);
        var path = HttpManager.CreateContentsPath(FileLoadType.LOCAL, fileType, imageId, FileConstants.EXTENTION_PNG, imageId, fileOption);
        // The load's callback uses these locals, so it writes to the images that began the load
        // even if TextureFileData has switched the fields by then.
        var (main, shadow, back) = (_awakeMainImage, _awakeShadowImage, _awakeBackSideImage);
        // One file serves all three images: the callback copies the texture of main to the other
        // two, and the black tint below turns one copy into the shadow.
        new HttpTextureManager(this).LoadTexture(FileLoadType.LOCAL, path, main, true, _ => (shadow.Texture, back.Texture) = (main.Texture, main.Texture));
        _awakeFullImage.SetActive(true);
        // Alpha 0 matches the start of the fade, so the picture does not flash at full strength
        // before its tween runs.
        main.Color = Color.White.WithAlpha(0);
        shadow.Color = Color.Black.WithAlpha(0);
        ActiveUnitImagePanel(main.Node, true);
        ActiveUnitImagePanel(shadow.Node, true);
        if (fileType == FileType.Unit)
            StrengthSceneManager.Instance.UnitController.PlayVoice(AwakeVoice);
    }

    public static void ActiveUnitImagePanel(Node panel, bool flag)
    {
        // A panel may have one of the tweens or neither; OfType drops the nulls that TryGet
        // leaves.
        foreach (var tween in new Tween?[] { panel.TryGet<AlphaTween>(), panel.TryGet<PositionTween>() }.OfType<Tween>())
        {
            if (flag)
                tween.Restart();
            else
                tween.Enabled = false;
        }
    }

    void EventAwakeChara(Playback playback, string name)
    {
        if (name != Kill || killFinish)
            return;
        // Set before Finish, so that a kill raised again while it runs returns at once.
        killFinish = true;
        Finish();
    }

    /// <summary>
    /// The end of this animation changes nothing: the awakening closes on the kill event, and
    /// without that OnComplete would not be called.
    /// </summary>
    void AwakeSpineCallback2(Playback playback)
    {
    }

    /// <summary>Drops this effect's listeners too, so that they do not pile up over several awakenings.</summary>
    void Finish()
    {
        awakeAnimation.Completed.Remove(AwakeSpineCallback2);
        awakeSkeleton1.EventRaised.Remove(AwakeStart);
        awakeAnimation.EventRaised.Remove(EventAwakeChara);
        awakeSkeleton1.SetActive(false);
        awakeAnimation.SetActive(false);
        targetObj?.SetActive(false);
        _awakeFullImage.SetActive(false);
        awakeBlock.SetActive(false);
        ActiveUnitImagePanel(_awakeMainImage.Node, false);
        ActiveUnitImagePanel(_awakeShadowImage.Node, false);
        // Called after the cleanup, so that nothing the action shows is hidden by it.
        OnComplete?.Invoke(true);
    }

    protected override void OnCreate()
    {
        Node.BringToFront();
        // Points the image fields at the unit's set, so that they are not null before a caller has
        // chosen.
        TextureFileData("", FileType.Unit, "");
    }
}
