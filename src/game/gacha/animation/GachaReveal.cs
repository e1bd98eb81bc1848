using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>The end of a unit's reveal, shared by draws and by units obtained otherwise: the blur-out and the limit skill's rise.</summary>
public static class GachaReveal
{
    public const string LimitAnimation = "gradeup2";
    public const string WhiteOutEvent = "white_out";

    const float BlurTick = 0.02f;
    const float BlurGrowth = 0.02f;
    const float BlurFade = 0.03f;
    const int StepsAhead = 2;

    /// <summary>The blur's distance in canvas units for each unit of the material's own measure.</summary>
    const float BlurScale = 40;

    const float LimitStart = 0.4f;
    const string LevelSlot = "1";

    /// <summary>The picture grows blurred and fades away, from full colour in 34 ticks; then it is as before, and hidden.</summary>
    public static void BlurOut(Component owner, RawImage blur, Action finished)
    {
        blur.SetActive(true);
        blur.Enabled = true;
        var (distance, alpha) = (0f, 1f);
        IDisposable? ticks = null;
        ticks = owner.Every(BlurTick, () =>
        {
            (distance, alpha) = Next(distance, alpha);
            if (alpha > 0)
            {
                (blur.Material, blur.Alpha) = (new(Blur: distance * BlurScale), alpha);
                PrepareSteps(blur, distance, alpha);
                return;
            }
            blur.EndBlurs();
            blur.Enabled = false;
            blur.SetActive(false);
            (blur.Material, blur.Alpha) = (Material.Plain, 1);
            ticks?.Dispose();
            finished();
        });
    }

    /// <summary>
    /// Blurs on a worker the first step of <see cref="BlurOut"/>, for a picture that is to blur out soon and is not shown yet:
    /// the ticks blur the steps after it ahead from the picture as it was drawn, and the frame of the first, with nothing
    /// drawn before it to go by, blurred the whole picture itself, some 10 ms of one core.
    /// </summary>
    public static void BlurAhead(RawImage blur)
    {
        var (distance, alpha) = Next(0, 1);
        blur.BlurAhead(distance * BlurScale, alpha);
    }

    // The steps to come are blurred ahead on workers, with the same sums as the ticks will make, so that each is there by
    // the frame that shows it. Each holds a copy of the picture meanwhile.
    static void PrepareSteps(RawImage blur, float distance, float alpha)
    {
        for (var step = 0; step < StepsAhead; step++)
        {
            (distance, alpha) = Next(distance, alpha);
            if (alpha <= 0)
                return;
            blur.PrepareBlur(distance * BlurScale, alpha);
        }
    }

    static (float Distance, float Alpha) Next(float distance, float alpha) => (distance + BlurGrowth, alpha - BlurFade);

    /// <summary>
    /// Starts the limit skill's animation with the new level on it. Its "white_out" event is to call <see cref="WhiteOut"/>, and
    /// its end to hide it; both timers end with <paramref name="owner"/>.
    /// </summary>
    public static void LimitUp(Component owner, UserGachaDto.GachaExecInfo unit, SkeletonPlayer effect, RawImage back, RawImage shadow, RawImage main)
    {
        var path = GachaPictures.UnitPicture(unit.unit_image_id, FileConstants.FILE_OPTION_M);
        owner.Load(path, back);
        owner.Load(path, shadow, isAlphaEnable: false);
        owner.Load(path, main, isAlphaEnable: false);
        effect.StartingLoop = false;
        effect.Rebuild();
        effect.SetActive(true);
        if (!string.IsNullOrEmpty(unit.sp_skill_lv))
            effect.SetAttachment(LevelSlot, unit.sp_skill_lv);
        owner.After(LimitStart, () =>
        {
            effect.Play(LimitAnimation);
            owner.After(LimitStart, () => Sound.Other(SYSTEM_AWAKE));
        });
    }

    /// <summary>The unit's pictures glide in behind the flash.</summary>
    public static void WhiteOut(Node unitGroup, params ReadOnlySpan<RawImage> pictures)
    {
        unitGroup.SetActive(true);
        foreach (var picture in pictures)
        {
            picture.Node.Get<AlphaTween>().Restart();
            picture.Node.Get<PositionTween>().Restart();
        }
    }
}
