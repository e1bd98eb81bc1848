using static Brevane.Game.BattleConstants;

namespace Brevane.Game;

public sealed partial class BattleUnit
{
    SkeletonPlayer Player => _UnitImage.Get<SkeletonPlayer>()!;
    SkeletonPlayer Shadow => _ShadowImage.Get<SkeletonPlayer>()!;

    /// <summary>The first appearance, or with <paramref name="isFirst"/> false the run-in from the last wave.</summary>
    public void SetAnimation(bool isFirst)
    {
        Player.Frozen = Shadow.Frozen = false;
        _isFallen = false;
        if (isFirst)
            Player.Started.Once(UnitFeedIn);
        else
            Player.Completed.Once(UnitMoveIn);
        ActorArt.PlayOn(_UnitImage, isFirst ? ACTION_WAIT : ACTION_MOVE, loop: isFirst);
    }

    public void UnitFeedIn(Playback entry)
    {
        // A unit that a continue stands again comes in its own colours: neither the fall's dimming nor the red of the blow
        // that felled it, which the end of each enemy action clears only from the living.
        Player.Color = _UnitImage.Tint = Color.White;
        _UnitImage.Get<AlphaTween>()?.Restart();
        Effects?.UnitFeedIn((int)UnitType.UNIT);
        ActorArt.PlayOn(_ShadowImage, ACTION_WAIT, loop: true);
        _ShadowImage.Get<AlphaTween>()?.Restart();
    }

    public void UnitMoveIn(Playback entry)
    {
        ActorArt.PlayOn(_UnitImage, ACTION_WAIT, loop: true);
        ActorArt.PlayOn(_ShadowImage, ACTION_WAIT, loop: true);
    }

    /// <summary>Runs off after a cleared wave; the next wave's <see cref="SetAnimation"/> brings it back.</summary>
    public void NextStageMove()
    {
        Player.Completed.Once(NextStageMoveComplete);
        ActorArt.PlayOn(_UnitImage, ACTION_MOVE, loop: false);
        ActorArt.PlayOn(_ShadowImage, ACTION_MOVE, loop: false);
    }

    public void NextStageMoveComplete(Playback entry)
    {
        _UnitImage.SetActive(false);
        _ShadowImage.SetActive(false);
    }

    /// <summary>The victory action after the last wave. The first to end sends the quest end.</summary>
    public void FinishAction()
    {
        Player.Play(ACTION_WAIT);
        Player.Completed.Once(FinishActionComplete);
        Player.Clear();
        Player.Play(ACTION_ATTACK);
        Shadow.Play(ACTION_WAIT);
        Shadow.Clear();
        Shadow.Play(ACTION_ATTACK);
    }

    public void FinishActionComplete(Playback entry)
    {
        if (BattleView.GearActive)
            Effects?.GearEffectBackend();
        BattleView.Instance.QuestClearApi();
    }

    /// <summary>The fall: both figures go down and stay on their last frame.</summary>
    public void DownAnimation()
    {
        Player.Completed.Once(DownComplete);
        Shadow.Completed.Once(DownShadowComplete);
        foreach (var figure in new[] { Player, Shadow })
        {
            figure.Play(ACTION_WAIT);
            figure.Clear();
            figure.Play(ACTION_DOWN);
        }
    }

    public void DownComplete(Playback entry) => Player.Frozen = true;

    /// <summary>
    /// A fallen unit whose place a reserve takes fades out once it is down, so that the two do not stand one over the other.
    /// A continue's <see cref="SetAnimation"/> fades it in again.
    /// </summary>
    public void LeaveField() => _UnitImage.Components.OfType<AlphaTween>().Last().Restart();

    public void DownShadowComplete(Playback entry) => Shadow.Frozen = true;
}
